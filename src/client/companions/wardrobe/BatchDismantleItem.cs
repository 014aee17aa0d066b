namespace Game.Mokko;

/// <summary>A part in the dismantle list, with what it yields and whether it is chosen.</summary>
public sealed class BatchDismantleItem : Component
{
    [Bind] private MokkoEquipmentItem item = null!;
    [Bind] private Text priceTxt = null!;
    [Bind] private Node checkObj = null!;
    [Bind] private Button btn = null!;

    public bool Selected
    {
        get => checkObj.Active;
        set => checkObj.Active = value;
    }

    public uint ItemID => item.ItemID;

    public void SetData(uint itemId, Action onClick)
    {
        item.SetData(itemId);
        priceTxt.Value = DismantleYield.Text(DismantleYield.Of(itemId));
        btn.SetAction(onClick);
    }

    public void Release() => item.Release();
}
