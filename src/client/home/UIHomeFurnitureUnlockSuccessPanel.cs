using Zarquet;

namespace UI.UIHome;

/// <summary>Celebrates a piece or style just unlocked.</summary>
public abstract class UIHomeFurnitureUnlockSuccessPanel : UIPanel;
