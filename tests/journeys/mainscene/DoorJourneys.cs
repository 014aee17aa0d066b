/*
 * Taps the menu buttons and the buildings of the map and waits for the matching panel type to
 * open. The two tables feed one test each, and each row starts a game of its own. Buildings may
 * lie off screen, so BringIntoView drags the map before the tap, while menu buttons are tapped
 * directly. The last test covers the shop while it is still locked by level.
 */
using Game.Mokko;
using Message;
using UI.Friend;
using UI.Setting;
using UI.UIHome;
using Zarquet;

namespace Mokko.Tests;

/// <summary>Every button of the menu and every building of the map opens the screen that it stands for.</summary>
public sealed class DoorJourneys
{
    private const string Menu = "MainScenePanel==MainUI/";
    private const string Camera = "Camera_MainScene";
    // Above the companion, which takes drags of its own.
    private static readonly Vector2 Middle = new(375, 300);

    public static TheoryData<string, Type> MenuButtons => new()
    {
        { "Bottom/Pet", typeof(UIInfoDetailPanel) },
        { "Bottom/Home", typeof(UIHomePanel) },
        { "Left/News", typeof(UIChatMomentsPanel) },
        { "Right/Social", typeof(UIFriendPanel) },
        { "Left/Collection", typeof(UICollectionPanel) },
        { "Left/Scrapbook", typeof(UIScarpBooKMainPanel) },
        { "Right/Shop", typeof(UIShopPanel) },
        { "Right/BattlePass", typeof(UIBattlePassPanel) },
    };

    /// <summary>
    /// Keys are the names of map nodes, not of screens, so a renamed node has to be changed here
    /// too. Some screens, such as the shop, can also be reached from the menu.
    /// </summary>
    public static TheoryData<string, Type> Buildings => new()
    {
        { "Path03", typeof(UIMailPanel) },
        { "PathSetting", typeof(UISettingPanel) },
        { "PathHome", typeof(UIHomePanel) },
        { "PathShop", typeof(UIShopPanel) },
        { "Path04", typeof(UIInfoDetailPanel) },
        { "PathBag", typeof(UIPropPanel) },
        { "Path06", typeof(UIScarpBooKMainPanel) },
        { "Path05", typeof(UIChatMomentsPanel) },
    };

    [Theory]
    [MemberData(nameof(MenuButtons))]
    public void AMenuButtonOpensItsScreen(string button, Type screen)
    {
        using var game = Game.StartAs(Players.Regular, new() { Language = "en" });

        game.Tap(Menu + button);

        UntilOpen(game, screen);
    }

    [Theory]
    [MemberData(nameof(Buildings))]
    public void ABuildingOpensItsScreen(string building, Type screen)
    {
        using var game = Game.StartAs(Players.Regular, new() { Language = "en" });
        var target = $"{building}==btn/Image";
        BringIntoView(game, building, target);

        game.Tap(target);

        UntilOpen(game, screen);
    }

    // Before its level, the shop stands with a padlock and the level that opens it, in place of its name; a tap on it
    // opens nothing and is only logged.
    [Fact]
    public void ALockedBuildingShowsItsPadlockAndTheLevelThatOpensIt()
    {
        // Guide = true brings the level locks into force; without it the same shop opens at a tap
        // in the test above.
        using var game = Game.StartAs(Players.Regular, new() { Language = "en", Guide = true });
        const string target = "PathShop==btn/Image";
        BringIntoView(game, "PathShop", target);

        Assert.True(game.Shows("PathShop==lockMark/padlock"));
        Assert.Equal("Level 6", game.Text("PathShop==lockMark/plate"));
        Assert.False(game.Shows("PathShop==nameMark"));
        // An open building has no padlock.
        Assert.False(game.Find("PathSetting").Find("lockMark") is { Active: true });
        Assert.False(game.Find("Path03").Find("lockMark") is { Active: true });

        // The wait gives a panel time to open, so that its absence means something.
        game.Tap(target).Advance(1);
        Assert.False(game.IsOpen<UIShopPanel>());
        Assert.Contains(game.Sent<LogEventRequest>(MessageType.LogEvent), sent => sent.ParamStr == "FunctionLocked");
    }

    /// <summary>
    /// Compares exact types, so a panel derived from the expected one does not count.
    /// </summary>
    private static void UntilOpen(Game game, Type screen) =>
        game.Until(() => game.OpenPanels.Any(panel => panel.GetType() == screen), what: $"{screen.Name} opened");

    /// <summary>
    /// Drags until the target can be tapped, at most 40 times. The map follows the finger, so a
    /// building to the right of the camera needs a drag to the left: from x 375 to 75. The side is
    /// worked out anew before each drag, so overshooting is corrected by the next one.
    /// </summary>
    private static void BringIntoView(Game game, string building, string target)
    {
        var camera = game.Find(Camera);
        for (var i = 0; i < 40 && !game.CanTap(target); i++)
        {
            var towards = game.Find(building).Position.X > camera.LocalPosition.X ? -300 : 300;
            game.Drag(Middle, Middle + new Vector2(towards, 0)).Advance(0.5);
        }
    }
}
