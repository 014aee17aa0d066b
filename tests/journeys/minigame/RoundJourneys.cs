using Game.Mokko;
using Game.Mokko.MiniGame;
using Message;
using Mokko.Server;
using Google.Protobuf.WellKnownTypes;
using Zarquet;

namespace Mokko.Tests;

public sealed class RoundJourneys
{
    private const uint FirstLevel = 1001;

    [Fact]
    public void ARowAndAColumnClearTogetherAndTheWinIsPaidOnce()
    {
        using var game = Game.StartAs(Players.Regular);
        var gold = game.Server.Read(game.PlayerId, player => player.Count(ItemIds.Gold));
        Open(game, FirstLevel);

        // The first block is a single square, and the corner it fills completes the bottom row and the right column.
        var board = game.Round.Chessboard!;
        game.DropBlock(game.Round.blockGoNow!, 0, board.AllCells[63]).Advance(1.5);
        Assert.Equal(1u, game.Round.RowNum.row2Num);
        Assert.All(Enumerable.Range(0, 8), column => Assert.True(board.IsCellEmpty(56 + column, true)));

        var result = game.PlayRound();

        Assert.True(result.Data.win);
        Assert.True(game.Round.StepNumProperty > 0 || game.Round.RoundEndRemoveScoreList.Count == 0);
        var won = Assert.Single(result.Data.items!);
        Assert.Equal(ItemIds.Gold, won.id);
        Assert.Equal(gold + won.count, game.Server.Read(game.PlayerId, player => (ulong)player.Count(ItemIds.Gold)));
        Assert.Equal(FirstLevel, game.Server.Read(game.PlayerId, player => player.Get<PuzzleState>().Level));
    }

    [Fact]
    public void ARoundFromTheMainScreenCountsItsPlayAndShowsTheCoinsThatArePaid()
    {
        using var game = Game.StartAs(Players.Regular);
        game.Tap("MainScenePanel==MainUI/Bottom/MiniGame").Until<UIMiniGameRoundPanel>();
        // The play is spent on the level when the round starts, and the coins of the round count it.
        Assert.Equal(1u, game.Player.CrystalGameCurrentLevelVitalityUsed);

        var result = game.PlayRound();

        Assert.True(result.Data.win);
        var won = Assert.Single(result.Data.items!);
        Assert.Equal((ulong)game.Round.LevelRewardCoinNum, won.count);
        Assert.Equal(won.count, won.original_count);
    }

    // The round covers the map, whose buildings and companion go on moving beneath it: none of that is drawn.
    [Fact]
    public void WhatMovesOnTheMapBeneathARoundIsNotDrawn()
    {
        using var game = Game.StartAs(Players.Regular);
        game.Tap("MainScenePanel==MainUI/Bottom/MiniGame").Until<UIMiniGameRoundPanel>();
        game.Advance(3);
        game.WindowPicture().Dispose();

        game.Advance(0.5);
        game.WindowPicture().Dispose();

        Assert.InRange(Renderer.DrawnShare, 0, 0.05f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NextLevelThatStartsNoRoundLeavesTheFinishedBoard(bool refused)
    {
        // The round spends the last play, or the server turns the next start down.
        using var game = Game.StartAs(Players.Regular + (player =>
        {
            player.Get<PuzzleState>().Plays = refused ? 5u : 1u;
            player.Get<PuzzleState>().NextPlayAt = refused ? null : player.World.Now.AddMinutes(10);
        }));
        game.Tap("MainScenePanel==MainUI/Bottom/MiniGame").Until<UIMiniGameRoundPanel>();
        Assert.True(game.PlayRound().Data.win);
        if (refused)
        {
            game.Refuse(MessageType.StartCrystalGame, Message.Response.Types.Code.Bug).Always();
            game.ExpectError("WebSocket Server Error");
        }

        var entered = game.Sent<Empty>(MessageType.EnterMainScene).Count;
        game.Tap("UIMiniGameResultPanel==Root/WinCanvas/WinRaycaster/WBg/WCloseBtn");
        game.UntilClosed<UIMiniGameRoundPanel>().Advance(4);

        Assert.False(game.IsOpen<UIMiniGameResultPanel>());
        // Back on the map, the server is told once, so that it sends the map as it is now.
        Assert.Equal(entered + 1, game.Sent<Empty>(MessageType.EnterMainScene).Count);
        // Without a play the main screen offers more; a refused start was asked for all the same.
        Assert.Equal(!refused, game.IsOpen<UIMiniGameBuyPlayCountPanel>());
        Assert.Equal(2, game.Requests.Count(request => request.Type == MessageType.StartCrystalGame) + (refused ? 0 : 1));
    }

    // The main screen asks for no round without a play, so nothing is left to wait for: the board goes with the result.
    [Fact]
    public void TheLastPlayWonGivesTheMainScreenBackAtOnce()
    {
        const string MiniGame = "MainScenePanel==MainUI/Bottom/MiniGame";
        using var game = Game.StartAs(Players.Regular + (player =>
        {
            player.Get<PuzzleState>().Plays = 1;
            player.Get<PuzzleState>().NextPlayAt = player.World.Now.AddMinutes(10);
        }));
        game.Tap(MiniGame).Until<UIMiniGameRoundPanel>();
        Assert.True(game.PlayRound().Data.win);

        game.Tap("UIMiniGameResultPanel==Root/WinCanvas/WinRaycaster/WBg/WCloseBtn").Until<UIMiniGameBuyPlayCountPanel>();
        game.Advance(0.5);
        Assert.False(game.IsOpen<UIMiniGameRoundPanel>() || game.IsOpen<UIMiniGameResultPanel>());

        game.Tap("UIMiniGameBuyPlayCountPanel==Root/closeBtn").UntilClosed<UIMiniGameBuyPlayCountPanel>();
        game.Tap(MiniGame).Until<UIMiniGameBuyPlayCountPanel>();
        Assert.Single(game.Requests, request => request.Type == MessageType.StartCrystalGame);
    }

    // The server sends the map afresh when it hears that the player is back: each way back tells it once, a next round not at all.
    [Theory]
    [InlineData("leave", 0u, 1)]
    [InlineData("give up", 1005u, 1)]
    [InlineData("next level", 0u, 0)]
    [InlineData("village", 0u, 1)]
    public void EachWayBackToTheMapTellsTheServerOnce(string way, uint passed, int told)
    {
        using var game = Game.StartAs(Players.Regular + (player =>
        {
            if (passed > 0) player.Get<PuzzleState>().Level = passed;
        }));
        var level = game.Tap("MainScenePanel==MainUI/Bottom/MiniGame").Until<UIMiniGameRoundPanel>().Data.level;
        var entered = game.Sent<Empty>(MessageType.EnterMainScene).Count;
        switch (way)
        {
            case "leave":
                game.Round.StepNumProperty = 1;
                Assert.False(game.PlayRound().Data.win);
                game.Tap("UIMiniGameResultPanel==Root/FailCanvas/FailRaycaster/FBg/FCloseBtn").UntilClosed<UIMiniGameRoundPanel>();
                break;
            case "give up":
                var mask = UIKit.GetPanel<UIMiniGameRoundPanel>()!.Node.Find("Root/Mask")!;
                game.Until(() =>
                {
                    game.DismissRoundPopUps();
                    return !mask.Active;
                });
                game.Tap("UIMiniGameRoundPanel==Root/TopBar/InfoBtn").Advance(0.5).Tap("UIMiniGameRoundPanel==Root/FrontUICanvas/Sheet/GiveUpBtn");
                game.UntilClosed<UIMiniGameRoundPanel>();
                break;
            case "village":
                // Beside the next level, the village is a way of its own, which starts no round and so costs no play.
                Assert.True(game.PlayRound().Data.win);
                var plays = game.Model<UserInfoModel>().CrystalGamePlayCount;
                game.Tap("UIMiniGameResultPanel==Root/WinCanvas/WinRaycaster/WBg/WMapBtn").UntilClosed<UIMiniGameRoundPanel>();
                Assert.False(game.IsOpen<UIMiniGameResultPanel>());
                Assert.Equal(plays, game.Advance(4).Model<UserInfoModel>().CrystalGamePlayCount);
                Assert.Single(game.Requests, request => request.Type == MessageType.StartCrystalGame);
                break;
            default:
                Assert.True(game.PlayRound().Data.win);
                game.Tap("UIMiniGameResultPanel==Root/WinCanvas/WinRaycaster/WBg/WCloseBtn");
                game.Until(() => UIKit.GetPanel<UIMiniGameRoundPanel>()?.Data.level == level + 1);
                break;
        }

        game.Advance(4);
        Assert.Equal(entered + told, game.Sent<Empty>(MessageType.EnterMainScene).Count);
        Assert.Equal(told == 0, game.IsOpen<UIMiniGameRoundPanel>());
    }

    // The round's own no-network panel is the one notice of a report that goes unanswered, and the result waits for a new connection.
    [Fact]
    public void AnUnansweredReportShowsOneNoticeAndTheResultComesAfterTheConnection()
    {
        using var game = Game.StartAs(Players.Regular);
        game.Drop(MessageType.EndCrystalGame);
        Open(game, FirstLevel);
        game.PlayUntil(() => game.Round._hadSendEnd);

        game.Until<UINoInternetPanel>(seconds: 11);
        game.Advance(0.5);
        Assert.False(game.Sees(Texts.ConnectionUnsteady));

        game.CutSockets();
        var result = game.Until<UIMiniGameResultPanel>();
        Assert.False(game.IsOpen<UINoInternetPanel>());
        Assert.Equal(2, game.Sent<EndCrystalGameRequest>(MessageType.EndCrystalGame).Count);
        Assert.True(result.Data.win);
    }

    // The server goes away during a round, which the player gives up: once it is back, the result goes out once, the
    // no-network panel closes by itself and the round closes as a round given up does.
    [Fact]
    public void ARoundGivenUpWhileTheServerIsDownIsReportedOnceItIsBack()
    {
        using var game = Game.StartAs(Players.Regular + (player => player.Get<PuzzleState>().Level = 1005));
        game.Tap("MainScenePanel==MainUI/Bottom/MiniGame").Until<UIMiniGameRoundPanel>();
        var mask = UIKit.GetPanel<UIMiniGameRoundPanel>()!.Node.Find("Root/Mask")!;
        game.Until(() =>
        {
            game.DismissRoundPopUps();
            return !mask.Active;
        });
        game.StopServer();
        game.Until(() => !WebSocketController.Instance.connected);

        game.Tap("UIMiniGameRoundPanel==Root/TopBar/InfoBtn").Advance(0.5).Tap("UIMiniGameRoundPanel==Root/FrontUICanvas/Sheet/GiveUpBtn");
        game.Until<UINoInternetPanel>();
        game.Advance(20);
        game.StartServer();

        game.UntilClosed<UINoInternetPanel>(seconds: 30).UntilClosed<UIMiniGameRoundPanel>().Advance(5);
        Assert.Single(game.Sent<EndCrystalGameRequest>(MessageType.EndCrystalGame));
        Assert.False(game.IsOpen<UINoInternetPanel>());
    }

    [Fact]
    public void AReportSentAgainAfterTheSocketDropsIsNotPaidTwice()
    {
        using var game = Game.StartAs(Players.Regular);
        var gold = game.Server.Read(game.PlayerId, player => player.Count(ItemIds.Gold));
        game.Drop(MessageType.EndCrystalGame);
        Open(game, FirstLevel);
        game.PlayUntil(() => game.Round._hadSendEnd).Advance(1);

        game.CutSockets();
        var result = game.Until<UIMiniGameResultPanel>();

        var reports = game.Sent<EndCrystalGameRequest>(MessageType.EndCrystalGame);
        Assert.Equal(2, reports.Count);
        Assert.Equal(reports[0].Time, reports[1].Time);
        var won = Assert.Single(result.Data.items!);
        Assert.Equal(gold + (uint)won.count, game.Server.Read(game.PlayerId, player => player.Count(ItemIds.Gold)));
        Assert.Equal(FirstLevel, game.Server.Read(game.PlayerId, player => player.Get<PuzzleState>().Level));
    }

    [Fact]
    public void ALostRoundCountsAsAFailureAndOffersMoreSteps()
    {
        using var game = Game.StartAs(Players.Regular);
        Open(game, FirstLevel);
        // One step is too few for the level's 60 points.
        game.Round.StepNumProperty = 1;
        var result = game.PlayRound();

        Assert.False(result.Data.win);
        Assert.True(game.Sees(Texts.MiniGameMoreStepsNote));
        Assert.Equal(1u, game.Server.Read(game.PlayerId, player => player.Get<PuzzleResults>().FailedTimes));

        // Without the diamonds the player is sent to the shop, and the result waits below it.
        game.Tap("UIMiniGameResultPanel==Root/FailCanvas/FailRaycaster/FBg/FOneMoreBtn").Until<UIShopPanel>();
        Assert.True(game.IsOpen<UIMiniGameResultPanel>());
    }

    [Fact]
    public void ADoubleTapOnMoreStepsBuysThemOnce()
    {
        const uint StepItem = 205;
        using var game = Game.StartAs(Players.Regular + (player => player.Grant(StepItem, 2)));
        Open(game, FirstLevel);
        game.Round.StepNumProperty = 1;
        Assert.False(game.PlayRound().Data.win);

        // The second tap comes while the first purchase is still on its way.
        const string MoreSteps = "UIMiniGameResultPanel==Root/FailCanvas/FailRaycaster/FBg/FOneMoreBtn";
        game.Delay(MessageType.BuyCrystalGameStep, 1);
        game.Tap(MoreSteps).Tap(MoreSteps).UntilClosed<UIMiniGameResultPanel>();

        Assert.Single(game.Requests, request => request.Type == MessageType.BuyCrystalGameStep);
        Assert.Equal((5, 1u), (game.Round.StepNumProperty, game.Player.GetItemCount(StepItem)));
    }

    [Fact]
    public void ALostRoundThatBuysStepsIsReportedAndAnsweredAgain()
    {
        using var game = Game.StartAs(Players.Regular);
        Open(game, FirstLevel);
        game.Round.StepNumProperty = 1;
        Assert.False(game.PlayRound().Data.win);

        // What the result panel does once the steps are paid for.
        game.Server.Arrange(game.PlayerId, player => player.Get<PuzzleResults>().StepsBought = true);
        Bus.Send(Const.MINI_GAME_ADD_STEP);
        UIKit.ClosePanel<UIMiniGameResultPanel>();
        // The first report's answer came long ago; its check must not call the connection lost now.
        game.Advance(11);
        Assert.False(game.IsOpen<UINoInternetPanel>());

        var result = game.PlayRound();

        Assert.Equal(2, game.Sent<EndCrystalGameRequest>(MessageType.EndCrystalGame).Count);
        Assert.True(game.Round.isEndGameSuccess);
        Assert.Equal(FirstLevel, result.Data.level);
        Assert.False(game.IsOpen<UINoInternetPanel>());
    }

    [Fact]
    public void AClearStreaksFromItsLinesAndPopsItsPointsOverTheBall()
    {
        using var game = Game.StartAs(Players.Regular, new() { Language = "en" });
        Open(game, FirstLevel);
        var round = game.Round;

        game.DropBlock(round.blockGoNow!, 0, round.Chessboard!.AllCells[63]).Advance(0.2);
        Assert.Contains(round.rootRowVFX8[7].Children, streak => streak.Active);
        Assert.Contains(round.rootColumnVFX8[7].Children, streak => streak.Active);
        // One effect and one sound per clear: the board leaves both to the round.
        Assert.DoesNotContain(round.Chessboard.Node.Find("Effects")!.Children, effect => effect.Name == "Sweep");
        game.Advance(0.1);
        Assert.Single(game.Host.PlayedSounds, sound => sound.Name.EndsWith("/clear", StringComparison.Ordinal) || sound.Name.EndsWith("/cross", StringComparison.Ordinal));

        game.Until(() => round.ballController.ScoreRoot.GetInChildren<HitScoreNumAnimController>() != null);
        var pop = round.ballController.ScoreRoot.GetInChildren<HitScoreNumAnimController>()!;
        Assert.Equal(Vector2.One, pop.one.Node.Scale);
        Assert.Matches("^NS[1-9]$", pop.one.img.Sprite!.Name);
        // The points rise beside the ball, clear of the steps' word above it, all the while they show.
        var steps = game.Find("StepsPlate").ScreenRect;
        for (var moment = 0; moment < 9; moment++, game.Advance(0.1))
        {
            Assert.All(pop.Node.AllInChildren<Image>(), digit => Assert.False(digit.Node.ScreenRect.Overlaps(steps), $"{digit.Node.Name} covers the steps"));
        }
    }

    [Fact]
    public void ThePauseSheetSwapsTheVibrationSwitchAndItsHelpAsksNothing()
    {
        using var game = Game.StartAs(Players.Regular, new() { Language = "en" });
        Open(game, FirstLevel);
        const string Sheet = "UIMiniGameRoundPanel==Root/FrontUICanvas/Sheet/";

        game.Tap("UIMiniGameRoundPanel==Root/TopBar/InfoBtn");
        game.Tap(Sheet + "VibrationRow/OpenVibration");
        Assert.False(game.Shows(Sheet + "VibrationRow/OpenVibration"));
        game.Tap(Sheet + "VibrationRow/CloseVibration");
        Assert.True(game.Shows(Sheet + "VibrationRow/OpenVibration"));
        var requests = game.Requests.Count;
        game.Tap(Sheet + "HelpBtn");

        Assert.Equal(requests, game.Requests.Count);
        Assert.True(game.Shows(Sheet + "GoOnBtn"));
    }

    private static void Open(Game game, uint level) => game.OpenRound(level);
}
