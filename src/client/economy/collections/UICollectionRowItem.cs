/*
 * Spreads a row's item ids over its cells and adds the row number to each cell's click.
 */
namespace Game.Mokko;

/// <summary>A row of up to three items on the category page.</summary>
public sealed class UICollectionRowItem : Component
{
    [Bind] private UICollectionItem[] items = null!;

    public IReadOnlyList<UICollectionItem> Items => items;

    public void SetData(int row, uint[] itemIds, Action<UICollectionItem, int, int> onClick)
    {
        for (var column = 0; column < items.Length; column++)
        {
            var cell = items[column];
            // With three cells and two ids, the third cell is hidden; ids beyond the last cell are
            // not shown.
            cell.Node.Active = column < itemIds.Length;
            if (!cell.Node.Active) continue;
            cell.SetData(column, itemIds[column], (shown, at) => onClick(shown, row, at), showRed: false, starAlwaysLight: false);
        }
    }
}
