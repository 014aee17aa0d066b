namespace Game.Mokko;

/// <summary>One part of a suit: its picture and name, whether it is owned, and where to get it.</summary>
public sealed class MokkoEquipmentSuitPartItem : Component
{
    [Bind] private MokkoEquipmentItem equipmentItem = null!;
    [Bind] private Text nameTxt = null!;
    [Bind] private Node checkMark = null!;
    [Bind] private Button goBtn = null!;

    /// <summary>The name's colour by quality, from 1.</summary>
    public List<Color> qualityColor { get; set; } = [];

    public void SetData(uint itemId, bool has, bool getable, Action<uint> onGo)
    {
        goBtn.SetAction(() => onGo(itemId));
        equipmentItem.SetData(itemId);
        var item = DataManager.Instance.getJson<ItemJson>(itemId);
        nameTxt.Value = (item?.name ?? 0).ToLanguage();
        var quality = Math.Clamp(item?.quality ?? 1, 1, Math.Max(qualityColor.Count, 1));
        if (qualityColor.Count > 0) nameTxt.Color = qualityColor[quality - 1];
        checkMark.Active = has;
        goBtn.Node.Active = getable && !has;
    }

    public void Release() => equipmentItem.Release();
}
