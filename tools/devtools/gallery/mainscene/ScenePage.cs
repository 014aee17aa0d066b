using Game.Mokko;

namespace Mokko.DevTools;

/// <summary>The companion's trip: on its way out, away, and back home with a new moment.</summary>
internal sealed class ScenePage : IGalleryPage
{
    public IEnumerable<Shot> Shots =>
    [
        Trip.As("leaving") with { Wait = 0.5 },
        Trip.As("away").Then(game => game.Advance(5)),
        Trip.As("back").Then(game => game.Until(() => !game.Find<MainScenePanelController>("MainScenePanel").isPlayingTravelAni, 70)),
    ];

    private static Shot Trip => Shot.Of<MainScenePanel>(_ => { }) with { Start = DueAtLogin };

    // The server's clock passes the first moment; logging in again brings the client the new time.
    private static Game DueAtLogin(GameOptions options)
    {
        var game = Game.StartAs(Players.Regular, options with { GM = true });
        game.Command("move_clock=3601");
        return game.Restart().LogIn();
    }
}
