/*
 * Runs what happens when a slot's toggle changes. OnPicked opens or closes the row's card, lifts
 * the grid if the slot sits too low, fills in the texts, clears the new mark and sets up the use
 * button. That button hands over to Use with the kind of the picked item. The card is shared by
 * its row, so its texts and action are set afresh at each pick.
 */
using Message;
using Zarquet;

namespace Game.Mokko;

// The card below a row: the picked item's name and story, and its use button.
public sealed partial class UIPropItemListController
{
    /// <summary>
    /// Items of this type get a use button scaled to nothing.
    /// </summary>
    private const int NoUse = 99;

    private void OnPicked(bool on, Node slot, Node card, ItemInfo item)
    {
        card.Active = on;
        if (!on) return;
        RevealCard(slot);
        var row = DataManager.Instance.getJson<ItemJson>(item.ItemID);
        card.Find("Title")!.Require<Text>().Value = (row?.name ?? 0).ToLanguage();
        card.Find("Des")!.Require<Text>().Value = (row?.des ?? 0).ToLanguage();
        card.Find("WaterMark")!.Active = false;
        if (item.IsNew) ClearNew(slot, item);
        ShowUseButton(card.Find("ButtonUse")!.Require<Button>(), slot, item, row);
    }

    // The slot's height above the bottom of the screen, in layout units.
    private void RevealCard(Node slot)
    {
        var height = slot.ScreenRect.Center.Y;
        // A slot at height 300 lies 120 below LowestCard, so the content moves up by 120; at 420
        // or more it stays.
        if (height < LowestCard) ItemContent.AnchoredPosition += new Vector2(0, LowestCard - height);
    }

    /// <summary>
    /// The flag is dropped before the request goes out, so the dots update at once; the slot's own
    /// mark goes only when the server has agreed, and only if the slot still exists by then.
    /// </summary>
    private static void ClearNew(Node slot, ItemInfo item)
    {
        item.IsNew = false;
        SendNewKeys();
        HttpRequest.Send(MessageType.RemoveItemNewTag, new RemoveItemNewTagRequest { ItemID = item.ItemID }, UIManager.TipType.ShowTips)
            .OnSuccess(() =>
            {
                item.IsNew = false;
                SendNewKeys();
                if (slot.IsAlive) slot.Find("New")!.Require<Image>().Enabled = false;
            });
    }

    private static void SendNewKeys()
    {
        Bus.Send(Const.CLICK_NEW_ITEM);
        Bus.Send(Const.GET_NEW);
    }

    private void ShowUseButton(Button use, Node slot, ItemInfo item, ItemJson? row)
    {
        // An item without a config row still shows its button while its count is above zero, and
        // Use then gets kind 0.
        use.Node.Scale = new Vector2(row?.type == NoUse || item.Count == 0 ? 0 : 1);
        // The locked look is only a sprite; a press still runs Use.
        use.Node.Require<Image>().Sprite = row?.needlvl > 0 ? ButtonLocked : ButtonUsable;
        use.SetAction(() => Use(use, slot, item, row?.type ?? 0));
    }
}
