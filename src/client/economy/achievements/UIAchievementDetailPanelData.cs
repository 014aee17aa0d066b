/*
 * Carries what the two panels are opened with: a category for the list, a chain for the step view.
 */
using Game.Mokko;
using Zarquet;

namespace UI.Achievement;

public sealed class UIAchievementDetailPanelData : UIPanelData
{
    public EAchievementType type { get; init; } = EAchievementType.Eliminate;
}

public sealed class UIAchievementLookPanelData : UIPanelData
{
    public CAchievementGroupData data { get; init; } = new();
}
