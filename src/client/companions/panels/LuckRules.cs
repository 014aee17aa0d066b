using Game.Mokko;

namespace UI;

/// <summary>How the luck history words its numbers.</summary>
public static class LuckRules
{
    /// <summary>The bonus in whole percent of the home's reference luck; none when the home has no reference.</summary>
    public static uint BonusPercent(uint luck, int reference) => reference <= 0 ? 0 : (uint)(luck * 100L / reference);

    /// <summary>
    /// The face of the moment that brought a change: its first set line above the band is "_A", below it "_B", and
    /// within it the calm face. Unlike the profile, which goes by sign, it goes by the side of the band.
    /// </summary>
    public static string MomentEmoji(IReadOnlyList<int> emotions, int low, int high)
    {
        var line = ProfileRules.FirstSetLine(emotions);
        if (line < 0) return ProfileRules.CalmEmoji;
        var value = emotions[line];
        if (value > high) return ProfileRules.Emoji(line, above: true);
        return value < low ? ProfileRules.Emoji(line, above: false) : ProfileRules.CalmEmoji;
    }

    /// <summary>The text of a change's age, and the whole days or hours that it takes.</summary>
    public static (int Text, int Count) Age(DateTime now, DateTime when)
    {
        var age = now - when;
        if (age >= TimeSpan.FromDays(1)) return (Texts.LuckDaysAgo, (int)age.TotalDays);
        if (age >= TimeSpan.FromHours(1)) return (Texts.LuckHoursAgo, (int)age.TotalHours);
        return (Texts.LuckJustNow, 0);
    }
}
