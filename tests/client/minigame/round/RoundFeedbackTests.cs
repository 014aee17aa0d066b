/*
 * Checks the moving feedback of a round: score pops, stars, flights of collected squares, line
 * streaks, the board sweep and the ball's liquid. Each test calls Open, sets off an effect by a
 * direct call or a bus message, and advances the clock to look at it midway or after its end. The
 * waits are therefore tied to the effects' durations and must change with them. Open also attaches
 * the listener that fills ballHits.
 */
using Game.Mokko;
using Game.Mokko.MiniGame;
using Zarquet;

namespace Mokko.Tests;

public sealed class RoundFeedbackTests : ModelTest
{
    private const uint Level = 1001;
    private const int Gem = 101, Plane = 106, Leaf = 102;

    private readonly List<TakeScoreData> ballHits = [];

    private RoundController Round => UIKit.GetPanel<UIMiniGameRoundPanel>()!.Round;

    [Fact]
    public void AScorePopPlacesItsDigitsAfterTheFirst()
    {
        Open();

        Round.ballController.SetPrograssNow(new TakeScoreData(105, true), 500);

        var pop = Round.ballController.ScoreRoot.GetInChildren<HitScoreNumAnimController>()!;
        // Only digits at full scale belong to the number; the others are filtered out.
        var digits = pop.Root.Children.Select(child => child.Get<NumHitScoreController>())
            .Where(digit => digit != null && digit.Node.Scale == Vector2.One).ToList();
        Assert.Equal(["NS1", "NS0", "NS5"], digits.Select(digit => digit!.img.Sprite!.Name.Split('/')[^1]));
        // The first digit keeps its own place, while the second and third sit at fixed local
        // positions.
        Assert.Equal([pop.one.Node.LocalPosition.X, 33, 70], digits.Select(digit => digit!.Node.LocalPosition.X));
    }

    [Fact]
    public void StarsOfAStepTakenBackBringNothingAndTheNextClearCountsAgain()
    {
        Open();
        Round.GetScoreVFXNew(2, 0, 60);
        Game.Advance(1);
        Bus.Send(Const.MINI_GAME_ON_BACK_2_PREV_STEP_BTN);
        Game.Advance(4);
        // Both stars still reach the ball after the undo, only without points.
        Assert.Equal(2, ballHits.Count);
        Assert.All(ballHits, hit => Assert.Equal(0, hit.score));

        // Cleared so that the last hit checked below can come only from the second clear.
        ballHits.Clear();
        Round.GetScoreVFXNew(2, 0, 60);
        Game.Advance(4);

        Assert.Equal(new TakeScoreData(60, true), ballHits[^1]);
    }

    [Fact]
    public void AClearOfManyLinesSendsEightStarsThatArePutAwayForTheNext()
    {
        Open();
        // Nine lines send only eight stars, yet the hits must still add up to the full 100 points.
        Round.GetScoreVFXNew(9, 0, 100);
        Game.Advance(5);
        Assert.Equal(8, ballHits.Count);
        Assert.Equal(100, ballHits.Sum(hit => hit.score));
        var made = Round.StarVFXRoot.Children.Count;
        Assert.DoesNotContain(Round.StarVFXRoot.Children, star => star.Active);

        Round.GetScoreVFXNew(3, 0, 30);
        Game.Advance(5);

        Assert.Equal(made, Round.StarVFXRoot.Children.Count);
        // The list was not cleared, so this is the first eight hits plus three for the second
        // clear.
        Assert.Equal(11, ballHits.Count);
    }

    [Fact]
    public void ANewTargetFlightStopsTheOldOne()
    {
        Open(target: Gem);
        var cells = Round.Chessboard!.cells;
        var targetHits = 0;
        Host.Listen(Const.MINI_GAME_REFRESH_TARGET_UI, () => targetHits++);
        // Four squares are sent, but the one with id 1 is not the target, so three flights start.
        Bus.Send(Const.MINI_GAME_SEND_REMOVED_SUB_BLOCK_ID_VFX,
            new List<FLYStarData> { new(Gem, cells[0].Node), new(1, cells[1].Node), new(Gem, cells[2].Node), new(Gem, cells[3].Node) });
        // Copied, because the second message changes what the controller's list holds.
        var old = Round.targetSubBlockFlyControllerList.ToList();
        Assert.Equal(3, old.Count);
        // Long enough for only the first flight to set off, which is why it alone still lands
        // after the new message.
        Game.Advance(0.05);

        Bus.Send(Const.MINI_GAME_SEND_REMOVED_SUB_BLOCK_ID_VFX, new List<FLYStarData> { new(Gem, cells[60].Node) });
        Game.Advance(2);

        var flight = Assert.Single(Round.targetSubBlockFlyControllerList);
        Assert.Same(cells[60].Node, flight.Node.Parent);
        Assert.True(old[0].psff.Node.Active);
        Assert.All(old.Skip(1), stopped => Assert.False(stopped.psff.Node.Active));
        // The first of the old flight and the new one reached the target.
        Assert.Equal(2, targetHits);
    }

    [Theory]
    [InlineData(3, true, false, "RowVFX3")]
    [InlineData(13, true, true, "RowVFX3/Bonus")]
    [InlineData(12, false, true, "ColumnVFX2/Bonus")]
    public void AClearedLineSendsItsStreakFromItsRootToTheBall(int index, bool row, bool bonus, string root)
    {
        Open();

        Bus.Send(Const.MINI_GAME_SEND_PLAY_REMOVE_VFX, new RemoveVFXData { index = index, row_or_column = row, bRotation = !row });

        // The Anim child tells a streak from other children, such as the Bonus root that lies
        // under the row's root.
        var streak = Assert.Single(Round.Node.Find(root)!.Children, child => child.Active && child.Find("Anim") != null);
        // The bracket matters: without it, the plain name would also match a bonus streak.
        Assert.StartsWith(bonus ? "FlyVFXRowBonus" : "FlyVFXRow(", streak.Name);
        Assert.Equal(row ? 0 : 90, streak.Angle);
        Assert.True(Vector2.Distance(Round.Ball.Position, streak.Find("Anim/EndPoint")!.Position) < 0.01f);
    }

    [Fact]
    public void TheBoardSweepShowsEachCellsPieceUntilItEnds()
    {
        Open();
        var sweep = Round.Chessboard!.Node.Parent!.GetInChildren<TransitionController>()!;
        // One id per cell in board order; cells left at 0 show no picture.
        var ids = new uint[64];
        ids[0] = 1;
        ids[9] = Gem;
        // Special squares go with their own pictures, as they looked on the board.
        ids[10] = Plane;
        ids[11] = Leaf;

        sweep.OnAnim(ids);
        Game.Advance(0.1);
        var shown = sweep.cells.Select((cell, k) => (cell, k)).Where(pair => pair.cell.mIcon.Node.Active).ToList();
        Assert.Equal([0, 9, 10, 11], shown.Select(pair => pair.k));
        Assert.Equal(["MiniGame_cube", "MiniGame_gem", "MiniGame_plane", "MiniGame_leaf"], shown.Select(pair => pair.cell.mIcon.Sprite?.Name));
        Game.Advance(1);

        Assert.DoesNotContain(sweep.cells, cell => cell.mIcon.Node.Active);
    }

    [Fact]
    public void TheBallsLiquidStirsAsPointsPourInAndSettlesAfterTheFill()
    {
        Open();
        var ball = Round.ballController;
        // The resting strength, to which the liquid must return at the end.
        Assert.Equal(0.1f, ball.LiquidStrength(2), 3);

        ball.SetPrograss(0.5f, false);
        // Samples fall at about 0.18, 1.05 and 1.8 seconds: the peak, still stirring, and settled.
        Frames(11);
        Assert.Equal(1f, ball.LiquidStrength(2), 3);
        Assert.True(ball.img3.Node.Scale.Y > 1.5f);
        Frames(52);
        Assert.InRange(ball.LiquidStrength(2), 0.5f, 1f);
        Frames(45);

        Assert.Equal(0.1f, ball.LiquidStrength(2), 3);
        Assert.Equal(1f, ball.img3.Node.Scale.Y, 3);
    }

    /// <summary>
    /// Steps one frame at a time, so the animation is updated at each frame instead of in one long
    /// jump.
    /// </summary>
    private void Frames(int count)
    {
        for (var i = 0; i < count; i++) Game.Advance(1.0 / 60);
    }

    /// <summary>
    /// With a target square, nine must be collected, more than a test here sends. With 0 there is
    /// nothing to collect and only the score target of 500 is set.
    /// </summary>
    private void Open(int target = 0)
    {
        Tables.Replace(new EnergyblocklevelJson { id = Level, step = 10, target = 500, targetblock = target, targetblocknum = target == 0 ? 0 : 9 });
        UIKit.OpenPanel<UIMiniGameRoundPanel>(new UIMiniGameRoundData { level = Level });
        Game.Advance(2);
        Host.Listen<TakeScoreData>(Const.MINI_GAME_HIT_BALL_TAKE_SCORE, ballHits.Add);
    }
}
