/*
 * Pins down the round's arithmetic with plain calls, without a screen, tables or a clock.
 * RoundScoring folds effect terms into points, RoundEnd weighs points, pieces and steps into a
 * verdict, and RoundCoins pays for the result. The numbers are chosen so that a changed order of
 * terms or another rounding gives a different total.
 */
using Game.Mokko.MiniGame;

namespace Mokko.Tests;

public class RoundScoringTests
{
    /// <summary>
    /// 12.004 first becomes 12.00 and stays 12, while 12.005 becomes 12.01 and goes up to 13. The
    /// first rounding keeps tiny float errors from costing a whole point.
    /// </summary>
    [Theory]
    [InlineData(12.004f, 12)]
    [InlineData(12.005f, 13)]
    [InlineData(0.004f, 0)]
    [InlineData(12.0f, 12)]
    [InlineData(12.3f, 13)]
    public void ScoresRoundToTwoDecimalsBeforeTheCeiling(float value, int expected) =>
        Assert.Equal(expected, RoundScoring.RoundUp(value));

    [Fact]
    public void AClearFoldsTheEffectTermsInTheirOrder()
    {
        var terms = ScoreTerms.None;
        Assert.Equal(20, RoundScoring.Removed(2, 10, terms));
        Assert.Equal(0, RoundScoring.Removed(0, 10, terms));

        terms = terms with { Multipliers = [0.5f], AddedAfter = [3] };
        // 2 × 10 = 20, times 1 + 0.5 is 30, plus 3 is 33.
        Assert.Equal(33, RoundScoring.Removed(2, 10, terms));

        // Added terms come before every factor, step multipliers and the last factor after the added-after terms.
        terms = terms with { Added = [2], StepMultipliers = [1], Final = 0.5f };
        // 20 + 2 = 22, times 1.5 is 33, plus 3 is 36, doubled by the step multiplier is 72, halved
        // by the last factor is 36.
        Assert.Equal(36, RoundScoring.Removed(2, 10, terms));

        // A factor of 0 wipes out the lines and the added term, but not the 3 added after it,
        // which is then doubled and halved.
        Assert.Equal(3, RoundScoring.Removed(2, 10, terms with { Factors = [0] }));
    }

    [Fact]
    public void ABlockWithoutPointsCanStillScoreFromEffects()
    {
        Assert.Equal(0, RoundScoring.Placed(0, ScoreTerms.None));
        // The 4 comes from the effect alone. The result fits 4 × (1 + 0.25 + 0.25) = 6;
        // multiplying the quarters one after the other would make 6.25.
        var terms = ScoreTerms.None with { AddedToo = [4], RoundMultipliers = [0.25f], StartPercents = [0.25f] };
        Assert.Equal(6, RoundScoring.Placed(0, terms));
    }

    /// <summary>
    /// 150 × 0.104 is 15.6, yet 15 is expected, so the share is not simply that product rounded up.
    /// </summary>
    [Theory]
    [InlineData(new float[] { 100 }, new float[] { }, 0)]
    [InlineData(new float[] { 100, 50 }, new float[] { 0.1f, 0.004f }, 15)]
    [InlineData(new float[] { }, new float[] { 0.5f }, 0)]
    public void TheStartScoreIsAShareOfWhatWaits(float[] pending, float[] percents, int expected) =>
        Assert.Equal(expected, RoundScoring.AtStart(pending, percents));

    /// <summary>
    /// A met score target waits even with no steps left, while a level with only a collect target
    /// ends at once when it is met. A level with neither target goes on even at zero steps.
    /// </summary>
    [Theory]
    // score, target, collected, collect id, collect target, steps left
    [InlineData(500, 500, 3, 4, 3, 2, RoundVerdict.Wait)]
    [InlineData(500, 500, 2, 4, 3, 2, RoundVerdict.GoOn)]
    [InlineData(500, 500, 2, 4, 3, 0, RoundVerdict.EndNow)]
    [InlineData(500, 500, 3, 4, 3, 0, RoundVerdict.Wait)]
    [InlineData(499, 500, 0, 0, 0, 1, RoundVerdict.GoOn)]
    [InlineData(499, 500, 0, 0, 0, 0, RoundVerdict.EndNow)]
    [InlineData(600, 500, 0, 0, 0, 0, RoundVerdict.Wait)]
    [InlineData(0, 0, 3, 4, 3, 5, RoundVerdict.EndNow)]
    [InlineData(0, 0, 1, 4, 3, 5, RoundVerdict.GoOn)]
    [InlineData(0, 0, 1, 4, 3, 0, RoundVerdict.EndNow)]
    [InlineData(0, 0, 0, 0, 0, 0, RoundVerdict.GoOn)]
    public void TheEndCheckFollowsTheLevelsTargets(int score, int target, int collected, int id, int collect, int steps,
        RoundVerdict expected) =>
        Assert.Equal(expected, RoundEnd.Check(score, target, collected, id, collect, steps));

    [Fact]
    public void CoinsComeFromTheWinAndEveryScoreAfterIt()
    {
        // The built-in coin row: 200, 10000, 10000, 10 and at most 5 plays counted.
        var coins = RoundCoins.Of([200, 10000, 10000, 10], 5, levelGold: 10, homeScore: 100, luck: 30, luckDivisor: 60,
            playsUsed: 9);
        Assert.Equal(16, coins.ForWin());
        Assert.Equal(30 + 80, coins.ForScore(150));

        // A luck divisor of 0 has to mean no luck instead of a division by zero. With no plays
        // used either, the win drops from 16 to 11 and the score's coins from 110 to 30.
        var luckless = coins with { LuckDivisor = 0, PlaysUsed = 0 };
        Assert.Equal(11, luckless.ForWin());
        Assert.Equal(30, luckless.ForScore(150));
    }
}
