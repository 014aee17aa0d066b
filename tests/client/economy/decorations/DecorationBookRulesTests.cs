/*
 * Checks the arithmetic of the decoration book: level and progress from the number collected, the
 * bonus text, and the split of a slot's decorations into rows. The level cases use the milestones
 * in Levels, while the list of hats comes from the loaded tables.
 */
using UI.UIDecoration;

namespace Mokko.Tests;

public sealed class DecorationBookRulesTests : ClientTest
{
    private static readonly ModulesCollectJson[] Levels =
    [
        new() { id = 1, num = 5, eventtimevalue = 100 },
        new() { id = 2, num = 12, eventtimevalue = 250 },
        new() { id = 3, num = 20, eventtimevalue = 300 },
    ];

    [Theory]
    [InlineData(0, 0, 0, 5)]
    [InlineData(4, 0, 4, 5)]
    [InlineData(5, 1, 0, 7)]
    [InlineData(13, 2, 1, 8)]
    [InlineData(20, 3, 0, 8)]
    [InlineData(31, 3, 11, 8)]
    public void TheLevelIsTheLastMilestoneReachedAndTheLastLevelMeasuresItsOwnSpan(int collected, int level, int done, int span)
    {
        // With 13 collected, milestone 12 is passed, so progress is 1 of 20 - 12 = 8. Past the
        // last milestone the span stays 8, and 31 gives 11 of 8.
        Assert.Equal(level, DecorationBookRules.BookLevel(collected, Levels).Level);
        Assert.Equal((done, span), DecorationBookRules.Progress(collected, Levels));
    }

    [Fact]
    public void ABarPastItsSpanStaysFullAndAnEmptyBookIsNotAnError()
    {
        // Share caps at 1, and a span of 0 counts as full, which avoids dividing by zero when
        // there are no levels.
        Assert.Equal(1, DecorationBookRules.Share(11, 8));
        Assert.Equal(0.5f, DecorationBookRules.Share(4, 8));
        Assert.Equal((3, 0), DecorationBookRules.Progress(3, []));
        Assert.Equal(1, DecorationBookRules.Share(3, 0));
    }

    [Theory]
    [InlineData(0, "-0%")]
    [InlineData(250, "-2.5%")]
    [InlineData(300, "-3%")]
    [InlineData(1025, "-10.2%")]
    public void TheBonusShowsADecimalOnlyWhenItHasOne(int hundredths, string text) =>
        Assert.Equal(text, DecorationBookRules.BonusText(hundredths));

    [Fact]
    public void ASlotListsItsBookDecorationsInRowsOfFive()
    {
        // The global:: prefix is needed because ClientTest has a member called Game, which would
        // otherwise hide the namespace.
        var hats = DecorationBookRules.Listed((int)global::Game.Mokko.ModuleType.Hat);
        Assert.Equal([1002u, 1003, 1004, 1005, 1006, 1007, 1008], hats);
        Assert.Equal([5, 2], DecorationBookRules.Rows(hats, 5).Select(row => row.Length));
        Assert.Equal([5, 5, 1], DecorationBookRules.Rows([.. Enumerable.Range(1, 11).Select(i => (uint)i)], 5).Select(row => row.Length));
    }
}
