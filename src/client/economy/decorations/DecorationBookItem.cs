/*
 * Draws one decoration from its item row and the player's record of it. DecorationBookRedeemItem
 * runs this SetData first, then lifts the cover and adds the price, so the base must not rely on
 * having the last word.
 */
using Game.Mokko;
using GameLogic.Utils;
using Message;

namespace UI.UIDecoration;

/// <summary>A decoration in the book: its picture in its quality frame, or a cover while it has never been collected.</summary>
public class DecorationBookItem : Component
{
    [Bind] protected Image bg = null!;
    [Bind] protected Image icon = null!;
    [Bind] protected Node unknown = null!;
    [Bind] protected Node redPoint = null!;
    [Bind] protected Button btn = null!;

    public uint ItemId { get; private set; }

    /// <summary>
    /// Reads the dot itself, so it turns false after HideRedPoint, while the player's record stays
    /// as it was.
    /// </summary>
    public bool IsMarkedNew => redPoint.Active;

    protected static UserInfoModel Player => GameMokko.Interface.GetModel<UserInfoModel>();

    public virtual void SetData(uint itemId, Action? onClick)
    {
        ItemId = itemId;
        var record = Player.GetModuleInfo(itemId);
        redPoint.Active = record is { IsNew: true };
        var item = DataManager.Instance.getJson<ItemJson>(itemId);
        bg.Sprite = ItemGameObjectGenerator.Instance.GetQualityBorderSprite(item?.quality ?? 0);
        // No record at all counts like the Unknown status; a lost part still shows its picture.
        unknown.Active = record is null or { Status: ModuleStatus.Unknown };
        icon.Node.Active = !unknown.Active;
        icon.ShowPart(Outfits.PartOfItem(itemId));
        btn.SetAction(onClick);
    }

    public void HideRedPoint() => redPoint.Active = false;
}
