using Zarquet;

namespace UI.UIDecoration;

/// <summary>Unlocks the themes that recycling experience balls can bring.</summary>
public abstract class UIRecycleUnlockPanel : UIPanel;
