/*
 * Pins two map rules, the hours left until day or night changes and the grouping of picked items,
 * by calling their static methods with fixed input.
 */
using GameLogic.Map;

namespace Mokko.Tests;

public sealed class MapRuleTests
{
    private static readonly int[] Hours = [0, 6, 19, 24];

    /// <summary>
    /// From hour 19 the count runs past midnight to 6, so 24 is no change of its own: (24 - 19) + 6
    /// = 11.
    /// </summary>
    [Theory]
    [InlineData(0, 6)]
    [InlineData(5, 1)]
    [InlineData(6, 13)]
    [InlineData(18, 1)]
    [InlineData(19, 11)]
    [InlineData(23, 7)]
    public void TheHourlyCheckTurnsToMinutesInTheLastHourBeforeEachChange(int hour, int hoursLeft) =>
        Assert.Equal(hoursLeft, CTools.HoursUntilDayOrNight(hour, Hours));

    [Fact]
    public void PickedItemsAreShownOncePerItemWithTheBonusOnGoldAlone()
    {
        // Item 3 comes three times and becomes one entry with count 3; only it carries the 1.5,
        // while item 7 gets 0.
        var rewards = MaterialDropMove.GroupRewards([3, 7, 3, 3], 1.5f);

        Assert.Equal([(3u, 3ul, 1.5f), (7u, 1ul, 0f)], rewards.Select(reward => (reward.ItemID, reward.Count, reward.Addition)));
    }
}
