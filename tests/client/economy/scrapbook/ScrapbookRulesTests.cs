using Game.Mokko;
using Message;

namespace Mokko.Tests;

public sealed class ScrapbookRulesTests
{
    private static readonly int[] Milestones = [5, 15, 30];

    [Theory]
    [InlineData(3, false, "3/5", 2)]
    [InlineData(5, false, "5/15", 0)]
    [InlineData(10, false, "10/15", 2)]
    [InlineData(5, true, "5/5", 4)]
    [InlineData(7, true, "5/5", 4)] // the step reached is the first
    [InlineData(0, false, "0/5", 0)]
    [InlineData(30, false, "30/30", 4)] // at the last milestone, nothing beyond it to aim at
    [InlineData(42, false, "42/30", 4)] // past the last: the nearest stands in
    [InlineData(42, true, "30/30", 4)]
    public void TheCoverCountsTowardTheNextMilestone(int pages, bool waiting, string text, int stars) =>
        Assert.Equal((text, stars), ScrapbookCover.Progress(pages, waiting, Milestones));

    [Fact]
    public void WithoutMilestonesTheCoverShowsThePagesAlone() => Assert.Equal(("4", 0), ScrapbookCover.Progress(4, true, []));

    [Theory]
    [InlineData(0, 2, 0, 0, 0)]
    [InlineData(5, 2, 2, 2, 1)]  // page 4 is on the spread before the last
    [InlineData(7, 1, 2, 1, 0)]
    [InlineData(6, 9, 2, 6, 4)]  // more new pages than fit: clamped to the two spreads shown
    [InlineData(3, 9, 1, 3, 0)]
    public void SpreadsHoldFourPagesAndARevealStartsWhereTheNewPagesDo(int pages, int fresh, int spreads, int shown, int onPrevious)
    {
        var album = new ScrapbookSpreads([.. Enumerable.Range(1, pages).Select(id => new CScarpBook(new ScarpBook { ScrapbookId = (uint)id }))]);
        Assert.Equal(spreads, album.Count);
        Assert.Equal((shown, onPrevious), album.Reveal(fresh));
        if (pages > 0) Assert.Equal((uint)pages, album[album.Last][^1].ScarpBookId);
    }
}
