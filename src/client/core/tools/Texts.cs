public static partial class Texts
{
    /// <summary>
    /// These are text ids, which ToLanguage turns into text, so each must match its row in the
    /// language table.
    /// </summary>
    public const int EndsAfterThreeDays = 1178;
    public const int EndsWithinThreeDays = 1179;
    public const int EndsInHours = 1180;
    public const int EndsInMinutes = 1181;
    public const int EndsSoon = 1182;

    /// <summary>
    /// The ids skip 1267, so do not derive one from another by counting.
    /// </summary>
    public const int DaysAgo = 1264;
    public const int DayAgo = 1265;
    public const int HoursAgo = 1266;
    public const int MinutesAgo = 1268;
    public const int MinuteAgo = 1269;

    /// <summary>The texts of the other limit types follow it.</summary>
    public const int FirstShopLimit = 1319;

    public const int TaskDaysLeft = 2430;
    public const int TaskHoursLeft = 2431;
    public const int TaskMinutesLeft = 2432;
    public const int TaskUnderAMinuteLeft = 2433;

    public const int DaysLeft = 8050;
    public const int HoursLeft = 8051;
    public const int MinutesLeft = 8052;
    public const int NoTimeLeft = 8053;

    /// <summary>
    /// CountInMyriads passes these as units, so 123,456 shows as 12.3 followed by this text.
    /// </summary>
    public const int TenThousand = 8059;
    public const int HundredMillion = 8060;
}
