// The achievement book's texts.
public static partial class Texts
{
    public const int AchievementRewardReady = 2842;
    public const int AchievementGlobalRate = 2843;
    public const int AchievementDoneOn = 2844;
    public const int AchievementCompleted = 2845;
    public const int AchievementChainLevel = 2846;
    public const int AchievementCompletedOn = 2848;

    public const int AchievementBookTitle = 129100;

    /// <summary>The first of the five category names, in category order.</summary>
    public const int AchievementCategoryFirst = 129101;

    public const int AchievementSteps = 129106;
    public const int AchievementNotReached = 129114;
}
