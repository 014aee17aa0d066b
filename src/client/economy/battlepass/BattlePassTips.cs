/*
 * Places and fills the tip for a tapped reward from the position and item id in TipsData. Show
 * takes the height from the cell, chooses the texts by the kind of item and makes the bubble
 * visible last; Hide just switches it off.
 */
using Zarquet;

namespace Game.Mokko;

/// <summary>The bubble that tells what a reward is, below the cell that was tapped.</summary>
public sealed class BattlePassTips : Component
{
    /// <summary>Below this the bubble would leave the screen.</summary>
    private const float Lowest = -706;

    private const float BelowCell = 80;

    [Bind] private Text TipsTitle = null!;
    [Bind] private Text TipsDes = null!;
    [Bind] private Text TipsType = null!;
    [Bind] private Node Arrow = null!;
    [Bind] private Image ShadowImg = null!;

    public void Show(TipsData tip)
    {
        // The cell's height comes as a Position, while the offset and the lower limit are in local
        // units, hence the two steps.
        Node.Position = Node.Position with { Y = tip.Y };
        var local = Node.LocalPosition with { Y = Node.LocalPosition.Y - BelowCell };
        // A local height of -650 would become -730 and is held at -706.
        Node.LocalPosition = local with { Y = Math.Max(local.Y, Lowest) };

        var itemId = (uint)tip.itemID;
        var tables = DataManager.Instance;
        var item = tables.getJson<ItemJson>(itemId);
        TipsTitle.Value = UIPropertyPanel.GetName(itemId);
        var type = item?.type ?? 0;
        TipsType.Node.Active = type is ItemKinds.Wearable or ItemKinds.GiftSuit;
        ShadowImg.Node.Active = type == ItemKinds.Wearable;
        if (type is ItemKinds.Wearable or ItemKinds.GiftSuit) TipsType.Value = ThemeName(item!);
        if (type == ItemKinds.Wearable)
        {
            // An item without modules looks up id 0, and a part that isn't found gives the picture
            // ending in 0.
            var part = tables.getJson<MokkoModulesJson>(item!.valuegroup1.FirstOrDefault());
            ShadowImg.Sprite = Zibbets.Load<Sprite>("EquipmentTypeRed_" + (part?.type ?? 0));
            // The title stands 32 further right than for other kinds, which show no part picture.
            // Both branches set it because the bubble is reused.
            TipsTitle.Node.LocalPosition = TipsTitle.Node.LocalPosition with { X = -64 };
            TipsDes.Value = CTools.ConcatString(
                (item.des).ToLanguage(),
                UIPropertyPanel.GetPropDes(itemId, true, true),
                UIPropertyPanel.GetThemeDesc(null, itemId, false, true, true, "#15794B"));
        }
        else
        {
            TipsTitle.Node.LocalPosition = TipsTitle.Node.LocalPosition with { X = -96 };
            // The text takes minutes: a value of 1800 is shown as 30.
            TipsDes.Value = type == ItemKinds.UnlimitedEnergy
                ? (item?.des ?? 0).ToLanguage((item?.value ?? 0) / 60)
                : (item?.des ?? 0).ToLanguage();
        }

        // The bubble itself never moves sideways; only the arrow goes to the cell's X.
        Arrow.Position = Arrow.Position with { X = tip.X };
        Node.Active = true;
    }

    public void Hide() => Node.Active = false;

    private static string ThemeName(ItemJson item) =>
        (DataManager.Instance.getJson<EventtypeJson>(item.value7)?.name ?? 0).ToLanguage();
}
