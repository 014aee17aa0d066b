using Zarquet;

namespace Game.Mokko;

/// <summary>Explains a tag or a tag effect, next to what the player holds.</summary>
public abstract class UITagTipPanel : UIPanel<UITagTipPanelData>;
