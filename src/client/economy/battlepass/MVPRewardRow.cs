/*
 * Shows four consecutive rewards of a flat list, picked by a row number that counts from 0, so
 * that row 1 starts at items[4].
 */
using GameLogic.Entities;
using UI.UIBattlePass;

namespace Game.Mokko;

/// <summary>Four rewards of the premium overview; the last row hides the cells that it has no reward for.</summary>
public sealed class MVPRewardRow : ListCell
{
    [Bind] private BattlePassRewardListItemCell itemCell1 = null!;
    [Bind] private BattlePassRewardListItemCell itemCell2 = null!;
    [Bind] private BattlePassRewardListItemCell itemCell3 = null!;
    [Bind] private BattlePassRewardListItemCell itemCell4 = null!;

    public float scale = 0.63f;

    public void SetData(int row, List<ItemInfo> items, Action<TipsData> onTip)
    {
        var first = row * 4;
        BattlePassRewardListItemCell[] cells = [itemCell1, itemCell2, itemCell3, itemCell4];
        for (var i = 0; i < cells.Length; i++)
        {
            var shown = first + i < items.Count;
            // With 6 items, row 1 fills two cells and hides the other two. The first cell stays
            // active even without a reward, but is then given no data.
            cells[i].Node.Active = shown || i == 0;
            cells[i].Node.Scale = new Vector2(scale);
            if (shown) cells[i].SetData(items[first + i], onTip);
        }
    }
}
