namespace UI.UIHome;

/// <summary>What a level of the home's skill table gives.</summary>
public static class HomeSkillLevels
{
    /// <summary>The level's <c>type</c> when it gives the item of its reward rather than a skill.</summary>
    public const int ItemLevel = 1;

    public static bool GivesItem(this FurnitureSkillJson level) => level.type == ItemLevel;
}
