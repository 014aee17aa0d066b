/*
 * Checks the shipped puzzle tables for rules that the game's code relies on, so a wrong data edit
 * shows up as a failed test. The level tests load table layouts into the real board and ask it
 * about full lines and free cells; the others compare table rows with one another. The table ids
 * are expected to be consecutive, so adding or removing a level also means changing the expected
 * range.
 */
using Game.Mokko;
using Game.Mokko.MiniGame;

namespace Mokko.Tests;

/// <summary>The puzzle's own tables: levels that can be started and won, blocks of every size, leftover steps without gaps.</summary>
public sealed class LevelContentTests : BoardTest
{
    /// <summary>
    /// The empty layout only creates the board; the level tests then load their own cells into it.
    /// </summary>
    public LevelContentTests() => Lay(Empty, Empty, Empty, Empty, Empty, Empty, Empty, Empty);

    private static TableSet Tables => DataManager.Instance.Tables;

    private static IReadOnlyList<EnergyblocklevelJson> Levels => Tables.All<EnergyblocklevelJson>();

    [Fact]
    public void EveryLevelStartsWithoutAFullLineAndDealsBlocksThatExist()
    {
        Assert.Equal(Enumerable.Range(1001, 40), Levels.Select(level => (int)level.id));
        foreach (var level in Levels)
        {
            Board.InitChessboard(level.init, 8, (int)level.id);
            Assert.False(Board.CanRemove(), $"level {level.id}");
            // A level needs steps and at least one goal: a score target or a number of blocks to
            // collect.
            Assert.True(level.step > 0 && (level.target > 0 || level.targetblocknum > 0), $"level {level.id}");
            // A scripted entry is [which block of the round, block id]; one past the level's steps would never be dealt.
            Assert.All(level.blocklock, entry => Assert.InRange(entry[0], 1, level.step + 1));
            // Blocks reach the player from two lists: the id comes first in a blocks entry but
            // second in a scripted one.
            var dealt = level.blocks.Select(entry => entry[0]).Concat(level.blocklock.Select(entry => entry[1]));
            Assert.All(dealt, id => Assert.NotEmpty(BlockShape.GetBlockPosXY(BlockShape.GetBlockShape(id).GetLength(0), BlockShape.GetBlockShape(id).GetLength(1))));
            // A collecting goal can be met only if some block in the level's list carries the
            // wanted special square.
            if (level.targetblocknum > 0) Assert.Contains(level.blocks, entry => DataManager.Instance.GetBlockSpecial(entry[0]) == level.targetblock);
        }
        // Both kinds of pure goal must occur, and the last level must exceed the first in steps
        // and in target.
        Assert.Contains(Levels, level => level.target > 0 && level.targetblocknum == 0);
        Assert.Contains(Levels, level => level.target == 0 && level.targetblocknum > 0);
        Assert.True(Levels[^1].step > Levels[0].step && Levels[^1].target > Levels[0].target);
    }

    [Fact]
    public void EveryAdjustGroupHasARowForAFirstAttemptThatHelpsWithNothing()
    {
        var rows = Tables.All<BlockLevelAdjustJson>();
        // The iscanadjust value doubles as the group number, with 0 meaning no adjustment. A group
        // needs exactly one row for zero failures, with rate 0, while its rows for later attempts
        // must have a positive rate.
        foreach (var group in Levels.Where(level => level.iscanadjust != 0).Select(level => level.iscanadjust).Distinct())
        {
            var first = Assert.Single(rows, row => row.group == group && row.failtimes == 0);
            Assert.Equal(0, first.rate);
            Assert.All(rows.Where(row => row.group == group && row.failtimes > 0), row => Assert.True(row.rate > 0, $"row {row.id}"));
        }
    }

    [Fact]
    public void TheFirstLevelsOpeningBlockClearsARowAndAColumnAtOnce()
    {
        var first = Levels[0];
        // The level is loaded before the grid is read, because the block is judged against the
        // cells that the opening layout leaves free.
        Board.InitChessboard(first.init, 8, 1001);
        var opening = BlockShape.GetBlockShape(first.blocklock[0][1]);
        Assert.True(BlockShape.IsIDReroll(Board.UpdateArrayNode(), opening, 2));
    }

    [Fact]
    public void BlocksComeInEverySizeAndTheSmallOnesAreTheSmallest()
    {
        // A size is (rows, columns), with the columns taken from the first row: [[1, 1]] counts as
        // (1, 2).
        var sizes = Tables.All<BlockJson>().Select(block => (block.temp.Count, block.temp[0].Count)).ToHashSet();
        Assert.Superset(sizes, new HashSet<(int, int)> { (1, 1), (1, 2), (1, 3), (1, 4), (2, 2), (2, 3), (3, 2), (3, 3) });
        Assert.Equal([[1]], DataManager.Instance.GetBlockTemp(BlockChoice.SmallestBlock));
        Assert.Equal([[1, 1]], DataManager.Instance.GetBlockTemp(BlockChoice.SmallBlock));
        Assert.Equal(1, DataManager.Instance.GetBlockSpecialIseliminate(SubBlockIds.Normal));
    }

    [Fact]
    public void LeftoverStepsHaveARowForEveryCountUpToTheLargest()
    {
        var steps = Tables.All<BlockstepJson>();
        // Ids must run from 1 without gaps, and the numbers of a row must add up to its id: the
        // row for 5 leftover steps has to sum to 5.
        Assert.Equal(Enumerable.Range(1, steps.Count), steps.Select(row => (int)row.id));
        Assert.All(steps, row => Assert.Equal((int)row.id, row.nums.Sum()));
    }
}
