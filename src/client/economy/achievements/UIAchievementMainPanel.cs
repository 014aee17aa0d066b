using Zarquet;

namespace UI.Achievement;

/// <summary>The achievements by kind.</summary>
public abstract class UIAchievementMainPanel : UIPanel;
