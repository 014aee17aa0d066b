public static partial class Texts
{
    public const int CollectionsTitle = 133100;
    public const int CollectionHelp = 133101;
    /// <summary>{0} is whole days.</summary>
    public const int CollectionSeasonDays = 133102;

    /// <summary>{0} is hours, 0 to 23.</summary>
    public const int CollectionSeasonHours = 133103;

    /// <summary>{0} is minutes.</summary>
    public const int CollectionSeasonMinutes = 133104;

    public const int CollectionScoreRuleNew = 133105;
    public const int CollectionScoreRuleRepeat = 133106;
    public const int CollectionScoreRuleFriends = 133107;
    public const int CollectionGiftTitle = 133108;
    public const int CollectionGiftOk = 133109;
    /// <summary>{0} is the extra score.</summary>
    public const int CollectionGiftExtraScore = 133110;

    public const int CollectionChooseTitle = 133111;
    public const int CollectionChooseTip = 133112;
    public const int CollectionChooseConfirm = 133113;
    public const int CollectionOwned = 133114;
    public const int CollectionChooseNothing = 133115;
    public const int CollectionChooseOffline = 133116;
    public const int CollectionScoreRewardsTitle = 133117;
    public const int CollectionScoreLabel = 133118;
    public const int CollectionClaim = 133119;
    public const int CollectionClaimed = 133120;
    public const int CollectionTotalRewardTitle = 133121;
    public const int CollectionNotYet = 133122;
    public const int CollectionGive = 133123;
    public const int CollectionAsk = 133124;
    public const int CollectionHistory = 133125;
    public const int CollectionRewards = 133126;
    public const int CollectionSeasonProgress = 133127;
    public const int CollectionCategoryComplete = 133128;
    public const int CollectionBonusTitle = 133129;
    public const int CollectionBonusDesc = 133130;
    public const int CollectionSeasonEnds = 133131;

    /// <summary>{0} is the bonus, in percent.</summary>
    public const int CollectionBonusValue = 133132;
}
