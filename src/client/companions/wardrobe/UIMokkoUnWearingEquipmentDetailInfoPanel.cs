/*
 * Fills a small view from the item id that the opener passes in Data.obj: name, slot type,
 * description and picture. The work is done in OnOpen, so each opening describes the id it was
 * given.
 */
using Game.Mokko;
using GameLogic.Utils;
using Zarquet;

namespace UI.UIMokkoInfo;

/// <summary>Describes a part that the companion does not wear.</summary>
public sealed class UIMokkoUnWearingEquipmentDetailInfoPanel : UIPanel<SimpleUIPanelData<uint>>
{
    [Bind] private Text nameText = null!;
    [Bind] private Text kindText = null!;
    [Bind] private Text descText = null!;
    [Bind] private Button closeBtn = null!;
    [Bind] private UI.UIDecoration.SkinNodeItemForSquare picture = null!;

    protected override void OnInit(IUIData? uiData) => closeBtn.Clicked += CloseSelf;

    protected override void OnOpen(IUIData? uiData)
    {
        var id = Data.obj;
        nameText.Value = UIPropertyPanel.GetName(id);
        kindText.Value = MokkoEquipmentFilterItem.TypeName((DecorationFilterType)WardrobeRules.SlotOf(id));
        var item = DataManager.Instance.getJson<ItemJson>(id);
        // Without an item row the description is emptied, so no earlier text remains; getJson has
        // then logged a warning, unless the id is 0.
        descText.Value = item == null ? "" : PartWords.Description(id);
        picture.SetData(id);
    }

    protected override void OnShow() { }
}
