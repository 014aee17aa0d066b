/*
 * Plays whole rounds through the real round and result panels. Each test installs made-up level
 * rows, opens a panel, sends bus messages in place of play and moves game time on, then reads the
 * round's fields or the nodes on screen. Nothing that waits on time happens until the clock is
 * advanced, so the length of each advance is part of what is tested. Open does the usual setup,
 * while the tests of the result panel install their rows and open it themselves.
 */
using Game.Mokko;
using Game.Mokko.MiniGame;
using Zarquet;

namespace Mokko.Tests;

public sealed class RoundFlowTests : ModelTest
{
    private const uint Level = 1001;

    // Two lines score 40 with the built-in line score of 20.
    private static readonly ScoreData TwoLines = new() { row = 2 };

    /// <summary>
    /// Looks the panel up on each read, so it works only while the round panel is open and follows
    /// a panel that is opened again.
    /// </summary>
    private RoundController Round => UIKit.GetPanel<UIMiniGameRoundPanel>()!.Round;

    [Fact]
    public void TheScreenShowsThePointsMissingFromTheStart()
    {
        var missing = new List<int>();
        // The listener has to stand before Open, since the missing points are sent while the panel
        // opens. Nothing is scored yet, so the whole target of 500 is missing.
        Host.Listen<int>(Const.MINI_GAME_REFRESH_SCORE_UI, missing.Add);

        Open(new EnergyblocklevelJson { id = Level, step = 3, target = 500 });

        Assert.Equal([500], missing);
    }

    [Fact]
    public void TheFirstMoveIsTheRoundsSecondStepRecord()
    {
        Open(new EnergyblocklevelJson { id = Level, step = 3, target = 500 });
        // Opening the round already leaves the record at 2, so the first move takes it to 3 and
        // not to 1.
        Assert.Equal(2, RoundData.Instance.step);

        Bus.Send(Const.ENERGYSYSTEM_ONE_STEP);
        Game.Advance(1);
        Assert.Equal(3, RoundData.Instance.step);
    }

    [Fact]
    public void AWonRoundEndsEvenWhenTheBallWasFullBeforeTheEndCheck()
    {
        // The target equals what TwoLines scores, 2 × 20 = 40, so this one clear wins the round
        // exactly.
        Open(new EnergyblocklevelJson { id = Level, step = 3, target = 40 });
        Bus.Send(Const.MINI_GAME_SEND_SCORE_NUM, TwoLines);
        // The ball has shown the target already: its key came while the round still ran.
        Bus.Send(Const.MINI_GAME_SCORE_TARGET_ANIM_END);
        // The ball's word alone does not end the round: no step has been counted yet, and the end
        // check comes with the step.
        Assert.False(Round.IsEnd);

        Bus.Send(Const.ENERGYSYSTEM_ONE_STEP);
        // 2.9 seconds and then 0.3 more bracket the three-second wait, so an end that comes
        // clearly too early or too late fails here.
        Game.Advance(2.9);
        Assert.False(Round.IsEnd);
        // Three seconds after the end check, well before the points of the clear have filled the ball.
        Game.Advance(0.3);
        Assert.True(Round.IsEnd);

        // The two steps left fly onto the board and clear for coins before the report.
        Game.ExpectError("Mini Game Result No Net");
        // The error had to be announced before this advance, because it is logged during it. The
        // report counts as sent even though there is no connection to carry it.
        Game.Advance(8);
        Assert.True(Round.is_success);
        Assert.True(Round._hadSendEnd);
        // No companion is at play, so the coins have no luck in them.
        Assert.Equal(0f, Round.lucky);
        Assert.Empty(GameMokko.Interface.GetModel<UserInfoModel>().PlayingMokkos);
    }

    /// <summary>
    /// Both rows play two steps against a target of 500 with no score sent. From 2 steps none are
    /// left and the round ends; from 3 steps one is left and it goes on.
    /// </summary>
    [Theory]
    [InlineData(2, 0, RoundVerdict.EndNow)]
    [InlineData(3, 1, RoundVerdict.GoOn)]
    public void ALostRoundEndsWhenItsStepsRunOut(int steps, int stepsLeft, RoundVerdict verdict)
    {
        Open(new EnergyblocklevelJson { id = Level, step = steps, target = 500 });
        Bus.Send(Const.ENERGYSYSTEM_ONE_STEP);
        Bus.Send(Const.ENERGYSYSTEM_ONE_STEP);
        Game.Advance(1);

        Assert.Equal(stepsLeft, Round.StepNumProperty);
        Assert.Equal(verdict == RoundVerdict.EndNow, Round.IsEnd);
        Assert.False(Round.is_success);
    }

    [Fact]
    public void BoughtStepsReopenTheRoundAndItsNextReportIsWatchedAgain()
    {
        // A single step uses up the round, 1 - 1 = 0, so it is lost and reported within the second
        // that follows.
        Open(new EnergyblocklevelJson { id = Level, step = 1, target = 500 });
        Bus.Send(Const.ENERGYSYSTEM_ONE_STEP);
        Game.Advance(1);
        // Plays the server's answer to the report, with an empty reward list. It is what sets
        // isEndGameSuccess, so the reset below has something to clear.
        Bus.Send(Const.WEBSOCKET_REFRESH_END_MINI_GAME, new MiniGameItemRewardsStruct([]));
        Assert.True(Round.isEndGameSuccess);

        Bus.Send(Const.MINI_GAME_ADD_STEP);

        // Five steps are added to the zero left. All three flags have to fall together: one left
        // standing would keep the round ended or its next report taken as already sent or
        // answered.
        Assert.Equal((5, false, false, false), (Round.StepNumProperty, Round.IsEnd, Round.isEndGameSuccess, Round._hadSendEnd));
    }

    [Fact]
    public void OnlyTheFirstAnswerToARoundsReportShowsItsResult()
    {
        var failures = 0;
        Host.Listen(Const.ON_MINI_GAME_FAILED, () => failures++);
        Open(new EnergyblocklevelJson { id = Level, step = 1, target = 500 });
        Bus.Send(Const.ENERGYSYSTEM_ONE_STEP);
        Game.Advance(1);

        // The report was sent again after a reconnection, and both answers came.
        Bus.Send(Const.WEBSOCKET_REFRESH_END_MINI_GAME, new MiniGameItemRewardsStruct([]));
        // The pause lets the first answer show its result before the second comes, and the pause
        // after the second gives a repeated result time to be counted.
        Game.Advance(1);
        Bus.Send(Const.WEBSOCKET_REFRESH_END_MINI_GAME, new MiniGameItemRewardsStruct([]));
        Game.Advance(1);

        Assert.Equal(1, failures);
    }

    /// <summary>
    /// A particle that brings no points still makes one burst, and one that brings 10 makes two.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(10, 2)]
    public void EveryParticleThatReachesTheBallBurstsOnIt(int score, int bursts)
    {
        Open(new EnergyblocklevelJson { id = Level, step = 3, target = 500 });
        var hits = Round.ballController.RootHit;
        // Counted beforehand so that nodes already under the root don't matter. No time passes
        // before the second count, so the bursts must be added during the send itself.
        var before = hits.Children.Count;

        Bus.Send(Const.MINI_GAME_HIT_BALL_TAKE_SCORE, new TakeScoreData(score, true));

        Assert.Equal(bursts, hits.Children.Count - before);
    }

    [Fact]
    public void NextLevelWithoutAConnectionLeavesTheFinishedRound()
    {
        // Both levels are in the table, so the won level's next, 1002, really exists and the
        // button leads onward instead of just leaving.
        UseLevels(new EnergyblocklevelJson { id = Level, step = 3, target = 40, next = (int)Level + 1 },
            new EnergyblocklevelJson { id = Level + 1, step = 3, target = 40 });
        UIKit.OpenPanel<UIMiniGameRoundPanel>(new UIMiniGameRoundData { level = Level });
        UIKit.OpenPanel<UIMiniGameResultPanel>(new UIMiniGameResultData { win = true, level = Level });
        Game.Advance(1);

        Game.Tap("UIMiniGameResultPanel==Root/WinCanvas/WinRaycaster/WBg/WCloseBtn");

        // With no connection the next round can't start, so the tap has to close the result and
        // the finished round behind it as well.
        Assert.Null(UIKit.GetPanel<UIMiniGameResultPanel>());
        Assert.Null(UIKit.GetPanel<UIMiniGameRoundPanel>());
    }

    /// <summary>
    /// A next level gives "Next level" and a next of 0 gives "Leave". Furniture unlocked by the win
    /// goes before both: the third row has a next level too, yet expects "OK".
    /// </summary>
    [Theory]
    [InlineData(Level + 1, false, "Next level")]
    [InlineData(0, false, "Leave")]
    [InlineData(Level + 1, true, "OK")]
    public void TheWinButtonSaysWhereItLeads(uint next, bool unlocksFurniture, string label)
    {
        UseLevels(new EnergyblocklevelJson { id = Level, step = 3, target = 40, next = (int)next },
            new EnergyblocklevelJson { id = Level + 1, step = 3, target = 40 });
        // The row counts as unlocked by this win because its needlevel is the level just won.
        if (unlocksFurniture) Tables.Replace([new FurnitureJson { id = Level, needlevel = (int)Level, name = Texts.MiniGameOk }]);
        UIKit.OpenPanel<UIMiniGameResultPanel>(new UIMiniGameResultData { win = true, level = Level });
        Game.Advance(1);

        var button = UIKit.GetPanel<UIMiniGameResultPanel>()!.Node.Find("Root/WinCanvas/WinRaycaster/WBg/WCloseBtn")!;
        Assert.Equal(label, button.GetInChildren<Text>()!.Value);
    }

    /// <summary>
    /// A score target of 0 hides the score goal and a piece id of 0 hides the collect goal. The
    /// divider shows only between two goals, so just the middle row expects it.
    /// </summary>
    [Theory]
    [InlineData(500, 0, true, false)]
    [InlineData(500, 101, true, true)]
    [InlineData(0, 101, false, true)]
    public void ALostRoundShowsTheGoalsItsLevelHas(int scoreTarget, int piece, bool scoreShown, bool piecesShown)
    {
        const string Goals = "UIMiniGameResultPanel==Root/FailCanvas/FailRaycaster/FBg/Goals/";
        // The win flag is left at its default of false, which is what brings up the fail canvas
        // that these paths point into.
        UIKit.OpenPanel<UIMiniGameResultPanel>(new UIMiniGameResultData
        {
            level = Level,
            score = 40,
            scoreTarget = scoreTarget,
            targetID = piece,
            targetNow = 1,
            targetNum = 2,
        });
        Game.Advance(1);

        Assert.Equal((scoreShown, piecesShown, scoreShown && piecesShown),
            (Game.Shows(Goals + "ScoreGoal/ScoreWord"), Game.Shows(Goals + "CollectGoal/CollectWord"), Game.Shows(Goals + "Divider")));
    }

    [Fact]
    public void ThePraiseOfAClearGoesAlsoWhenTheRoundHasNoScoreTarget()
    {
        Open(new EnergyblocklevelJson { id = Level, step = 3, target = 0 });

        // Calls the effect directly, with no clear on the board, so that only the praise and its
        // going away are tested.
        Round.GetScoreVFXNew(2, 0, 40);
        Game.Advance(3);

        Assert.DoesNotContain(Round.TextVFXRoot.Children, praise => praise.Active);
    }

    [Fact]
    public void ATapOnTheCompanionShowsWhatItsPartsDo()
    {
        Open(new EnergyblocklevelJson { id = Level, step = 3, target = 500 });
        Game.Advance(2);

        Game.Tap("UIMiniGameRoundPanel==Root/UUBtn");

        Assert.NotNull(UIKit.GetPanel<UIPropertyPanel>());
    }

    /// <summary>
    /// The table has to be filled before the panel opens, since the panel is given only the level's
    /// id. The two seconds let the opening run before a test acts.
    /// </summary>
    private void Open(EnergyblocklevelJson level)
    {
        UseLevels(level);
        UIKit.OpenPanel<UIMiniGameRoundPanel>(new UIMiniGameRoundData { level = level.id });
        Game.Advance(2);
    }

    private static void UseLevels(params EnergyblocklevelJson[] levels) => Tables.Replace(levels);
}
