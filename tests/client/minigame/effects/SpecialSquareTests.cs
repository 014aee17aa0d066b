/*
 * Lays out small boards, places special squares on them and checks the board after squares are
 * cleared or set off. Clear takes squares away as a finished line would, while
 * OnCellTopSubBlockExecute gives every square its chance to act. Effects that need no whole board
 * are called directly, with their delays or messages compared. Squares that count steps act only
 * after enough step updates, so the order of updates and executions matters in those tests.
 */
using Game.Mokko;
using Game.Mokko.MiniGame;

namespace Mokko.Tests;

/// <summary>The special squares on the board: what they do when they are placed, cleared or set off.</summary>
public sealed class SpecialSquareTests : BoardTest
{
    private const int Waker = 90, WakerEffect = 900, Bomb = 121, Frog = 114, Egg = 112;

    private static List<float> Bonus => RoundData.Instance.scoreBonusThisStep;

    public SpecialSquareTests()
    {
        // A square that, when set off, sets off every placed square around it: two of them side by side set each other off.
        var tables = DataManager.Instance.Tables;
        // Replace swaps the whole table, so the loaded rows are passed in again; without them the
        // bomb, the frog and the egg would be missing.
        tables.Replace([
            .. tables.All<BlockspecialJson>(),
            new BlockspecialJson { id = Waker, iseliminate = 1, image = "bell", effect = [WakerEffect] },
        ]);
        tables.Replace([
            .. tables.All<BlockEffectJson>(),
            new BlockEffectJson
            {
                id = WakerEffect, time = 1, range = 6, rangevalue = 3, rangecondition = [1], rangeconditionvalue = [1],
                effectround = 1, effectrate = 10000, effect = [7], effectvalue = [[]], effecttimes = [1],
            },
        ]);
        // The list belongs to the shared RoundData, and entries left by an earlier test would be
        // counted here.
        Bonus.Clear();
    }

    /// <summary>
    /// Works in two passes: the status of every cell in the group is cleared before the first
    /// square is removed. Whatever a removed square sets off therefore finds the rest of the group
    /// already cleared.
    /// </summary>
    private void Clear(params int[] cells)
    {
        var removed = cells.Select(Cell).ToList();
        foreach (var cell in removed) cell.ClearStatusFirst();
        foreach (var cell in removed) cell.RemoveTopSubBlock();
    }

    [Fact]
    public void ABarrierCracksTwiceThenGoes()
    {
        Lay("b.......", "........", "........", "........", "........", "........", "........", "........");

        var stages = new List<string>();
        for (var i = 0; i < 3; i++)
        {
            Clear(0);
            stages.Add($"{Cell(0).m_status} {Cell(0).GetTopSubBlockID()}");
        }

        Assert.Equal(["PLACED 21", "PLACED 22", "EMPTY 0"], stages);
    }

    [Fact]
    public void EachClearedBonusSquareDoublesItsClear()
    {
        Lay("**x.....", "........", "........", "........", "........", "........", "........", "........");

        Clear(0, 1, 2);

        // Each bonus square adds its own 2 and the plain square adds nothing. The factors stay
        // separate entries and are not yet multiplied to 4.
        Assert.Equal([2f, 2f], Bonus);
    }

    [Fact]
    public void SquaresThatSetEachOtherOffActOnceEach()
    {
        Lay("........", "........", "........", "........", "........", "........", "........", "........");
        Cell(27).MakeTopSubBlock(Waker, Cell_Direction.None);
        Cell(28).MakeTopSubBlock(Waker, Cell_Direction.None);
        Cell(29).MakeTopSubBlock(Egg, Cell_Direction.None);
        // Three step updates make the egg ready to hatch. It touches the waker at 28 but not the
        // one at 27.
        for (var i = 0; i < 3; i++) Cell(29).UpdateTopSubBlockStep();

        // Each waker has the other among its eight neighbours, so without a guard against acting
        // twice this call would not return.
        Board.OnCellTopSubBlockExecute();

        // The egg beside the second was woken and hatched; nothing looped.
        Assert.Equal(101, Cell(29).GetTopSubBlockID());
    }

    [Fact]
    public void BombsBlowUpTheirNeighboursAndSetOffEachOther()
    {
        Lay("xxx.....", "x.x.....", "xxxxxxx.", "....x.x.", "....xxx.", "........", "........", "........");
        // Cell 9 is laid empty and gets a new bomb, while 18 and 19 already hold squares that are
        // changed into bombs.
        Cell(9).MakeTopSubBlock(Bomb, Cell_Direction.None);
        Cell(18).ChangeTopSubBlock2ID(Bomb, false, 18, 0, 0);
        Cell(19).ChangeTopSubBlock2ID(Bomb, false, 19, 0, 0);

        Clear(9);

        // The bomb at 9 reaches 18, which reaches 19, which in turn clears 20 and 28. Cells 21, 22
        // and 30 lie outside all three blasts and stay.
        Assert.Equal(Rows("........", "........", ".....xx.", "......x.", "....xxx.", "........", "........", "........"), Picture());
    }

    [Fact]
    public void AFrogHopsToAnEmptyNeighbourOnceAStep()
    {
        Lay("xxxxxxxx", "xxx.xxxx", "xxxxxxxx", "........", "........", "........", "........", "........");
        Cell(3).ChangeTopSubBlock2ID(Frog, false, 3, 0, 0);
        Cell(3).UpdateTopSubBlockStep();

        Board.OnCellTopSubBlockExecute();
        // After the hop to 11, the cell it left is its only empty neighbour. A second hop in the
        // same step would bring the frog back to 3.
        Board.OnCellTopSubBlockExecute();

        Assert.Equal((Frog, CELL_STATUS.EMPTY), (Cell(11).GetTopSubBlockID(), Cell(3).m_status));
    }

    [Fact]
    public void AnEggHatchesAfterThreeSteps()
    {
        Lay("........", "........", "........", "........", "........", "........", "........", "........");
        Cell(0).MakeTopSubBlock(Egg, Cell_Direction.None);
        var seen = new List<int>();
        for (var i = 0; i < 4; i++)
        {
            Board.OnCellTopSubBlockExecute();
            seen.Add(Cell(0).GetTopSubBlockID());
            // The step is counted after the look, so the fourth pass is the first that sees three
            // steps.
            Board.UpdateCellSubBlockStep();
        }

        Assert.Equal([Egg, Egg, Egg, 101], seen);
    }

    /// <summary>
    /// The plane takes 0.08 second per cell from the side where it enters. Going left it starts at
    /// column 7, so cell 1 waits 6 times 0.08, or 0.48, and cell 0 waits 0.56.
    /// </summary>
    [Theory]
    [InlineData(Cell_Direction.Left, new[] { 0.56f, 0.48f, 0f }, new[] { 0, 1, 7 })]
    [InlineData(Cell_Direction.Right, new[] { 0f, 0.08f, 0.56f }, new[] { 0, 1, 7 })]
    [InlineData(Cell_Direction.Up, new[] { 0.56f, 0f }, new[] { 0, 56 })]
    public void ThePlaneSweepsInItsDirection(Cell_Direction direction, float[] delays, int[] targets) =>
        Assert.Equal(delays, targets.Select(target => MathF.Round(SpecialSubBlockEffect1.PlaneDelay(target, direction), 2)));

    /// <summary>
    /// The rows fit 0.1 second for each cell that the target is nearer than two, measured along the
    /// direction only. Cell 19 is straight above 27, so for Right its distance is 0 and it waits
    /// 0.2.
    /// </summary>
    [Theory]
    [InlineData(27, 29, Cell_Direction.Left, 0f)]
    [InlineData(27, 28, Cell_Direction.Right, 0.1f)]
    [InlineData(27, 19, Cell_Direction.Right, 0.2f)]
    [InlineData(27, 43, Cell_Direction.Up, 0f)]
    public void TheMagnetPullsFromFarToNear(int own, int target, Cell_Direction direction, float delay) =>
        Assert.Equal(delay, MathF.Round(SpecialSubBlockEffect1.MagnetDelay(own, target, direction), 2));

    [Theory]
    [InlineData(new[] { 0f }, Const.MINI_GAME_CHANGE_BLOCK_NOW, 0)]
    [InlineData(new[] { 7f }, Const.MINI_GAME_CHANGE_BLOCK_NOW, 7)]
    [InlineData(new[] { -1f }, Const.MINI_GAME_TRIGGER_REROLL, -1)]
    public void TheDiceAsksTheRoundForAnotherBlock(float[] values, string key, int block)
    {
        // Both messages are recorded in one list, so a wrong or an extra one fails the test. The
        // reroll carries no number and is entered as -1.
        var heard = new List<(string, int)>();
        Host.Listen<int>(Const.MINI_GAME_CHANGE_BLOCK_NOW, id => heard.Add((Const.MINI_GAME_CHANGE_BLOCK_NOW, id)));
        Host.Listen(Const.MINI_GAME_TRIGGER_REROLL, () => heard.Add((Const.MINI_GAME_TRIGGER_REROLL, -1)));
        var dice = new SpecialSubBlockEffect8 { effectvalue = [.. values] };

        dice.OnExecute(507, 0, [], [], 8, 2);

        Assert.Equal([(key, block)], heard);
    }

    [Fact]
    public void AMoveNextToNoEmptyCellReplacesANeighbour()
    {
        Lay("gx......", "x.......", "........", "........", "........", "........", "........", "........");
        var move = new SpecialSubBlockEffect6 { effectvalue = [2f] };

        move.OnExecute(1, 0, [0], Board.AllCells, 8, 1);

        // Either neighbour may be replaced. The larger of the two ids finds the gem, because the
        // plain square left on the other cell has a lower id than 101.
        Assert.Equal((CELL_STATUS.EMPTY, 101), (Cell(0).m_status, Math.Max(Cell(1).GetTopSubBlockID(), Cell(8).GetTopSubBlockID())));
    }
}
