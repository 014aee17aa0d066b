using Game.Mokko;
using Game.Mokko.MiniGame;
using Message;

namespace Mokko.Tests;

public sealed class ConnectionJourneys
{
    private const string MiniGameButton = "MainScenePanel==MainUI/Bottom/MiniGame";

    // Long frames, as the waits of reconnecting go on for minutes.
    private const double Frame = 0.25;

    [Fact]
    public void AServerThatClosesEveryConnectionAtOnceIsAskedEverMoreSlowlyThenTheLoginComesBack()
    {
        using var game = Game.StartAs(Players.Regular);
        var gold = game.Gold;
        var storm = game.CloseAtOnce(Routes.SocketPath).Always();
        game.CutSockets();

        // At once after the loss, then after about 2, 3, 4.5, 6.8, 10, 15 and 23 s, give or take a quarter.
        var opens = new List<double>();
        for (var passed = 0.0; passed < 60; passed += Frame)
        {
            game.Step(Frame);
            while (opens.Count < storm.Count) opens.Add(passed);
        }

        Assert.InRange(opens.Count, 6, 9);
        var gaps = opens.Zip(opens.Skip(1), (earlier, later) => later - earlier).ToList();
        Assert.All(gaps.Zip(gaps.Skip(1)), pair => Assert.True(pair.Second > pair.First * 1.1, $"{pair.First} then {pair.Second}"));
        Assert.False(game.IsOpen<UINoInternetPanel>());

        // Each quick close counts as an attempt, but however long the waits have grown, the no-network panel comes two
        // minutes after the loss.
        var waited = 60.0;
        for (; waited < 600 && !game.IsOpen<UINoInternetPanel>(); waited += Frame) game.Step(Frame);

        Assert.True(game.IsOpen<UINoInternetPanel>());
        Assert.InRange(waited, 119, 122);
        Assert.InRange(storm.Count, opens.Count, 29);

        storm.Dispose();
        game.Tap("UINoInternetPanel==Root/Buttons/okBtn").Until(() => game.CanTap(Game.EnterButton));
        Assert.Equal(gold, game.LogIn().Gold);
        Assert.True(game.Advance(10).Host.Get<Network>().Sockets.Single().IsOpen);
    }

    // The server takes each connection and answers it with the whole state, then drops it 7 s later: that is no
    // connection that lasted, so each next one waits longer, and the player hears of it within two minutes.
    [Fact]
    public void AConnectionDroppedSoonAfterEachOpenIsAskedEverMoreSlowly()
    {
        using var game = Game.StartAs(Players.Regular);
        var opens = new List<double>();
        game.Host.Listen(Const.Reconnect_Websocket, () => opens.Add(game.Host.Clock.RealSeconds));
        game.CutSockets();
        game.Until(() => !WebSocketController.Instance.connected);

        while (!game.IsOpen<UINoInternetPanel>() && game.Host.Clock.RealSeconds < 600)
        {
            game.Until(() => WebSocketController.Instance.connected || game.IsOpen<UINoInternetPanel>(), seconds: 120);
            if (game.IsOpen<UINoInternetPanel>()) break;
            Assert.Contains(game.Advance(7).Requests, request => request.Type == MessageType.SocketConnect);
            game.CutSockets();
            game.Until(() => !WebSocketController.Instance.connected);
        }

        var gaps = opens.Zip(opens.Skip(1), (earlier, later) => later - earlier - 7).ToList();
        Assert.InRange(gaps.Count, 3, 12);
        Assert.All(gaps, gap => Assert.True(gap > 1, $"opened again {gap:0.00} s after the close"));
        Assert.True(gaps[^1] > gaps[0] * 2, string.Join(", ", gaps));
        Assert.InRange(game.Host.Clock.RealSeconds - opens[0], 100, 125);
    }

    [Fact]
    public void ARoundStartThatIsNeverAnsweredWaitsOnceThenFreesTheScreenAndALateAnswerStillCounts()
    {
        using var game = Game.StartAs(Players.Regular);
        game.Delay(MessageType.StartCrystalGame, 20);

        // The waiting sign shows within a second and holds the screen for the time-out of the tables, 10 s.
        game.Tap(MiniGameButton);
        Assert.True(game.Advance(1.5).IsOpen<UILoading>());
        Assert.True(game.Advance(8).IsOpen<UILoading>());
        Assert.False(game.CanTap(MiniGameButton));

        game.UntilSees(Texts.ConnectionUnsteady.ToLanguage(), seconds: 1);
        Assert.False(game.IsOpen<UILoading>() || game.IsOpen<UIViewlessLoading>());
        Assert.True(game.CanTap(MiniGameButton));
        Assert.Single(game.Requests, request => request.Type == MessageType.StartCrystalGame);

        // The server did start the round and spend its play: the answer, late, brings both.
        game.Until<UIMiniGameRoundPanel>(seconds: 20);
        Assert.Equal(1u, game.Player.CrystalGameCurrentLevelVitalityUsed);
    }

    [Fact]
    public void ALateRoundStartAnswerOpensNoRoundOnceThePlayerHasGoneElsewhere()
    {
        using var game = Game.StartAs(Players.Regular);
        game.Delay(MessageType.StartCrystalGame, 20);

        game.Tap(MiniGameButton).UntilSees(Texts.ConnectionUnsteady.ToLanguage(), seconds: 11);
        game.Tap("Path03==btn/Image").Until<UIMailPanel>();
        game.Until(() => game.Player.CrystalGameCurrentLevelVitalityUsed == 1, seconds: 15).Advance(1);

        Assert.False(game.IsOpen<UIMiniGameRoundPanel>());
    }

    // A moment that falls due by itself is asked for while the player plays on: an answer that does not come holds no
    // screen and tells the player nothing, as the player asked for nothing.
    [Fact]
    public void AMomentAskedForByTheGameItselfHoldsNoScreenWhileItsAnswerIsLate()
    {
        using var game = Game.StartAs(Players.Regular);
        game.Delay(MessageType.GenMainSceneMoment, 20);

        game.Model<ChatMomentsModel>().SendGetMainSceneMomentRequest();
        Assert.False(game.Advance(1).IsOpen<UIViewlessLoading>());
        Assert.True(game.CanTap(MiniGameButton));
        game.Advance(11);

        Assert.False(game.Sees(Texts.ConnectionUnsteady.ToLanguage()));
        Assert.Single(game.Requests, request => request.Type == MessageType.GenMainSceneMoment);
    }
}
