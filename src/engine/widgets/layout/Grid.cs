namespace Mokko.Engine;

/// <summary>Places its children in equal cells, row by row. The block is aligned as a whole, so columns stay in line.</summary>
public sealed class Grid() : LayoutGroup(Alignment.Top)
{
    /// <summary>The size given to every child. Without one, children keep theirs and the cell is that of the largest.</summary>
    public Vector2? Cell
    {
        get;
        set => Rearrange(ref field, value);
    }

    public Vector2 Gap
    {
        get;
        set => Rearrange(ref field, value);
    }

    /// <summary>0 for as many as fit.</summary>
    public int Columns
    {
        get;
        set => Rearrange(ref field, value);
    }

    /// <summary>Above 0, the grid has this many rows and fills column by column, for one that scrolls sideways.</summary>
    public int Rows
    {
        get;
        set => Rearrange(ref field, value);
    }

    public override float PreferredWidth => Measure(CollectItems(), float.PositiveInfinity).Block.X + Padding.Total.X;

    public override float PreferredHeight(float width) =>
        Measure(CollectItems(), width - Padding.Total.X).Block.Y + Padding.Total.Y;

    protected internal override void Arrange()
    {
        var items = CollectItems();
        var (cell, columns, block) = Measure(items, Room.X);
        var corner = (Room - block) * Lead;
        for (var i = 0; i < items.Count; i++)
        {
            var (column, row) = Rows > 0 ? (i / Rows, i % Rows) : (i % columns, i / columns);
            var size = SizeOf(items[i]);
            Place(items[i], corner + new Vector2(column, row) * (cell + Gap) + (cell - size) / 2, size);
        }
    }

    private Vector2 SizeOf(Node child) => Cell ?? new Vector2(WidthOf(child), HeightOf(child, WidthOf(child)));

    private (Vector2 Cell, int Columns, Vector2 Block) Measure(List<Node> items, float room)
    {
        if (items.Count == 0) return default;
        var cell = Vector2.Zero;
        foreach (var child in items) cell = Vector2.Max(cell, SizeOf(child));
        var columns = CountColumns(items.Count, cell.X, room);
        var rows = Rows > 0 ? Rows : (items.Count + columns - 1) / columns;
        return (cell, columns, new Vector2(columns, rows) * (cell + Gap) - Gap);
    }

    private int CountColumns(int count, float cellWidth, float room)
    {
        const float tolerance = 0.01f;
        if (Rows > 0) return (count + Rows - 1) / Rows;
        if (Columns > 0) return Columns;
        if (float.IsInfinity(room) || cellWidth + Gap.X <= 0) return count;
        return Math.Max(1, (int)((room + Gap.X + tolerance) / (cellWidth + Gap.X)));
    }
}
