namespace Mokko.Engine;

/// <summary>
/// What a <see cref="ListView"/> shows. Count and sizes are asked for on a reload, cells as they come into view.
/// </summary>
public interface IListSource
{
    int CountCells(ListView list);

    /// <summary>The cell's length along the list; <see cref="ListView.SizeOf"/> gives a pattern's.</summary>
    float CellSize(ListView list, int index) => list.SizeOf(list.Pattern);

    /// <summary>Gets a cell from <see cref="ListView.Take"/>, fills it and gives its node.</summary>
    Node GetCellView(ListView list, int index);

    void RefreshCell(ListView list, Node cell, int index) => cell.Get<ListCell>()?.RefreshView();
}
