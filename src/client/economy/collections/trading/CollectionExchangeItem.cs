/*
 * Shows one item that may be given in return and whether it is the current pick. Fill sets up the
 * cell and its buttons; TakeSelection changes only the buttons when the pick moves.
 */
using Message;
using Zarquet;

namespace UI.UICollection;

/// <summary>One spare that can be given back for an offer, picked or not.</summary>
public sealed class CollectionExchangeItem : ListCell
{
    [Bind] private Image itemIcon = null!;
    [Bind] private Text itemNameTxt = null!;
    [Bind] private Text itemCount = null!;
    [Bind] private Image[] stars = null!;
    [Bind] private Button selectBtn = null!;
    [Bind] private Button cancelBtn = null!;

    private Collection entry = new();

    public void Fill(Collection shown, Action<Collection> select, uint selected)
    {
        entry = shown;
        selectBtn.Node.Active = true;
        cancelBtn.Node.Active = false;
        // One copy stays with the player, so 3 held reads as 2 spares. The count must be at least
        // 1, as an unsigned 0 would wrap.
        itemCount.Value = Texts.OfferSpares.ToLanguage(shown.Count - 1);
        TradeItemLook.Show(shown.ItemID, itemIcon, stars, itemNameTxt);
        // Both buttons report the same entry; whether that picks or clears it is up to the caller.
        selectBtn.SetAction(() => select(entry));
        cancelBtn.SetAction(() => select(entry));
        TakeSelection(selected);
    }

    public void TakeSelection(uint selected)
    {
        var isSelected = selected == entry.ItemID;
        cancelBtn.Node.Active = isSelected;
        selectBtn.Node.Active = !isSelected;
    }
}
