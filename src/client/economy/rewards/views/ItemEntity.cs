/*
 * Draws an item's id and count text in one of three variants, and goes back to the generator when
 * released. SetData picks the variant, and ShowOnly switches the other two off. Skins are drawn by
 * skinNodeItem, which is released before each refill and again in Release. Because the view is
 * reused, SetData and Release between them clear the marks, the press handler and the placement
 * that the last holder left.
 */
using GameLogic.Utils;
using UI.UIDecoration;

namespace GameLogic.Entities;

/// <summary>The pooled view of an item: a currency, a collection pack, something to wear or a plain item.</summary>
public sealed class ItemEntity : RewardView, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>Told of a press (true) and its release (false), with the item's id.</summary>
    public Action<bool, uint>? EventOnPointerDown;

    [Bind] private Node root = null!;
    [Bind] private Node normalItemRoot = null!;
    [Bind] private Image quality = null!;
    [Bind] private Image main = null!;
    [Bind] private SkinNodeItemForSquare skinNodeItem = null!;
    [Bind] private Text count = null!;
    [Bind] private Node collectionPkgItem = null!;
    [Bind] private Image qualityOfCollection = null!;
    [Bind] private Image collectionPkgIcon = null!;
    [Bind] private Text collectionPkgCount = null!;
    [Bind] private Node selectIcon = null!;
    [Bind] private Node coinItemRoot = null!;
    [Bind] private Image coinImage = null!;
    [Bind] private Text coinCount = null!;
    [Bind] private Text textAddition = null!;
    [Bind] private Node claimedMark = null!;

    public uint ItemID { get; private set; }

    /// <summary>
    /// UpdateSize divides the node's size by this one's: a node 280 wide over a root 140 wide is
    /// drawn at scale 2.
    /// </summary>
    protected override Node ScaledRoot => root;

    private static ItemGameObjectGenerator Generator => ItemGameObjectGenerator.Instance;

    public void SetData(uint itemID, string countText)
    {
        ItemID = itemID;
        skinNodeItem.Release();
        // Both start hidden, so a bonus text or a claimed state has to be set after this call.
        textAddition.Node.Active = false;
        claimedMark.Active = false;

        var item = DataManager.Instance.getJson<ItemJson>(itemID);
        // Currencies are told by id, up to and including LastCurrency, and are tested before
        // packs. An id without a row falls through to ShowItem, which accepts null.
        if (item != null && itemID <= ItemIds.LastCurrency) ShowCurrency(item, countText);
        else if (item != null && DataManager.Instance.GetItemTypeIsCollectionPkg(itemID)) ShowPack(item, countText);
        else ShowItem(item, countText);
    }

    public void SetData(uint itemID, string countText, string additionText)
    {
        // The shorter overload hides textAddition, so it has to run before the text is shown.
        SetData(itemID, countText);
        textAddition.Node.Active = true;
        textAddition.Value = additionText;
    }

    public override void SetItemClaimedState(bool claimed) => claimedMark.Active = claimed;

    public override void Release()
    {
        // One that was destroyed with its holder cannot be used again.
        if (!IsAlive) return;
        claimedMark.Active = false;
        // Dropped so that a press on the reused view does not reach its last holder.
        EventOnPointerDown = null;
        skinNodeItem.Release();
        Generator.Release(this, reset: true);
        ForgetPlacement();
    }

    public void OnPointerDown(PointerEvent pointer) => EventOnPointerDown?.Invoke(true, ItemID);

    public void OnPointerUp(PointerEvent pointer) => EventOnPointerDown?.Invoke(false, ItemID);

    private void ShowCurrency(ItemJson currency, string countText)
    {
        ShowOnly(coinItemRoot);
        coinCount.Value = countText;
        coinImage.Sprite = Generator.GetSprite(currency.icon);
        // Takes its size from the sprite, so it has to follow the assignment.
        coinImage.SetNativeSize();
    }

    private void ShowPack(ItemJson pack, string countText)
    {
        ShowOnly(collectionPkgItem);
        collectionPkgIcon.Sprite = Generator.GetSprite(pack.icon);
        collectionPkgCount.Value = countText;
        qualityOfCollection.Sprite = Generator.GetQualityBorderSprite(pack.quality);
        selectIcon.Active = pack.type == ItemKinds.ChoiceCollectionPack;
    }

    private void ShowItem(ItemJson? item, string countText)
    {
        ShowOnly(normalItemRoot);
        // An item without a row is not a skin: it gets no picture and the border for quality 0.
        var isSkin = item != null && ItemKinds.IsSkin(item.type);
        main.Node.Active = !isSkin;
        skinNodeItem.Node.Active = isSkin;
        if (isSkin) skinNodeItem.SetData(ItemID);
        else main.Sprite = item == null ? null : Generator.GetSprite(item.icon);
        quality.Sprite = Generator.GetQualityBorderSprite(item?.quality ?? 0);
        count.Value = countText;
    }

    private void ShowOnly(Node variant)
    {
        // variant has to be one of these three roots; any other node would hide them all.
        coinItemRoot.Active = variant == coinItemRoot;
        collectionPkgItem.Active = variant == collectionPkgItem;
        normalItemRoot.Active = variant == normalItemRoot;
    }

    // The next holder gets the view as the template makes it, wherever the last one's layout left it.
    private void ForgetPlacement()
    {
        Node.AnchorMin = Node.AnchorMax = Node.Pivot = new Vector2(0.5f);
        Node.AnchoredPosition = Vector2.Zero;
        Node.Scale = Node.Squash = Vector2.One;
        // UpdateSize changes only root's scale, not its size, so a node of this same size brings
        // the scale back to 1.
        Node.Size = root.Size;
    }
}
