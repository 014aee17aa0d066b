using Zarquet;

namespace Game.Mokko;

/// <summary>Asks a question about a tag.</summary>
public sealed class UIEnergySwitchConfirmPanel : UIPanel<UIEnergySwitchConfirmPanelData>;
