/*
 * Draws a prize slot in one of two forms. SetBonus and SetSuitParts both begin with ShowItem,
 * which hides the optional parts before it sets the picture, border and quality effects, so
 * nothing from an earlier prize remains. Each then switches on only what its form needs.
 */
using System.Globalization;
using GameLogic.Utils;
using Game.Mokko;

namespace UI.UIDecoration;

/// <summary>One prize of a ten-draw's summary, or one part of a drawn suit.</summary>
public sealed class UIDrawShopRewardItem : Component
{
    [Bind] private List<Node> qualityFrame = null!;
    [Bind] private List<Node> effects = null!;
    [Bind] private SkinNodeItemForSquare SkinNodeItem = null!;
    [Bind] private Node convertRoot = null!;
    [Bind] private Text convertPointTxt = null!;
    [Bind] private Text itemName = null!;
    [Bind] private Node OwnedMainUp = null!;
    [Bind] private Node OwnedMainDown = null!;
    [Bind] private Image frameImg = null!;

    public void HideAll()
    {
        OwnedMainDown.Active = OwnedMainUp.Active = itemName.Node.Active = convertRoot.Active = false;
        foreach (var node in qualityFrame.Concat(effects)) node.Active = false;
    }

    /// <summary>A prize, with whether it was owned and the points that it turned into.</summary>
    public void SetBonus(uint itemId, bool owned, int points)
    {
        // Has to come first, because it hides the nodes that are switched on below.
        ShowItem(itemId);
        OwnedMainUp.Active = owned;
        convertPointTxt.Value = "+" + points.ToString(CultureInfo.InvariantCulture);
        convertRoot.Active = points > 0;
        itemName.Node.Active = true;
        itemName.Value = (DataManager.Instance.getJson<ItemJson>(itemId)?.name ?? 0).ToLanguage();
    }

    /// <summary>
    /// The name and the points stay hidden for a part, and ownership uses a different mark from
    /// that of a whole prize.
    /// </summary>
    public void SetSuitParts(int partId, bool owned)
    {
        ShowItem((uint)partId);
        OwnedMainDown.Active = owned;
    }

    protected override void OnDestroy() => SkinNodeItem.Release();

    private void ShowItem(uint itemId)
    {
        HideAll();
        SkinNodeItem.SetData(itemId);
        var quality = DataManager.Instance.getJson<ItemJson>(itemId)?.quality ?? 0;
        frameImg.Sprite = ItemGameObjectGenerator.Instance.GetQualityBorderSprite(quality);
        // Frames and effects are checked apart, as the lists may differ in length. An unknown item
        // has quality 0 and lights neither.
        if (quality >= 1 && quality <= qualityFrame.Count) qualityFrame[quality - 1].Active = true;
        if (quality >= 1 && quality <= effects.Count) effects[quality - 1].Active = true;
    }
}
