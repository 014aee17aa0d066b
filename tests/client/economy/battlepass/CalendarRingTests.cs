/*
 * Sets the client's language, then checks that a month with year 0 reads as its name in that
 * language, while January with a year reads as the year alone.
 */
using Game.Mokko;
using UI.Setting;

namespace Mokko.Tests;

public sealed class CalendarRingTests : ClientTest
{
    [Theory]
    [InlineData(LanguageEnum.English, "May")]
    [InlineData(LanguageEnum.ChineseSimplified, "5月")]
    [InlineData(LanguageEnum.ChineseTraditional, "5月")]
    [InlineData(LanguageEnum.Japanese, "5月")]
    public void EachLanguageNamesTheMonthInItsOwnWords(LanguageEnum language, string expected)
    {
        DataManager.Instance.Lang = language;

        Assert.Equal((expected, "2027"), (CalendarRing.GetMonthStr(5, 0), CalendarRing.GetMonthStr(1, 2027)));
    }
}
