using Zarquet;

namespace Game.Mokko;

/// <summary>Shows what the player has gained.</summary>
public abstract class UIRewardItemsPanel : UIPanel<UIRewardItemsPanelData>;
