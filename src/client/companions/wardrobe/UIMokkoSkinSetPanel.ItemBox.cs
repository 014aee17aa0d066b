/*
 * Opens a box under the tapped row of the wardrobe list and fills it for a single part or a suit.
 * OnEquipmentItemClicked places the box, fills the texts, picks the buttons and then scrolls it
 * into view. _curSelectItemID and _curShowingEquipmentItemVector record what the box shows;
 * CloseItemBox resets both, and UpdateList calls it before the rows change.
 */
using Message;

namespace Game.Mokko;

// The box that opens under a list row: what the tapped item is and what can be done with it.
public sealed partial class UIMokkoSkinSetPanel
{
    private const string ThemeHeaderColor = "#15794B";
    private const float RevealSeconds = 0.25f;
    /// <summary>
    /// Rows count from 0, so row -1 matches no cell and means that no box is open.
    /// </summary>
    private static readonly (int Row, int Column) NoCell = (-1, 0);

    [Bind] private Node EquipInfo = null!;
    [Bind] private Node[] arrowArray = null!;
    [Bind] private Node titleSingle = null!;
    [Bind] private Node titleSuit = null!;
    [Bind] private Text itemSingleName = null!;
    [Bind] private Text itemSuitName = null!;
    [Bind] private Image itemSingleTypeIcon = null!;
    [Bind] private Text itemSingleThemeTypeTxt = null!;
    [Bind] private Text itemSuitThemeTypeTxt = null!;
    [Bind] private Text itemInfoTxt = null!;
    [Bind] private Text bottomThemeTxt = null!;
    [Bind] private Node suitTypePart = null!;
    [Bind] private Node[] suitTypeArray = null!;
    [Bind] private Node singlePartBtns = null!;
    [Bind] private Button useBtn = null!;
    [Bind] private Button recycleBtn = null!;
    [Bind] private Node suitBtns = null!;
    [Bind] private Button suitDetailBtn = null!;
    [Bind] private Button replaceSuitBtn = null!;
    [Bind] private Button takeOffSuitBtn = null!;

    private uint _curSelectItemID;
    private (int Row, int Column) _curShowingEquipmentItemVector = NoCell;

    /// <summary>The name's colour by quality, from 1.</summary>
    public List<Color> itemQualityColor { get; set; } = [];

    public uint SelectedItemId => _curSelectItemID;

    private void OnEquipmentItemClicked(int row, int column, MokkoEquipmentItem cell)
    {
        // A second tap on the same cell closes the box. Cells are compared by place, not by item
        // id.
        if ((row, column) == _curShowingEquipmentItemVector)
        {
            CloseItemBox();
            return;
        }

        var id = _curSelectItemID = cell.ItemID;
        Log.Info($"wardrobe item {id}");
        _curShowingEquipmentItemVector = (row, column);
        // Rows hold the sibling places from 0, so the box goes right after the tapped one: for row
        // 2 it takes place 3 and pushes row 3 down.
        EquipInfo.SiblingIndex = row + 1;
        for (var i = 0; i < arrowArray.Length; i++) arrowArray[i].Active = i == column;

        FillItemTexts(id);
        var isSuit = WardrobeRules.IsSuit(id);
        suitTypePart.Active = false;
        suitBtns.Active = titleSuit.Active = isSuit;
        singlePartBtns.Active = titleSingle.Active = !isSuit;
        if (isSuit) ShowSuitButtons(id);
        else ShowPartButtons(id);

        EquipInfo.Active = true;
        // The box is laid out before the content around it, so that the content grows by the box's
        // new height and the scroll below works with final sizes.
        Layout.Rebuild(EquipInfo);
        Layout.Rebuild(Content);

        // Under a low row the box would open below the list's edge, buttons and all.
        listScroll.Reveal(EquipInfo, RevealSeconds);
    }

    private void FillItemTexts(uint id)
    {
        var item = Item(id);
        itemSuitName.Value = UIPropertyPanel.GetName(id);
        itemSingleName.Value = item.name.ToLanguage();
        // Quality counts from 1 and is clamped to the list: with four colours, quality 0 takes the
        // first and quality 9 the last. With no colours set, the text keeps its own.
        if (itemQualityColor.Count > 0) itemSingleName.Color = itemQualityColor[Math.Clamp(item.quality - 1, 0, itemQualityColor.Count - 1)];
        itemSingleThemeTypeTxt.Value = itemSuitThemeTypeTxt.Value = ThemeName(item);
        ShowText(bottomThemeTxt, UIPropertyPanel.GetThemeDesc(null, id, false, true, true, ThemeHeaderColor));
        ShowText(itemInfoTxt, WardrobeRules.IsSuit(id) ? item.des.ToLanguage() : Description(id));
    }

    private void ShowSuitButtons(uint id)
    {
        foreach (var mark in suitTypeArray) mark.Active = false;
        var parts = Item(id).valuegroup1;
        foreach (var part in parts)
        {
            var slot = WardrobeRules.SlotOf((uint)part);
            // Slots count from 1 and the array from 0; a part whose slot is out of range gets no
            // mark.
            if (slot is >= 1 and <= Outfits.SlotCount) suitTypeArray[slot - 1].Active = true;
        }

        // A part can't be put on if the player lacks it, this companion already wears it, or it is
        // not unlocked. With five of eight parts owned and all five worn here, nothing is left to
        // put on; if another companion wears one of the unlocked five, the replace button shows
        // instead. A suit with no parts counts as nothing to put on.
        var nothingToPutOn = parts.All(part => _model.GetModuleInfo(part) is not { } record
            || record.CurrentMokkoId == _curPlayingMokko.MokkoID || record.Status != ModuleStatus.Unlocked);
        // A suit worn only in what the companion came with has nothing to take off.
        takeOffSuitBtn.Node.Active = nothingToPutOn && WardrobeRules.PartsToTakeOff(id, _curPlayingMokko, part => _model.GetModuleInfo(part)).Count > 0;
        replaceSuitBtn.Node.Active = !nothingToPutOn;
    }

    private void ShowPartButtons(uint id)
    {
        // With no record the left side is null, which differs from any companion's id, so the
        // button shows.
        useBtn.Node.Active = _model.GetModuleInfo(id)?.CurrentMokkoId != _curPlayingMokko.MokkoID;
        itemSingleTypeIcon.Sprite = Zibbets.Load<Sprite>(MokkoEquipmentFilterItem.TypeIcon + WardrobeRules.SlotOf(id));
    }

    private void CloseItemBox()
    {
        EquipInfo.Active = false;
        _curSelectItemID = 0;
        // The place must be forgotten with the box: after a rebuild the same row and column can
        // hold another item, and the first tap on it would be taken for a second one.
        _curShowingEquipmentItemVector = NoCell;
    }

    private static string Description(uint id) => PartWords.Description(id);

    // An empty line would leave a gap in its box.
    private static void ShowText(Text text, string value)
    {
        text.Value = value.TrimEnd('\n');
        text.Node.Active = text.Value.Length > 0;
    }

    /// <summary>
    /// Falls back to a blank row, so callers can read its fields without a null check.
    /// </summary>
    private static ItemJson Item(RowId id) => DataManager.Instance.getJson<ItemJson>(id) ?? new();

    private static string ThemeName(ItemJson item) => MokkoEquipmentFilterItem.ItemThemeName(item.value7);
}
