// Lengths of time in words, by their largest unit.
public static partial class CTools
{
    /// <summary>The time left of a task, its number in the colour unless that is "".</summary>
    public static string GetBattlePassQuestTimeFormat(double seconds, string color)
    {
        var (id, number) = BattlePassQuestTimeUnit(seconds);
        return id.ToLanguage(color.Length == 0 ? number : $"<color={color}>{number}</color>");
    }

    /// <summary>The text and the number that <see cref="GetBattlePassQuestTimeFormat"/> shows: days, else hours, else minutes.</summary>
    public static (int Id, int Number) BattlePassQuestTimeUnit(double seconds) => TimeSpan.FromSeconds(Math.Truncate(seconds)) switch
    {
        { Days: > 0 } left => (Texts.TaskDaysLeft, left.Days),
        { Hours: > 0 } left => (Texts.TaskHoursLeft, left.Hours),
        { Minutes: > 0 } left => (Texts.TaskMinutesLeft, left.Minutes),
        _ => (Texts.TaskUnderAMinuteLeft, 0),
    };

    public static string GetLeftTimeDesc(TimeSpan left) => left switch
    {
        { Days: > 0 } => Texts.DaysLeft.ToLanguage(left.Days),
        { Hours: > 0 } => Texts.HoursLeft.ToLanguage(left.Hours),
        { Minutes: > 0 } => Texts.MinutesLeft.ToLanguage(left.Minutes),
        _ => Texts.NoTimeLeft.ToLanguage(),
    };

    /// <summary>How long it is until this UTC time.</summary>
    public static string GetLeftTimeDesc(DateTime end) => (end - DataManager.Instance.ServerTime) switch
    {
        { Days: >= 3 } => Texts.EndsAfterThreeDays.ToLanguage(),
        { Days: > 0 } => Texts.EndsWithinThreeDays.ToLanguage(),
        { Hours: > 0 } left => Texts.EndsInHours.ToLanguage(left.Hours),
        { Minutes: > 0 } left => Texts.EndsInMinutes.ToLanguage(left.Minutes),
        _ => Texts.EndsSoon.ToLanguage(),
    };

    /// <summary>How long ago this UTC time was; at least a minute.</summary>
    public static string GetTimeStampDesc(DateTime past) => GetTimeStampDesc(DataManager.Instance.ServerTime - past);

    public static string GetTimeStampDesc(TimeSpan ago)
    {
        var (id, number) = TimeStampUnit(ago);
        return id.ToLanguage(number);
    }

    /// <summary>The text and the number that <see cref="GetTimeStampDesc(TimeSpan)"/> shows: days, from two hours on hours, else minutes.</summary>
    public static (int Id, int Number) TimeStampUnit(TimeSpan ago) => ago switch
    {
        { TotalDays: > 1 } => (Texts.DaysAgo, ago.Days),
        { TotalDays: 1 } => (Texts.DayAgo, 1),
        { TotalHours: >= 2 } => (Texts.HoursAgo, ago.Hours),
        { TotalMinutes: >= 2 } => (Texts.MinutesAgo, (int)ago.TotalMinutes),
        _ => (Texts.MinuteAgo, 1),
    };
}
