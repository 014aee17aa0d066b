public static partial class Texts
{
    /// <summary>
    /// An id and not the wording itself: ToLanguage looks up the text, so another number shows
    /// another text.
    /// </summary>
    public const int UnlockAtLevel = 105901;
    /// <summary>
    /// MainUI.InitTxt makes the menu captions from the eight ids 3233 to 3240.
    /// </summary>
    public const int MenuCompanion = 3233;
    public const int MenuMoments = 3234;
    public const int MenuHome = 3235;
    public const int MenuFriends = 3236;
    public const int MenuCollection = 3237;
    public const int MenuScrapbook = 3238;
    public const int MenuShop = 3239;
    public const int MenuBattlePass = 3240;
    public const int BattlePassLeft = 2422;
    public const int AllLevelsPassed = 6826;
    public const int ResumeRound = 6827;
    public const int ResumeRoundYes = 6828;
    public const int ResumeRoundNo = 6829;
    public const int PlaysFull = 6857;
    public const int MenuLocked = 105404;
    public const int MenuLevel = 105403;
}
