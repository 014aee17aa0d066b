public static partial class Texts
{
    /// <summary>
    /// These are ids, not words; ToLanguage turns them into text, so banner labels are set again
    /// after a language change.
    /// </summary>
    public const int BannerSettings = 6840;
    public const int BannerService = 6841;
    public const int BannerAccount = 6842;
    public const int BannerMail = 6843;
    public const int BannerNotices = 6844;
    public const int BannerMap = 6845;
    public const int BannerAchievements = 6891;
    public const int BannerRanks = 105402;
    public const int WalletNotLinked = 1390;
}
