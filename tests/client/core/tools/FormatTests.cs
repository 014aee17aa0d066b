/*
 * Checks the CTools text helpers: clocks, shortened counts, byte sizes, money, relative times and
 * the rules for names. Most tests feed a row of inputs through one helper and compare the strings
 * it returns. Language, server time, the build switch and the tables are shared state reached
 * through DataManager and Host, so a test sets them before the call that reads them. The expected
 * strings pin down where a unit changes and whether the remainder is cut or rounded.
 */
using GameLogic;
using UI.Setting;

namespace Mokko.Tests;

public class FormatTests : ClientTest
{
    [Fact]
    public void ClocksTakeTheirShapeFromTheLength()
    {
        // Input is in seconds. Negative lengths show as zero, the hour part appears only once it
        // is needed, and hours do not roll into days: 360,000 s gives 100:00:00.
        Assert.Equal(
            ["00:00", "00:05", "01:05", "01:00:05", "100:00:00"],
            new[] { -3, 5, 65, 3_605, 360_000 }.Select(CTools.Get00_00TimeFormatBySeconds));
        // Here the input is milliseconds and the rest is cut, so 7,999 gives 7 and not 8.
        Assert.Equal(["7", "01:00"], new[] { 7_999, 60_000 }.Select(CTools.Get00TimeFormat));
        Assert.Equal("00:01:05", CTools.Get00_00_00TimeFormat(65_900));
        // 3,930 s is 1 h 5 min 30 s; the seconds are dropped.
        Assert.Equal("01:05", CTools.Get00_00HourAndMinFormatBySecond(3_930));
        Assert.Equal("1:5", CTools.GetHourAndMinFormat(3_900));
        Assert.Equal("2024.03.05 18:07:09", CTools.GetTimeYMDHMSFormat(new DateTime(2024, 3, 5, 18, 7, 9)));
    }

    /// <summary>
    /// English shortens from five digits on and rounds, so 99,999 becomes 100.0K. Chinese starts at
    /// 100,000 and counts in 万 (ten thousand) and 亿 (a hundred million), dropping the decimal when
    /// the number before the unit has three digits: 1,234,567 is 123万.
    /// </summary>
    [Theory]
    [InlineData(9_999, "9999", "9999")]
    [InlineData(99_999, "100.0K", "99999")]
    [InlineData(100_000, "100.0K", "10万")]
    [InlineData(123_456, "123.5K", "12.3万")]
    [InlineData(1_234_567, "1.2M", "123万")]
    [InlineData(150_000_000, "150.0M", "1.5亿")]
    [InlineData(2_500_000_000, "2.5B", "25亿")]
    public void CountsAreShortenedByLanguage(uint count, string english, string chinese)
    {
        Assert.Equal(english, CTools.ShowCount(count));
        // The language is read at call time, so switching it between two calls changes the result
        // for the same count.
        DataManager.Instance.Lang = LanguageEnum.ChineseSimplified;
        Assert.Equal(chinese, CTools.ShowCount(count));
    }

    [Fact]
    public void SizesAreInChineseInTheSubmissionBuild()
    {
        // Units step by 1,000, not 1,024: 1,500 bytes is 1.5KB.
        Assert.Equal(
            ["999B", "1.5KB", "1.0MB", "1.0GB"],
            new[] { 999L, 1_500, 1_000_000, 1_000_000_000 }.Select(CTools.GetBytesShort));
        Host.Set(GameConfig.Instance with { submissionPackage = true });
        Assert.Equal("1.5千字节", CTools.GetBytesShort(1_500));
    }

    [Fact]
    public void MoneyIsCutAndNeverRounded()
    {
        // Digits past the fourth place are cut, so 1.23456 ends in 45 where rounding would give
        // 46. Trailing zeros go too.
        Assert.Equal(["0", "1.2345", "2.5", "100"], new[] { 0.00001m, 1.23456m, 2.5m, 100m }.Select(CTools.Show4decimalPlaces));
        Assert.Equal(["0", "1.234567", "100"], new[] { 0.0000009m, 1.2345678m, 100.00m }.Select(CTools.Show6decimalPlaces));
        // 1239.9 is cut to 1.23K and 129999 to 129K. B is the largest unit, so longer numbers just
        // grow in front of it.
        Assert.Equal(
            ["999.5", "1K", "1.23K", "10K", "129K", "1.05M", "1234B"],
            "999.5 1001 1239.9 10000 129999 1050000 1234567890123".Split(' ').Select(CTools.DisplayLongMoneyCount));
    }

    /// <summary>
    /// 36 hours count as one whole day but take the plural text, while exactly 24 hours take the
    /// singular. 90 minutes are still told in minutes, and a time in the future reads as one minute
    /// ago.
    /// </summary>
    [Theory]
    [InlineData(36 * 60, Texts.DaysAgo, 1)]
    [InlineData(24 * 60, Texts.DayAgo, 1)]
    [InlineData(120, Texts.HoursAgo, 2)]
    [InlineData(90, Texts.MinutesAgo, 90)]
    [InlineData(-5, Texts.MinuteAgo, 1)]
    public void HowLongAgo(int minutes, int text, int number) =>
        Assert.Equal(text.ToLanguage(number), CTools.GetTimeStampDesc(DataManager.Instance.ServerTime.AddMinutes(-minutes)));

    [Fact]
    public void TimeLeftIsToldByItsLargestUnit()
    {
        // 90,000 s is 25 hours, cut to 1 day. The colour wraps the number only, and an empty
        // colour adds no tag.
        Assert.Equal("<color=red>1</color>d", CTools.GetBattlePassQuestTimeFormat(90_000, "red"));
        Assert.Equal("2h", CTools.GetBattlePassQuestTimeFormat(7_200, ""));
        Assert.Equal(Texts.TaskUnderAMinuteLeft.ToLanguage(), CTools.GetBattlePassQuestTimeFormat(59.9, ""));
        Assert.Equal("3h left", CTools.GetLeftTimeDesc(TimeSpan.FromMinutes(200)));
        Assert.Equal(Texts.NoTimeLeft.ToLanguage(), CTools.GetLeftTimeDesc(TimeSpan.FromDays(-2)));
    }

    /// <summary>
    /// The three verdicts are independent: a name can be legal and too long. The limit behaves like
    /// 16 places with a Chinese character taking two, so eight of them fit and one more digit does
    /// not.
    /// </summary>
    [Theory]
    [InlineData("", true, false, true)]
    [InlineData("Mr Bun the Third", true, false, false)]
    [InlineData("abcdefghijklmnopq", true, true, false)]
    [InlineData("一二三四五六七八", true, false, true)]
    [InlineData("一二三四五六七八9", true, true, true)]
    [InlineData("<b>", false, false, false)]
    public void NamesAreChecked(string name, bool legal, bool tooLong, bool chinese) => Assert.Equal(
        (legal, tooLong, chinese),
        (CTools.CheckNameLegality(name), CTools.CheckInputIsOutOfMax(name), CTools.CheckStringOnlyChineseAndNumbers(name)));

    [Fact]
    public void BlockedWordsMatchAnywhereButOnlyInTheirOwnCase()
    {
        DataManager.Instance.Tables.Replace(new BlockwordJson { id = 1, block = "bad" });

        Assert.True(CTools.CheckHasBlockWord("a badger"));
        Assert.False(CTools.CheckHasBlockWord("Bad"));
    }
}
