using Mokko.DevTools;

namespace Mokko.Tests;

/// <summary>
/// A drawn text is accounted for by the texts of its own language, with their arguments, by names and by what holds no
/// letter; whatever else it holds is named, as labels put together in code from the wrong language's words.
/// </summary>
public class WordingTests
{
    private static readonly (string Cn, string En, string Tw, string Jp)[] Rows =
    [
        ("积分", "Points", "積分", "ポイント"),
        ("{0}关解锁", "Clear level {0} to unlock", "{0}關解鎖", "レベル{0}で解放"),
        ("{0}的家园", "{0}'s home", "{0}的家園", "{0}のおうち"),
        ("距离下一件还差{0}", "{0} until the next piece", "距離下一件還差{0}", "次のピースまで{0}"),
        ("{0}米", "{0} m", "{0}公尺", "{0}メートル"),
        ("还剩{0}天", "{0} {0:day|days} left", "還剩{0}天", "残り{0}日"),
    ];

    [Theory]
    [InlineData("jp", "レベル12で解放", "")]
    [InlineData("cn", "积分\n12关解锁", "")]
    [InlineData("cn", "Pip的家园", "")]
    [InlineData("cn", "距离下一件还差80.00 %", "")]
    [InlineData("en", "Clear level 12 to unlock", "")]
    [InlineData("en", "3 days left · 1 day left", "")]
    [InlineData("jp", "ポイント X12500 x3", "")]
    // A Chinese word put into a Japanese sentence, and Simplified Chinese in Traditional.
    [InlineData("jp", "积分のおうち", "积分")]
    [InlineData("tw", "Pip的家园", "的家园")]
    // An English unit after a number, and an English sentence around one.
    [InlineData("cn", "80 m", "m")]
    [InlineData("cn", "80.00 % until the next piece", "until the next piece")]
    // An argument in the wrong language, and a text's words without the rest of it.
    [InlineData("en", "Clear level 十二 to unlock", "十二")]
    [InlineData("en", "Clear level 12", "Clear level")]
    // Words of a spaced script match only whole.
    [InlineData("en", "Pip's homework", "s homework")]
    [InlineData("en", "Points 5 mm", "mm")]
    [InlineData("jp", "ポイント x", "x")]
    public void WhatNoTextOfTheLanguageAccountsForIsLeftOver(string language, string drawn, string leftOver)
    {
        var texts = Rows.Select(row => language switch
        {
            "cn" => row.Cn,
            "en" => row.En,
            "tw" => row.Tw,
            _ => row.Jp,
        });

        var found = new Wording(texts, ["Pip"]).LeftOver(drawn);

        Assert.Equal(leftOver, string.Join(" | ", found));
    }
}
