/*
 * Follows accounts from the first login to the game: login hands out a token, Register turns the
 * applicant into a user, Kycverify records the birth date, and LoginGame lets the player in. The
 * order matters, and the tests check what each step refuses when an earlier one is missing.
 * Platform logins take a similar path with a key in place of a password. Time limits are tested by
 * moving the shared test clock, and the last test searches the log and the data files for secrets.
 */
using System.Text;
using Google.Protobuf;
using Message;
using Mokko.Server;
using Code = Message.Response.Types.Code;

namespace Mokko.Tests;

public class AccountLoginTests : ServerTest
{
    private const string Password = "tulip-password";
    /// <summary>
    /// Digits 7 to 14 are the birth date, here 1990-03-07, which the first test reads back as the
    /// birthday.
    /// </summary>
    private const string AdultId = "110101199003074518";

    private static readonly RegisterRequest Invited = new() { Email = "ann@example.org" };

    [Fact]
    public async Task ANewAccountPassesTheWhiteListAndTheRealNameCheck()
    {
        var client = NewClient();
        Assert.True((await client.Ask<OpenGameResponse>(MessageType.OpenGame)).NeedWhitelistCheck);
        // An unknown name is not an error: the answer has user id 0 and a token that is good for
        // registering.
        var first = await client.Ask<LoginResponse>(MessageType.Login, Account());
        Assert.Equal(0u, first.Userid);
        Assert.Equal(Code.ErrorUserToken, await NewClient(first.Token).CodeOf(MessageType.ConfirmToken));
        client.Token = first.Token;
        // Without an address Register asks for one. The refusal leaves the token usable, as the
        // next call registers with it.
        Assert.Equal(Code.NeedWhiteListEmail, await client.CodeOf(MessageType.Register));

        await client.Do(MessageType.Register, Invited);
        await client.Do(MessageType.ConfirmToken);
        Assert.Equal(Code.Kycerror, await client.CodeOf(MessageType.LoginGame));
        // An empty number, one too short, one with 30 February 1990 and one with a birth in 2099.
        // None of these failures stands in the way of the valid number afterwards.
        foreach (var wrong in (string[])["", "12345", "110101199002304518", "110101209901014518"])
        {
            Assert.Equal(Code.Kycerror, await client.CodeOf(MessageType.Kycverify, RealName(wrong)));
        }

        await client.Do(MessageType.Kycverify, RealName(AdultId));
        var record = await client.Ask<LoginResponse>(MessageType.LoginGame);

        // A login from a new client finds the same user and the birthday taken from the number, so
        // both were stored with the account.
        var next = await NewClient().Ask<LoginResponse>(MessageType.Login, Account());
        Assert.Equal((record.Userid, new DateTime(1990, 3, 7)), (next.Userid, next.Birthday.ToDateTime()));
    }

    [Fact]
    public async Task EnteringElsewhereEndsTheEarlierTokenButAWrongPasswordDoesNot()
    {
        var first = await Registered(AdultId);
        var second = NewClient();

        Assert.Equal(Code.ErrorUsernameOrPassword, await second.CodeOf(MessageType.Login, Account("wrong")));
        Assert.Equal(Code.EmptyUsernameOrPassword, await second.CodeOf(MessageType.Login, Account("")));
        // A request with no body at all counts as empty, like the empty password before it.
        Assert.Equal(Code.EmptyUsernameOrPassword, await second.CodeOf(MessageType.Login));
        // After three failed logins by the other client, the first token must still work.
        await first.Do(MessageType.GetSettings);

        second.Token = (await second.Ask<LoginResponse>(MessageType.Login, Account())).Token;
        await second.Do(MessageType.LoginGame);
        // Only the successful login in between replaced the first client's token.
        Assert.Equal(Code.ErrorUserToken, await first.CodeOf(MessageType.GetSettings));
    }

    [Fact]
    public async Task OfTwoDevicesThatWantOneNameOnlyTheFirstToRegisterGetsIt()
    {
        var late = NewClient();
        // The name is still free at this moment, so this login with another password also gets a
        // token to register with. The name is decided at Register, not here.
        var token = late.Token = (await late.Ask<LoginResponse>(MessageType.Login, Account("another"))).Token;
        await Registered(AdultId);

        Assert.Equal(Code.DuplicateUsername, await late.CodeOf(MessageType.Register, Invited));
        // Losing the name leaves the late device with a token that confirms nothing.
        Assert.Equal(Code.ErrorUserToken, await NewClient(token).CodeOf(MessageType.ConfirmToken));
    }

    [Fact]
    public async Task AMinorEntersOnlyInThePermittedHourAndCannotVerifyAgain()
    {
        // Born on 2012-01-03 by digits 7 to 14; the final X is part of the number.
        var minor = await Registered("11010120120103451X");
        await minor.Do(MessageType.Kycverify, RealName(AdultId));
        // The adult's number sent just before did not replace the first birth date, or the player
        // would now be let in.
        Assert.Equal(Code.AntiAddictionBlocked, await minor.CodeOf(MessageType.LoginGame));

        // A Friday evening six days before the eighteenth birthday: still a minor, admitted only
        // because of the hour.
        Clock.Now = new DateTimeOffset(2029, 12, 28, 20, 30, 0, TimeSpan.Zero);
        await minor.Do(MessageType.LoginGame);

        // The eighteenth birthday, a Thursday.
        Clock.Now = new DateTimeOffset(2030, 1, 3, 0, 0, 0, TimeSpan.Zero);
        // Midnight on a Thursday is outside the hour used above, so age alone opens the game from
        // the first moment of the birthday.
        await minor.Do(MessageType.LoginGame);
    }

    [Fact]
    public async Task APlatformAccountBelongsToTheKeyItRegisteredWith()
    {
        var client = NewClient();
        var invited = await client.Ask<LoginResponse>(MessageType.OauthLogin, Platform("key"));
        Assert.Equal(0u, invited.Userid);
        client.Token = invited.Token;
        var registered = await client.Ask<LoginResponse>(MessageType.Register, Invited);
        // The answer to Register brings the token to go on with. LoginGame then succeeds without a
        // real-name step, unlike for a password account.
        client.Token = registered.Token;
        await client.Do(MessageType.LoginGame);

        Assert.Equal(registered.Userid, (await client.Ask<LoginResponse>(MessageType.OauthLogin, Platform("key"))).Userid);
        // Both logins give the same Kid; only the key differs, and that is enough for a refusal.
        Assert.Equal(Code.ErrorUserToken, await client.CodeOf(MessageType.OauthLogin, Platform("guess")));
    }

    // The device code goes with every request and is no secret: only the token that the login handed out registers, and
    // only while the login is recent.
    [Fact]
    public async Task ARegistrationIsBoundToTheTokenThatItsLoginHandedOut()
    {
        var client = NewClient();
        var invited = await client.Ask<LoginResponse>(MessageType.Login, Account());
        using var thief = new WireClient(Server.Address, "device-0") { Version = Server.Options.AppVersion, Token = "guessed" };
        var late = NewClient();
        // This login happens before the clock moves, so its token is the one that grows too old
        // below.
        late.Token = (await late.Ask<LoginResponse>(MessageType.Login, Account("late"))).Token;

        Assert.Equal(Code.ErrorUserToken, await thief.CodeOf(MessageType.Register, Invited));
        // The rightful client is refused too as long as it does not carry the token from its
        // login.
        Assert.Equal(Code.ErrorUserToken, await client.CodeOf(MessageType.Register, Invited));
        client.Token = invited.Token;
        Assert.NotEqual(0u, (await client.Ask<LoginResponse>(MessageType.Register, Invited)).Userid);
        // One second past the time allowed between login and registration.
        Clock.Now += AccountStore.ApplicantPatience + TimeSpan.FromSeconds(1);
        Assert.Equal(Code.ErrorUserToken, await late.CodeOf(MessageType.Register, Invited));
    }

    [Fact]
    public async Task NoSecretReachesTheLogOrTheStore()
    {
        var client = await Registered(AdultId);
        // The wrong password and the wrong number contain the real ones, so if either were written
        // down, the search below would find it.
        await client.Post(MessageType.Login, Account(Password + "!"));
        await client.Post(MessageType.Kycverify, RealName(AdultId + "0"));
        await client.Post(MessageType.OauthLogin, Platform("platform-key"));
        // An extra byte after a valid envelope tests the path for requests that cannot be read,
        // where the raw content might end up in the log.
        await client.Post([.. client.Envelope(MessageType.Login, Account()), 0xFF]);
        // The files are read only after the stop, when the server has let go of them.
        await Server.StopAsync();

        var stored = Directory.GetFiles(Server.Options.DataFolder).SelectMany(File.ReadAllBytes).ToArray();
        // Latin-1 turns each byte into one character, so plain text can be found even within a
        // binary database file.
        var written = ServerLog.Text + Encoding.Latin1.GetString(stored);
        // Proves that the log did record the failed login; otherwise the search for secrets would
        // also pass on an empty text.
        Assert.Contains(nameof(Code.ErrorUsernameOrPassword), written, StringComparison.Ordinal);
        Assert.All(
            [Password, AdultId, client.Token, "platform-key", "Ann Example", Invited.Email],
            secret => Assert.DoesNotContain(secret, written, StringComparison.Ordinal));
    }

    /// <summary>
    /// The whole class runs with both kinds of login switched on.
    /// </summary>
    protected override ServerOptions Configure(ServerOptions options) =>
        options with { Logins = LoginMethods.Account | LoginMethods.Platform };

    /// <summary>
    /// The quote and the comment mark in the name would break any SQL put together from strings, so
    /// each test with this account also checks how names reach the store.
    /// </summary>
    private static LoginRequest Account(string password = Password) => new() { Username = "ann'; --", Password = password };

    private static KYCVerifyRequest RealName(string id) => new() { Name = "Ann Example", IdNumber = id };

    /// <summary>
    /// The platform's details are a message of their own, serialized into the Data field.
    /// </summary>
    private static OauthLoginRequest Platform(string key) =>
        new() { Type = OauthType.OauthTapTap, Data = new TapTapLoginInfo { Kid = "kid", Mackey = key }.ToByteString() };

    /// <summary>
    /// Brings a client up to the point where only LoginGame is left. Name, password and address are
    /// the same on each call, so a test can use it once per store; the id number decides the age.
    /// </summary>
    private async Task<WireClient> Registered(string idNumber)
    {
        var client = NewClient();
        client.Token = (await client.Ask<LoginResponse>(MessageType.Login, Account())).Token;
        await client.Do(MessageType.Register, Invited);
        await client.Do(MessageType.Kycverify, RealName(idNumber));
        return client;
    }
}
