/*
 * Checks the rules that hold for requests whatever their operation: refusing bad input, channels,
 * tokens, undoing on failure, simultaneous requests, pushes, delayed errands and stored states.
 * Post sends over HTTP and Send over the socket, which has to be opened first. Gold works as the
 * measure in several tests, because redeeming the welcome gift adds 500 and any change kept by
 * mistake shows in the balance. Some tests walk through the server's handlers or state types by
 * themselves, so new ones are covered without being listed.
 */
using Google.Protobuf;
using Message;
using Mokko.Server;
using Code = Message.Response.Types.Code;

namespace Mokko.Tests;

public class RequestTests : ServerTest
{
    private static readonly RedeemRequest Welcome = new() { Code = "WELCOME" };

    [Fact]
    public async Task BadBytesAreRefusedOnBothChannelsAndChangeNothing()
    {
        var guest = NewGuest();
        await guest.Connect();
        var padded = new RedeemRequest { Code = "WELCOME" + new string(' ', 300_000) };
        // The envelope is valid, but its body announces 127 bytes and ends there, so the failure
        // comes when the inner message is parsed.
        var badBody = new Request { Type = MessageType.Redeem, Token = guest.Token, Data = ByteString.CopyFrom(0x0A, 0x7F) };
        // Covers empty and broken envelopes, one cut short, a bad body, oversized ones, an unknown
        // type and operations that this guest cannot use.
        byte[][] inputs =
        [
            [], [0xFF, 0xFF, 0xFF], guest.Envelope(MessageType.Redeem, Welcome)[..^3], badBody.ToByteArray(),
            guest.Envelope(MessageType.Redeem, padded), guest.Envelope(MessageType.SocketConnect, padded),
            guest.Envelope((MessageType)555), guest.Envelope(MessageType.Gmlogin), guest.Envelope(MessageType.GetUserLevel),
        ];

        foreach (var bytes in inputs)
        {
            Assert.Equal(Code.Bug, (await guest.Post(bytes)).Code);
            Assert.Equal(Code.Bug, (await guest.Send(bytes)).Code);
        }

        // The socket still answers after all the bad input, and zero gold shows that no form of
        // the gift request went through.
        Assert.Equal(0u, (await guest.Send(MessageType.SocketConnect)).RefreshInfo.GoldCount);
    }

    [Fact]
    public async Task AnOperationIsTakenOnlyOnItsOwnChannel()
    {
        var guest = NewGuest();
        await guest.Connect();

        var answer = await guest.Send(MessageType.Redeem, Welcome);

        Assert.Equal((MessageType.Redeem, Code.Bug), (answer.Type, answer.Code));
        Assert.Equal(Code.Bug, (await guest.Post(guest.Envelope(MessageType.SocketConnect))).Code);
    }

    [Fact]
    public async Task EverythingButLoggingInNeedsAToken()
    {
        // An operation meant to work before login has to be added here; any other handler is
        // expected to ask for a token.
        MessageType[] open = [MessageType.OpenGame, MessageType.Login, MessageType.OauthLogin, MessageType.Register];
        await Server.RestartAsync(options => options with { EnableGM = true });
        var stranger = NewClient("not a token");
        await stranger.OpenSocket();

        foreach (var type in Features.Handlers.Keys.Except(open))
        {
            // The channel has to fit the operation, since a wrong one is refused with Bug and
            // would hide the token check.
            var answer = await (Routes.Of(type).AllowsHttp ? stranger.Post(type) : stranger.Send(type));
            Assert.Equal((type, Code.ErrorUserToken), (answer.Type, answer.Code));
        }
    }

    [Fact]
    public async Task AFaultHalfWayUndoesTheRequestAndIsLogged()
    {
        // The gold is given first and the unknown item 987654 then fails, so the request breaks
        // after a change has been made.
        UseRows(new GiftcodeJson { id = 1, code = "WELCOME", item = [(int)ItemIds.Gold, 987654], itemnum = [5, 1] });
        var guest = NewGuest();

        var answer = await guest.Post(MessageType.Redeem, Welcome);

        Assert.Equal((Code.Bug, null), (answer.Code, answer.RefreshInfo));
        Assert.Contains("987654", Assert.Single(ServerLog.TakeErrors()), StringComparison.Ordinal);
        Assert.Equal(0u, (await guest.Sections(RefreshType.RefreshCurrency)).GoldCount);
    }

    [Fact]
    public async Task RequestsAtTheSameTimeCannotTakeOneGiftTwice()
    {
        var guest = NewGuest();

        var codes = await Task.WhenAll(Enumerable.Range(0, 16).Select(_ => guest.CodeOf(MessageType.Redeem, Welcome)));

        Assert.Single(codes, Code.Success);
        // The gift is worth 500 gold, so a second one taken would show as 1000.
        Assert.Equal(500u, (await guest.Sections(RefreshType.RefreshCurrency)).GoldCount);
    }

    [Fact]
    public async Task OnlyCommittedChangesThatNoReplyCarriesArePushedAndCounted()
    {
        var guest = NewGuest();
        await guest.Connect();

        await guest.Do(MessageType.Redeem, Welcome);
        Assert.Throws<Refusal>(() => Server.Arrange(guest.PlayerId, player =>
        {
            player.Grant(ItemIds.Gold, 1);
            // The guest has 100 diamonds, so spending 101 throws, and the gold granted just before
            // must be neither kept nor pushed.
            player.Spend(ItemIds.Diamond, 101);
        }));
        Server.Arrange(guest.PlayerId, player => player.Spend(ItemIds.Gold, 200));

        // The counts fit one request over the socket, the connecting one, and two messages back:
        // its answer and the push for the spent gold. Redeem went over HTTP.
        Assert.Equal(new SocketTraffic(1, 2, "device-0", guest.PlayerId), Assert.Single(Server.Sockets));
        var push = await guest.ReceivePush();
        // Spending gold also counts towards a quest of the pass.
        Assert.Equal([RefreshType.RefreshCurrency, RefreshType.RefreshBattlePass], push.Type);
        // 500 from the gift less 200 leaves 300; the gold of the refused change would have made it
        // 301.
        Assert.Equal((300u, 100u), (push.GoldCount, push.DiamondCount));
    }

    [Fact]
    public async Task AnErrandRunsOnceWhenDueEvenAfterARestartOrAFailingOne()
    {
        var start = Clock.Now;
        var guest = NewGuest(player =>
        {
            player.RaiseAfter(TimeSpan.FromMinutes(10), new EnteringGame(new LoginResponse()));
            // This one falls due first and fails on the null, which must not keep the errand a
            // minute later from running.
            player.RaiseAfter(TimeSpan.FromMinutes(9), new EnteringGame(null!));
        });
        DateTimeOffset LastRun() => Server.Read(guest.PlayerId, player => player.Get<Profile>().LastLoginAt);
        await Server.RestartAsync();

        Server.MoveClock(TimeSpan.FromMinutes(8));
        Assert.Equal(start, LastRun());

        // The clock is moved directly here, so the request below is the first thing to reach the
        // server after both errands are due.
        Clock.Now += TimeSpan.FromMinutes(2);
        await guest.Do(MessageType.GetSettings);
        Server.MoveClock(TimeSpan.FromMinutes(30));
        // Ten minutes shows that the errand ran with that request; a run during the later move
        // would have left a later time.
        Assert.Equal(start.AddMinutes(10), LastRun());
        Assert.Single(ServerLog.TakeErrors());
    }

    [Fact]
    public void StatesHaveKeysOfTheirOwnAndSurviveBeingStored()
    {
        // Finds the states by reflection, so a new one is checked as soon as it exists. It needs a
        // public static Key and a constructor without parameters.
        var states = typeof(IState).Assembly.GetTypes().Where(type => type.IsClass && type.IsAssignableTo(typeof(IState)));

        // Two states with one key could not be told apart in storage.
        Assert.Distinct(states.Select(type => type.GetProperty(nameof(IState.Key))!.GetValue(null)));
        Assert.All(states, type =>
        {
            // A collection without a setter would be written but come back empty.
            Assert.DoesNotContain(type.GetProperties(), property =>
                property is { CanWrite: false, GetMethod.IsStatic: false, PropertyType.IsGenericType: true });
            var json = StoredJson.Write(Activator.CreateInstance(type)!);
            // Compares the text written before and after reading, so the states need no equality
            // of their own.
            Assert.Equal(json, StoredJson.Write(StoredJson.Read(json, type)));
        });
    }
}
