namespace Mokko.Server;

/// <summary>What an achievement counts: the <see cref="AchievementJson.logic"/> of its row.</summary>
public enum AchievementGoal
{
    CellsCleared = 1,
    RoundsWon = 2,
    StoriesFinished = 3,
    GoldEarned = 4,
    WearablesGained = 5,
    CollectionItemsGained = 6,
    HomeScore = 7,
}
