using Game.Mokko;
using GameLogic.Utils;

namespace UI.UIDecoration;

/// <summary>One of a companion's eight part slots: the slot's sign while it is empty, else the part in its frame.</summary>
public sealed class MokkoSkinInfoNode : Component
{
    [Bind] private SkinNodeItemForSquare skinNode = null!;
    [Bind] private Image frame = null!;
    [Bind] private Image slotType = null!;
    [Bind] private Node skinRoot = null!;
    [Bind] private Node slotRoot = null!;
    [Bind] private Button btn = null!;

    public int slotIndex { get; private set; }

    public uint itemId { get; private set; }

    public void Init(int slot)
    {
        slotIndex = slot;
        slotType.Sprite = Zibbets.Load<Sprite>(MokkoEquipmentFilterItem.TypeIcon + slot);
        skinRoot.Active = false;
        slotRoot.Active = true;
    }

    public void SetData(uint id, Action<int, uint>? onClick)
    {
        itemId = id;
        skinRoot.Active = id != 0;
        slotRoot.Active = id == 0;
        if (id == 0)
        {
            skinNode.Release();
            btn.SetAction(null);
            return;
        }

        skinNode.SetData(id);
        frame.Sprite = ItemGameObjectGenerator.Instance.GetQualityBorderSprite(DataManager.Instance.getJson<ItemJson>(id)?.quality ?? 0);
        btn.SetAction(() => onClick?.Invoke(slotIndex, id));
    }

    /// <summary>Shows the decoration that stands for a figure part, or the empty slot when none does.</summary>
    public void SetDataModuleID(uint partId, Action<int, uint>? onClick)
    {
        var item = DataManager.Instance.Tables.All<ItemJson>()
            .FirstOrDefault(row => row.type == ItemKinds.Wearable && row.valuegroup1 is [var only] && only == partId);
        SetData(item?.id ?? 0, onClick);
    }
}
