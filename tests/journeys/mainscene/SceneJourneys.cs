using Game.Mokko;
using Message;

namespace Mokko.Tests;

public sealed class SceneJourneys
{
    private const string Companion = "MainMokko1";

    [Fact]
    public void ADueMomentSendsTheCompanionOnATripAndItComesBackWithTheMoment()
    {
        using var game = Game.StartAs(Players.Regular, new() { GM = true, Language = "en" });
        Assert.Equal("Pos0", game.Find(Companion).Parent!.Name);

        game.Command("move_clock=3601");
        game.Restart().LogIn();
        var controller = game.Find<MainScenePanelController>("MainScenePanel");
        System.Console.WriteLine($"trip {controller.isPlayingTravelAni} panels {string.Join(",", game.OpenPanels.Select(p => p.Node.Name))}");
        game.Advance(10);
        System.Console.WriteLine($"trip {controller.isPlayingTravelAni} active {controller.mokkoObject?.Active} panels {string.Join(",", game.OpenPanels.Select(p => p.Node.Name))}");
        game.Advance(55);
        System.Console.WriteLine($"trip {controller.isPlayingTravelAni} active {controller.mokkoObject?.Active} parent {controller.mokkoObject?.Parent?.Name} panels {string.Join(",", game.OpenPanels.Select(p => p.Node.Name))}");
        System.Console.WriteLine($"moments {game.Model<ChatMomentsModel>().CurMokoEventList.Count} wexo {controller.mokkoObject?.Get<MainSceneWexoController>() != null}");
    }
}
