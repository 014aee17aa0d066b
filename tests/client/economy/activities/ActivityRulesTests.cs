/*
 * Checks the pure timing rules in ActivityRules, the countdown text and the lengths of the slide
 * and of the running count, by plain calls without a client.
 */
using Game.Mokko;

namespace Mokko.Tests;

public sealed class ActivityRulesTests
{
    /// <summary>
    /// Hours do not roll into days, fractions of a second are cut and negative time shows as zero.
    /// </summary>
    [Theory]
    [InlineData(25 * 3600, "25:00:00")]
    [InlineData(3600 + 61, "01:01:01")]
    [InlineData(0.9, "00:00:00")]
    [InlineData(-5, "00:00:00")]
    public void ACountdownShowsEveryHourLeft(double seconds, string shown) =>
        Assert.Equal(shown, ActivityRules.Countdown(TimeSpan.FromSeconds(seconds)));

    /// <summary>
    /// The whole way from 200 to -150 is 350. At 25 there are 175 left, half of it, so half of 0.5
    /// s. Positions beyond either end are held to 0 or the full time.
    /// </summary>
    [Theory]
    [InlineData(200, 0.5f)]
    [InlineData(25, 0.25f)]
    [InlineData(-150, 0f)]
    [InlineData(-200, 0f)]
    [InlineData(300, 0.5f)]
    public void TheBoxSlidesInForTheShareOfTheWayThatIsLeft(float current, float seconds) =>
        Assert.Equal(seconds, ActivityRules.SlideInSeconds(current, target: -150, original: 200, wholeSlide: 0.5f), 3);

    [Fact]
    public void ABoxThatStartsWhereItGoesNeedsNoTimeAndTheCountRunsAtTwentyAPoint()
    {
        // Start and target coincide, so the whole way is 0 and must not be divided by.
        Assert.Equal(0, ActivityRules.SlideInSeconds(5, 5, 5, 0.5f));
        // Eight points at twenty a second take 0.4 s.
        Assert.Equal((0.4f, 0f), (ActivityRules.CountSeconds(0, 8), ActivityRules.CountSeconds(8, 8)));
    }
}
