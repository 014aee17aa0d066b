/*
 * Shows one worn part together with the progress of its theme, from the ids in
 * UIMokkoWearingEquipmentDetailInfoData. OnOpen stores that data and calls InitView, which looks
 * up the item row and derives the rest from it and from the list of worn parts.
 */
using Game.Mokko;
using Zarquet;

namespace UI.UIMokkoInfo;

/// <summary>Describes a part that the companion wears: what it is, what it does, and how much of its theme is on.</summary>
public sealed class UIMokkoWearingEquipmentDetailInfoPanel : UIPanel
{
    [Bind] private Text nameText = null!;
    [Bind] private Text kindText = null!;
    [Bind] private Text descText = null!;
    [Bind] private Text effectText = null!;
    [Bind] private Text themeText = null!;
    [Bind] private Text kindNumText = null!;
    [Bind] private Text hadActiveSuitEffectText = null!;
    [Bind] private Text unActiveSuitEffectText = null!;
    [Bind] private Button closeBtn = null!;
    [Bind] private UI.UIDecoration.SkinNodeItemForSquare picture = null!;

    private UIMokkoWearingEquipmentDetailInfoData? _data;

    public UIMokkoWearingEquipmentDetailInfoData? OpenData => _data;

    protected override void OnInit(IUIData? uiData) => closeBtn.Clicked += CloseSelf;

    protected override void OnOpen(IUIData? uiData)
    {
        // Data of another type, or none, becomes null here, and InitView then works with id 0.
        _data = uiData as UIMokkoWearingEquipmentDetailInfoData;
        InitView();
    }

    protected override void OnShow() { }

    protected override void OnClose() { }

    /// <summary>
    /// Rereads _data on each call, so the view can be redrawn after the object behind OpenData has
    /// changed.
    /// </summary>
    public void InitView()
    {
        var id = (uint)(_data?.CurrentWearingEquipmentID ?? 0);
        var item = DataManager.Instance.getJson<ItemJson>(id);
        nameText.Value = (item?.name ?? 0).ToLanguage();
        // Everything below is derived from the row, so without one the filling stops after the
        // name.
        if (item == null) return;

        var worn = _data!.AllWearingEquipmentIDs.Select(worn => (uint)worn).ToList();
        picture.SetData(id);
        kindText.Value = MokkoEquipmentFilterItem.TypeName((DecorationFilterType)WardrobeRules.SlotOf(id));
        descText.Value = item.des.ToLanguage();
        effectText.Value = PartWords.Effect(id);
        effectText.Node.Active = effectText.Value.Length > 0;
        themeText.Value = MokkoEquipmentFilterItem.ItemThemeName(item.value7);
        // Theme 0 means no theme and must not match itself, or parts without a theme would count
        // as a set. With worn themes 3, 3, 5 and 0, a part of theme 3 gives 2 and a part of theme
        // 0 gives 0.
        var sameTheme = worn.Count(other => DataManager.Instance.getJson<ItemJson>(other)?.value7 == item.value7 && item.value7 != 0);
        kindNumText.Value = Texts.ThemeSetCount.ToLanguage(themeText.Value, sameTheme);
        var active = UIPropertyPanel.IsThemeActive(worn, id);
        var theme = UIPropertyPanel.GetThemeDescNoColor(id, true, false);
        // The theme text goes to just one of the two components, by whether the theme is active;
        // the other is emptied and hidden. If the text is empty, both are hidden.
        hadActiveSuitEffectText.Value = active ? theme : "";
        unActiveSuitEffectText.Value = active ? "" : theme;
        hadActiveSuitEffectText.Node.Active = active && theme.Length > 0;
        unActiveSuitEffectText.Node.Active = !active && theme.Length > 0;
    }
}
