using Zarquet;

namespace Game.Mokko;

/// <summary>Exchanges gold for the bound token.</summary>
public abstract class UIShopExchangePanel : UIPanel;
