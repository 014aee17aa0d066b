namespace Mokko.Engine;

public sealed partial class ListView
{
    private readonly List<Node> live = [];
    private readonly List<int> liveIndices = [];
    private int firstSlot;
    private int wantedSlot;
    private Node? taken;
    private int reloads;
    private bool isFilling;

    /// <summary>Raised with a cell and its index once it is filled.</summary>
    public event Action<Node, int>? CellShown;

    /// <summary>Raised with a cell and its index before it is put away.</summary>
    public event Action<Node, int>? CellHidden;

    /// <summary>The live cells, the first one first.</summary>
    public IReadOnlyList<Node> Cells => live;

    /// <summary>The index of the first live cell; -1 without one.</summary>
    public int FirstIndex => live.Count > 0 ? liveIndices[0] : -1;

    public int LastIndex => live.Count > 0 ? liveIndices[^1] : -1;

    private CellPool Pool => field ??= new CellPool(Node);

    /// <summary>The live cell of this index, if it has one.</summary>
    public Node? CellAt(int index) => liveIndices.IndexOf(index) is >= 0 and var place ? live[place] : null;

    /// <summary>For <see cref="IListSource.GetCellView"/>: a new or used cell, awake and in its place.</summary>
    public T Take<T>(Template? pattern = null) where T : class
    {
        if (!isFilling) throw new InvalidOperationException("Cells are taken only when the list asks its source for one.");
        var cell = taken = Pool.Take(OrDefault(pattern));
        if (cell.Get<ListCell>() is { } script) (script.List, script.Index) = (this, spans.IndexOf(wantedSlot));
        cell.Active = true;
        cell.SetParent(Container);
        Place(cell, wantedSlot);
        return cell.Require<T>();
    }

    /// <summary>Fills the live cells again; their number and sizes stay.</summary>
    public void RefreshCells()
    {
        for (var i = 0; i < live.Count; i++) Source?.RefreshCell(this, live[i], liveIndices[i]);
    }

    // One cell comes or goes at a time, as filling it or hearing of it may scroll, resize or reload the list.
    private protected override void ShowPosition()
    {
        if (isFilling || !Node.ActiveInScene) return;
        isFilling = true;
        var before = reloads;
        while (reloads == before && Count > 0 && ChangeOneCell()) { }
        isFilling = false;
        for (var i = 0; i < live.Count; i++) Place(live[i], firstSlot + i);
    }

    private bool ChangeOneCell()
    {
        const double edge = 0.01;
        var start = Main.Position - LeadingPadding;
        var (first, last) = (SlotAt(start - LookAhead + edge), SlotAt(start + Main.ViewLength + LookAhead - edge));
        if (live.Count == 0) firstSlot = first;
        var end = firstSlot + live.Count;
        if (live.Count > 0 && firstSlot < first) Recycle(0);
        else if (live.Count > 0 && end - 1 > last) Recycle(live.Count - 1);
        else if (firstSlot > first) Fill(firstSlot - 1, 0);
        else if (end <= last) Fill(end, live.Count);
        else return false;
        return true;
    }

    // A cell whose filling fails still takes its place, so that the fault is logged once and the rest of the list works.
    private void Fill(int slot, int place)
    {
        var (index, before) = (spans.IndexOf(slot), reloads);
        (wantedSlot, taken) = (slot, null);
        Log.Guard(static ask => ask.list.taken = ask.list.Source?.GetCellView(ask.list, ask.index), (list: this, index));
        var cell = taken ?? new Node("Empty", Container);
        if (reloads != before)
        {
            Pool.Put(cell);
            return;
        }
        firstSlot = Math.Min(firstSlot, slot);
        live.Insert(place, cell);
        liveIndices.Insert(place, index);
        cell.SiblingIndex = place;
        Announce(CellShown, cell, index);
    }

    private void Recycle(int place)
    {
        var (cell, index) = (live[place], liveIndices[place]);
        live.RemoveAt(place);
        liveIndices.RemoveAt(place);
        if (place == 0) firstSlot++;
        Announce(CellHidden, cell, index);
        if (cell.Get<ListCell>() is { } script)
        {
            Log.Guard(static cell => cell.OnRecycle(), script);
            script.Index = -1;
        }
        Pool.Put(cell);
    }

    // Across the list a cell is centred; one that stretches, or has no size that way, takes all the room.
    private void Place(Node cell, int slot)
    {
        var room = Container.Rect.Shrink(Padding);
        var (start, length) = ((float)(spans.StartOf(slot) - Main.Position), spans.SizeOf(slot));
        var stretches = cell.AnchorMax - cell.AnchorMin;
        var size = IsSideways
            ? new Vector2(length, stretches.Y > 0 || cell.Height == 0 ? room.Height : cell.Height)
            : new Vector2(stretches.X > 0 || cell.Width == 0 ? room.Width : cell.Width, length);
        var center = IsSideways
            ? room.Center with { X = room.Min.X + start + length / 2 }
            : room.Center with { Y = room.Max.Y - start - length / 2 };
        if (cell.Get<Fitter>() is { } fitter) fitter.Enabled = false;
        cell.Size = size;
        cell.LocalPosition = center + size * (cell.Pivot - new Vector2(0.5f));
    }

    private static void Announce(Action<Node, int>? notice, Node cell, int index) =>
        Log.Guard(static news => news.notice?.Invoke(news.cell, news.index), (notice, cell, index));
}
