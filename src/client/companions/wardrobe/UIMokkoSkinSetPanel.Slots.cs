/*
 * Shows the companion's figure, the slots around it and a box about the worn part that was tapped.
 * UpdateMokkoSkinInfo brings the slots in line with the model and UpdateMokko dresses the figure;
 * the two are separate, so a change of parts needs both. Slots count from 1 and their arrays from
 * 0. The left and right boxes share _curShowingEquipmentInfoIndex, where 0 means that neither is
 * open.
 */
using Message;

namespace Game.Mokko;

// The figure, its eight slots, and the box that describes a worn part.
public sealed partial class UIMokkoSkinSetPanel
{
    private const float FlashSeconds = 1;
    private const float BoxDrop = 65;
    private const int LeftSlots = 4;

    [Bind] private Node equipInfoRootLeft = null!;
    [Bind] private Node equipInfoRootRight = null!;
    [Bind] private Text leftNameTxt = null!;
    [Bind] private Text leftTypeTxt = null!;
    [Bind] private Text leftDescTxt = null!;
    [Bind] private Text leftThemeTxt = null!;
    [Bind] private Node leftShadowPart = null!;
    [Bind] private Image leftShadowImage = null!;
    [Bind] private Text leftSuitTypePartTxt = null!;
    [Bind] private Node[] leftEquipmentShadows = null!;
    [Bind] private Text rightNameTxt = null!;
    [Bind] private Text rightTypeTxt = null!;
    [Bind] private Text rightDescTxt = null!;
    [Bind] private Text rightThemeTxt = null!;
    [Bind] private Node rightShadowPart = null!;
    [Bind] private Image rightShadowImage = null!;
    [Bind] private Text rightSuitTypePartTxt = null!;
    [Bind] private Node[] rightEquipmentShadows = null!;
    [Bind] private Button takeOffBtn = null!;
    [Bind] private Button takeOffBtn2 = null!;

    private const double BreathPause = 0.4;

    [Bind] private ScrollView listScroll = null!;

    /// <summary>
    /// Starts far in the past, so the figure counts as resting until the list first moves.
    /// </summary>
    private double _lastListMove = double.MinValue;
    private int _curShowingEquipmentInfoIndex;
    private uint _curShowingEquipmentItemID;

    /// <summary>
    /// Makes a new list each time, so one taken before a change can be passed to
    /// UpdateMokkoSkinInfo as oldWorn afterwards.
    /// </summary>
    private List<UserModule> Worn() => [.. _model.Modules.Where(part => part.CurrentMokkoId == _curPlayingMokko.MokkoID)];

    /// <summary>Fills the slots; with the parts worn before a change, those newly put on flash.</summary>
    public void UpdateMokkoSkinInfo(IReadOnlyCollection<UserModule>? oldWorn)
    {
        var worn = Worn();
        // With no earlier parts given, as when the slots are only being filled, nothing flashes.
        var newlyWorn = oldWorn == null ? [] : worn.Where(part => !oldWorn.Contains(part)).ToList();
        foreach (var cell in equipmentInfoArray)
        {
            // Empties slots whose part this companion no longer wears. The loop below visits only
            // worn parts, so without this a slot left bare would keep its old picture.
            if (cell.itemId != 0 && _model.GetModuleInfo(cell.itemId)?.CurrentMokkoId != _curPlayingMokko.MokkoID) cell.SetData(0, null);
        }

        // Ends flashes that are still running, so the hide callback of an earlier one can't cut a
        // new one short.
        this.CompleteTweens();
        foreach (var part in worn)
        {
            var slot = WardrobeRules.SlotOf(part.ModuleId);
            if (slot is < 1 or > Outfits.SlotCount) continue;
            equipmentInfoArray[slot - 1].SetData(part.ModuleId, OnEquipmentItemClicked);
            if (newlyWorn.Contains(part)) Flash(BackPackIconVFXArray[slot - 1]);
        }
    }

    /// <summary>Dresses the figure as the companion's parts say; the same figure is used again.</summary>
    public void UpdateMokko()
    {
        // Hands in the node of the present figure for reuse; it is null the first time, before
        // _mokkoController is set.
        var figure = AssembleMokkoManager.Instance.GetAssembleMokko(
            _curPlayingMokko.Modules, isShowEffect: false, fromPool: false, useDynamicAtlas: false, _mokkoController?.Node);
        _mokkoController = figure.Require<AssembleMokkoController>();
        _mokkoController.SetMokkoData(false, isAnimActive: true, isShowShadow: false);
        figure.SetParent(mokkoRoot);
        figure.Scale = Vector2.One;
        figure.LocalPosition = Vector2.Zero;
    }

    // The figure holds its breath while the list moves: each breath redraws every part at a new size.
    private void PauseBreathWhileScrolling()
    {
        listScroll.Moved += () => _lastListMove = Time.RealSeconds;
    }

    protected override void Update()
    {
        // There is no figure to animate until UpdateMokko has run.
        if (_mokkoController == null) return;
        // Each move of the list restarts the pause, so breathing resumes once the list has been
        // still for more than 0.4 seconds. The switch is written only when it changes, not on
        // every frame.
        var resting = Time.RealSeconds - _lastListMove > BreathPause;
        if (_mokkoController.anim_act.Enabled != resting) _mokkoController.anim_act.Enabled = resting;
    }

    private void Flash(Node flash)
    {
        flash.Active = true;
        this.Sequence().AppendInterval(FlashSeconds).AppendCallback(() => flash.Active = false).InRealTime();
    }

    private void OnEquipmentItemClicked(int index, uint itemId)
    {
        // Slots 1 to 4 use the left box, and 5 and up use the right one.
        var left = index <= LeftSlots;
        var root = left ? equipInfoRootLeft : equipInfoRootRight;
        var wornIds = Worn().Select(part => part.ModuleId).ToList();
        // These two steps come before the check for a repeated tap, so the theme text and count
        // are refreshed even when the tap closes the box.
        ShowText(left ? leftThemeTxt : rightThemeTxt, UIPropertyPanel.GetThemeDesc(wornIds, itemId, true, true, false));
        ShowThemeSet(left, itemId, wornIds);

        // A repeated tap is told by the slot, not by the item in it, and closes the box.
        if (root.Active && index == _curShowingEquipmentInfoIndex)
        {
            root.Active = false;
            _curShowingEquipmentInfoIndex = 0;
            _curShowingEquipmentItemID = 0;
            return;
        }

        // Both boxes are hidden first, so opening one side closes the other.
        equipInfoRootLeft.Active = equipInfoRootRight.Active = false;
        root.Active = true;
        // The slot sits under another parent, so its position is converted to the space of the
        // box's parent. A slot at height 200 there puts the box at 135; the box's other
        // coordinates stay as they are.
        var slotHeight = root.Parent!.WorldToLocal(equipmentInfoArray[index - 1].Node.Position).Y;
        root.LocalPosition = root.LocalPosition with { Y = slotHeight - BoxDrop };
        var item = Item(itemId);
        ShowText(left ? leftDescTxt : rightDescTxt, Description(itemId));
        (left ? leftNameTxt : rightNameTxt).Value = UIPropertyPanel.GetName(itemId);
        ShowText(left ? leftTypeTxt : rightTypeTxt, ThemeName(item));
        (left ? leftShadowImage : rightShadowImage).Sprite = Zibbets.Load<Sprite>(MokkoEquipmentFilterItem.TypeIcon + index);

        // What the companion came with stays on: its slot has nothing to go back to.
        (left ? takeOffBtn : takeOffBtn2).Node.Active = !_curPlayingMokko.OriginalModules.Contains(Outfits.PartOfItem(itemId));
        // Comes after the texts and the button are set, because lines hidden by ShowText change
        // the height of the box.
        Layout.Rebuild(root);
        _curShowingEquipmentInfoIndex = index;
        _curShowingEquipmentItemID = itemId;
    }

    private void ShowThemeSet(bool left, uint itemId, List<uint> wornIds)
    {
        var hasTheme = UIPropertyPanel.IsHasTheme(itemId);
        (left ? leftShadowPart : rightShadowPart).Active = hasTheme;
        if (!hasTheme) return;

        // The theme to count is the first number of valuegroup2, taken only if there are at least
        // two: [12, 3] counts worn parts whose value7 is 12, while [12] alone falls back to -1.
        var set = Item(itemId).valuegroup2 is [var first, _, ..] ? first : -1;
        var shadows = left ? leftEquipmentShadows : rightEquipmentShadows;
        // The marks may still show the set of the part tapped before, so they are cleared first.
        foreach (var shadow in shadows) shadow.Active = false;
        var count = 0;
        foreach (var worn in wornIds.Where(worn => Item(worn).value7 == set))
        {
            var slot = WardrobeRules.SlotOf(worn);
            if (slot is >= 1 and <= Outfits.SlotCount) shadows[slot - 1].Active = true;
            // Counts each matching worn part, even one whose slot is out of range and lights no
            // mark.
            count++;
        }
        (left ? leftSuitTypePartTxt : rightSuitTypePartTxt).Value = Texts.ThemeSetCount.ToLanguage(ThemeName(Item(itemId)), count);
    }
}
