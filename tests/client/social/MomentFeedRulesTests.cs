/*
 * Checks the calculations behind the moment feed and its shared pictures: cell heights, where the
 * news button and the opening lead, how long a jump lasts, picture heights and file names. The
 * rules are static functions of their arguments, so no game or host is started. Expected heights
 * are written as sums to show their parts.
 */
using Game.Mokko;

namespace Mokko.Tests;

/// <summary>
/// In the height cases the four-line reply takes 4 × 30.5 + 68 = 190. It is the fifth reply, so the
/// folded cell counts just the four before it, at 120 each.
/// </summary>
public sealed class MomentFeedRulesTests
{
    // Reply lines of fewer than three lines take 120; longer ones 30.5 a line and 68.
    [Theory]
    [InlineData(true, new[] { 1, 1, 1, 1, 4 }, false, 504 + 4 * 120 + 18)]
    [InlineData(true, new[] { 1, 1, 1, 1, 4 }, true, 504 + 4 * 120 + 190 - 40)]
    [InlineData(false, new[] { 1, 2 }, false, 176 + 240 - 8)]
    [InlineData(false, new int[0], false, 176)]
    public void ACellMakesRoomForItsRepliesFoldedOrExpanded(bool photo, int[] lines, bool expanded, float height) =>
        Assert.Equal(height, MomentFeedRules.CellHeight(photo, lines, expanded));

    /// <summary>
    /// With row 3 first, the news at 1 lies above and wins over that at 4. With row 0 first nothing
    /// is above, so 4 is chosen. The result is -1 without news, or when no row is first.
    /// </summary>
    [Theory]
    [InlineData(new[] { false, true, false, false, true, false }, 3, 4, 1)]
    [InlineData(new[] { false, false, false, false, true, false }, 0, 3, 4)]
    [InlineData(new[] { false, false, false }, 0, 3, -1)]
    [InlineData(new[] { true }, -1, 0, -1)]
    public void TheNewsButtonGoesToTheNearestNewsAboveOrElseTheLastBelow(bool[] news, int first, int visible, int expected) =>
        Assert.Equal(expected, MomentFeedRules.NextNewsIndex(news, first, visible));

    /// <summary>
    /// The sign only gives the direction: -5 cells take as long as 5. Zero cells still take 0.1
    /// seconds, and 40 are cut to 0.5.
    /// </summary>
    [Theory]
    [InlineData(0, 0.1f)]
    [InlineData(3, 0.3f)]
    [InlineData(-5, 0.5f)]
    [InlineData(40, 0.5f)]
    public void JumpsTakeATenthOfASecondACellAndHalfASecondAtMost(int cells, float seconds) =>
        Assert.Equal(seconds, MomentFeedRules.JumpSeconds(cells), 3);

    /// <summary>
    /// An index of -1 means there is none; when both are missing the feed opens at 0.
    /// </summary>
    [Theory]
    [InlineData(7, 2, 7)]
    [InlineData(-1, 4, 4)]
    [InlineData(-1, -1, 0)]
    public void TheFeedOpensAtTheAskedMomentElseTheOldestNews(int asked, int news, int expected) =>
        Assert.Equal(expected, MomentFeedRules.OpeningIndex(asked, news));

    /// <summary>
    /// The height does not rise steadily with the count: six pages give 1624, less than three do.
    /// </summary>
    [Theory]
    [InlineData(3, 2100)]
    [InlineData(4, 2690)]
    [InlineData(5, 3193)]
    [InlineData(6, 1624)]
    public void AWholeStorysPictureGrowsWithItsPages(int pages, int height) => Assert.Equal(height, EventShareUIData.HeightFor(pages));

    [Fact]
    public void ASavedPicturesNameHoldsOnlyLettersThatEveryFileSystemTakes() =>
        Assert.Equal("Mokko 2026-12-28 09-05-07", SharePlatform.SaveFileName(new DateTimeOffset(2026, 12, 28, 9, 5, 7, TimeSpan.Zero)));
}
