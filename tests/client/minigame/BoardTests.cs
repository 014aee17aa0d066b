/*
 * Exercises the chessboard controller and its cells on the laid-out template: line tests,
 * clearing, barriers, undo, previews and squares changed by effects. A test usually lays out the
 * board, registers listeners, runs the clearing routine to its end and then compares the picture,
 * the cell states and the messages heard. Positions are row * 8 + column, so 56 to 63 form the
 * bottom row. Listeners must be registered after the first Lay, which creates the board, and
 * before the action they observe.
 */
using Game.Mokko.MiniGame;
using Message;

namespace Mokko.Tests;

public sealed class BoardTests : BoardTest
{
    [Fact]
    public void ALayoutPlacesItsSquaresWithTheirDirections()
    {
        // Lay comes first only to create the board. The raw call after it is needed because Lay
        // gives its squares direction 0: here cell 0 has a direction but no square and stays
        // empty, while direction 2 on cell 1 reads back as Right.
        Lay(Empty, Empty, Empty, Empty, Empty, Empty, Empty, Empty);
        Board.InitChessboard([.. Enumerable.Range(0, 64).Select(i => i switch
        {
            0 => new List<int> { 0, 3 },
            1 => [Effect, 2],
            _ => [0, 0],
        })], 8, 1001);
        Assert.Equal(CELL_STATUS.EMPTY, Cell(0).m_status);
        Assert.Empty(Cell(0).subBlocksInCell);
        Assert.Equal((CELL_STATUS.PLACED, Effect, Cell_Direction.Right), (Cell(1).m_status, Cell(1).GetTopSubBlockID(), Cell(1).m_cellDirection));
    }

    [Fact]
    public void TheFreeCellGridMarksOnlyEmptyCells()
    {
        Lay("x.......", Empty, Empty, Empty, Empty, Empty, Empty, Empty);
        // Cell 2 holds no square, so its 0 in the grid comes from the invalid status alone, while
        // the 0 of cell 0 comes from its square.
        Cell(2).m_status = CELL_STATUS.INVALID;
        var grid = Board.UpdateArrayNode();
        Assert.Equal((0, 1, 0), (grid[0, 0], grid[0, 1], grid[0, 2]));
    }

    /// <summary>
    /// The last value is the expected rowsRemoved: 7 is the bottom row, and 17 is that same row
    /// with a star in it, 10 higher. Barriers alone do not make a line, but one ordinary square
    /// among them does. The "n" square has no iseliminate in its table row and holds the whole line
    /// back.
    /// </summary>
    public static TheoryData<string, string, int[]> Lines => new()
    {
        { "a full row", Full, [7] },
        { "a row with a gap", "xxxx.xxx", [] },
        { "a row of barriers", "bBcbBcbb", [] },
        { "barriers and one square", "bBcbBcbx", [7] },
        { "a square that does not let a line clear", "xxxnxxxx", [] },
        { "a star in the first column", "*xxxxxxx", [17] },
        { "stars, gems and kept squares", "xg*kxgxk", [17] },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void TheLineTestCountsFullRows(string why, string bottom, int[] rows)
    {
        Lay(Empty, Empty, Empty, Empty, Empty, Empty, Empty, bottom);
        // The returned count must agree with the list and with CanRemove; the case's description
        // is passed along to name it on failure.
        Assert.True(rows.Length == Board.SettleRow(false), why);
        Assert.Equal(rows, Board.rowsRemoved);
        Assert.Equal(rows.Length > 0, Board.CanRemove());
    }

    [Fact]
    public void AnInvalidCellFillsItsLine()
    {
        Lay(Empty, Empty, Empty, Empty, Empty, Empty, Empty, "xxx.xxxx");
        // Cell 59 is 7 * 8 + 3, the gap in the bottom row. Marked invalid, it no longer keeps the
        // row from counting as full.
        Cell(59).m_status = CELL_STATUS.INVALID;
        Assert.Equal(1, Board.SettleRow(true));
    }

    [Fact]
    public void ARowAndAColumnThatCrossClearTogetherAndCountEachCellOnce()
    {
        // Column 0 and row 7 share cell 56, so 8 + 8 - 1 = 15 cells go, although two lines are
        // reported.
        Lay("x.......", "x.......", "x.......", "x.......", "x.......", "x.......", "x.......", Full);
        var cleared = Heard<int>(Const.MINI_GAME_ON_CELLS_CLEAR);
        var lines = Heard<int>(Const.MINI_GAME_SEND_RECORD_REMOVE_ROW_NUM);
        var scores = new List<(int, int)>();
        Board.Listen<ScoreData>(Const.MINI_GAME_SEND_SCORE_NUM, score => scores.Add((score.row, score.bonus)));
        var effects = new List<(int, bool)>();
        Board.Listen<RemoveVFXData>(Const.MINI_GAME_SEND_PLAY_REMOVE_VFX, line => effects.Add((line.index, line.bRotation)));

        Run(Board.ClearRemovable());

        Assert.Equal(15, Board.Removable.Count);
        Assert.Equal([15], cleared);
        Assert.Equal([2], lines);
        Assert.Equal([(2, 0)], scores);
        // The row comes first with its index 7, unrotated; the column follows with index 0 and the
        // rotation flag set.
        Assert.Equal([(7, false), (0, true)], effects);
        Assert.Equal(new string('.', 64), Picture());
        // Removable still holds the cells after the routine has ended, which lets their state for
        // this step be checked here.
        Assert.All(Board.Removable, cell => Assert.Equal(CELL_STATUS_THIS_STEP.CLEARED, cell.m_statusThisStep));
    }

    [Fact]
    public void TheRoundCountsEveryClearedCell()
    {
        Lay(Empty, Empty, Empty, Empty, Empty, Empty, Empty, Full);
        var cleared = Heard<int>(Const.MINI_GAME_ON_CELLS_CLEAR);
        Run(Board.ClearRemovable());
        Lay("x.......", "x.......", "x.......", "x.......", "x.......", "x.......", "x.......", Full);
        Run(Board.ClearRemovable());
        // The message carries the running total of the round, not the size of one clear: 8 for the
        // row, then 8 + 15 = 23. Laying the board out again does not reset it, and the save keeps
        // both the new total and the one before.
        Assert.Equal([8, 23], cleared);
        Assert.Equal((23, 8), (MiniGameSaveManager.Instance.GetSaveClearCount(), MiniGameSaveManager.Instance.GetSaveClearCountPrev()));
    }

    [Fact]
    public void WithoutAFullLineTheClearReportsNothingClearedAndEndsTheChain()
    {
        Lay(Empty, Empty, Empty, Empty, Empty, Empty, Empty, "xxxxxxx.");
        var scores = new List<(int, int)>();
        Board.Listen<ScoreData>(Const.MINI_GAME_SEND_SCORE_NUM, score => scores.Add((score.row, score.bonus)));
        var sounds = Heard<int>(Const.MINI_GAME_SEND_PLAY_SOUND);
        var ended = 0;
        Board.Listen(Const.MINI_GAME_DISENABLE_CONTINUOUS_REMOVAL, () => ended++);
        Run(Board.ClearRemovable());
        // A clear without a full line still sends its score message, with zero rows and zero
        // bonus, so listeners hear from it either way.
        Assert.Equal([(0, 0)], scores);
        Assert.Equal([2], sounds);
        Assert.Equal(1, ended);
        Assert.Equal(7, Board.AllCells.Count(cell => cell.m_status == CELL_STATUS.PLACED));
    }

    [Fact]
    public void AKeptSquareStaysWhenItsLineClearsAndStarsAreCounted()
    {
        // The two stars give the bonus of 2 for the one row. The "k" square at column 2 fills the
        // line like the others but stays in place, because its table row sets iskeep.
        Lay(Empty, Empty, Empty, Empty, Empty, Empty, Empty, "xxk*xx*x");
        var scores = new List<(int, int)>();
        Board.Listen<ScoreData>(Const.MINI_GAME_SEND_SCORE_NUM, score => scores.Add((score.row, score.bonus)));
        Run(Board.ClearRemovable());
        Assert.Equal([(1, 2)], scores);
        Assert.Equal(Rows(Empty, Empty, Empty, Empty, Empty, Empty, Empty, "..k....."), Picture());
    }

    [Fact]
    public void ABarrierCracksTwiceThenGoes()
    {
        Lay("b.......", Empty, Empty, Empty, Empty, Empty, Empty, Empty);
        var seen = new List<int>();
        // The barrier goes 2, 21, 22 and then leaves the cell. The fourth blow falls on an empty
        // cell and must leave it empty.
        for (var i = 0; i < 4; i++)
        {
            Cell(0).BlowUpTopBarrierSubBlock();
            seen.Add(Cell(0).GetTopSubBlockID());
        }
        Assert.Equal([21, 22, 0, 0], seen);
        Assert.Equal(CELL_STATUS.EMPTY, Cell(0).m_status);
    }

    [Fact]
    public void EmptyingTheBoardSparesSquaresThatSurviveAReset()
    {
        Lay("x.r.....", Empty, "..b.....", Empty, Empty, Empty, Empty, Empty);
        var removed = Board.ClearAllBlocks();
        Assert.Equal(64, removed.Count);
        // The result has one entry per cell position, holding the id that was taken away, or 0.
        // The "r" square at 2 was spared and reports 0; the barrier at 2 * 8 + 2 = 18 reports its
        // id 2.
        Assert.Equal((1u, 0u, 2u), (removed[0], removed[2], removed[18]));
        Assert.Equal(Rows("..r.....", Empty, Empty, Empty, Empty, Empty, Empty, Empty), Picture());
    }

    [Fact]
    public void UndoPutsBackTheBoardOfTheStepBefore()
    {
        Lay(Empty, Empty, Empty, Empty, Empty, Empty, Empty, "xxxxxxx.");
        var before = Picture();
        // Right after a layout, the step before is the layout itself, so going back must change
        // nothing.
        Board.GetPrevPlate();
        Assert.Equal(before, Picture());

        // The square at 63 completes the bottom row, which then clears; 0, 1 and 2 stay behind as
        // the mark of the new step.
        foreach (var pos in new[] { 0, 1, 2, 63 }) Cell(pos).MakeTopSubBlock(1, Cell_Direction.None);
        Run(Board.ClearRemovable());
        // The exchange comes after the step is finished and before going back. It leaves the
        // visible board as it is.
        Board.ExchangePlateArray4BackItem();
        Assert.Equal(Rows("xxx.....", Empty, Empty, Empty, Empty, Empty, Empty, Empty), Picture());

        Board.GetPrevPlate();
        Assert.Equal(before, Picture());
        Host.Step();
        // Counting nodes rather than cells shows whether squares of the undone step are still
        // hanging under the plates; the count is taken one frame later.
        Assert.Equal(7, Board.Plates64.Subtree().Count(node => node.Get<SubBlockController>() != null));
    }

    [Fact]
    public void WhatIsLeftIsCountedByTopSquare()
    {
        Lay("x.x.B...", Empty, Empty, Empty, Empty, Empty, Empty, Empty);
        var counts = new Dictionary<int, RemainBlockCount>();
        Board.GetChessboardPlacedID(counts);
        // The dictionary is filled by the call. Empty cells add no entry, so only ids 1 and 21
        // appear, with their counts.
        Assert.Equal([(1, 2u), (21, 1u)], counts.Select(pair => (pair.Key, pair.Value.Count)).OrderBy(pair => pair.Key));
    }

    [Fact]
    public void DoublingMakesAStarForEachEffectSquareWhileEmptyCellsLast()
    {
        // Three marked effect squares meet only two empty cells, 62 and 63. Both become stars and
        // the third finds no room.
        Lay("eeexxxxx", Full, Full, Full, Full, Full, Full, "xxxxxx..");
        foreach (var pos in new[] { 0, 1, 2 }) Cell(pos).m_IsTopSubBlockCreatedByBlockEffect = true;
        Board.DoubleSubBlock(Effect);
        Assert.Equal("**", string.Concat(Picture()[^2..]));
    }

    /// <summary>
    /// In the corners and at 27 and 28 a side edge ties with the top or bottom, and the sideways
    /// direction wins: 27 is three cells from both the left and the top edge and gives Right. At 3
    /// the top edge is nearer than the left, so the way out is Down.
    /// </summary>
    [Theory]
    [InlineData(0, Cell_Direction.Right)]
    [InlineData(7, Cell_Direction.Left)]
    [InlineData(27, Cell_Direction.Right)]
    [InlineData(28, Cell_Direction.Left)]
    [InlineData(56, Cell_Direction.Right)]
    [InlineData(63, Cell_Direction.Left)]
    [InlineData(3, Cell_Direction.Down)]
    public void TheWayOutPointsAwayFromTheNearestEdge(int pos, Cell_Direction away)
    {
        Lay(Empty, Empty, Empty, Empty, Empty, Empty, Empty, Empty);
        Assert.Equal(away, Board.GetCellDirectionLeftAndRight(Cell(pos)));
    }

    [Fact]
    public void TheNeighbourReplyDescribesEachSideAndMissingOnes()
    {
        Lay("xg......", "B.......", Empty, Empty, Empty, Empty, Empty, Empty);
        FDirCellStatus? reply = null;
        Board.Listen<FDirCellStatus>(Const.MINI_GAME_REPLY_4_DIR_CELL_STATUS_THIS_STEP, status => reply = status);
        Bus.Send(Const.MINI_GAME_GET_4_DIR_CELL_STATUS_THIS_STEP, 0);
        // Cell 0 has nothing to its left or above, which reads as -1. The reply is checked without
        // stepping the host, so it has to arrive during Send.
        Assert.Equal((0, -1, -1, 101, 1, 21, 1), (reply!.pos, reply.leftID, reply.upStatus, reply.rightID, reply.rightStatus, reply.downID, reply.downStatus));
    }

    [Fact]
    public void APreviewGlowsOnTheLinesThatAHeldBlockWouldComplete()
    {
        Lay(Empty, Empty, Empty, Empty, Empty, Empty, "xxx..xx*", "xxx..xxx");
        // Cells 51 and 52 are the gaps of row 6, which runs from 48 to 55. The star at 55 gives
        // the completed row the bonus sprite, while row 7 keeps its own gaps and stays dark.
        Board.DISPLAYS_ROW_COLUMN_CAN_BE_ELIMINATED([51, 52]);
        Assert.True(Glows(48) && Glows(55));
        Assert.Equal(SubBlockController.BonusGlowSprite, GlowOf(48));
        Assert.False(Glows(56));
        Board.CLEAR_DISPLAYS_ROW_COLUMN_CAN_BE_ELIMINATED();
        Assert.False(Glows(48));

        // Filling 59 alone leaves 60 open, so row 7 does not glow. With both it does, and the
        // plain sprite is used because the row has no star.
        Board.DISPLAYS_ROW_COLUMN_CAN_BE_ELIMINATED([59]);
        Assert.False(Glows(56));
        Board.DISPLAYS_ROW_COLUMN_CAN_BE_ELIMINATED([59, 60]);
        Assert.Equal(SubBlockController.GlowSprite, GlowOf(56));
    }

    private string? GlowOf(int pos) => Glows(pos) ? Cell(pos).Top!.glowImg.Sprite?.Location : null;

    // An effect's square shows itself after a delay; one that is gone by then is left alone.
    [Fact]
    public void ADelayedCreationSkipsASquareThatHasLeftItsCell()
    {
        Lay("x.......", Empty, Empty, Empty, Empty, Empty, Empty, Empty);
        Cell(0).ChangeTopSubBlock2ID(Effect, true, 9, 402, 0.2f);
        Cell(0).RemoveAllSubBlock();
        // A square made this step and cleared at once is only hidden: it must not come back on the empty cell.
        SubBlockManager.Instance.AddNewBornList([2]);
        Cell(2).ChangeTopSubBlock2ID(Effect, true, 9, 402, 0.2f);
        // The reference is kept because the cell is emptied below, and the hidden square must
        // still be checked afterwards.
        var cleared = Cell(2).Top!;
        Assert.False(cleared.Node.Active);
        Cell(2).RemoveTopSubBlock();
        // Half a second passes the 0.2 delay, so the pending display has had its chance to run.
        Game.Advance(0.5);
        Assert.False(cleared.Node.Active);
        // The list belongs to the shared manager, so it is emptied before the ordinary case, where
        // a square still in its cell must appear after the delay.
        SubBlockManager.Instance.ClearNewBornList();

        Cell(1).ChangeTopSubBlock2ID(Effect, true, 9, 402, 0.2f);
        Game.Advance(0.5);
        Assert.True(Cell(1).Top!.Node.Active);
        Assert.Equal((1, true), (Cell(1).Top!.fatherPos, Cell(1).IsTopSubBlockCreatedByBlockEffect()));
    }

    // A change made by an effect that comes at removal and acts on the square waits until the square goes.
    public static TheoryData<string, int, int[], int, (int, CELL_STATUS, CELL_STATUS_THIS_STEP)> Changes => new()
    {
        { "at removal, acting on the square", 2, [4], 1, (Effect, CELL_STATUS.PLACED, CELL_STATUS_THIS_STEP.PLACED) },
        { "at removal, acting elsewhere", 2, [7], Effect, (0, CELL_STATUS.EMPTY, CELL_STATUS_THIS_STEP.CLEARED) },
        { "at another time", 3, [4], Effect, (0, CELL_STATUS.EMPTY, CELL_STATUS_THIS_STEP.CLEARED) },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void AnEffectsChangeWaitsForTheRemovalOnlyWhenItComesThen(
        string why, int time, int[] effects, int topNow, (int, CELL_STATUS, CELL_STATUS_THIS_STEP) afterRemoval)
    {
        const int changing = 990001;
        DataManager.Instance.Tables.Replace([
            .. DataManager.Instance.Tables.All<BlockEffectJson>(),
            new BlockEffectJson { id = changing, time = time, effect = [.. effects] },
        ]);
        Lay("x.......", Empty, Empty, Empty, Empty, Empty, Empty, Empty);
        Cell(0).ChangeTopSubBlock2ID(Effect, false, 0, changing, 0);
        Assert.True(topNow == Cell(0).GetTopSubBlockID(), why);
        Assert.Equal(CELL_STATUS.PLACED, Cell(0).m_status);

        // Resetting the step state makes the final comparison show what the removal did, not what
        // the layout or the change left there.
        Cell(0).m_statusThisStep = CELL_STATUS_THIS_STEP.NONE;
        Cell(0).RemoveTopSubBlock();
        Assert.Equal(afterRemoval, (Cell(0).GetTopSubBlockID(), Cell(0).m_status, Cell(0).m_statusThisStep));
    }

    /// <summary>
    /// Seen from the magnet at 27, the cell above (19) gives 1, below (35) gives 0, left (26) gives
    /// 2 and right (28) gives 3.
    /// </summary>
    [Theory]
    [InlineData(19, 1)]
    [InlineData(35, 0)]
    [InlineData(26, 2)]
    [InlineData(28, 3)]
    public void AMagnetsSquareKnowsWhichSideItComesFrom(int pos, int side)
    {
        Lay(Empty, Empty, Empty, Empty, Empty, Empty, Empty, Empty);
        Assert.Equal(side, Cell(pos).MagnetSide(27));
    }

    /// <summary>
    /// A cell without a top square yields null, which compares as not glowing.
    /// </summary>
    private bool Glows(int pos) => Cell(pos).Top?.glowImg.Node.Active == true;
}
