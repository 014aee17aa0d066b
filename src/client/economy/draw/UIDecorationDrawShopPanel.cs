using Zarquet;

namespace Game.Mokko;

/// <summary>The decoration draw shop.</summary>
public abstract partial class UIDecorationDrawShopPanel : UIPanel;
