/*
 * Fills its slots from the left and hides those past the end of the list; the index passed on is
 * the position within this row.
 */
using UI.UIDecoration;

namespace Game.Mokko;

/// <summary>A row of the pool's suits.</summary>
public sealed class UIDrawShopProbabilitySuitItemsRow : Component
{
    [Bind] private List<UIDrawShopProbabilitySuitItem> items = null!;

    public void SetData(IReadOnlyList<uint> suitIds, Action<int> onClick)
    {
        for (var i = 0; i < items.Count; i++)
        {
            items[i].Node.Active = i < suitIds.Count;
            if (i < suitIds.Count) items[i].SetData(i, suitIds[i], onClick);
        }
    }
}
