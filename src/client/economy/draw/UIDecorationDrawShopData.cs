using Zarquet;

namespace Game.Mokko;

public sealed class UIDecorationDrawShopData : UIPanelData;
