/*
 * Draws one reward marker and its claim state. SetData fills in the reward and hides the taken
 * mark, so SetClaimState has to come after it; the glow is switched separately through
 * SetBonusState.
 */
using Game.Mokko;
using GameLogic.Utils;

namespace UI.UICollection;

/// <summary>A reward marker on a category's track: what it gives, and whether it was taken.</summary>
public sealed class CollectionSeasonRewardItem : Component
{
    [Bind] private Text count = null!;
    [Bind] private Image icon = null!;
    [Bind] private Node claimedMark = null!;
    [Bind] private UIDecoration.SkinNodeItemForSquare skinNodeItem = null!;
    [Bind] private Button btn = null!;
    [Bind] private Node animator = null!;
    [Bind] private Image bg = null!;

    public Button Button => btn;

    public void SetData(uint itemId, uint amount, Action onClick)
    {
        count.Value = $"{amount}";
        var item = DataManager.Instance.getJson<ItemJson>(itemId);
        // An id without a row gives false here, so the marker falls back to the plain icon.
        var worn = item is { type: ItemKinds.Wearable or ItemKinds.Suit };
        icon.Node.Active = !worn;
        skinNodeItem.Node.Active = worn;
        if (worn) skinNodeItem.SetData(itemId);
        else icon.Sprite = ItemGameObjectGenerator.Instance.GetSprite(item?.icon ?? "");
        claimedMark.Active = false;
        // With no item row, or with quality 0, the background keeps the sprite it already has.
        if (item is { quality: not 0 }) bg.Sprite = ItemGameObjectGenerator.Instance.GetQualityBorderSprite(item.quality);
        btn.SetAction(onClick);
    }

    public void SetClaimState(bool claimed)
    {
        btn.Node.Active = !claimed;
        claimedMark.Active = claimed;
        // Taking a reward ends its glow, but an untaken one is not lit here: whether it can be
        // claimed is the caller's decision.
        if (claimed) SetBonusState(false);
    }

    /// <summary>The glow of a reward that can be claimed.</summary>
    public void SetBonusState(bool on) => animator.Active = on;
}
