/*
 * Checks how ranking rows pack a score, choose their template and write their place.
 */
using Game.Mokko;

namespace Mokko.Tests;

public sealed class RankRowsTests
{
    /// <summary>
    /// Level ids are stored less 1000, so 1012 comes back as 12. Ids of 1000 or below give 0 and
    /// leave the home score untouched.
    /// </summary>
    [Theory]
    [InlineData(37, 1012, 37, 12)]
    [InlineData(6460, 1000, 6460, 0)]
    [InlineData(5, 0, 5, 0)]
    [InlineData(0, 999, 0, 0)]
    public void TheOwnScorePacksTheHomeAndALevelThatNeverWrapsRound(uint home, uint levelId, uint shownHome, uint shownLevel)
    {
        var score = RankRows.Pack(home, levelId);

        Assert.Equal((shownHome, shownLevel), (RankRows.HomeScoreOf(score), RankRows.LevelOf(score)));
    }

    /// <summary>
    /// The first three places have looks of their own, with another set for the player. Any later
    /// place, and rank 0, shares 6, or 7 for the player.
    /// </summary>
    [Theory]
    [InlineData(1, false, 0)]
    [InlineData(3, false, 2)]
    [InlineData(2, true, 4)]
    [InlineData(4, false, 6)]
    [InlineData(250, true, 7)]
    [InlineData(0, false, 6)]
    [InlineData(0, true, 7)]
    public void EachPlaceHasItsLook(uint rank, bool isSelf, int template) => Assert.Equal(template, RankRows.TemplateOf(rank, isSelf));

    [Fact]
    public void ARankedRowShowsItsPlace() => Assert.Equal("12", RankRows.RankText(12));
}
