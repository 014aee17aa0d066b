// Texts of the stories, their moments and sharing.
public static partial class Texts
{
    /// <summary>
    /// These are ids, not words: ToLanguage turns one into text. They don't run in order, so look
    /// through the whole list for a clash before adding one.
    /// </summary>
    public const int ReplyTooLong = 1582;
    public const int ReplyEmpty = 6757;
    public const int ReplySent = 6762;
    public const int ReplyPlaceholder = 117003;
    public const int ReplyTo = 6761;
    public const int ReplyToMoment = 6758;
    public const int ReplyToName = 6785;
    public const int ReplyChooseFirst = 117023;
    public const int NewsCount = 1263;
    public const int FeedTitle = 117025;
    public const int FeedEmpty = 117026;
    public const int FeedLoading = 117027;
    public const int SeriesTitle = 117030;
    /// <summary>
    /// Description on the card that closes a series, used when that card has no moment.
    /// </summary>
    public const int SeriesMore = 1529;
    /// <summary>
    /// Goes with SeriesMore on the same card, in the place where a moment's time would stand.
    /// </summary>
    public const int SeriesSoon = 1530;
    public const int SeriesEntrance = 117033;
    public const int ThreadEntrance = 117034;
    public const int ShareTitle = 117040;
    public const int ShareSave = 117041;
    public const int ShareSend = 117042;
    public const int ShareSavedAt = 117043;
    public const int ShareSaveFailed = 117044;
    public const int SharePermissionTitle = 1976;
    public const int SharePermissionDesc = 1977;
    public const int SharePermissionOk = 1555;
    public const int SharePop = 1643;
    public const int ReplySend = 117050;
    public const int ShareRewardHint = 117049;
}
