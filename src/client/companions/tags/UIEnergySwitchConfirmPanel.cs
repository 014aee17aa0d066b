using Zarquet;

namespace Game.Mokko;

/// <summary>Asks a question about a tag.</summary>
public abstract class UIEnergySwitchConfirmPanel : UIPanel<UIEnergySwitchConfirmPanelData>;
