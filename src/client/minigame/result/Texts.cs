public static partial class Texts
{
    /// <summary>"Level" over a round's number.</summary>
    public const int MiniGameLevelTitle = 6802;

    /// <summary>A piece of furniture that the level unlocked, with its name.</summary>
    public const int MiniGameFurnitureUnlocked = 6849;

    /// <summary>
    /// Each number is a key to a language text, not the text itself: the win screen hands one to
    /// CTools.SetText, so a changed number shows another text without a compile error.
    /// </summary>
    public const int MiniGameWon = 103500;
    public const int MiniGameLost = 103501;
    /// <summary>
    /// On the win button when its press starts the next round: no new furniture, a next level, and
    /// no guide holding it back.
    /// </summary>
    public const int MiniGameNextLevel = 103502;
    public const int MiniGameMoreSteps = 103503;
    public const int MiniGameLeave = 103504;
    public const int MiniGameGiveUp = 103505;
    public const int MiniGameScore = 103506;
    public const int MiniGameCollected = 103507;
    public const int MiniGameHomeHint = 103508;
    public const int MiniGameGoHome = 103509;
    public const int MiniGameNewFurniture = 103510;
    /// <summary>
    /// Wins over the other labels of the win button: a level that unlocks furniture shows this even
    /// if it is the last one.
    /// </summary>
    public const int MiniGameOk = 103511;
    public const int MiniGameSteps = 103512;
    public const int MiniGameMoreStepsNote = 103513;
    public const int MiniGameGood = 103514;
    public const int MiniGamePerfect = 103515;
    public const int MiniGameExcellent = 103516;
    public const int MiniGameTerrific = 103517;
    public const int MiniGameUnbelievable = 103518;
    public const int MiniGamePaused = 103519;
    public const int MiniGameMusic = 103520;
    public const int MiniGameSound = 103521;
    public const int MiniGameKeepPlaying = 103522;
    public const int MiniGameToGo = 103523;
    public const int MiniGameUnlimited = 103524;
    public const int MiniGameCoins = 103525;
    public const int MiniGameReward = 103526;

    /// <summary>A won round's way back to the map.</summary>
    public const int MiniGameToVillage = 103527;
}
