/*
 * Fills the part slots from the player's modules and opens a box of details for the slot that is
 * tapped. ShowParts sets the cells and collects the ids of the worn items, which the box later
 * needs for its theme text and suit count, so it must run before a slot is tapped. OnSlotClick
 * picks the side, places the box and has FillBox and ShowSuit write it. One box at most is open,
 * and _curShowingEquipmentInfoIndex says for which slot.
 */
using UI.UIDecoration;

namespace Game.Mokko;

// The eight part slots, and the box that tells of the part in a slot: on the left for the first four, on the right for
// the rest, level with the slot.
public sealed partial class UIFriendInfoPanel
{
    private const float BoxDrop = 65;
    private const string SlotShadow = "EquipmentTypeRed_";

    [Bind] private Node equipInfoRootLeft = null!;
    [Bind] private Node equipInfoRootRight = null!;
    [Bind] private Text leftDescTxt = null!;
    [Bind] private Text rightDescTxt = null!;
    [Bind] private Text leftNameTxt = null!;
    [Bind] private Text rightNameTxt = null!;
    [Bind] private Text leftTypeTxt = null!;
    [Bind] private Text rightTypeTxt = null!;
    [Bind] private Text leftThemeTxt = null!;
    [Bind] private Text rightThemeTxt = null!;
    [Bind] private Image leftShadowImg = null!;
    [Bind] private Image rightShadowImg = null!;
    [Bind] private Text leftSuitTypePartTxt = null!;
    [Bind] private Text rightSuitTypePartTxt = null!;
    [Bind] private List<Node> leftEquipmentShadows = null!;
    [Bind] private List<Node> rightEquipmentShadows = null!;
    [Bind] private Node leftShadowPart = null!;
    [Bind] private Node rightShadowPart = null!;
    [Bind] private Button closeInfoBtn = null!;
    [Bind] private Button closeInfoBtn2 = null!;

    /// <summary>
    /// Items found for the worn modules. A module without a matching item is left out, so positions
    /// here do not match slot numbers.
    /// </summary>
    private readonly List<uint> _mokkoEquipmentItemIDs = [];
    private int _curShowingEquipmentInfoIndex;

    /// <summary>The slot whose box is open; 0 for none.</summary>
    public int ShowingSlot => _curShowingEquipmentInfoIndex;

    /// <summary>Whether slot k, counted from 1, tells of its part on the left.</summary>
    public static bool OnLeft(int slot) => slot <= 4;

    private void ShowParts()
    {
        var modules = mData.mokkoInfo?.Modules;
        foreach (var (index, cell) in UIBackPackItemArray.Index())
        {
            // Slots count from 1 because 0 means that no box is open; OnSlotClick takes the 1 off
            // again to find the cell.
            var slot = index + 1;
            cell.Init(slot);
            // Cells beyond the modules get 0: with six modules, slots 7 and 8 do.
            cell.SetDataModuleID(modules != null && index < modules.Count ? modules[index] : 0, OnSlotClick);
        }

        // Cleared before the null check, so a player without modules does not keep the ids of the
        // one shown before.
        _mokkoEquipmentItemIDs.Clear();
        if (modules == null) return;
        var items = DataManager.Instance.Tables.All<ItemJson>();
        foreach (var module in modules)
        {
            // The item must be wearable and list this module alone; one that lists several is
            // passed over. The first match is taken.
            var item = items.FirstOrDefault(row => row.type == ItemKinds.Wearable && row.valuegroup1 is [var only] && only == module);
            if (item is { id: not 0 }) _mokkoEquipmentItemIDs.Add(item.id);
        }
    }

    private void HideInfoBoxes()
    {
        equipInfoRootLeft.Active = equipInfoRootRight.Active = false;
        _curShowingEquipmentInfoIndex = 0;
    }

    private void OnSlotClick(int slot, uint itemId)
    {
        var left = OnLeft(slot);
        var box = left ? equipInfoRootLeft : equipInfoRootRight;
        // A second tap on the open slot closes its box. The slot is compared too, as four slots
        // share one box and another of them should switch it.
        if (box.Active && slot == _curShowingEquipmentInfoIndex)
        {
            HideInfoBoxes();
            return;
        }

        // This also sets the open slot to 0, so the new slot is stored only after it.
        HideInfoBoxes();
        box.Active = true;
        var cell = UIBackPackItemArray[slot - 1].Node;
        // Only the height is taken from the cell, in world space, and the box keeps its own X. The
        // drop after it is in local units.
        box.Position = box.Position with { Y = cell.Position.Y };
        box.LocalPosition -= new Vector2(0, BoxDrop);
        FillBox(left, itemId);
        // The layout is rebuilt after the texts are in, since their length can change the size of
        // the box.
        Layout.Rebuild(box);
        _curShowingEquipmentInfoIndex = slot;
    }

    private void FillBox(bool left, uint itemId)
    {
        var item = DataManager.Instance.getJson<ItemJson>(itemId);
        if (item == null) return;
        // The row's name is itself a text id, which is why it is turned into words further down.
        var kind = DataManager.Instance.getJson<EventtypeJson>((uint)item.value7)?.name;
        var part = item.valuegroup1.Count > 0 ? DataManager.Instance.getJson<MokkoModulesJson>((uint)item.valuegroup1[0]) : null;

        (left ? leftDescTxt : rightDescTxt).Value = CTools.ConcatString(
            DataManager.Instance.GetLanguageTextOnly(item.des), UIPropertyPanel.GetPropDes(itemId, true, true));
        (left ? leftNameTxt : rightNameTxt).Value = UIPropertyPanel.GetName(itemId);
        (left ? leftTypeTxt : rightTypeTxt).Value = kind is int kindText ? kindText.ToLanguage() : "";
        (left ? leftShadowImg : rightShadowImg).Sprite = Zibbets.Load<Sprite>(SlotShadow + (part?.type ?? 0).ToString(System.Globalization.CultureInfo.InvariantCulture));
        (left ? leftThemeTxt : rightThemeTxt).Value = UIPropertyPanel.GetThemeDesc(_mokkoEquipmentItemIDs, itemId, true, true, false);
        ShowSuit(left, item, kind);
    }

    private void ShowSuit(bool left, ItemJson item, int? kind)
    {
        var suitPart = left ? leftShadowPart : rightShadowPart;
        suitPart.Active = UIPropertyPanel.IsHasTheme(item.id);
        if (!suitPart.Active) return;

        var shadows = left ? leftEquipmentShadows : rightEquipmentShadows;
        // The suit is the first entry, but only when there are at least two. Otherwise it is -1,
        // which counts just items whose value7 is -1.
        var suit = item.valuegroup2.Count > 1 ? item.valuegroup2[0] : -1;
        // The box is shared between slots, so the shadows lit for the previous item are put out
        // first.
        foreach (var shadow in shadows) shadow.Active = false;
        var count = 0;
        foreach (var worn in _mokkoEquipmentItemIDs.Select(id => DataManager.Instance.getJson<ItemJson>(id)).OfType<ItemJson>())
        {
            // With a suit of 5 and worn items whose value7 is 5, 5 and 9, the count comes to 2.
            if (worn.value7 != suit) continue;
            count++;
            var type = worn.valuegroup1.Count > 0 ? DataManager.Instance.getJson<MokkoModulesJson>((uint)worn.valuegroup1[0])?.type ?? 0 : 0;
            // Types start at 1 and the list at 0, so type 3 lights shadows[2]. An item whose type
            // is missing or out of range lights nothing but has been counted.
            if (type >= 1 && type <= shadows.Count) shadows[type - 1].Active = true;
        }

        (left ? leftSuitTypePartTxt : rightSuitTypePartTxt).Value =
            Texts.ThemeSetCount.ToLanguage(kind is int kindText ? kindText.ToLanguage() : "", count);
    }
}
