namespace Game.Mokko;

/// <summary>How long ago something happened, in the largest unit that fits: days, from two hours on hours, else minutes.</summary>
public static class TimeAgo
{
    public static (int Text, int Number) Describe(TimeSpan elapsed)
    {
        if (elapsed.TotalDays >= 1) return (elapsed.TotalDays > 1 ? Texts.DaysAgo : Texts.DayAgo, (int)elapsed.TotalDays);
        if (elapsed.TotalHours >= 2) return (Texts.HoursAgo, (int)elapsed.TotalHours);
        var minutes = (int)elapsed.TotalMinutes;
        return minutes > 1 ? (Texts.MinutesAgo, minutes) : (Texts.MinuteAgo, 1);
    }

    public static string Text(TimeSpan elapsed)
    {
        var (text, number) = Describe(elapsed);
        return text.ToLanguage(number);
    }
}
