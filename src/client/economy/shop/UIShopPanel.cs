using Zarquet;

namespace Game.Mokko;

/// <summary>The shop: one long page of offers.</summary>
public abstract partial class UIShopPanel : UIPanel<UIShopPanelData>;
