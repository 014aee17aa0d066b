using Zarquet;

namespace UI.Achievement;

/// <summary>The always-on layer where a completed achievement is announced.</summary>
public sealed class UIAchievementCompletedPopPanel : UIPanel;
