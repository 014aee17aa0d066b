/*
 * Sends the wear and take-off requests for the playing companion and redraws the wardrobe from the
 * model once they are answered. OnNormalUseBtnClick either goes straight to UseItem or first opens
 * the comparison, whose confirm button leads there too. Both take-off buttons go through TakeOff,
 * which starts the RemoveNext chain. Each path raises the cover before its first request and has
 * to lower it on success and on failure alike, or the screen stays held.
 */
using Message;

namespace Game.Mokko;

// Putting parts and suits on and taking them off. The cover holds the screen until the server answers.
public sealed partial class UIMokkoSkinSetPanel
{
    [Bind] private Node ReplacePanel = null!;
    [Bind] private Image replaceTypeImg = null!;
    [Bind] private Text replaceTypeTxt = null!;
    [Bind] private MokkoEquipmentItem replaceOldItem = null!;
    [Bind] private MokkoEquipmentItem replaceNewItem = null!;
    [Bind] private Text replaceOldNameTxt = null!;
    [Bind] private Text replaceNewNameTxt = null!;
    [Bind] private Text replaceOldTypeTxt = null!;
    [Bind] private Text replaceNewTypeTxt = null!;
    [Bind] private Text replaceOldDescTxt = null!;
    [Bind] private Text replaceNewDescTxt = null!;
    [Bind] private Button closeReplacelBtn = null!;
    [Bind] private Button replaceConfirmBtn = null!;

    private void OnNormalUseBtnClick()
    {
        // The comparison opens just when a different part fills the same slot: with part 101 worn
        // in slot 3, choosing 102 of slot 3 opens it. An empty slot, or the same part again, goes
        // straight to UseItem.
        var slot = WardrobeRules.SlotOf(_curSelectItemID);
        var old = Worn().FirstOrDefault(part => WardrobeRules.SlotOf(part.ModuleId) == slot);
        if (old != null && old.ModuleId != _curSelectItemID) OpenReplacePanel(old.ModuleId, _curSelectItemID, slot);
        else UseItem();
    }

    /// <summary>Shows the worn part beside the one that would replace it.</summary>
    public void OpenReplacePanel(uint oldId, uint newId, int slot)
    {
        ReplacePanel.Active = true;
        // The slot number completes the icon's name and, cast, picks the type's name, so the
        // values of DecorationFilterType must stay equal to the slot numbers.
        replaceTypeImg.Sprite = Zibbets.Load<Sprite>(MokkoEquipmentFilterItem.TypeIcon + slot);
        replaceTypeTxt.Value = MokkoEquipmentFilterItem.TypeName((DecorationFilterType)slot);
        Describe(oldId, replaceOldItem, replaceOldNameTxt, replaceOldTypeTxt, replaceOldDescTxt);
        Describe(newId, replaceNewItem, replaceNewNameTxt, replaceNewTypeTxt, replaceNewDescTxt);
    }

    private static void Describe(uint id, MokkoEquipmentItem cell, Text name, Text type, Text desc)
    {
        var item = Item(id);
        name.Value = UIPropertyPanel.GetName(id);
        type.Value = ThemeName(item);
        desc.Value = CTools.ConcatString(Description(id), UIPropertyPanel.GetThemeDesc(null, id, false, true, true, ThemeHeaderColor));
        cell.SetData(id);
    }

    /// <summary>Wears the selected part, or every owned part of the selected suit.</summary>
    private void UseItem()
    {
        cover.Active = true;
        ReplacePanel.Active = false;
        // Read before the request, because Refresh replaces _curPlayingMokko and
        // UpdateMokkoSkinInfo is to get what was worn before.
        var oldWorn = Worn();
        _model.UseModule(_curPlayingMokko.MokkoID, _curSelectItemID, () =>
        {
            cover.Active = false;
            Refresh(oldWorn);
        }, () => cover.Active = false);
    }

    private void OnTakeOffBtnClick() => TakeOff([_curShowingEquipmentItemID]);

    /// <summary>Takes off each part of the suit that the companion wears, one request each.</summary>
    private void OnTakeOffSuitBtnClick() =>
        TakeOff(WardrobeRules.PartsToTakeOff(_curSelectItemID, _curPlayingMokko, id => _model.GetModuleInfo(id)));

    private void TakeOff(List<uint> parts)
    {
        // An empty list would make parts[0] throw in RemoveNext, and a lone 0 names no part. Both
        // leave before the cover goes up.
        if (parts is [] or [0]) return;
        cover.Active = true;
        RemoveNext(parts, 0);
    }

    /// <summary>
    /// Each request is sent from the success callback of the one before, so they run one at a time
    /// and a refusal ends the chain. With 3 parts the indexes go 0, 1, 2; at 2 the test 3 &lt; 3
    /// fails and the view is redrawn once.
    /// </summary>
    private void RemoveNext(List<uint> parts, int index)
    {
        _model.RemoveMokkoModule(_curPlayingMokko.MokkoID, parts[index], () =>
        {
            if (index + 1 < parts.Count)
            {
                RemoveNext(parts, index + 1);
                return;
            }
            equipInfoRootLeft.Active = equipInfoRootRight.Active = false;
            _curShowingEquipmentInfoIndex = 0;
            cover.Active = false;
            Refresh(null);
        }, () =>
        {
            // What came off before the refusal stays off, and is shown so.
            cover.Active = false;
            // A refusal at index 2 means two parts are already off and need a redraw; at index 0
            // nothing has changed.
            if (index > 0) Refresh(null);
        });
    }

    private void Refresh(IReadOnlyCollection<UserModule>? oldWorn)
    {
        // Must come first, as the updates below are to work on the new state. If the model names
        // no playing companion, the one already held is kept.
        _curPlayingMokko = _model.GetCurrentPlayingMokkoInfo() ?? _curPlayingMokko;
        UpdateData();
        UpdateMokko();
        UpdateMokkoSkinInfo(oldWorn);
        UpdateList(anim: false);
    }
}
