/*
 * Checks the plain functions of StoryChain: following pages, telling which were read, filling in a
 * page's text, typing speed and the limit on a reply. They need no running game, since the pages
 * come from a small dictionary and the other inputs are passed in directly.
 */
using Game.Mokko;
using Message;
using UI.Setting;

namespace Mokko.Tests;

public sealed class StoryChainTests
{
    /// <summary>
    /// Page 1 offers two next pages, of which 9 does not exist; pages 7 and 8 point at each other,
    /// so a walk without a check for repeats would not end.
    /// </summary>
    private static readonly Dictionary<uint, StoryJson> Pages = new()
    {
        [1] = new() { id = 1, nextid = [2, 9] },
        [2] = new() { id = 2, nextid = [3] },
        [3] = new() { id = 3 },
        [7] = new() { id = 7, nextid = [8] },
        [8] = new() { id = 8, nextid = [7] },
    };

    [Theory]
    [InlineData(1u, new uint[] { 1, 2, 3 })]
    [InlineData(3u, new uint[] { 3 })]
    [InlineData(7u, new uint[] { 7, 8 })]
    [InlineData(5u, new uint[0])]
    public void AStoryRunsAlongTheFirstNextPageAndAnyLoopEnds(uint first, uint[] expected) =>
        Assert.Equal(expected, StoryChain.AllPages(first, id => Pages.GetValueOrDefault(id)));

    [Theory]
    [InlineData(1u, new uint[0])]
    [InlineData(3u, new uint[] { 1, 2 })]
    [InlineData(0u, new uint[] { 1, 2, 3 })]
    public void ThePagesReadAreThoseBeforeTheServersAndAllOnceTheStoryHasEnded(uint remote, uint[] expected) =>
        Assert.Equal(expected, StoryChain.ReadPages([1, 2, 3], remote));

    [Fact]
    public void TheNumberInAPageCountsTheTimesTheEventHappened()
    {
        // The number is the row's count plus the past times: 5 + 2 = 7, put in at both
        // placeholders.
        var moment = new EventInfo { HistoryEventTimes = 2 };

        Assert.Equal("Snail 7 wins, and snail 7 again", StoryChain.PageText("Snail {number} wins, and snail {number} again", moment, new StoryJson { count = 5 }));
    }

    /// <summary>
    /// The list holds hundredths of a second, so its 5 becomes 0.05. Language 9 lies beyond the
    /// four entries and still gets 0.06.
    /// </summary>
    [Theory]
    [InlineData(LanguageEnum.ChineseSimplified, 0.06f)]
    [InlineData(LanguageEnum.Japanese, 0.05f)]
    [InlineData((LanguageEnum)9, 0.06f)]
    public void TypingSpeedIsTunedPerLanguage(LanguageEnum language, float seconds) =>
        Assert.Equal(seconds, StoryChain.SecondsPerCharacter([6, 3, 6, 5], language), 3);

    /// <summary>
    /// A limit of 0 means no limit, and a text exactly as long as the limit is not cut.
    /// </summary>
    [Theory]
    [InlineData(5, "hello", false)]
    [InlineData(4, "hell", true)]
    [InlineData(0, "hello", false)]
    public void AReplyIsCutAtTheLimitAndSaysSo(int most, string kept, bool cut) =>
        Assert.Equal((kept, cut), StoryChain.Limit("hello", most));
}
