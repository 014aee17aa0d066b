/*
 * Plays the ways into the game, as guest, by account and by platform sign-in, along with what
 * throws a player out again. StartWith picks the login methods the server offers, while
 * LogInToAccount and SignInAsMinor fill in the forms and leave the outcome for the caller to
 * await. Tests disturb a step, by refusing, garbling, dropping or failing a request or by stopping
 * the server, and then show that a later login works. Recorded requests show which steps were
 * taken and how often.
 */
using Game.Mokko;
using Message;
using Mokko.Server;
using Code = Message.Response.Types.Code;

namespace Mokko.Tests;

public sealed class LoginJourneys
{
    private const string Routes = "UILoginNewPanel==LoginBtnsRoot/";
    private const string AccountEnter = "UILoginNewPanel==Enter/btn_enter_account";
    /// <summary>
    /// AssertNotKept searches files and logs for this text as it stands, so it should be a phrase
    /// that would not turn up there by chance.
    /// </summary>
    private const string Password = "correct horse";
    private const string Identity = "110101199003074518";

    [Fact]
    public void ANewGuestEntersAndIsTheSamePlayerAfterARestart()
    {
        using var game = Game.Start();
        game.Tap("UILoginNewPanel==Buttons/btn_announcement").Tap("Announcements==Root/close");
        var id = game.LogIn().PlayerId;
        var token = LoginToken.Value;
        AssertNotKept(game, token);

        // The title must name the account before LogIn is called, which shows that the client
        // remembered it across the restart.
        game.Restart().UntilSees($"当前账号:#{id}").LogIn();

        Assert.Equal(id, game.PlayerId);
        // Recorded requests span the restart, so a single Register means the second login reused
        // the first account.
        Assert.Single(game.Requests, request => request.Type == MessageType.Register);
    }

    [Fact]
    public void APlayerWithACompanionArrivesOnTheMainScreen()
    {
        using var game = Game.StartAs(player => player.Get<CompanionState>().Mokkos.Add(new MokkoInfo { MokkoID = 1 }));

        Assert.True(game.IsOpen<MainScenePanel>());
    }

    /// <summary>
    /// Four steps of the login, each tried once with a refusal and once with an unreadable answer.
    /// </summary>
    [Theory]
    [InlineData(MessageType.Login, true)]
    [InlineData(MessageType.Login, false)]
    [InlineData(MessageType.Register, true)]
    [InlineData(MessageType.Register, false)]
    [InlineData(MessageType.ConfirmToken, true)]
    [InlineData(MessageType.ConfirmToken, false)]
    [InlineData(MessageType.LoginGame, true)]
    [InlineData(MessageType.LoginGame, false)]
    public void ARefusedOrGarbledStepLeadsBackToTheChoices(MessageType step, bool refused)
    {
        using var game = Game.Start();
        game.ExpectError("Network error occurred");
        var fault = refused ? game.Refuse(step, Code.FunctionForbidden) : game.Garble(step);

        // Waits until the fault has really struck, then gives the client a second to react.
        game.Tap(Game.EnterButton).Until(() => fault.Count == 1).Advance(1);
        // Only the garbled answer leaves a notice that has to be dismissed before the choices can
        // be used.
        if (!refused) game.Tap("UIConfirmSimplePanel==Root/Buttons/okBtn");

        // The fault is not lifted by hand: it was spent on the first attempt, so this login meets
        // a working server.
        Assert.True(game.LogIn().HasEntered);
    }

    [Fact]
    public void TheLoginWaitsForASlowSocketAndGivesUpOnASilentOne()
    {
        using var game = Game.Start();
        // Two failed openings stand for the slow socket. Once a third gets through, the dropped
        // connect request makes it a silent one.
        game.Fail(Message.Routes.SocketPath).Times(2);
        game.Drop(MessageType.SocketConnect);

        // One second past the 30 s limit named in the log line, so the client has given up by
        // then.
        game.Tap(Game.EnterButton).Advance(31);
        Assert.Single(game.Requests, request => request.Type == MessageType.SocketConnect);
        Assert.Contains(game.Host.LogLines, line => line.Contains("did not answer the connect request within 30 s", StringComparison.Ordinal));

        Assert.True(game.LogIn().HasEntered);
    }

    [Fact]
    public void AnAccountIsRegisteredVerifiedRememberedAndGuardedByItsPassword()
    {
        using var game = StartWith(LoginMethods.Account);
        LogInToAccount(game, Password);
        game.Type("UIWhiteListCheckPanel==Root/Body/email", "me@example.org").Press(Key.Enter);
        game.Tap(AccountEnter);
        // Before verification the enter tap leads to the name and number form, not into the game.
        // The same tap goes through once the form is accepted.
        Assert.False(game.Shows(Game.EnterButton));
        game.Type("UIRealNameVerificationPanel==Root/name", "Clover").Type("UIRealNameVerificationPanel==Root/number", Identity);
        game.Tap("UIRealNameVerificationPanel==Root/submitBtn").UntilSees(Texts.VerifiedAdult);
        var id = game.Tap(AccountEnter).UntilEntered().PlayerId;
        AssertNotKept(game, Password, Identity);

        // No form is filled in this time: the account has to be remembered for the enter button
        // alone to lead to the same player.
        Assert.Equal(id, game.Restart().Tap(AccountEnter).UntilEntered().PlayerId);

        WebSocketController.Instance.Back2LoginScene();
        // The device has already logged in with the right password, yet a wrong one typed now must
        // still be turned down.
        LogInToAccount(game, "wrong").UntilSees(Texts.WrongPassword);
        Assert.Equal(id, LogInToAccount(game, Password).Tap(AccountEnter).UntilEntered().PlayerId);
    }

    [Fact]
    public void ARefusedRegistrationDoesNotLogTheAccountIn()
    {
        using var game = StartWith(LoginMethods.Account);

        // Closing the check panel without an email abandons the registration, so the login must
        // stop before the token is confirmed.
        LogInToAccount(game, Password).Tap("UIWhiteListCheckPanel==Root/closeBtn").UntilClosed<UIAccountLoginPanel>();

        Assert.DoesNotContain(game.Requests, request => request.Type == MessageType.ConfirmToken);
        Assert.Equal("", SavedAccount.Name);
        Assert.True(game.Advance(1).CanTap(Routes + "AccountLoginBigBtn"));
    }

    [Fact]
    public void ALostAutomaticLoginKeepsThePasswordAndAsksToTryAgain()
    {
        using var game = StartWith(LoginMethods.Account);
        game.ExpectError("Network error occurred");
        // With automatic login set, the attempt starts without a tap, so the test only has to wait
        // for its result.
        SavedAccount.Keep("clover", Password, logsInAutomatically: true);
        // Always keeps the fault up for the retry too, and its Count tells how many attempts were
        // made.
        var fault = game.Fail(MessageType.Login).Always();

        // A login that got no answer asks whether to read the server list again; a retry reads it and logs in anew.
        game.UntilSees(Texts.NoServerDescription);
        // A missing answer says nothing about the password, so it must not be forgotten as a wrong
        // one might be.
        Assert.Equal((1, Password), (fault.Count, SavedAccount.Password));

        game.Tap("UILoginNewPanel==CommonPopUp/Root/yes").Until(() => fault.Count == 2).UntilSees(Texts.NoServerDescription);
        Assert.Equal(Password, SavedAccount.Password);
    }

    [Fact]
    public void AMinorOnThePlatformComesBackAfterAForcedReturnButNotAfterTheHour()
    {
        using var game = StartWith(LoginMethods.Platform);
        var id = SignInAsMinor(game).LogIn().PlayerId;
        WebSocketController.Instance.Back2LoginScene();
        // Logs in without signing in again: a forced return keeps the platform sign-in.
        Assert.Equal(id, game.LogIn().PlayerId);

        // Stops at 59 minutes, just inside the allowed hour. The wait of up to 120 seconds below
        // then carries play across the limit.
        for (var minute = 0; minute < 59; minute++) game.Skip(TimeSpan.FromMinutes(1));
        Assert.True(game.HasEntered);
        game.Until(() => game.Sees(Texts.PlayTimeUsedUp), seconds: 120).Advance(5);

        // Signing in again the same day is still turned away; a day later the same player gets in.
        SignInAsMinor(game).UntilSees(Texts.PlayTimeUsedUp).Skip(TimeSpan.FromDays(1));
        Assert.Equal(id, SignInAsMinor(game).LogIn().PlayerId);
    }

    [Fact]
    public void AShortOutageIsMendedInSilenceAndALongOneLeadsToACleanLogin()
    {
        using var game = Game.StartAs(Players.Regular + (player => player.Grant(ItemIds.Gold, 70)));
        var (gold, panels) = (game.Gold, game.OpenPanels.Count());
        game.StopServer();
        game.Advance(5).StartServer();
        game.Until(() => WebSocketController.Instance.connected).Advance(0.1);
        // The gold is granted on the server only after the reconnect, so the client can learn of
        // it only if the new connection really delivers.
        game.Server.Arrange(game.PlayerId, player => player.Grant(ItemIds.Gold, 5));
        game.Until(() => game.Gold == gold + 5);
        // An unchanged panel count shows that the short outage put nothing on the screen.
        Assert.Equal(panels, game.OpenPanels.Count());

        game.StopServer();
        game.Until<UINoInternetPanel>(seconds: 300);
        game.StartServer();
        game.Tap("UINoInternetPanel==Root/Buttons/okBtn").Until(() => game.CanTap(Game.EnterButton));

        // Everything from the game must be closed on the way back to the title, leaving just the
        // click effect.
        Assert.IsType<UIClickEffectPanel>(Assert.Single(game.OpenPanels));
        Assert.Equal(gold + 5, game.LogIn().Gold);
    }

    // The player's state is taken in once a login, however often the socket came back before, and whatever logins went before.
    [Fact]
    public void EachLoginTakesInThePlayerOnceThroughReconnectsAndReturns()
    {
        using var game = Game.StartAs(Players.Regular);
        // Uses the shop limit request as the mark that the player's state was taken in. It counts
        // from the start of the game, so results are compared with the first count.
        int TakenIn() => game.Requests.Count(request => request.Type == MessageType.GetShopItemLimit);
        var first = TakenIn();
        for (var login = 1; login <= 3; login++)
        {
            for (var cut = 0; cut < 2; cut++)
            {
                game.CutSockets();
                game.Until(() => WebSocketController.Instance.connected).Advance(1);
            }

            WebSocketController.Instance.Back2LoginScene();
            game.Fail(Message.Routes.SocketPath).Times(2);
            game.LogIn().Advance(2);
            // If the first count is 1, the rounds must end at 2, 3 and 4. The two cuts in each
            // round, and the two failed openings during login, must add nothing.
            Assert.Equal(first + login, TakenIn());
        }
    }

    [Fact]
    public void ASecondLoginSendsTheFirstClientBackToTheTitle()
    {
        using var first = Game.StartAs(Players.Regular);
        var token = LoginToken.Value;

        // The token is read while the first client is in the game and handed to the second before
        // it starts, so both log in as the same player.
        using var second = first.StartAnother(new() { BeforeStart = _ => LoginToken.Value = token }).LogIn();

        Assert.False(first.Until(() => first.CanTap(Game.EnterButton)).HasEntered);
    }

    /// <summary>
    /// Changes just the login methods and leaves the other server settings as they were.
    /// </summary>
    private static Game StartWith(LoginMethods logins) =>
        Game.Start(new() { Server = server => server with { Logins = logins } });

    /// <summary>
    /// Ends with the tap on the login button and awaits no result, because callers expect different
    /// ones: the email check, a wrong password or the way in.
    /// </summary>
    private static Game LogInToAccount(Game game, string password) => game
        .Tap(Routes + "AccountLoginBigBtn")
        .Type("UIAccountLoginPanel==Root/account", "clover")
        .Type("UIAccountLoginPanel==Root/password", password)
        .Tap("UIAccountLoginPanel==Root/agree")
        .Tap("UIAccountLoginPanel==Root/loginBtn");

    private static Game SignInAsMinor(Game game) => game
        .Tap(Routes + "TapLoginBigBtn")
        .Type("UILocalSignInPanel==Root/Body/name", "Sprout")
        .Tap("UILocalSignInPanel==Root/Body/minor")
        .Tap("UILocalSignInPanel==Root/Buttons/okBtn");

    private static void AssertNotKept(Game game, params string[] secrets)
    {
        // Writes pending preferences to disk first; otherwise a secret still held in memory would
        // escape the search.
        Preferences.Save();
        var files = Directory.EnumerateFiles(game.DataFolder, "*", SearchOption.AllDirectories).Select(File.ReadAllText);
        // Fails if a single secret appears in any file under the data folder or in any log line.
        Assert.DoesNotContain(files.Concat(game.Host.LogLines), text => secrets.Any(text.Contains));
    }
}
