/*
 * Checks the decisions behind the friend screens: which rows a tab has, whether a typed id is
 * worth a search, which level and neighbours to show, which actions are known and how long a slide
 * takes. The rules are called directly, without opening a panel. Row rules work in two steps, as a
 * count is asked for first and then each row below it is resolved.
 */
using Game.Mokko;
using Message;
using UI.Friend;
using UI.NPC;

namespace Mokko.Tests;

public sealed class FriendScreenRulesTests
{
    /// <summary>
    /// With one request and two recommendations there are five rows: a title, its item, a second
    /// title and two items. A list without rows loses its title as well.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "")]
    [InlineData(2, 0, "RequestTitle RequestItem0 RequestItem1")]
    [InlineData(0, 2, "RecommendTitle RecommendItem0 RecommendItem1")]
    [InlineData(1, 2, "RequestTitle RequestItem0 RecommendTitle RecommendItem0 RecommendItem1")]
    public void TheAddTabPutsATitleOverEachListThatHasRows(int requests, int recommended, string expected)
    {
        var rows = Enumerable.Range(0, FriendRows.AddTabCount(requests, recommended))
            .Select(row => FriendRows.AddTabRow(row, requests))
            .Select(row => row.Index < 0 ? $"{row.Kind}" : $"{row.Kind}{row.Index}");

        Assert.Equal(expected, string.Join(' ', rows));
    }

    /// <summary>
    /// Three actions give four rows, the last being the footer, but an empty list has no footer
    /// either.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 4)]
    public void TheNewsEndsWithAFooterWhenThereIsAny(int actions, int rows) => Assert.Equal(rows, FriendRows.SocialTabCount(actions));

    /// <summary>
    /// Up to eight digits are taken, so "00000042" is searched as 42 while nine digits are invalid
    /// though they hold the same number. Zero, signs and letters are invalid and yield id 0. The
    /// player's own id and a friend's id keep their number, but with a verdict that stops the
    /// search.
    /// </summary>
    [Theory]
    [InlineData("12345678", UISearchFriendPanel.Verdict.Search, 12345678u)]
    [InlineData("00000042", UISearchFriendPanel.Verdict.Search, 42u)]
    [InlineData("000000042", UISearchFriendPanel.Verdict.Invalid, 0u)]
    [InlineData("0", UISearchFriendPanel.Verdict.Invalid, 0u)]
    [InlineData("", UISearchFriendPanel.Verdict.Invalid, 0u)]
    [InlineData("-5", UISearchFriendPanel.Verdict.Invalid, 0u)]
    [InlineData("12ab", UISearchFriendPanel.Verdict.Invalid, 0u)]
    [InlineData("100013", UISearchFriendPanel.Verdict.OwnId, 100013u)]
    [InlineData("7", UISearchFriendPanel.Verdict.AlreadyFriends, 7u)]
    public void ATypedIdIsSearchedOnlyWhenItCanBeSomeoneElse(string typed, UISearchFriendPanel.Verdict verdict, uint id) =>
        Assert.Equal((verdict, id), UISearchFriendPanel.Judge(typed, "#100013", friend => friend == 7));

    /// <summary>
    /// Level ids count from 1001, so 1001 shows as 1. Unsigned subtraction would wrap below 1000,
    /// hence the case of 0, which must show 0.
    /// </summary>
    [Theory]
    [InlineData(1001u, 1u)]
    [InlineData(1000u, 0u)]
    [InlineData(0u, 0u)]
    public void ALevelBelowTheFirstShowsAsNothingPlayed(uint level, uint shown) => Assert.Equal(shown, UIFriendInfoData.ShownLevel(level));

    /// <summary>
    /// From the last of three, at 2, the next is 0; from the first, the previous is 2.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 1, 2)]
    [InlineData(2, 3, 0, 1)]
    [InlineData(-1, 4, 0, 2)]
    public void BrowsingGoesRoundTheNpcsAndFromOneNotListedStartsAtTheEnds(int at, int count, int next, int previous) =>
        Assert.Equal((next, previous), UINpcAutobiographyPanel.Neighbours(at, count));

    [Fact]
    public void AnActionOfAKindThisVersionDoesNotKnowIsSkipped()
    {
        // Type 99 has no name in the enum, as when a newer server sends it. It must be dropped and
        // leave the known action after it in place.
        SocialAction[] actions = [new() { Type = (SocialActionType)99 }, new() { Type = SocialActionType.ActionVisitHome, UserName = "Pippa" }];

        Assert.Equal(["Pippa"], SocialActionItem.Known(actions).Select(action => action.UserName));
        Assert.Equal((Texts.SocialVisitHome, 1), SocialActionItem.Describe(SocialActionType.ActionVisitHome));
    }

    [Fact]
    public void APageSlidesFromWhereItIsAtHalfASecondAPage()
    {
        // A page is 600 wide. The time follows the distance left, whatever the direction, so a
        // slide that starts halfway takes 0.25 seconds.
        Assert.Equal(0.5f, UIFriendInfoPanel.SlideSeconds(0, -600));
        Assert.Equal(0.25f, UIFriendInfoPanel.SlideSeconds(-300, 0));
    }
}
