/*
 * These journeys check the debug console: how it opens, which commands go to the server and which
 * stay on the client, and that it is absent without its flag. Most tests start a game with
 * WithConsole and send text through Command, which may hold several commands parted by semicolons.
 * Others tap the corner button or the options tab by hand. Effects are read from the player's
 * data, the preferences, the log and the requests sent.
 */
using Game.Mokko;
using Message;
using Mokko.Server;
using UI.Setting;

namespace Mokko.Tests;

public sealed class ConsoleJourneys
{
    private const string Corner = "GMRoot==openBtn";
    private const string Options = Game.ConsoleSheet + "/Options/";

    private static readonly GameOptions WithConsole = new() { GM = true };

    [Fact]
    public void AServerCommandAddsGoldAndAnUnknownOneLeavesTheConsoleOpen()
    {
        using var game = Game.StartAs(Players.Regular, WithConsole);
        var gold = game.Gold;

        // Each part reads as name, item and count. Item 3 is gold, so 500 and 7 add up to 507.
        game.Command("get_item=3=500;get_item=3=7;");
        Assert.Equal(gold + 507, game.Gold);
        Assert.False(game.Shows(Game.ConsoleSheet));

        game.ExpectError("The commands are");
        game.ExpectError("无效");
        // The failed command leaves its message in view and the sheet open, and Escape then closes
        // it.
        game.Command("give 1001 5");
        Assert.True(game.Sees("指令give 1001 5无效"));
        Assert.False(game.Press(Key.Escape).Shows(Game.ConsoleSheet));
    }

    [Fact]
    public void WithoutTheFlagThereIsNoConsoleAndNoDebugPath()
    {
        using var game = Game.StartAs(Players.Regular);
        game.OpenConsole();
        Assert.Null(Node.FindActive("GMRoot"));

        game.ExpectError("404");
        // Calls the service directly, past the missing console, to show that the server has no
        // such path either: the call ends with a 404 and no reply.
        var call = GMService.PostGMCommand("get_item=3=500");
        game.Until(() => call.IsDone);
        Assert.Null(call.Reply);
    }

    [Fact]
    public void ItOpensOnThreeQuickTapsAndNotWhileThePlayerTypes()
    {
        using var game = Game.StartAs(Players.Regular, WithConsole);

        // The pause of 0.6 s breaks the run, so the third tap does not open the sheet but counts
        // as the first of a new run. The two taps on the next line complete that one.
        Assert.False(game.Tap(Corner).Tap(Corner).Advance(0.6).Tap(Corner).Shows(Game.ConsoleSheet));
        game.Tap(Corner).Tap(Corner).Advance(0.1).Type("set_level=5;open_panel UISettingPanel");
        game.Tap(Game.ConsoleSheet + "/Console/sendBtn").Until<UISettingPanel>();
        Assert.Equal("5", game.Text("UISettingPanel==Personal/Counters/level/count"));

        // The gift code field has the focus here, so the taps on the corner are ignored until
        // Escape leaves the field.
        Assert.False(game.Tap("UISettingPanel==Personal/Gift/code").OpenConsole().Shows(Game.ConsoleSheet));
        game.Press(Key.Escape).Command("execute_panel UISettingPanel OnClosePanel").UntilClosed<UISettingPanel>();
    }

    [Fact]
    public void ClientCommandsStayOnTheClientAndNeedTheirArguments()
    {
        using var game = Game.StartAs(Players.Regular, WithConsole);

        // A preference without a value must store nothing, and open_panel without a name must do
        // no harm.
        game.Command("set_playerpref lonely;set_playerpref colour mint;open_panel").Advance(0.3);
        game.Command("open_get_new_decoration_panel hat;reload_cfg;show_wexoid;reset_scatter_guide;show_user_id").Advance(0.4);

        Assert.Equal((false, "mint"), (Preferences.HasKey("lonely"), Preferences.GetString("colour")));
        Assert.Contains($"UserID:{game.PlayerId}", game.Host.LogLines);
        Assert.Empty(game.Sent<DebugCommandRequest>(MessageType.DebugCommand));
    }

    [Fact]
    public void ItOpensOverTheTitleScreenAndStaysSingleAfterAReturn()
    {
        using var game = Game.Start(WithConsole);
        game.Command("show_user_id").LogIn();

        // Going back to the login scene must not build a second console beside the one that
        // already exists.
        WebSocketController.Instance.Back2LoginScene();
        game.Advance(1);

        Assert.Single(game.Host.Stage.ActiveNodes(), node => node.Name == "GMRoot");
    }

    [Fact]
    public void ClosingTheAccountWipesTheDevice()
    {
        using var game = Game.StartAs(Players.Regular, WithConsole);
        // The id and path are noted before the account is closed, as both are compared afterwards.
        var (id, chatLog) = (game.PlayerId, Path.Combine(game.DataFolder, "#1" + AiChatModel.LogSuffix));
        File.WriteAllText(chatLog, "");

        game.Command("close_account");

        Assert.False(File.Exists(chatLog));
        Assert.Equal("", LoginToken.Value);
        // With the token gone, the next login has nothing to identify the old account and gets a
        // new player.
        Assert.NotEqual(id, game.Restart().LogIn().PlayerId);
    }

    [Fact]
    public void TheOptionsGrantAndClearItemsWhileTimeStandsStill()
    {
        // Item 106 is the control: it is not of the type cleared below, so its count must stay the
        // same.
        using var game = Game.StartAs(Players.Regular + (player => player.Grant(106, 1)), WithConsole);
        var (undos, others) = (game.Player.GetItemCount(201), game.Player.GetItemCount(106));
        // Dragging the slider to its left end sets the time scale to 0. The commands that follow
        // must still be answered while game time stands still.
        game.OpenConsole().Tap(Game.ConsoleSheet + "/Tabs/options").Drag(Options + "TimeScale/slider", new(-250, 0));
        Assert.Equal(0, Time.Scale);

        game.Type(Options + "AddCount/input", "3").Type(Options + "AddItemType/input", $"{ItemKinds.MiniGameProp}");
        game.Tap(Options + "AddItemType/run").Advance(1);
        Assert.Equal(undos + 3, game.Player.GetItemCount(201));

        // Clearing goes by type and not by count, so item 201 falls to 0 whatever the player held
        // before.
        game.Type(Options + "ClearItemType/input", $"{ItemKinds.MiniGameProp}").Tap(Options + "ClearItemType/run").Advance(1);
        Assert.Equal((0u, others), (game.Player.GetItemCount(201), game.Player.GetItemCount(106)));
    }
}
