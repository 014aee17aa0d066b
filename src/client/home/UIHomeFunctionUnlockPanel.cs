using Zarquet;

namespace UI.UIHome;

/// <summary>The furniture that can be unlocked, and the home level that it leads to.</summary>
public abstract class UIHomeFunctionUnlockPanel : UIPanel;
