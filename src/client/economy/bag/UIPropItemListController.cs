/*
 * Builds the grid of the item tab. The panel first calls Take to hand over the nodes and
 * templates, then InitList, which sorts the items, makes a row and a closed card for each four,
 * and pads the page with empty rows. FillSlot dresses a slot and ties its toggle to OnPicked,
 * which works the card below the row. All slots share one toggle group, so at most one item is
 * picked at a time.
 */
using Message;
using Zarquet;

namespace Game.Mokko;

/// <summary>
/// The item tab: the player's items in rows of four, each row followed by a card that opens when one of its items is
/// picked, with the item's story and what it can be used for.
/// </summary>
public sealed partial class UIPropItemListController : Component
{
    public const string PROPPANEL_TEXTURES_PATH = "New/Textures/PropPanel/";

    /// <summary>A card opened below this height would be cut off, so the grid moves up to make room.</summary>
    private const float LowestCard = 420;

    private const string strItem = "PropItem";
    private const string strDetail = "ItemDetailPanel";

    /// <summary>
    /// The frame and count backgrounds by item quality. Quality 1 is missing because it keeps the
    /// sprites the slot came with.
    /// </summary>
    private static readonly Dictionary<int, (string Frame, string Count)> Frames = new()
    {
        [2] = (PROPPANEL_TEXTURES_PATH + "Interface_itembag_iconbg4", PROPPANEL_TEXTURES_PATH + "Interface_itembag_iconbg4_1"),
        [3] = (PROPPANEL_TEXTURES_PATH + "Interface_itembag_iconbg3", PROPPANEL_TEXTURES_PATH + "Interface_itembag_iconbg3_1"),
        [4] = (PROPPANEL_TEXTURES_PATH + "Interface_itembag_iconbg6", PROPPANEL_TEXTURES_PATH + "Interface_itembag_iconbg6_1"),
    };

    [Bind] private Node EnergyVFX = null!;

    public Sprite ButtonUsable = null!;
    public Sprite ButtonLocked = null!;

    /// <summary>
    /// Holds the item rows first and the fillers after them, so an index into goItemDetailList
    /// finds the matching row here; fillers have no card.
    /// </summary>
    private readonly List<Node> goItemList = [];
    private readonly List<Node> goItemDetailList = [];

    private UIPropPanel uiProp = null!;
    private Node ItemContent = null!;
    private Template PropItem = null!;
    private Template ItemDetailPanel = null!;
    private ToggleGroup toggleGroup = null!;

    public bool isInit { get; private set; }

    /// <summary>
    /// Empty until InitList has run, so an empty list means "no items" only after that.
    /// </summary>
    public List<ItemInfo> itemList { get; private set; } = [];

    /// <summary>The rows made, fillers included.</summary>
    public IReadOnlyList<Node> Rows => goItemList;

    private static UserInfoModel Player => GameMokko.Interface.GetModel<UserInfoModel>();

    /// <summary>
    /// Must run before InitList, which makes its rows under ItemContent from these templates.
    /// </summary>
    public void Take(UIPropPanel panel, Node content, Template row, Template card) =>
        (uiProp, ItemContent, PropItem, ItemDetailPanel) = (panel, content, row, card);

    /// <summary>
    /// Builds the grid on the first call only; later calls return at once, so switching tabs keeps
    /// the rows and the picked item.
    /// </summary>
    public void InitList()
    {
        if (isInit) return;
        isInit = true;
        EnergyVFX.Active = false;
        itemList = Player.GetPropItems();
        // Sorted before any row is made, because MakeRow takes items by their position in the
        // list.
        itemList.Sort(ItemInfoCompare.Instance);
        toggleGroup = ItemContent.GetOrAdd<ToggleGroup>();
        // Lets the player untick the picked item, which closes its card and leaves none open.
        toggleGroup.AllowNone = true;
        // Ten items give 3 rows and 5 fillers, 33 items give 9 rows and no filler, and an empty
        // bag gives 8 fillers.
        for (var row = 0; row < BagGrid.Rows(itemList.Count); row++) MakeRow(row);
        for (var i = 0; i < BagGrid.Fillers(itemList.Count); i++) goItemList.Add(PropItem.Instantiate(ItemContent, strItem));
        Layout.Rebuild(ItemContent);
    }

    public void ResetList() { }

    public void ClearList() { }

    /// <summary>
    /// The card is instantiated right after its row, which places it below that row in the content;
    /// it starts closed.
    /// </summary>
    private void MakeRow(int row)
    {
        var line = PropItem.Instantiate(ItemContent, strItem + row);
        var card = ItemDetailPanel.Instantiate(ItemContent, strDetail + row);
        card.Active = false;
        goItemList.Add(line);
        goItemDetailList.Add(card);
        for (var k = 0; k < BagGrid.Columns; k++)
        {
            var slot = line.Find("item" + k)!;
            // Row 2, slot 1 is item 9. With ten items that is the last one, so slots 2 and 3 of
            // that row are left unfilled and only lose their checkmark.
            var index = row * BagGrid.Columns + k;
            if (index < itemList.Count) FillSlot(slot, card, itemList[index]);
            else slot.Find("Toggle/Background/Checkmark")!.Require<Image>().Enabled = false;
        }
    }

    private void FillSlot(Node slot, Node card, ItemInfo item)
    {
        var row = DataManager.Instance.getJson<ItemJson>(item.ItemID);
        slot.Find("New")!.Require<Image>().Enabled = item.IsNew;
        var toggle = slot.Find("Toggle")!.Require<Toggle>();
        slot.Find("Toggle/Background/Checkmark")!.Require<Image>().Enabled = true;
        toggle.Node.Active = true;
        toggle.Group = toggleGroup;

        var icon = slot.Find("ItemIcon")!.Require<Image>();
        var skin = slot.Find("PropSkinIcon")!;
        // Skins other than wearables are drawn by the skin node in place of the flat icon. A
        // missing config row counts as kind 0, and row! relies on IsSkin being false for it.
        var suit = ItemKinds.IsSkin(row?.type ?? 0) && row!.type != ItemKinds.Wearable;
        icon.Enabled = !suit;
        skin.Active = suit;
        if (suit) skin.Require<SkinNodeItem>().SetData(item.ItemID);
        else icon.Sprite = Zibbets.Load<Sprite>(SpriteFolders.Items + (row?.icon ?? ""));
        // Quality must come before count: ShowQuality may switch the count's background on, and
        // ShowCount switches it off again for an item with a scale.
        ShowQuality(slot, row?.quality ?? 0);
        ShowCount(slot, item);
        toggle.SetAction(on => OnPicked(on, slot, card, item));
    }

    /// <summary>
    /// Quality 1 only turns the images on, 2 to 4 also swap their sprites, and any other value
    /// leaves the slot as the template has it.
    /// </summary>
    private static void ShowQuality(Node slot, int quality)
    {
        var frame = slot.Find("BgQuality")!.Require<Image>();
        var count = slot.Find("BgNum")!.Require<Image>();
        if (quality == 1) frame.Enabled = count.Enabled = true;
        if (!Frames.TryGetValue(quality, out var sprites)) return;
        frame.Sprite = Zibbets.Load<Sprite>(sprites.Frame);
        count.Sprite = Zibbets.Load<Sprite>(sprites.Count);
        frame.Enabled = count.Enabled = true;
    }

    private static void ShowCount(Node slot, ItemInfo item)
    {
        var count = slot.Find("txtNum")!.Require<Text>();
        var scale = slot.Find("scaleNum")!.Require<Text>();
        // An item with a scale shows that number instead of its count, so the two texts are never
        // filled together.
        if (item.Scale != 0)
        {
            slot.Find("BgNum")!.Require<Image>().Enabled = false;
            count.Value = "";
            scale.Value = item.Scale.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        else
        {
            count.Value = item.Count.ToString(System.Globalization.CultureInfo.InvariantCulture);
            scale.Value = "";
        }
    }
}
