public static partial class Texts
{
    /// <summary>
    /// These constants are text ids, turned into words by ToLanguage when a label is filled. The
    /// class is partial, so a name may be declared only once across all its parts.
    /// </summary>
    public const int CollectionsTitle = 133100;
    /// <summary>
    /// {0} is the score that the reward level needs.
    /// </summary>
    public const int CollectionScorePoints = 109902;
    /// <summary>
    /// Passed to the info panel as an id, not as finished text.
    /// </summary>
    public const int CollectionHelp = 1548;
    /// <summary>{0} is whole days.</summary>
    public const int CollectionSeasonDays = 1801;

    /// <summary>{0} is hours, 0 to 23.</summary>
    public const int CollectionSeasonHours = 1802;

    /// <summary>{0} is minutes.</summary>
    public const int CollectionSeasonMinutes = 1803;

    /// <summary>
    /// This rule and the next two are joined into one label by UICollectionScoreRewardPanel, which
    /// puts the bullet and the line break before them itself.
    /// </summary>
    public const int CollectionScoreRuleNew = 1806;
    public const int CollectionScoreRuleRepeat = 1807;
    public const int CollectionScoreRuleFriends = 1808;
    /// <summary>
    /// Fills both title labels of UICollectionGetPanel.
    /// </summary>
    public const int CollectionGiftTitle = 1812;
    public const int CollectionGiftOk = 1819;
    /// <summary>{0} is the extra score.</summary>
    public const int CollectionGiftExtraScore = 1820;

    public const int CollectionChooseTitle = 8037;
    public const int CollectionChooseTip = 8038;
    public const int CollectionChooseConfirm = 8039;
    /// <summary>
    /// Written on a choice tile only when the item is already held.
    /// </summary>
    public const int CollectionOwned = 1694;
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
