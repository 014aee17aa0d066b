/*
 * Pins how the next block is chosen. NextBlockId takes a scripted block for its turn if there is
 * one, else tries the level's adjust rules, which look for a block that helps on the current
 * board, and otherwise draws by weight. A reroll is a separate path that avoids the block being
 * replaced. The tests set the board and the number of failures in fields, build a choice from them
 * with the Choice helper, and read the dealt ids with the counters adjustTimes and adjustInterval.
 */
using Game.Mokko;
using Game.Mokko.MiniGame;

namespace Mokko.Tests;

public sealed class BlockChoiceTests : ClientTest
{
    private const int Dot = 1, Pair = 2, Bar3 = 3, Bar4 = 4, Square = 5;

    /// <summary>
    /// The test framework makes a new instance for each test, so changes to the board or the
    /// failures do not leak into other tests.
    /// </summary>
    private int[,] board = BlockShapeTests.Grid("........");
    private int failed;

    /// <summary>
    /// The board and failures are passed as functions, so a choice sees later changes to the
    /// fields; the clone keeps it from writing into the test's board. The fixed seed makes the
    /// draws repeatable. Without arguments the level deals Bar3 alone.
    /// </summary>
    private BlockChoice Choice(int adjustGroup = 0, int[][]? weights = null, int[][]? scripted = null, params BlockLevelAdjustJson[] rules)
    {
        var choice = new BlockChoice(new Random(7), () => (int[,])board.Clone(), () => failed);
        choice.SetLevel(new EnergyblocklevelJson
        {
            iscanadjust = adjustGroup,
            blocks = [.. (weights ?? [[Bar3, 1]]).Select(entry => entry.ToList())],
            blocklock = [.. (scripted ?? []).Select(entry => entry.ToList())],
        }, rules);
        return choice;
    }

    [Fact]
    public void ScriptedBlocksComeFirstAndTheLastMatchingEntryWins()
    {
        // An entry is the turn, the block and, if given, the number of quarter turns: 3 gives -270
        // degrees. Turn 2 is listed twice and takes the later entry; turn 3 has none and falls to
        // the weights.
        var choice = Choice(scripted: [[1, Pair], [2, Bar4, 1], [2, Square, 3]]);
        Assert.Equal((Pair, 0), (choice.NextBlockId(out var first, 0), first));
        Assert.Equal((Square, -270), (choice.NextBlockId(out var second, 0), second));
        Assert.Equal(Bar3, choice.NextBlockId(out _, 0));
    }

    [Fact]
    public void TheWeightedDrawFollowsTheWeightsAndDefaultsToTheSmallestBlock()
    {
        var choice = Choice(weights: [[Dot, 1], [Pair, 0], [Bar4, 3]]);
        var drawn = Enumerable.Range(0, 400).Select(_ => choice.GetBlockIDByWeightRandom()).ToList();
        Assert.DoesNotContain(Pair, drawn);
        // Weights of 1 and 3 lead to about 300 of 400 draws; the range leaves room for chance
        // should the seed or the order of draws change.
        Assert.InRange(drawn.Count(id => id == Bar4), 260, 340);
        Assert.Equal(Dot, Choice(weights: []).GetBlockIDByWeightRandom());
    }

    [Fact]
    public void WithoutAnAdjustGroupTheWaitKeepsFalling()
    {
        // Group 0 keeps the rule out even at rate 10000: adjustTimes stays 0, while adjustInterval
        // drops with each deal and goes below zero.
        var choice = Choice(rules: Rule(rate: 10000));
        for (var i = 0; i < 3; i++) choice.NextBlockId(out _, 0);
        Assert.Equal((-4, 0), (choice.adjustInterval, choice.adjustTimes));
    }

    [Fact]
    public void AnAdjustDealsABlockThatClearsALineThenWaitsAndStopsAtItsLimit()
    {
        board = BlockShapeTests.Grid("xxxxxxx.");
        failed = 2;
        // The top row lacks its last square, which Dot or an upright Bar3 can fill. The rule needs
        // one failure and there are two, so it acts at once and sets the wait to its interval of
        // 2.
        var choice = Choice(1, [[Dot, 1], [Bar3, 1]], rules: Rule(rate: 10000, limit: 1, interval: 2));
        Assert.Equal(Bar3, choice.NextBlockId(out _, 0));
        Assert.Equal((1, 2), (choice.adjustTimes, choice.adjustInterval));
        for (var i = 0; i < 2; i++) choice.NextBlockId(out _, 0);
        Assert.Equal(0, choice.adjustInterval);
        // The wait is over, but the limit of 1 is used up, so three more deals change neither
        // counter.
        for (var i = 0; i < 3; i++) choice.NextBlockId(out _, 0);
        Assert.Equal((1, 0), (choice.adjustTimes, choice.adjustInterval));
    }

    [Fact]
    public void AnAdjustThatFindsNothingOrDoesNotComeUpFallsBackToTheWeightedDraw()
    {
        failed = 2;
        // On an empty board no block completes a line, so the adjust comes back empty-handed; it
        // must then neither count as used nor start the wait.
        var nothing = Choice(1, [[Bar3, 1]], rules: Rule(rate: 10000));
        Assert.Equal(Bar3, nothing.NextBlockId(out _, 0));
        Assert.Equal((0, -1), (nothing.adjustTimes, nothing.adjustInterval));

        board = BlockShapeTests.Grid("xxxxxxx.");
        var never = Choice(1, [[Dot, 1], [Bar3, 1]], rules: Rule(rate: 0));
        for (var i = 0; i < 20; i++) never.NextBlockId(out _, 0);
        Assert.Equal(0, never.adjustTimes);

        failed = 0;
        // With no failures the rule's minimum of 1 is not met, though its rate would let it act.
        var tooFew = Choice(1, [[Dot, 1], [Bar3, 1]], rules: Rule(rate: 10000, failtimes: 1));
        tooFew.NextBlockId(out _, 0);
        Assert.Equal(0, tooFew.adjustTimes);
    }

    [Fact]
    public void AnAdjustCanWaitForTheCurrentBlockToGoDownFirst()
    {
        board = BlockShapeTests.Grid("xxxx....|xxxx....|xxxxxxx.");
        failed = 2;
        var choice = Choice(1, [[Dot, 1], [Pair, 1]], rules: new BlockLevelAdjustJson { group = 1, rate = 10000, limit = 5, mode = [7], weight = [1] });
        // The second argument is the block that goes down first. With Bar4 the rule finds Pair;
        // with 0 there is no such block, and it returns 0 for nothing found.
        Assert.Equal(Pair, choice.GetBlockIDByLevelAdjust(choice.levelAdjustJsonsList[0], Bar4));
        Assert.Equal(0, choice.GetBlockIDByLevelAdjust(choice.levelAdjustJsonsList[0], 0));
    }

    [Fact]
    public void ARerollNeverDealsTheReplacedBlockAndFallsBackOnSmallOnes()
    {
        board = BlockShapeTests.Grid("xxxxx...");
        var choice = Choice(weights: [[Pair, 1], [Bar3, 1]]);
        Assert.Equal((Bar3, 0), (choice.GetBlockIDReroll(Pair, out var deg), deg));
        // Pair has weight and room on the lower rows but cannot fill the gap of three, so the
        // reroll falls back on Dot instead.
        Assert.Equal(Dot, choice.GetBlockIDReroll(Bar3, out _));

        board = BlockShapeTests.Grid("x.x.x.x.|.x.x.x.x|x.x.x.x.|.x.x.x.x|x.x.x.x.|.x.x.x.x|x.x.x.x.|.x.x.x.x");
        // Pair is the fallback when Dot itself is replaced, but here no two free cells touch, so
        // Dot is dealt again. On the empty board below, Pair has room.
        Assert.Equal(Dot, Choice(weights: [[Bar3, 1]]).GetBlockIDReroll(Dot, out _));
        board = BlockShapeTests.Grid("........");
        Assert.Equal(Pair, Choice(weights: [[Bar4, 1]]).GetBlockIDReroll(Dot, out _));
    }

    // The reroll's button rests exactly when the reroll would deal the block that it replaces.
    [Theory]
    [InlineData(Checkers, Bar3, Dot, false)]
    [InlineData(Checkers, Pair, Dot, false)]
    [InlineData(Checkers, Bar3, Bar3, true)]
    [InlineData("........", Bar4, Pair, true)]
    [InlineData("........", Bar4, Dot, true)]
    [InlineData("xxxxx...", Bar3, Dot, true)]
    public void ARerollThatCanOnlyDealTheSameBlockIsKnownBeforehand(string grid, int weighted, int current, bool changes)
    {
        board = BlockShapeTests.Grid(grid);

        Assert.Equal(changes, Choice(weights: [[weighted, 1]]).RerollCanChange(current));
        // A second choice with the same seed and level is asked, so draws made for the first
        // answer cannot affect this one.
        Assert.Equal(changes, Choice(weights: [[weighted, 1]]).GetBlockIDReroll(current, out _) != current);
    }

    /// <summary>A board where nothing longer than a square fits.</summary>
    private const string Checkers = "x.x.x.x.|.x.x.x.x|x.x.x.x.|.x.x.x.x|x.x.x.x.|.x.x.x.x|x.x.x.x.|.x.x.x.x";

    /// <summary>
    /// At rate 10000 the rule comes up on every try and at 0 on none, which takes chance out of the
    /// tests.
    /// </summary>
    private static BlockLevelAdjustJson Rule(int rate, int limit = 3, int interval = 2, int failtimes = 1) =>
        new() { group = 1, failtimes = failtimes, rate = rate, limit = limit, interval = interval, mode = [1], weight = [1] };
}
