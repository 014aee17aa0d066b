/*
 * Sends range requests to the board and compares the cells that it hands to an effect. The
 * conditions of a request select cells, its range code picks among them around a position, and its
 * limit and rate decide whether the effect runs at all. Recorder takes the place of a real effect
 * and keeps the targets of its last call. A position is the row times 8 plus the column, in the
 * order of the strings given to Lay.
 */
using Game.Mokko;
using Game.Mokko.MiniGame;

namespace Mokko.Tests;

/// <summary>How the board picks the cells of an effect: range conditions, range codes, the limit and the roll.</summary>
public sealed class RangeTests : BoardTest
{
    private const int Limited = 800;

    private readonly Recorder recorder;

    public RangeTests()
    {
        recorder = new Recorder();
        // This leaves Limited as the only effect row. The usual id 1 has none, so repeated
        // requests with it are not held back by a limit.
        DataManager.Instance.Tables.Replace([new BlockEffectJson { id = Limited, limit = 2 }]);
    }

    /// <summary>
    /// One round at the full rate of 10000 always runs, so the outcome depends only on the
    /// conditions and the range unless a test changes these fields.
    /// </summary>
    private RangeData Request(int pos, int range, int value, params (int Code, int Value)[] conditions) => new()
    {
        effect_id = 1,
        pos = pos,
        range = new SpecialSubBlockRange { range = range, rangevalue = value },
        rangeCondition = [.. conditions.Select(c => new SpecialSubBlockRangeCondition { rangecondition = c.Code, rangeconditionvalue = c.Value })],
        effectround = 1,
        effectrate = 10000,
        Effects = [recorder],
    };

    /// <summary>
    /// Gives null when the effect was not called and an empty list when it was called without
    /// targets. The list is the recorder's own and is emptied by the next Run, so read it before
    /// then.
    /// </summary>
    private List<int>? Run(RangeData request)
    {
        recorder.Targets.Clear();
        recorder.Calls = 0;
        Bus.Send(Const.MINI_GAME_GET_RANGE_CELLS, request);
        return recorder.Calls == 0 ? null : recorder.Targets;
    }

    [Fact]
    public void EveryPlacedCellInPositionOrder()
    {
        Lay("xx......", "........", "...x....", "........", "......xx", "........", "........", "xxxxx...");

        Assert.Equal([0, 1, 19, 38, 39, 56, 57, 58, 59, 60], Run(Request(27, 5, 0, (1, 1))));
    }

    /// <summary>
    /// Range 6 goes clockwise from the left neighbour: 26, 18 to 20, 28, then 36 down to 34. Range
    /// 17 gives the same eight in position order; 27 itself is empty and so not selected. Condition
    /// 2 with 101 selects the gems at 28 and 63, of which only 28 is a neighbour and 63 is the
    /// farthest.
    /// </summary>
    public static TheoryData<string, int, int, (int, int)[], int[]?> Picks => new()
    {
        { "range 3 at 0 wants empty neighbours", 3, 0, [(1, 1)], null },
        { "range 3 at 2 with one selected neighbour", 3, 2, [(2, 101)], [28] },
        { "range 3 at -1 takes all when none is empty", 3, -1, [(1, 1)], [19, 26, 28, 35] },
        { "range 6 at 3: the eight around", 6, 3, [(1, 1)], [26, 18, 19, 20, 28, 36, 35, 34] },
        { "range 17: the three by three", 17, 0, [(1, 1)], [18, 19, 20, 26, 28, 34, 35, 36] },
        { "range 11 at 2: the farthest", 11, 2, [(2, 101)], [63] },
        { "condition 3 keeps placed cells not of that kind", 5, 0, [(1, 1), (3, 1)], [0, 28, 63] },
        { "an unknown range code", 7, 0, [(1, 1)], null },
    };

    [Theory]
    [MemberData(nameof(Picks))]
    public void RangeCodesPickAmongTheSelection(string why, int range, int value, (int, int)[] conditions, int[]? targets)
    {
        // Gems at 28 and 63, a last-stage barrier at 0, plain squares around the empty 27.
        Lay("c.......", "........", "..xxx...", "..x.g...", "..xxx...", "........", "........", ".......g");

        var picked = Run(Request(27, range, value, conditions));
        // Null targets mean that the effect must not be called at all, which is stricter than
        // being called with an empty list.
        Assert.True(targets == null ? picked == null : picked != null && picked.SequenceEqual(targets), $"{why}: {(picked == null ? "none" : string.Join(",", picked))}");
    }

    [Fact]
    public void TheNearestCellIsLookedForOnlyWithinTheBoardsReach()
    {
        // Six rows and six columns apart: 72, beyond the bound of 69.3.
        Lay("x.......", "........", "........", "........", "........", "........", "........", "........");

        Assert.Null(Run(Request(54, 11, 1, (1, 1))));
        // From 45 the same cell is five rows and five columns away, which makes 50 and lies within
        // the bound.
        Assert.Equal([0], Run(Request(45, 11, 1, (1, 1))));
    }

    [Fact]
    public void RandomPicksNeverRepeatAndStopWhenTheSelectionIsUsedUp()
    {
        Lay("x......x", "........", "........", "........", "........", "........", "........", "........");

        // Three cells are asked for and two are placed, so a repeated pick would show up as a
        // third entry. The order is random and is sorted away.
        Assert.Equal([0, 7], Run(Request(27, 4, 3, (1, 1)))!.Order());
    }

    [Fact]
    public void OfTwoAdjacentNearestCellsEitherMayBeTaken()
    {
        Lay("........", "........", "........", "....x...", "...x....", "......x.", "........", "........");
        var picked = new HashSet<int>();
        // Cells 28 and 35 both touch 36, while 46 is farther off and must never appear. If the
        // choice is even, 40 draws miss one of the two only about once in 550 billion runs.
        for (var i = 0; i < 40; i++) picked.Add(Run(Request(36, 11, 1, (1, 1)))![0]);

        Assert.Equal([28, 35], picked.Order());
    }

    [Fact]
    public void RangeTwoActsWithoutTargets()
    {
        Lay("........", "........", "........", "........", "........", "........", "........", "........");

        // An empty list, not null: the effect was called, with nothing to act on.
        Assert.Equal([], Run(Request(27, 2, 0, (1, 1))));
    }

    [Fact]
    public void ALimitedEffectStopsAfterItsUsesEvenWhenItFoundNothing()
    {
        Lay("........", "........", "........", "........", "........", "........", "........", "........");
        var request = Request(27, 5, 0, (1, 1));
        request.effect_id = Limited;

        Assert.Null(Run(request));
        Assert.Null(Run(request));
        Lay("x.......", "........", "........", "........", "........", "........", "........", "........");
        // There is now a cell to find, so only the limit of 2, spent on the two empty searches,
        // can hold the effect back.
        Assert.Null(Run(request));
        Assert.Equal(2, BlockEffectManager.Instance.GetEffectExecuteNum(Limited));
    }

    [Theory]
    [InlineData(0, 3, 0)]
    [InlineData(10000, 3, 3)]
    public void EachRoundRollsAgainstTheRate(int rate, int rounds, int runs)
    {
        Lay("x.......", "........", "........", "........", "........", "........", "........", "........");
        var request = Request(27, 5, 0, (1, 1));
        (request.effectrate, request.effectround) = (rate, rounds);
        Run(request);

        // Calls are counted instead of targets, because each call overwrites the targets of the
        // one before.
        Assert.Equal(runs, recorder.Calls);
    }

    [Fact]
    public void ANestedRequestLeavesTheOuterTargetsAlone()
    {
        Lay("xx......", "........", "........", "........", "........", "........", "........", "xx......");
        var inner = Request(27, 5, 0, (2, 9999));
        var outer = Request(27, 5, 0, (1, 1));
        var second = new Recorder();
        // Nesting comes first, and its request matches no cell. If the board kept one target list
        // for both requests, the second effect would find it emptied.
        outer.Effects = [new Nesting(inner), second];

        Bus.Send(Const.MINI_GAME_GET_RANGE_CELLS, outer);

        Assert.Equal([0, 1, 56, 57], second.Targets);
    }

    [Fact]
    public void AskedOnItsOwnTheBoardStartsEachAnswerAfresh()
    {
        Lay("xx......", "........", "........", "........", "........", "........", "........", ".......x");

        Assert.True(Board.GetRangeCells(Request(27, 5, 0, (1, 1))));
        // The same question is asked twice on purpose: targets that were not cleared in between
        // would be listed double. Called this way, the board only fills cellsTarget and runs no
        // effect.
        Assert.True(Board.GetRangeCells(Request(27, 5, 0, (1, 1))));
        Assert.Equal([0, 1, 63], Board.cellsTarget);
        Assert.Equal(0, recorder.Calls);
    }

    private class Recorder : SpecialSubBlockEffect
    {
        public List<int> Targets { get; } = [];

        public int Calls { get; set; }

        /// <summary>
        /// With an effecttime of 1 each successful round calls the effect once, so Calls equals the
        /// number of successes.
        /// </summary>
        public Recorder() => effecttime = 1;

        public override void OnExecute(int effectId, int myPos, List<int> targets, CellController[] cells, int settleNodeNum, int range)
        {
            Calls++;
            Targets.Clear();
            // The targets are copied, since the list belongs to the board and a later request may
            // change it.
            Targets.AddRange(targets);
        }
    }

    // Sets off another effect, as a square that wakes its neighbour does, while the first is still being run.
    private sealed class Nesting : SpecialSubBlockEffect
    {
        private readonly RangeData inner;

        public Nesting(RangeData inner)
        {
            this.inner = inner;
            effecttime = 1;
        }

        public override void OnExecute(int effectId, int myPos, List<int> targets, CellController[] cells, int settleNodeNum, int range) =>
            Bus.Send(Const.MINI_GAME_GET_RANGE_CELLS, inner);
    }
}
