using Zarquet;

namespace Game.Mokko;

/// <summary>Shows what the player has gained.</summary>
public sealed class UIRewardItemsPanel : UIPanel<UIRewardItemsPanelData>;
