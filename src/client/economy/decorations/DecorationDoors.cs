using Zarquet;
using Game.Mokko;

namespace UI.UIDecoration;

/// <summary>The book, the redeem shop and the draw shop lead to one another, each in place of the one that was open.</summary>
public static class DecorationDoors
{
    public static void OpenDrawShop() => UIKit.OpenPanel<UIDecorationDrawShopPanel>(new UIDecorationDrawShopData());

    /// <summary>Closes the panel and opens the other.</summary>
    public static void Switch<T>(UIPanel from, IUIData? data = null) where T : UIPanel
    {
        from.CloseSelf();
        UIKit.OpenPanel<T>(UILevel.Common, data);
    }
}
