using UI.UIDecoration;
using Zarquet;

namespace Game.Mokko;

/// <summary>Lists what each part that the playing companion wears does.</summary>
public sealed partial class UIPropertyPanel : UIPanel
{
    [Bind] private Button ClosePropertyBtn = null!;
    [Bind] private Node PropertyEmptyDesc = null!;

    // One of each for every slot, in the slots' order.
    [Bind] private Node[] MokkoEquipPropertyItemArray = null!;
    [Bind] private SkinNodeItemForSquare[] pictures = null!;
    [Bind] private Text[] typeTexts = null!;
    [Bind] private Text[] descTexts = null!;

    protected override void OnInit(IUIData? uiData)
    {
        ClosePropertyBtn.Clicked += CloseSelf;
        var worn = WornItems();
        PropertyEmptyDesc.Active = worn.Count == 0;
        foreach (var row in MokkoEquipPropertyItemArray) row.Active = false;
        foreach (var itemId in worn) ShowRow(Item(itemId), worn);
    }

    private static List<uint> WornItems()
    {
        var player = GameMokko.Interface.GetModel<UserInfoModel>();
        var playing = player.GetCurrentPlayingMokkoInfo();
        return [.. player.Modules.Where(part => part.CurrentMokkoId == playing?.MokkoID).Select(part => part.ModuleId)];
    }

    private void ShowRow(ItemJson item, List<uint> worn)
    {
        if (DataManager.Instance.getJson<MokkoModulesJson>(item.valuegroup1.FirstOrDefault()) is not { } part) return;
        var row = part.type - 1;
        MokkoEquipPropertyItemArray[row].Active = true;
        pictures[row].SetData(item.id);

        // A part without a theme or an effect goes by its own name and description, so that its row is not blank.
        var theme = item.value7 == 0 ? null : DataManager.Instance.getJson<EventtypeJson>(item.value7);
        var effect = item.propdes == 0 ? item.des.ToLanguage() : GetPropDesOtherColor(item.id);
        typeTexts[row].Value = (theme?.name ?? item.name).ToLanguage();
        descTexts[row].Value = $"{effect}\n{GetThemeDescOtherColor(worn, item.id)}".TrimEnd();
    }
}
