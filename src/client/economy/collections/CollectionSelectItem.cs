/*
 * Shows one choice of a pack and reports taps on it. InitView resets the tile to unchosen and
 * hands each tap to the caller's callback; the tile does not select itself, so the callback's
 * owner decides and calls SetSelect.
 */
using Game.Mokko;

namespace UI.UICollection;

/// <summary>One item of a choice pack: its picture and stars, whether it is held, and whether it is chosen.</summary>
public sealed class CollectionSelectItem : Component
{
    /// <summary>The tile when not chosen, and when chosen.</summary>
    private static readonly string[] bgSprites = ["Collection/select_tile", "Collection/select_tile_on"];

    [Bind] private Image bg = null!;
    [Bind] private Image itemIcon = null!;
    [Bind] private Node[] stars = null!;
    [Bind] private Node hadTag = null!;
    [Bind] private Text hadTagTxt = null!;
    [Bind] private Node selectedImg = null!;
    [Bind] private Button itemBtn = null!;
    [Bind] private Button itemSlotBtn = null!;

    public uint ItemID { get; private set; }
    public bool IsSelected { get; private set; }
    public bool HasTag => hadTag.Active;

    public void InitView(uint itemId, Action<CollectionSelectItem, uint> onClick)
    {
        (ItemID, IsSelected) = (itemId, false);
        itemIcon.Sprite = CollectionSprites.Item(itemId);
        var quality = DataManager.Instance.GetItemQuality(itemId);
        // Star indexes start at 0, so quality 3 lights stars 0, 1 and 2. A quality above the
        // number of stars lights them all.
        for (var star = 0; star < stars.Length; star++) stars[star].Active = star < quality;
        // Held means that an entry with this id exists in AllCollections; its count is not looked
        // at.
        SetHadTag(GameMokko.Interface.GetModel<UserInfoModel>().AllCollections.Exists(held => held.ItemID == itemId));
        SetSelect(false);
        itemBtn.SetAction(() => onClick(this, ItemID));
        itemSlotBtn.SetAction(() => onClick(this, ItemID));
    }

    public void SetHadTag(bool had)
    {
        if (had) hadTagTxt.Value = Texts.CollectionOwned.ToLanguage();
        hadTag.Active = had;
    }

    public void SetSelect(bool selected)
    {
        // The flag, the mark and the tile picture change together here, so IsSelected matches what
        // is on screen.
        IsSelected = selected;
        selectedImg.Active = selected;
        bg.Sprite = Zibbets.Load<Sprite>(bgSprites[selected ? 1 : 0]);
    }
}
