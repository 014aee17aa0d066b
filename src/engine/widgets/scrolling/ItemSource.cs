namespace Mokko.Engine;

/// <summary>The source behind <see cref="ListView.Show"/>: one cell of the list's pattern for each item.</summary>
internal sealed class ItemSource<TCell, TItem>(TItem[] items, Action<TCell, TItem> fill, Func<TItem, float>? sizeOf) : IListSource
    where TCell : Component
{
    public int CountCells(ListView list) => items.Length;

    public float CellSize(ListView list, int index) => sizeOf?.Invoke(items[index]) ?? list.SizeOf(list.Pattern);

    public Node GetCellView(ListView list, int index)
    {
        var cell = list.Take<TCell>();
        fill(cell, items[index]);
        return cell.Node;
    }

    public void RefreshCell(ListView list, Node cell, int index) => fill(cell.Require<TCell>(), items[index]);
}
