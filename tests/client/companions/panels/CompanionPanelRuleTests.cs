/*
 * Checks the companion panels' rules as plain functions, without starting the client: the layout
 * of the list, the emotion face, personality and luck. Inputs are small arrays and fixed numbers,
 * and each rule is compared with values that can be worked out by hand. Several cases sit on a
 * limit, at zero or on a list that is too short, where a change to the rules is most likely to
 * show.
 */
using Game.Mokko;
using UI;
using static Game.Mokko.ListCellKind;

namespace Mokko.Tests;

public sealed class CompanionPanelRuleTests
{
    /// <summary>
    /// Companions, limit and the expected cells: C is a companion, E a free place, A the cell for
    /// buying more, and a bar starts a new page. With 3 companions and a limit of 7 there are four
    /// free places, three on the first page and one on the second, followed by A.
    /// </summary>
    public static TheoryData<int, uint, string> Grids => new()
    {
        { 0, 0, "A" },
        { 6, 6, "CCCCCC|A" },
        { 3, 7, "CCCEEE|EA" },
        { 2, 3, "CCEA" },
        { 8, 5, "CCCCCCA" },
    };

    [Theory]
    [MemberData(nameof(Grids))]
    public void TheGridListsCompanionsThenFreePlacesThenOneWayToBuyMore(int companions, uint limit, string expected)
    {
        var pages = ListPages.Of(companions, limit);
        var letters = pages.Select(page => string.Concat(page.Select(kind => kind switch
        {
            Companion => 'C',
            Empty => 'E',
            _ => 'A',
        })));
        Assert.Equal(expected, string.Join('|', letters));
    }

    [Theory]
    [InlineData(new[] { 0, 0, 0 }, "ledger_emoji0")]
    [InlineData(new[] { 0, -30, 5 }, "ledger_emoji2_B")]
    [InlineData(new[] { 0, 0, 40 }, "ledger_emoji3_A")]
    [InlineData(new[] { 0, 8, 0 }, "ledger_emoji0")]
    [InlineData(new[] { 0, 12, -40 }, "ledger_emoji2_A")]
    [InlineData(new int[0], "ledger_emoji0")]
    public void TheFaceIsTheFirstSetLineOutsideTheBand(int[] emotions, string expected) =>
        Assert.Equal(expected, ProfileRules.EmojiOf(emotions, -10, 10));

    // With a band that leaves out 0, the profile goes by the value's sign and the luck history by its side of the band.
    [Theory]
    [InlineData(new[] { 0, 3, 0 }, "ledger_emoji2_A", "ledger_emoji2_B")]
    [InlineData(new[] { 0, 12, -40 }, "ledger_emoji2_A", "ledger_emoji2_A")]
    [InlineData(new[] { -2, 0, 0 }, "ledger_emoji1_B", "ledger_emoji1_B")]
    [InlineData(new[] { 0, 7, 0 }, "ledger_emoji0", "ledger_emoji0")]
    [InlineData(new[] { 0, 0, 0 }, "ledger_emoji0", "ledger_emoji0")]
    public void TheLuckHistoryFacesTheSideOfTheBand(int[] emotions, string profile, string moment)
    {
        Assert.Equal(profile, ProfileRules.EmojiOf(emotions, 5, 10));
        // With the band from 5 to 10, a 3 is positive but below the band, so the two rules differ.
        // 7 is inside and neutral for both. 0 is below the band as well, but counts as not set.
        Assert.Equal(moment, LuckRules.MomentEmoji(emotions, 5, 10));
    }

    [Fact]
    public void PersonalityReadsTheSignsAndSlidersTheValues()
    {
        int[] mbti = [-1000, 0, 1000, -1];
        Assert.Equal([-1, 1, 1, -1], ProfileRules.Signs(mbti));
        // The slider maps -1000 to 1000 onto 0 to 1, so -1 gives 999 / 2000 = 0.4995. In the signs
        // above, 0 counts as positive.
        Assert.Equal([0, 0.5f, 1, 0.4995f], mbti.Select(ProfileRules.SliderValue));

        var rows = new[] { new MbtiJson { id = 1, mbtivalue = [1, 1, 1, 1] }, new MbtiJson { id = 2, mbtivalue = [-1, 1, 1, -1] } };
        Assert.Equal(2u, ProfileRules.PersonalityOf(mbti, rows)?.id);
        // Three values cannot match a row of four signs, so the result is null and not the nearest
        // row.
        Assert.Null(ProfileRules.PersonalityOf([5, 5, 5], rows));
    }

    [Fact]
    public void LuckIsWordedByDaysHoursOrJustNowAndAsAShareOfTheHome()
    {
        var now = new DateTime(2026, 5, 1, 12, 0, 0, DateTimeKind.Utc);
        Assert.Equal((Texts.LuckDaysAgo, 1), LuckRules.Age(now, now.AddHours(-26)));
        // Ages are cut down to whole units: 190 minutes are 3 hours, 26 hours are 1 day, and
        // anything under an hour has no number.
        Assert.Equal((Texts.LuckHoursAgo, 3), LuckRules.Age(now, now.AddMinutes(-190)));
        Assert.Equal((Texts.LuckJustNow, 0), LuckRules.Age(now, now.AddMinutes(-59)));

        // 150 of 400 is 37.5 percent and is cut to 37. A home total of 0 gives 0 instead of a
        // division by zero.
        Assert.Equal(37u, LuckRules.BonusPercent(150, 400));
        Assert.Equal(0u, LuckRules.BonusPercent(150, 0));
    }
}
