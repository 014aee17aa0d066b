using Zarquet;

namespace Game.Mokko.MiniGame;

/// <summary>Sells the missing plays, or counts down a period of free play.</summary>
public abstract class UIMiniGameBuyPlayCountPanel : UIPanel<UIMiniGameBuyPlayCountData>;
