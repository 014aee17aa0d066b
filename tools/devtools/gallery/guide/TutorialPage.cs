using Game.Mokko;
using Game.Mokko.Guide;
using Game.Mokko.MiniGame;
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
        At(38, "unlock") with { Wait = 2.5 },
        At(38, "cover").Then(game => game.Advance(1).Tap("UIGuidePanel==Unlock/Group/View/btn").Advance(3)),
        // A side tutorial: the first round with stars brings them in.
        Shot.Of<UIGuidePanel>(_ => UIMiniGameRoundPanel.OpenRound(1009)).As("star") with
        {
            Start = options => Game.StartAs(player => Arrange(player, 0, 1008), options with { Guide = true }),
            Wait = 3,
        },
    ];

    /// <summary>The tutorial taken up at a step where it can resume, by a player whose level fits it.</summary>
    private static Shot At(uint step, string state) =>
        Shot.Of<UIGuidePanel>(game => game.Until<UIGuidePanel>()).As(state) with
        {
            Start = options => Game.StartAs(player => Arrange(player, step, LevelFor(step)), options with { Guide = true }),
            Wait = 2,
        };

    // The levels that the tutorial's groups wait for.
    private static uint LevelFor(uint step) => step switch { >= 38 => 1008, >= 13 => 1005, _ => 0 };

    private static void Arrange(Player player, uint step, uint level)
    {
        player.GiveCompanion("Mochi");
        var guide = player.Get<GuideState>();
        (guide.Begun, guide.Step) = (true, step);
        if (level != 0) player.Get<PuzzleState>().Level = level;
    }

    private static Game TapOn(Game game, int taps)
    {
        for (var i = 0; i < taps; i++) game.Advance(1.5).TapAt(new Vector2(375, 812)).Advance(0.8);
        return game;
    }
}
