using Zarquet;

namespace Game.Mokko;

/// <summary>The decoration draw shop.</summary>
public abstract class UIDecorationDrawShopPanel : UIPanel<UIDecorationDrawShopData>;
