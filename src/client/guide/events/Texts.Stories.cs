// Texts of the stories, their moments and sharing.
public static partial class Texts
{
    public const int ReplyTooLong = 117000;
    public const int ReplyEmpty = 117001;
    public const int ReplySent = 117002;
    public const int ReplyPlaceholder = 117003;
    public const int AgeDays = 117010;
    public const int AgeOneDay = 117011;
    public const int AgeHours = 117012;
    public const int AgeMinutes = 117013;
    public const int AgeOneMinute = 117014;
    public const int ReplyTo = 117020;
    public const int ReplyToMoment = 117021;
    public const int ReplyToName = 117022;
    public const int ReplyChooseFirst = 117023;
    public const int NewsCount = 117024;
    public const int FeedTitle = 117025;
    public const int FeedEmpty = 117026;
    public const int FeedLoading = 117027;
    public const int SeriesTitle = 117030;
    public const int SeriesMore = 117031;
    public const int SeriesSoon = 117032;
    public const int SeriesEntrance = 117033;
    public const int ThreadEntrance = 117034;
    public const int ShareTitle = 117040;
    public const int ShareSave = 117041;
    public const int ShareSend = 117042;
    public const int ShareSavedAt = 117043;
    public const int ShareSaveFailed = 117044;
    public const int SharePermissionTitle = 117045;
    public const int SharePermissionDesc = 117046;
    public const int SharePermissionOk = 117047;
    public const int SharePop = 117048;
    public const int ReplySend = 117050;
    public const int ShareRewardHint = 117049;
}
