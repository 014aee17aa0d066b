/*
 * Decides what a press on a card's use button does, by the kind that ShowUseButton passes in. Most
 * branches close the bag, open the screen where the item is used, or do both. Unpack is the one
 * that spends an item here: it asks the server, then updates the item and its slot from the
 * answer.
 */
using Message;
using Zarquet;

namespace Game.Mokko;

// What the use button does depends on the kind of item: most lead to the screen where it is used.
public sealed partial class UIPropItemListController
{
    private void Use(Button use, Node slot, ItemInfo item, int kind)
    {
        switch (kind)
        {
            case 11 or 12 or 13:
                UseOnTraits();
                break;
            // These kinds do nothing on a press, without even the tip that unlisted kinds get from
            // the default branch.
            case 14 or 15 or 23 or 28:
                break;
            case ItemKinds.DrawTicket:
                UseDrawTicket();
                break;
            case 21:
                UIKit.OpenPanel<UIMokkoListPanel>();
                uiProp.CloseSelf();
                break;
            case 22:
                uiProp.CloseSelf();
                UIKit.OpenPanel<UIInfoDetailPanel>();
                break;
            case ItemKinds.SuitBox:
                Unpack(use, slot, item);
                break;
            case 26:
                uiProp.CloseSelf();
                break;
            default:
                UIManager.Instance.ShowTips(Texts.WalletLocked.ToLanguage());
                break;
        }
    }

    /// <summary>
    /// The panel is opened before the two messages are sent, so that it is there when they go out;
    /// keep that order.
    /// </summary>
    private void UseOnTraits()
    {
        uiProp.CloseSelf();
        UIKit.OpenPanel<UITagUpdatePanel>();
        Bus.Send(Const.LINEITEM2ALL_REFRESHTAGLIST, true);
        Bus.Send(Const.LINEITEM2TAGUPDATE_REFRESHQUIBLIST);
    }

    // The bag stays open while the draws are still to come, so that the player is not dropped on the map.
    private void UseDrawTicket()
    {
        // The check comes before CloseSelf, so a locked shop costs the player only a tip and
        // leaves the bag as it was.
        if (!CTools.CheckFunctionUnLocked(FunctionLock.ShopEntrance))
        {
            UIManager.Instance.ShowTips(Texts.WalletLocked.ToLanguage());
            return;
        }

        uiProp.CloseSelf();
        UIKit.OpenPanel<UIDecorationDrawShopPanel>(new UIDecorationDrawShopData());
    }

    /// <summary>
    /// Asks to open one box. The count is touched only on success, so a failed request leaves the
    /// item as it was.
    /// </summary>
    private static void Unpack(Button use, Node slot, ItemInfo item) =>
        HttpRequest.Send(MessageType.UnpackItems, new UnpackItemsRequest { ItemID = item.ItemID, Count = 1 })
            .OnSuccess<ItemRewards>(granted =>
            {
                UIManager.Instance.OpenRewardsGetPanel(granted.ToItemInfos());
                // Taking the smaller of the count and 1 keeps the count from going below zero: 3
                // becomes 2, and 0 stays 0.
                item.Count -= Math.Min(item.Count, 1);
                // The item is lowered before this check, because its data must be right even if
                // the bag was closed while waiting; only the display needs a living slot.
                if (!slot.IsAlive) return;
                slot.Find("txtNum")!.Require<Text>().Value = item.Count.ToString(System.Globalization.CultureInfo.InvariantCulture);
                // With the last box gone the button shrinks to nothing, while the slot stays in
                // the grid and reads 0.
                if (item.Count == 0) use.Node.Scale = Vector2.Zero;
            });
}
