using Game.Mokko;
using Game.Mokko.Guide;
using Mokko.Server;

namespace Mokko.DevTools;

internal sealed class TutorialPage : IGalleryPage
{
    public IEnumerable<Shot> Shots =>
    [
        At(1, "welcome"),
        At(1, "companion").Then(game => game.Advance(1).TapAt(new Vector2(375, 812)).Advance(1.5)),
        At(1, "pointer").Then(game => TapOn(game, 3).Advance(1)),
        At(7, "drag") with { Wait = 4 },
        At(13, "moment") with { Wait = 3 },
    ];

    /// <summary>The tutorial taken up at a step where it can resume, by a player whose level fits it.</summary>
    private static Shot At(uint step, string state) =>
        Shot.Of<UIGuidePanel>(game => game.Until<UIGuidePanel>()).As(state) with
        {
            Start = options => Game.StartAs(player => Arrange(player, step), options with { Guide = true }),
            Wait = 2,
        };

    private static void Arrange(Player player, uint step)
    {
        player.GiveCompanion("Mochi");
        var guide = player.Get<GuideState>();
        (guide.Begun, guide.Step) = (true, step);
        if (step >= 13) player.Get<PuzzleState>().Level = 1005;
    }

    private static Game TapOn(Game game, int taps)
    {
        for (var i = 0; i < taps; i++) game.Advance(1.5).TapAt(new Vector2(375, 812)).Advance(0.8);
        return game;
    }
}
