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

        // Each quick close counts as an attempt: the main screen's 30th brings the no-network panel, with no further wait.
        var lastOpen = 0.0;
        var waited = 0.0;
        for (; waited < 2400 && !game.IsOpen<UINoInternetPanel>(); waited += Frame)
        {
            var before = storm.Count;
            game.Step(Frame);
            if (storm.Count > before) lastOpen = waited;
        }

        Assert.True(game.IsOpen<UINoInternetPanel>());
        Assert.Equal(30, storm.Count);
        Assert.InRange(waited - lastOpen, 0, 3);

        storm.Dispose();
        game.Tap("UINoInternetPanel==Root/Buttons/okBtn").Until(() => game.CanTap(Game.EnterButton));
        Assert.Equal(gold, game.LogIn().Gold);
        Assert.True(game.Advance(10).Host.Get<Network>().Sockets.Single().IsOpen);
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
