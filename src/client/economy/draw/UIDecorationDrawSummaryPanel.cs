/*
 * Shows the drawn prizes in fixed slots, matching prize, ownership and points by index. OnInit
 * wires the buttons once, and OnOpen fills the slots from the data of each opening.
 */
using Game.Mokko;
using Zarquet;

namespace UI.UIDecoration;

/// <summary>All prizes of a ten-draw at once. Its claim leads straight to the wardrobe.</summary>
public sealed class UIDecorationDrawSummaryPanel : UIPanel<UIDecorationDrawSummaryPanelData>
{
    [Bind] private List<UIDrawShopRewardItem> items = null!;
    [Bind] private Button shareBtn = null!;
    [Bind] private Button claimBtn = null!;

    protected override void OnInit(IUIData? uiData)
    {
        shareBtn.Clicked += CloseSelf;
        // Closes the shop panels beneath as well, so that the wardrobe doesn't open on top of
        // them.
        claimBtn.Clicked += () =>
        {
            CloseSelf();
            UIKit.ClosePanel<UIDecorationDrawShopPanel>();
            UIKit.ClosePanel<UIShopPanel>();
            UIKit.OpenPanel<UIMokkoSkinSetPanel>();
        };
    }

    protected override void OnOpen(IUIData? uiData)
    {
        // Bounded by the shorter of slots and prizes. A missing ownership entry reads as not
        // owned, and missing points as 0.
        var count = Math.Min(items.Count, Data.itemIDs.Count);
        for (var i = 0; i < count; i++)
        {
            items[i].SetBonus(Data.itemIDs[i], Data.owneds.ElementAtOrDefault(i), Data.convertPoints.ElementAtOrDefault(i));
        }
    }
}
