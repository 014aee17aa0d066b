/*
 * Drives the socket controller through a whole started game: cuts, refusals and frames come from a
 * scripted network, and the results are read from heard bus keys, sent requests, open panels and
 * the player's data. A test first sets a fault or listener, then cuts the socket or delivers a
 * frame, then lets game time pass and checks. Time moves through the game's own stepping, so waits
 * of minutes cost no real waiting. Faults and listeners have to be in place before the event they
 * are meant to catch, because nothing is replayed to them. The helpers at the end hold the shared
 * steps of losing a connection, stepping in long frames and recording keys.
 */
using Game.Mokko;
using Google.Protobuf;
using Message;
using Code = Message.Response.Types.Code;

namespace Mokko.Tests;

public sealed class WebSocketControllerTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so each one starts its own game here and
    /// ends it in Dispose.
    /// </summary>
    private readonly Game game = Game.StartAs(Players.Regular);

    private static WebSocketController Socket => WebSocketController.Instance;

    private static RefreshUserResponse SevenGold => new() { Type = { RefreshType.RefreshCurrency }, GoldCount = 7 };

    public void Dispose() => game.Dispose();

    [Fact]
    public void ANewConnectionIsAnnouncedAsSuchAndGoesOnCounting()
    {
        // The key for a first opening is listened to as well, so the exact comparison below fails
        // if a reconnect is announced as a first connection.
        var heard = Hear(Const.OPEN_WEBSOCKET, Const.CLOSE_WEBSOCKET, Const.Reconnect_Websocket);

        game.CutSockets();
        game.Until(() => heard.Count == 2);
        // Asking to connect while already connected must add no further key to the two heard.
        Socket.SendSocketConnect();

        Assert.Equal([Const.CLOSE_WEBSOCKET, Const.Reconnect_Websocket], heard);
        var nonces = game.Requests.Select(request => (int)request.Nonce).Where(nonce => nonce > 0).ToList();
        // Nonces run 1, 2, 3 and so on across the cut. The Max demands at least two of them: with
        // a single nonce the expected list would still be 1, 2 and the test would fail instead of
        // passing on too little evidence.
        Assert.Equal(Enumerable.Range(1, Math.Max(2, nonces.Count)), nonces);
    }

    [Fact]
    public void AConnectionThatStaysOpenEndsTheWaitsOfQuickCloses()
    {
        // Four connections close as soon as they open and the fifth stays, which makes five
        // announcements. The 31 seconds that follow give the fifth time to count as stable.
        game.CloseAtOnce(Routes.SocketPath).Times(4);
        var opened = Hear(Const.Reconnect_Websocket);
        game.CutSockets();
        game.Until(() => opened.Count == 5, seconds: 60).Advance(31);

        game.CutSockets();
        // After the wait has been reset, the next cut is repaired within one second. The further 6
        // seconds show that this connection holds and that no second socket was opened beside it.
        Assert.True(game.Until(() => Socket.connected, seconds: 1).Advance(6).Host.Get<Network>().Sockets.Single().IsOpen);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void AnEqualRequestStillWaitingGoesOutAgainOnlyWhenEachCounts(bool eachCounts, int sent)
    {
        // Replies are dropped throughout, so the first request is still waiting when its equal is
        // asked for. With eachCounts false the two share one sending; with true both go out.
        game.Drop(MessageType.GetScarpBook).Always();
        var request = new GetScarpBookRequest { SeasonId = 1 };
        Socket.Ask(MessageType.GetScarpBook, request, eachCounts: eachCounts);
        Socket.Ask(MessageType.GetScarpBook, request, eachCounts: eachCounts);

        Assert.Equal(sent, game.Advance(1).Sent<GetScarpBookRequest>(MessageType.GetScarpBook).Count);
        // Eleven seconds after asking, the unanswered request has been given up: neither the
        // loading view nor the waiting mark may be left behind.
        Assert.False(game.Advance(10).IsOpen<UIViewlessLoading>() || Socket.IsWaitingFor(MessageType.GetScarpBook));
    }

    [Theory]
    [InlineData(Const.AIUI_OPEN, 100)]
    [InlineData(Const.MINIGAMEUI_OPEN, 200)]
    public void SomeScreensKeepTryingLongerAndLeavingThemStartsTheCountAgain(string screen, int patientSeconds)
    {
        LoseTheConnection();

        Bus.Send(screen, true);
        // Up to this point the screen is open, and the panel must hold off for the full patient
        // time, 100 or 200 seconds.
        Assert.False(StillTryingAfter(patientSeconds).IsOpen<UINoInternetPanel>());
        Bus.Send(screen, false);

        // Closing the screen restarts the count. If the time already spent were kept, the panel
        // would show at once instead of staying away for another 50 seconds.
        Assert.False(StillTryingAfter(50).IsOpen<UINoInternetPanel>());
        game.Until<UINoInternetPanel>();
    }

    [Fact]
    public void AReturnToTheLoginEndsReconnectingEvenWhenAScreenClosesWithIt()
    {
        var outage = LoseTheConnection();

        Socket.Back2LoginScene();
        // The closing screen sends its key after the return to login. That key restarts the count
        // during an outage, so here it must not bring the attempts back to life; the failure count
        // stays put for 5 seconds.
        Bus.Send(Const.MINIGAMEUI_OPEN, false);
        var attempts = outage.Count;
        game.Advance(5);

        Assert.Equal(attempts, outage.Count);
    }

    [Fact]
    public void BeingThrownOutForTwoReasonsAtOnceReturnsOnce()
    {
        var heard = Hear(Const.WEBSOCKET_RELOGIN, Const.Reconnect_Websocket);

        // The message type and the error code each call for a return to the login. One relogin key
        // may come of it, and no reconnect may follow within 3 seconds.
        Receive(new Response { Type = MessageType.ForceUserOffline, Code = Code.ErrorUserToken });
        game.Advance(3);

        Assert.Equal([Const.WEBSOCKET_RELOGIN], heard);
        Assert.False(Socket.connected);
    }

    [Fact]
    public void ARoundsRewardsArriveAfterItsState()
    {
        var won = new ItemRewards { Rewards = { new ItemReward { ID = 3, Count = 9, OriginalCount = 4 } } };
        (uint Gold, ItemInfoStruct Item) seen = default;
        // Gold is read inside the listener, so 7 proves that the state in RefreshInfo was applied
        // before the rewards were announced. Had the order been reversed, the old amount would be
        // captured.
        game.Host.Listen<MiniGameItemRewardsStruct>(
            Const.WEBSOCKET_REFRESH_END_MINI_GAME, rewards => seen = (game.Gold, rewards.itemArray.Single()));

        Receive(new Response { Type = MessageType.EndCrystalGame, Data = won.ToByteString(), RefreshInfo = SevenGold });

        Assert.Equal((7u, new ItemInfoStruct(3, 9, 4)), seen);
    }

    [Fact]
    public void ARefusedOrUnreadableFrameChangesNothingAndTheNextOneCounts()
    {
        game.ExpectError("WebSocket Recv Exception:");
        var (gold, heard) = (game.Gold, Hear(Const.WEBSOCKET_REFRESH_START_MINI_GAME));

        Receive(new Response { Type = MessageType.StartCrystalGame, Code = Code.MokkoOverLimit, RefreshInfo = SevenGold });
        // A lone 0xFF is an unfinished varint, so parsing the data throws. The gold sent along
        // with it must not be applied either, which is why the frame carries state of its own.
        Receive(new Response { Type = MessageType.EndCrystalGame, Data = ByteString.CopyFrom(0xFF), RefreshInfo = SevenGold });
        Assert.Equal((gold, 0, true), (game.Gold, heard.Count, game.IsOpen<UITips>()));

        // A good frame after the two bad ones shows that the receiving side still works.
        Receive(new Response { Type = MessageType.RefreshUser, Data = SevenGold.ToByteString() });
        Assert.Equal(7u, game.Gold);
    }

    [Fact]
    public void AHugePushIsAppliedAndLoggedInShort()
    {
        var items = Enumerable.Range(1, 100_000).Select(id => new ItemInfo { ItemID = (uint)id, Count = 1, PrimaryKey = (uint)id });
        var push = new RefreshUserResponse { Type = { RefreshType.RefreshItem }, Items = { items } };

        Receive(new Response { Type = MessageType.RefreshUser, Data = push.ToByteString() });

        Assert.Equal(1u, game.Player.GetItemCount(100_000));
        // The log line gives size, type and item count, then a cut-off body, so 100,000 items
        // still fit within 1000 characters.
        var line = game.Host.LogLines.Last(line => line.Contains("UpdateUserInfoByWebSocket", StringComparison.Ordinal));
        Assert.InRange(line.Length, 0, 1000);
        Assert.Contains($"RefreshUserResponse, {push.CalculateSize()} bytes, type 1, items 100000: {{", line);
    }

    [Fact]
    public void ACodeWithoutATextIsShownWithItsNumber()
    {
        // Protobuf enums are open in C#, so the cast number 77 survives the wire although the enum
        // may have no name for it.
        Receive(new Response { Type = MessageType.StartCrystalGame, Code = (Code)77 });

        game.UntilSees(Texts.CodeWithoutText, 77);
    }

    /// <summary>
    /// Goes through real serialization, and Single throws unless exactly one socket exists, so call
    /// it while connected.
    /// </summary>
    private static void Receive(Response frame) => Network.Current.Sockets.Single().Deliver(frame.ToByteArray());

    private Fault LoseTheConnection()
    {
        // The fault is set before the cut, otherwise the first reconnect could succeed. The
        // returned fault goes on counting failed attempts, which callers use to see whether trying
        // continues.
        var outage = game.Fail(Routes.SocketPath).Always();
        game.CutSockets();
        game.Until(() => outage.Count > 0);
        return outage;
    }

    private Game StillTryingAfter(int seconds)
    {
        // A quarter of a second is exact in binary, so the sum does not drift: 100 seconds are
        // exactly 400 steps.
        const double LongFrame = 0.25;
        for (var passed = 0.0; passed < seconds; passed += LongFrame) game.Step(LongFrame);
        return game;
    }

    /// <summary>
    /// Returns a live list: keys are added in the order they are sent, also after this method has
    /// returned.
    /// </summary>
    private List<string> Hear(params string[] keys)
    {
        List<string> heard = [];
        foreach (var key in keys) game.Host.Listen(key, () => heard.Add(key));
        return heard;
    }
}
