/*
 * Shows the main scene's map at rest, moved to either side, and at night. Pan moves the view by
 * repeated drags, and Nightfall runs the clock on, after the pan when a shot uses both.
 */
using Game.Mokko;

namespace Mokko.DevTools;

internal sealed class MapPage : IGalleryPage
{
    public static Func<GameOptions, Game> Start => options => Game.StartAs(Players.Regular, options);

    public IEnumerable<Shot> Shots =>
    [
        Shot.Of<MainScenePanel>(game => game.Advance(2)).As("map-home") with { Start = Start },
        Shot.Of<MainScenePanel>(game => Pan(game, -500, 4)).As("map-right") with { Start = Start },
        Shot.Of<MainScenePanel>(game => Pan(game, 500, 3)).As("map-left") with { Start = Start },
        Shot.Of<MainScenePanel>(Nightfall).As("map-night") with { Start = Start },
        Shot.Of<MainScenePanel>(game => Nightfall(Pan(game, -500, 2))).As("map-night-right") with { Start = Start },
    ];

    /// <summary>
    /// Dragging left brings the right side into view, so a negative distance gives "map-right".
    /// Four drags of 500 make 2000 in all, before any limit that the map sets.
    /// </summary>
    private static Game Pan(Game game, float by, int times)
    {
        var middle = new Vector2(375, 700);
        for (var i = 0; i < times; i++) game.Drag(middle, middle + new Vector2(by, 0));
        return game.Advance(1);
    }

    // From the morning to nine in the evening, a minute at a time as the camera's timers see it.
    private static void Nightfall(Game game)
    {
        for (var minute = 0; minute < 11 * 60; minute++) game.Step(60);
        game.Advance(4);
    }
}
