namespace Game.Mokko;

/// <summary>The categories of the achievement book; the values of <see cref="AchievementJson.assort"/>.</summary>
public enum EAchievementType
{
    Eliminate = 1,
    GrowingUp = 2,
    decoration = 3,
    Collection = 4,
    HomeConstruction = 5,
}
