using Zarquet;

namespace Game.Mokko;

/// <summary>Shows what minting a companion or a ball would cost.</summary>
public abstract class UIOnMintPanel : UIPanel<UIOnMintPanelData>;
