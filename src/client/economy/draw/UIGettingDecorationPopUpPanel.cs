using Zarquet;

namespace UI.UIDecoration;

/// <summary>Presents one decoration that a draw brought.</summary>
public abstract class UIGettingDecorationPopUpPanel : UIPanel<UIGettingDecorationPopUpPanelData>;
