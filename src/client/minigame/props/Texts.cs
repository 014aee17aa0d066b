// The words of the props, of buying plays and of asking friends for them.
public static partial class Texts
{
    /// <summary>
    /// These numbers are text ids that callers turn into words with ToLanguage, so a changed number
    /// shows another text.
    /// </summary>
    public const int MiniGamePlaysOut = 6871;
    public const int MiniGamePlaysFull = 6887;

    /// <summary>The minutes of free play left.</summary>
    public const int MiniGameFreePlayLeft = 6892;

    /// <summary>
    /// Shared by the buy, ask and MVP taps of the buy panel, each shown when its own function is
    /// still locked.
    /// </summary>
    public const int MiniGameNotUnlocked = 9107;

    /// <summary>
    /// From here the ids rise with gaps, 113501 and 113513 being absent, so an id cannot be worked
    /// out from its place in the list.
    /// </summary>
    public const int PropFree = 113500;
    public const int PropPickCell = 113502;
    public const int PropBuyTitle = 113503;
    public const int PropBuy = 113504;
    public const int PropPack = 113505;
    public const int PropGiftTitle = 113506;
    public const int PropGiftNote = 113507;
    public const int PropGotIt = 113508;
    public const int PieceHomeSkills = 113509;
    public const int PiecePartSkills = 113510;
    public const int PlaysTitle = 113511;
    public const int PlaysEnter = 113512;
    public const int PlaysAskFriends = 113514;
    public const int PlaysMvp = 113515;
    public const int AskTitle = 113516;
    public const int AskSend = 113517;
    public const int AskNoFriends = 113518;
    public const int AskFindFriends = 113519;
    public const int AskOnline = 113520;
    public const int AskAway = 113521;
    public const int AbandonCleared = 113522;
    public const int AbandonQuestion = 113523;
    public const int AbandonKeepPlaying = 113524;
}
