/*
 * Fills a fixed set of cells from a list of furniture ids; spare cells are hidden, and ids beyond
 * the last cell are ignored.
 */
namespace UI.UIHome;

/// <summary>A row of furniture cells.</summary>
public sealed class UIFurnitureItemRow : Component
{
    [Bind] private UIFurnitureItem[] items = [];

    public void SetData(IReadOnlyList<uint> ids, Action<UIFurnitureItem> click)
    {
        for (var i = 0; i < items.Length; i++)
        {
            items[i].Node.Active = i < ids.Count;
            if (i < ids.Count) items[i].SetData(ids[i], click);
        }
    }
}
