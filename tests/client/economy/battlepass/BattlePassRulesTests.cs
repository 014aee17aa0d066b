/*
 * Tests the rules behind the battle pass screens: the calendar's months and ring, the experience
 * bar's frames, quest status and the reward track. Most cases pass plain values to static
 * functions and compare the results. Only the reward track derives from ClientTest, and its rows
 * combine the player's pass data with levels that the test does not supply.
 */
using Game.Mokko;
using UI.UIBattlePass;
using S = Game.Mokko.ECalendarDayStatus;

namespace Mokko.Tests;

public sealed class CalendarStripTests
{
    private static CalendarDayData Day(int year, int month, int day, S status = S.LOGIN_NO_PLAY) =>
        new((uint)year, (uint)month, (uint)day, status);

    [Fact]
    public void ALoneDayIsCarriedOnToTheSameDateAYearLater()
    {
        // March 2025 to March 2026 counts both ends, hence 13 months. Day indexes start at 0, so
        // Days[14] is the 15th; absent days up to the end date are NO_LOGIN and later ones
        // NO_PLAY.
        var months = CalendarStrip.Build([Day(2025, 3, 15, S.LOGIN_DO_EVERYTHING)]);

        Assert.Equal(13, months.Count);
        Assert.Equal((2025, 3), (months[0].Year, months[0].Month));
        Assert.Equal((2026, 3), (months[^1].Year, months[^1].Month));
        Assert.All(months[0].Days[..14], status => Assert.Equal(S.NO_LOGIN, status));
        Assert.Equal(S.LOGIN_DO_EVERYTHING, months[0].Days[14]);
        Assert.Equal([S.NO_LOGIN, S.NO_PLAY], months[^1].Days[14..16]);
    }

    [Fact]
    public void ALoneLeapDayEndsOnTheLastDayOfFebruaryAYearOn()
    {
        var months = CalendarStrip.Build([Day(2024, 2, 29)]);

        // 29 February has no match in 2025, so the strip ends on the 28th, at index 27.
        Assert.Equal((2025, 2, 28), (months[^1].Year, months[^1].Month, months[^1].DayCount));
        Assert.Equal(S.NO_LOGIN, months[^1].Days[27]);
        Assert.Equal(29, months[0].DayCount);
    }

    [Fact]
    public void MoreThanAYearOfDaysEndsOnTheLastAndDatesThatDoNotExistAreLeftOut()
    {
        // The last day given lies over a year after the first, so it sets the end itself. 31 April
        // is dropped without adding a day to April, and input with no real date gives no months.
        var months = CalendarStrip.Build([Day(2024, 1, 1), Day(2024, 4, 31), Day(2025, 1, 10, S.LOGIN_ONLY_EVENTS)]);

        Assert.Equal(13, months.Count);
        Assert.Equal(30, months[3].DayCount);
        Assert.Equal([S.LOGIN_ONLY_EVENTS, S.NO_PLAY], months[^1].Days[9..11]);
        Assert.Empty(CalendarStrip.Build([Day(2024, 13, 1)]));
    }

    [Theory]
    [InlineData(3u, 0f, 3u, 60f)]
    [InlineData(3u, -312f, 4u, 105f)]
    [InlineData(11u, -520f, 1u, 15f)]
    [InlineData(3u, 400f, 3u, 60f)]
    public void TheRingPointsAtTheMonthInView(uint start, float x, uint month, float angle)
    {
        // The angle is 30 degrees per month from January at 0, and the rows imply 208 units of
        // scroll per month. From November, -520 is 2.5 months: 300 + 75 = 375, which wraps to 15
        // in January. Scrolling back before the start is held at the start.
        Assert.Equal((month, angle), CalendarRing.At(start, x));
    }

    [Fact]
    public void TheMonthsAroundOneWrapPastTheYearsEnd()
    {
        // The order is the two months before, nearest first, then the month itself and the three
        // after it.
        Assert.Equal([12, 11, 1, 2, 3, 4], CalendarRing.GetMonths(1));
        Assert.Equal((0f, 330f, 0f), (CalendarRing.GetDegrees(1), CalendarRing.GetDegrees(12), CalendarRing.GetDegrees(13)));
    }
}

public sealed class LevelBarFramesTests
{
    private static int Needed(int level) => level * 10;

    [Fact]
    public void ExperienceThatCrossesTwoLevelsCountsThroughTheOneBetween()
    {
        // A level's bar is as long as Needed of the next level, so level 3 fills at 40. The
        // LevelUp flag is set on one frame only, at level 4; arriving at the final level 5 does
        // not set it.
        var frames = LevelBarFrames.CountUp(3, 38, 5, 2, Needed).ToList();

        Assert.Equal(new LevelBarFrame(3, 40, 40, false, true), frames[1]);
        Assert.Equal([4], frames.Where(frame => frame.LevelUp).Select(frame => frame.Level));
        Assert.Equal(new LevelBarFrame(4, 50, 50, false, true), frames.Last(frame => frame.Level == 4));
        Assert.Equal(new LevelBarFrame(5, 0, 60, false, false), frames.First(frame => frame.Level == 5));
        Assert.Equal(new LevelBarFrame(5, 2, 60, false, true), frames[^1]);
        // Two steps to 40, a zero frame for level 4, its 50 steps, a zero frame for level 5 and
        // two last steps make 56.
        Assert.Equal(2 + 1 + 50 + 1 + 2, frames.Count);
    }

    [Fact]
    public void WithinALevelOnlyTheExperienceMoves()
    {
        // The starting value gets no frame, so equal start and end give an empty sequence.
        Assert.Equal([11, 12], LevelBarFrames.CountUp(2, 10, 2, 12, Needed).Select(frame => frame.Exp));
        Assert.Empty(LevelBarFrames.CountUp(2, 12, 2, 12, Needed));
    }
}

public sealed class JobOrderStatusTests
{
    [Theory]
    [InlineData(3u, 5u, true, false, JOBORDER_STATUS.DAILY)]
    [InlineData(3u, 5u, false, false, JOBORDER_STATUS.NO_DAILY)]
    [InlineData(5u, 5u, true, false, JOBORDER_STATUS.DONE)]
    [InlineData(5u, 5u, false, true, JOBORDER_STATUS.GET_REWARD)]
    [InlineData(6u, 5u, false, false, JOBORDER_STATUS.NO_DAILY)]
    public void AQuestIsFinishedOnlyAtItsTarget(uint progress, uint target, bool daily, bool claimed, JOBORDER_STATUS status)
    {
        // Finished means equal to the target: 6 of 5 still reads as NO_DAILY. At the target, the
        // unclaimed row gives DONE and the claimed row GET_REWARD.
        var quest = new JobOrderData { progress = progress, doneObject = target, isDaily = daily, rewardsReceived = claimed };
        Assert.Equal(status, quest.StatusOf());
    }
}

public sealed class RewardTrackRowsTests : ClientTest
{
    [Fact]
    public void LevelsAboveThePlayersAreLockedAndLevelsWithoutFlagsAreNotClaimed()
    {
        var pass = new PerformanceData
        {
            level = 5,
            period_id = 1,
            normalRewardStatus = [new([true]), new([false])],
            mvpRewardStatus = [],
        };

        var rows = RewardTrackRows.Build(pass, () => { });

        Assert.Equal(20, rows.Count);
        Assert.Equal([1, 2, 3, 4, 5], rows.Where(row => !row.IsLocked).Select(row => (int)row.LevelID));
        // The third level has no entry in normalRewardStatus, and a missing flag reads as not
        // claimed, so that row can still be claimed. The first row is not claimable even though
        // its MVP reward is unclaimed too.
        Assert.Equal([true, false, false], rows.Take(3).Select(row => row.IsNormalClaim));
        Assert.DoesNotContain(rows, row => row.IsMvpClaim);
        Assert.Equal([false, true, true], rows.Take(3).Select(row => row.Claimable));
        Assert.Equal([9150u], rows[^1].MvpRewardItemInfos.Select(reward => reward.ItemID));
    }
}
