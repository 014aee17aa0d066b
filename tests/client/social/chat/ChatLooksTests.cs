/*
 * Checks the numbers that the chat screens derive from favour, elapsed time, thresholds, meeting
 * dates and the keyboard. These are static functions that take the current time as an argument, so
 * the results do not hang on the clock. The cases sit mostly at the edges, where a value is cut
 * off or a unit changes.
 */
using Game.Mokko;
using Google.Protobuf.WellKnownTypes;

namespace Mokko.Tests;

/// <summary>
/// The keyboard cases fit the keyboard's height plus 45 less the room, but not below zero: 600 + 45
/// - 300 = 345, and a room of 800 gives 0. A negative room gives the plain 600.
/// </summary>
public sealed class ChatLooksTests
{
    /// <summary>
    /// A favour of 50 fills two hearts with 20 each and half of the third with the remaining 10.
    /// Values below 0 or above 100 are held to empty or full hearts.
    /// </summary>
    [Theory]
    [InlineData(50, new[] { 1f, 1f, 0.5f, 0f, 0f })]
    [InlineData(100, new[] { 1f, 1f, 1f, 1f, 1f })]
    [InlineData(0, new[] { 0f, 0f, 0f, 0f, 0f })]
    [InlineData(-1, new[] { 0f, 0f, 0f, 0f, 0f })]
    [InlineData(130, new[] { 1f, 1f, 1f, 1f, 1f })]
    public void FavourFillsAHeartForEveryTwentyPointsAndPartOfTheNextBelowAHundred(long favor, float[] hearts) =>
        Assert.Equal(hearts, Enumerable.Range(0, 5).Select(heart => ChatLooks.HeartFill(favor, heart)));

    /// <summary>
    /// Half a minute reads as 1 minute, not 0. Ninety minutes are not yet turned into hours, and 50
    /// hours are cut to 2 whole days. One minute and one day have texts of their own.
    /// </summary>
    [Theory]
    [InlineData(30, Texts.MinuteAgo, 1)]
    [InlineData(90 * 60, Texts.MinutesAgo, 90)]
    [InlineData(2 * 3600, Texts.HoursAgo, 2)]
    [InlineData(24 * 3600, Texts.DayAgo, 1)]
    [InlineData(50 * 3600, Texts.DaysAgo, 2)]
    public void TheLastChatReadsInMinutesUntilTwoHours(int seconds, int text, int number) =>
        Assert.Equal((text, number), ChatLooks.LastChat(TimeSpan.FromSeconds(seconds)));

    /// <summary>
    /// Reaching a threshold exactly counts: 3 gives one star and 2 none, while 29 has passed 3 and
    /// 7 but not 30. Four thresholds cap the result at 4.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    [InlineData(29, 2)]
    [InlineData(100, 4)]
    [InlineData(5000, 4)]
    public void StarsCountTheThresholdsReached(long value, int star) => Assert.Equal(star, ChatLooks.Star(value, [3, 7, 30, 100]));

    /// <summary>
    /// Null differs from 0 here: 0 means that no threshold was reached, null that there were none
    /// to compare with.
    /// </summary>
    [Fact]
    public void NoThresholdsLeaveTheStarAlone() => Assert.Null(ChatLooks.Star(10, []));

    // Both times are UTC: a meeting late in the UTC day is still day 1 a few hours later, whatever the device's zone.
    [Theory]
    [InlineData("2026-03-01T23:30:00Z", "2026-03-02T02:00:00Z", 1)]
    [InlineData("2026-03-01T08:00:00Z", "2026-03-02T08:00:00Z", 2)]
    [InlineData("2026-03-01T08:00:00Z", "2026-03-11T09:00:00Z", 11)]
    [InlineData("2026-03-02T08:00:00Z", "2026-03-01T08:00:00Z", 1)]
    public void DaysTogetherCountTheMeetingDayAsTheFirst(string met, string now, int days) =>
        Assert.Equal(days, ChatLooks.DaysTogether(
            DateTime.Parse(now, System.Globalization.CultureInfo.InvariantCulture).ToUniversalTime(),
            Timestamp.FromDateTime(DateTime.Parse(met, System.Globalization.CultureInfo.InvariantCulture).ToUniversalTime())));

    // Lines that leave room above them rise only by what the room does not take up; lines that fill the view rise by
    // the whole keyboard.
    [Theory]
    [InlineData(600, 800, 0)]
    [InlineData(600, 300, 345)]
    [InlineData(600, 0, 645)]
    [InlineData(600, -120, 600)]
    public void TheKeyboardLiftsTheLinesByWhatTheRoomAboveThemLeaves(float keyboard, float room, float lift) =>
        Assert.Equal(lift, UIAIChatPanel.KeyboardLift(keyboard, room));
}
