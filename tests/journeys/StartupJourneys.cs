/*
 * Follows a game from its start to the login screen, through reading the server list, downloading
 * content, loading tables and choosing a login route. Faults and new content are set up in a
 * callback that runs before the start, since the sequence begins at once and would otherwise be
 * past them. Tests then wait with UntilEnter or for a text, and count the requested addresses to
 * see how often a step was tried. Restarts keep the device's content and the record of addresses,
 * so a count after a restart includes what came before.
 */
using Game.Mokko;
using Message;
using Mokko.Server;

namespace Mokko.Tests;

public sealed class StartupJourneys
{
    private const string Enter = "UILoginNewPanel==Enter/btn_enter";
    private const string Status = "UILoginNewPanel==status";
    private const string PopUp = "UILoginNewPanel==CommonPopUp/Root";
    private const string AskDownload = "UILoginNewPanel==TipPart/AskDownload/Root";
    /// <summary>
    /// This and the next are parts of addresses: they choose the requests that a fault applies to
    /// and the ones that Asked counts.
    /// </summary>
    private const string ServerList = "serversIPMap.json";
    private const string Bundles = ".bundle";
    /// <summary>
    /// The game reports this error for a failed read of the list; tests that cause one announce it
    /// through ExpectError.
    /// </summary>
    private const string FailedTry = "Cannot find ServerIPMap.json";

    [Fact]
    public void NewerContentIsDownloadedOnceAndShown()
    {
        using var game = Start(game =>
        {
            game.PublishContent(content =>
            {
                RewordEnter(content);
                AddSprite(content, "new");
            });
            // The delay holds back every bundle, so that the download lasts long enough to be
            // observed halfway.
            game.Delay(Bundles, 0.3f).Always();
        });
        var runner = game.Find("UILoginNewPanel==Loading/runner");
        // Taken before the download shows, so that the runner's later position can be compared
        // with it.
        var head = runner.LocalPosition.X;
        game.UntilSees("Downloading... (");
        Assert.Matches(@"^Downloading\.\.\. \([\d.]+ %\)   [\d.]+K?B/[\d.]+K?B  $", game.Text(Status));
        // The bounds leave out 0 and 1: the bar must stand somewhere between the beginning and the
        // end.
        Assert.InRange(GameEntrance.Instance.Progress, 0.01f, 0.9999f);
        Assert.True(runner.LocalPosition.X > head);

        UntilEnter(game);
        Assert.Equal(("Update complete", "Come in!", 1), (game.Text(Status), game.Text(Enter), GameEntrance.Instance.Progress));

        // The restart must add nothing to this number, and its empty status shows that no update
        // took place.
        var downloads = Asked(game, Bundles);
        UntilEnter(game.Restart());
        Assert.Equal(("", "Come in!", downloads), (game.Text(Status), game.Text(Enter), Asked(game, Bundles)));
    }

    [Fact]
    public void AFailedDownloadIsToldAndTheRecheckMakesUpForIt()
    {
        // Kept outside the callback because the fault starts before the game does and is ended
        // halfway through the test.
        Fault? outage = null;
        using var game = Start(game =>
        {
            game.PublishContent(RewordEnter);
            outage = game.Fail(Bundles).Always();
        });
        UntilEnter(game);
        // A failed download does not lock the player out: the button can be tapped, with the old
        // wording.
        Assert.Equal(("Update failed", "Play"), (game.Text(Status), game.Text(Enter)));

        // The outage has to end before the recheck, whose own downloads would otherwise fail too.
        outage!.Dispose();
        game.Tap("UILoginNewPanel==Buttons/btn_resCheck").Tap("Recheck==Root/Intro/btn_yesCheck");
        game.UntilSees(Texts.RecheckFinished);
        Assert.True(game.Sees("100.00 %"));
        // Two failures are fewer than the three tries that lead to a question, so the start gets
        // through unaided. The new wording then shows that the recheck really stored the content.
        game.Fail(Traffic.All).Times(2);
        UntilEnter(game.Restart());
        Assert.Equal("Come in!", game.Text(Enter));
    }

    [Fact]
    public void WithTheServerDownEachThreeTriesEndInAQuestion()
    {
        using var game = Start(game => game.StopServer());
        game.ExpectError(FailedTry);
        // The two further seconds would reveal a fourth try made without waiting for the player's
        // answer.
        game.UntilSees(Texts.NoServerDescription).Advance(2);
        Assert.Equal(3, Asked(game, ServerList));

        // Yes begins another round of three, 3 + 3 = 6. The count is awaited first, because the
        // question's text alone could still be the earlier one.
        game.Tap(PopUp + "/yes").Until(() => Asked(game, ServerList) == 6).UntilSees(Texts.NoServerDescription);
        game.StartServer();
        UntilEnter(game.Tap(PopUp + "/yes"));
        // With the server back, the first try of the new round succeeds, so one request is added
        // to the six.
        Assert.Equal(7, Asked(game, ServerList));
    }

    [Fact]
    public void AServerListThatIsNotJsonIsAFailedTryAndThePlayerMayQuit()
    {
        using var game = Start(game => game.Garble(ServerList).Always());
        game.ExpectError(FailedTry);
        game.Tap(PopUp + "/no");
        // No ends the game after the three tries, with no fourth. As no list was read, no message
        // may have gone to the game server either.
        Assert.Equal((true, 3), (GameEntrance.IsQuitting, Asked(game, ServerList)));
        Assert.Empty(game.Requests);
    }

    // The list names an address where nothing answers, and is then mended: Play gets no answer, the player is asked as
    // for a list that cannot be read, and Retry reads the list again, so that the next Play goes where it now says.
    [Fact]
    public void ALoginThatGetsNoAnswerReadsTheServerListAgainOnRetry()
    {
        // The answer serves one request only; the second reading gets the server's real list,
        // which is how the list is mended.
        using var game = Start(game => game.Answer(ServerList, 200, """{"Android":{"default":"http://127.0.0.1:9/"}}"""u8.ToArray()));
        game.ExpectError("Network error occurred");
        UntilEnter(game).Tap(Enter).UntilSees(Texts.NoServerDescription);
        // Still one: the failed login by itself does not read the list again, only Retry does.
        Assert.Equal(1, Asked(game, ServerList));
        Assert.False(game.IsOpen<UIConfirmSimplePanel>());

        game.Tap(PopUp + "/yes");
        Assert.Equal(2, Asked(UntilEnter(game), ServerList));
        game.LogIn();
        Assert.Contains(game.Server.Address + "mokko/m", game.RequestedUrls);
    }

    // The account route asks the same, and its next try goes where the list read again says.
    [Fact]
    public void AnAccountLoginThatGetsNoAnswerReadsTheServerListAgainOnRetry()
    {
        // The list is keyed by version, and account_login stands in the entry for the running one;
        // the default beside it names the same dead address.
        var version = new GameLogic.GameConfig().AppVersion;
        var dead = "{\"Android\":{\"" + version + "\":{\"url\":\"http://127.0.0.1:9/\",\"account_login\":true},\"default\":\"http://127.0.0.1:9/\"}}";
        // Started without the Start helper, which cannot set the server's login methods.
        using var game = Game.Start(new()
        {
            Language = "en",
            Server = server => server with { Logins = LoginMethods.Account },
            BeforeStart = game => game.Answer(ServerList, 200, System.Text.Encoding.UTF8.GetBytes(dead)),
        });
        game.ExpectError("Network error occurred");
        LogInToAccount(game).UntilSees(Texts.NoServerDescription);

        // The list must have been read again before the second login, or that would go to the dead
        // address once more.
        game.Tap(PopUp + "/yes").Until(() => Asked(game, ServerList) == 2);
        LogInToAccount(game);
        game.Until(() => game.RequestedUrls.Contains(game.Server.Address + "mokko/m"));
    }

    [Fact]
    public void AServerListWithoutAnAddressLeavesTheDefaultServer()
    {
        // The list is valid JSON but has no default entry, so this is no failed try: the game goes
        // on with the address it already has.
        using var game = Start(game => game.Answer(ServerList, 200, """{"Android":{}}"""u8.ToArray()));
        UntilEnter(game);
        Assert.Contains(game.Server.Address + "mokko/m", game.RequestedUrls);
    }

    [Fact]
    public void ALargeDownloadOnMobileDataWaitsForAYes()
    {
        using var game = Start(game =>
        {
            // Random bytes hardly compress, so the bundle stays above the limit for mobile data.
            // The fixed seed makes the same content at each run.
            var noise = new byte[GameEntrance.CELLULAR_MAX_DOWNLOAD_SIZE + 100_000];
            new Random(1).NextBytes(noise);
            game.PublishContent(content => AddSprite(content, Convert.ToBase64String(noise)));
            Network.Current.Reachability = NetworkReachability.CarrierDataNetwork;
        });
        // After No, neither a tap elsewhere on the screen nor waiting may start the download; only
        // the question's Yes does.
        game.Tap(AskDownload + "/btn_noDownload").TapAt(new Vector2(20, 20)).Advance(2);
        Assert.Equal(0, Asked(game, Bundles));

        UntilEnter(game.Tap(AskDownload + "/btn_yesDownload"));
        Assert.Equal("Update complete", game.Text(Status));
    }

    [Fact]
    public void BrokenTablesAreToldAndARetryFetchesTheMendedOnes()
    {
        // The text stays valid JSON, but a list stands where a string belongs, so the tables fail
        // when they are read. Publishing for clients only keeps the broken table from the server.
        using var game = Start(game => game.PublishContent(content =>
            content.Replace("texts/startup.json", "\"en\":\"Play\"", "\"en\":[]"), forClientsOnly: true));
        game.ExpectError("The tables cannot be loaded");
        game.UntilSees("Loading failed");

        // Now the broken tables are the ones that the device holds.
        game.Restart().UntilSees("Loading failed");
        game.PublishContent(RewordEnter);
        // Retry has to look for newer content before it loads the tables again; loading alone
        // would meet the broken ones on the device.
        UntilEnter(game.Tap(PopUp + "/yes"));
        Assert.Equal("Come in!", game.Text(Enter));
    }

    [Fact]
    public void AnOldVersionCannotBeEntered()
    {
        using var game = Start(game => game.Refuse(MessageType.OpenGame, Response.Types.Code.OldVersion));
        // Measured a second later, when the tip has had time to move. It must leave the dialog's
        // title, close button and body uncovered.
        var tip = game.UntilSees(Texts.OldVersionDescription).Advance(1).Find("UITips==root/bg").ScreenRect;
        Assert.All(["title", "closeBtn", "Body"], part => Assert.False(tip.Overlaps(game.Find($"UIConfirmPanel_OneBtn==Root/{part}").ScreenRect)));
        game.TapText(Texts.Confirm).UntilClosed<UIConfirmPanel_OneBtn>();
        // This signal asks for the enter button, but the refusal must outlast both it and the
        // closed dialog.
        Bus.Send(Const.EVENT_LOGIN_SHOW_TAP);
        Assert.False(game.Advance(1).Shows(Enter));
    }

    [Fact]
    public void ReturningToTheLoginSceneStartsNoSecondSequence()
    {
        using var game = Start();
        UntilEnter(game);
        var entrance = GameEntrance.Instance;
        // Imitates a return from the game: the login panel is hidden, the scene loads again, and
        // one step lets its objects come up before the relogin signal.
        entrance.LoginPanel.Hide();
        Zibbets.LoadScene("LoginScene");
        game.Step();
        Bus.Send(Const.WEBSOCKET_RELOGIN);

        UntilEnter(game).Advance(2);
        Assert.Same(entrance.Node, Assert.Single(game.Host.Stage.Roots, root => root.Name == "GameEntrance"));
        Assert.Single(game.Host.Stage.Roots, root => root.Name == "UIRoot");
        // One request in all shows that the existing entrance was used again and its startup
        // sequence did not run a second time.
        Assert.Equal(1, Asked(game, ServerList));

        // With the startup over, late progress messages, whether high or low, must leave the bar
        // at 0.
        Bus.Send(Const.REFRESH_LOGIN_PROGRESS, 0.6f);
        Bus.Send(Const.REFRESH_LOGIN_PROGRESS, 0.05f);
        game.Advance(1);
        Assert.Equal(0, entrance.Progress);
    }

    /// <summary>
    /// A single method gets a big button; two share the place as small ones. The names are compared
    /// in the order of the children, so the order on screen counts too.
    /// </summary>
    [Theory]
    [InlineData(LoginMethods.Account, "AccountLoginBigBtn")]
    [InlineData(LoginMethods.Platform, "TapLoginBigBtn")]
    [InlineData(LoginMethods.Account | LoginMethods.Platform, "TapLoginSmallBtn AccountLoginSmallBtn")]
    public void TheServerListChoosesTheRoutes(LoginMethods logins, string buttons)
    {
        using var game = Game.Start(new() { Server = server => server with { Logins = logins } });
        // The help button shows that the login buttons have been laid out; looking earlier could
        // find none.
        game.Until(() => game.Shows("UILoginNewPanel==Buttons/btn_help"));
        var shown = game.Find("UILoginNewPanel==LoginBtnsRoot").Children.Where(button => button.ActiveInScene);
        Assert.Equal(buttons, string.Join(' ', shown.Select(button => button.Name)));
        Assert.False(game.Shows(Enter));
    }

    /// <summary>
    /// English is fixed because the tests compare wordings such as "Play" and "Update complete".
    /// </summary>
    private static Game Start(Action<Game>? beforeStart = null) =>
        Game.Start(new() { Language = "en", BeforeStart = beforeStart });

    /// <summary>
    /// Needs the account route to be the only one, since it taps the big button. It does not wait
    /// for an answer, so callers wait for the outcome that they expect.
    /// </summary>
    private static Game LogInToAccount(Game game) => game
        .Tap("UILoginNewPanel==LoginBtnsRoot/AccountLoginBigBtn")
        .Type("UIAccountLoginPanel==Root/account", "clover")
        .Type("UIAccountLoginPanel==Root/password", "pass1234")
        .Tap("UIAccountLoginPanel==Root/agree")
        .Tap("UIAccountLoginPanel==Root/loginBtn");

    /// <summary>
    /// Waits until the button can be tapped, which asks for more than its being shown.
    /// </summary>
    private static Game UntilEnter(Game game) => game.Until(() => game.CanTap(Enter));

    private static void RewordEnter(ContentCopy content) =>
        content.Replace("texts/startup.json", "\"en\":\"Play\"", "\"en\":\"Come in!\"");

    /// <summary>
    /// The description goes into the file unseen in the picture, so it can make the content new or,
    /// with a long text, large.
    /// </summary>
    private static void AddSprite(ContentCopy content, string description) => content.Write("art/core/Title/extra.svg",
        $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"><desc>{description}</desc></svg>""");

    /// <summary>
    /// Counts failed and repeated requests as well, from the first start on; tests that restart
    /// compare with an earlier count.
    /// </summary>
    private static int Asked(Game game, string urlPart) => game.RequestedUrls.Count(url => url.Contains(urlPart));
}
