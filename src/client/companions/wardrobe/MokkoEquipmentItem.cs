using GameLogic.Utils;
using UI.UIDecoration;

namespace Game.Mokko;

/// <summary>One wearable item of a list: its quality frame, its picture and its new mark.</summary>
public sealed class MokkoEquipmentItem : Component
{
    private const string Appear = "UI/PopIn";

    [Bind] private Image frame = null!;
    [Bind] private SkinNodeItemForSquare skinNode = null!;
    [Bind] private Node newFlag = null!;

    private Action<int, int, MokkoEquipmentItem>? clicked;

    public int ColumnIdx { get; set; }

    public int RowIdx { get; set; }

    public uint ItemID { get; private set; }

    /// <summary>Shows the item without touching what a tap does.</summary>
    public void SetData(uint itemId)
    {
        ItemID = itemId;
        newFlag.Active = false;
        var quality = DataManager.Instance.getJson<ItemJson>(itemId)?.quality ?? 0;
        frame.Sprite = ItemGameObjectGenerator.Instance.GetQualityBorderSprite(quality);
        skinNode.SetData(itemId);
    }

    /// <summary>Shows the item as a list entry, whose tap clears its new mark and then calls back.</summary>
    public void SetData(uint itemId, Action<int, int, MokkoEquipmentItem> onClick)
    {
        clicked = onClick;
        btn.SetAction(OnClick);
        SetData(itemId);
        newFlag.Active = Player.ModulesDict.GetValueOrDefault(itemId) is { IsNew: true };
    }

    /// <summary>The appearance that a row plays as it fills cell by cell.</summary>
    public void Play() => Node.PlayClip(Appear);

    /// <summary>Gives back the figure of a suit.</summary>
    public void Release() => skinNode.Release();

    private Button btn => Node.Require<Button>();

    private static UserInfoModel Player => GameMokko.Interface.GetModel<UserInfoModel>();

    private void OnClick()
    {
        if (newFlag.Active)
        {
            newFlag.Active = false;
            Player.RemoveModuleNewFlag(ItemID);
        }
        clicked?.Invoke(RowIdx, ColumnIdx, this);
    }
}
