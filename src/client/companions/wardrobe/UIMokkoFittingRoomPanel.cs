using Zarquet;

namespace Game.Mokko;

/// <summary>Shows the playing companion in one part or suit, over what it wears.</summary>
public sealed class UIMokkoFittingRoomPanel : UIPanel<UIMokkoFittingRoomPanelData>
{
    private const string ThemeHeaderColor = "#15794B";

    [Bind] private Button closeBtn = null!;
    [Bind] private Node mokkoHolder = null!;
    [Bind] private Text itemNameTxt = null!;
    [Bind] private Text typeTxt = null!;
    [Bind] private Text itemDescTxt = null!;

    private UserInfoModel _model = null!;
    private Node? figure;

    protected override void OnInit(IUIData? uiData)
    {
        _model = GameMokko.Interface.GetModel<UserInfoModel>();
        closeBtn.Clicked += CloseSelf;
    }

    protected override void OnOpen(IUIData? uiData)
    {
        var id = Data.ModuleItemID;
        var item = DataManager.Instance.getJson<ItemJson>(id) ?? new ItemJson();
        typeTxt.Value = MokkoEquipmentFilterItem.ItemThemeName(item.value7);
        figure?.Destroy();
        figure = AssembleMokkoManager.Instance.GetAssembleMokko(TryOn(_model.GetCurrentPlayingMokkoInfo()?.Modules ?? [], item), fromPool: false, useDynamicAtlas: false);
        figure.SetParent(mokkoHolder);
        figure.Scale = Vector2.One;
        figure.LocalPosition = Vector2.Zero;
        figure.Require<AssembleMokkoController>().SetMokkoData(false, isAnimActive: true, isShowShadow: true);
        itemNameTxt.Value = UIPropertyPanel.GetName(id);
        itemDescTxt.Value = CTools.ConcatString(
            PartWords.Description(id), UIPropertyPanel.GetThemeDesc(null, id, false, true, true, ThemeHeaderColor)).TrimEnd('\n');
    }

    // The figure was made for this one look, so it goes with the panel: given to the pool, which never hands out a
    // copy for this panel again, it stayed there for good, one more with every opening.
    protected override void OnClose()
    {
        figure?.Destroy();
        figure = null;
    }

    /// <summary>The companion's eight parts with the item's own in their slots: one part, or each part of a suit.</summary>
    public static List<uint> TryOn(IEnumerable<uint> worn, ItemJson item)
    {
        var parts = worn.ToList();
        parts.AddRange(item.valuegroup1 is [var only]
            ? [(uint)only]
            : item.valuegroup1.Select(piece => Outfits.PartOfItem(piece)));
        return [.. Outfits.BySlot(parts)];
    }
}
