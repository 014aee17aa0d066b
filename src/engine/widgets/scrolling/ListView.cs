namespace Mokko.Engine;

/// <summary>A list of any length that has cells only for what is in view, and uses them again as it scrolls.</summary>
public sealed partial class ListView : Scroller
{
    private readonly CellSpans spans = new();

    [Bind] private Node listContainer = null!;

    /// <summary>
    /// The cell that <see cref="Show"/> uses: an element with <c>bind="Pattern"</c>, or <c>pattern="location"</c>.
    /// </summary>
    [Bind]
    public Template? Pattern { get; set; }

    /// <summary>Read on the next <see cref="Reload"/>.</summary>
    public IListSource? Source { get; set; }

    /// <summary>Read on the next <see cref="Reload"/>.</summary>
    public float Gap { get; set; }

    public Insets Padding { get; set; }

    /// <summary>Whether the first cell follows the last without end.</summary>
    public bool Loop { get; set; }

    /// <summary>How far beyond each end of the view cells are kept.</summary>
    public float LookAhead { get; set; }

    public int Count => spans.Count;

    /// <summary>The parent of the live cells, the first one first.</summary>
    public Node Container => listContainer;

    private bool IsLooping => Loop && Count > 0;
    private float LeadingPadding => IsSideways ? Padding.Left : Padding.Top;

    /// <summary>Shows one cell of <see cref="Pattern"/> for each of the items, as they are now.</summary>
    public void Show<TCell, TItem>(
        IEnumerable<TItem> items, Action<TCell, TItem> fill, bool keepPosition = false, Func<TItem, float>? sizeOf = null)
        where TCell : Component
    {
        Source = new ItemSource<TCell, TItem>([.. items], fill, sizeOf);
        if (keepPosition) ReloadInPlace();
        else Reload();
    }

    /// <summary>Reads the source anew and goes to this <see cref="Scroller.Fraction"/> of the way.</summary>
    public void Reload(float fraction = 0)
    {
        ReadSource();
        Main.MoveTo(Main.Range * fraction);
        ShowPosition();
    }

    /// <summary>Reads the source anew and stays as far from the start as it is. A drag or fling goes on.</summary>
    public void ReloadInPlace()
    {
        var position = Wrap(Main.Position);
        ReadSource();
        Main.Shift(Main.Clamp(position) - Main.Position);
        ShowPosition();
    }

    /// <summary>
    /// Gives one cell another length until the next reload. What is in view stays put when the cell lies before it.
    /// </summary>
    public void ResizeCell(int index, float size)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)index, (uint)Count, nameof(index));
        var first = SlotAt(Main.Position);
        var start = spans.StartOf(first);
        spans.Resize(index, size);
        Main.Shift(spans.StartOf(first) - start);
        Measure();
        ShowPosition();
    }

    /// <summary>A pattern's own length along the list.</summary>
    public float SizeOf(Template? pattern) => Along(Pool.SizeOf(OrDefault(pattern)));

    protected internal override void Arrange()
    {
        Measure();
        ShowPosition();
    }

    private protected override void Measure()
    {
        Main.IsEndless = IsLooping;
        Main.ViewLength = Along(Container.Size);
        Main.Range = IsLooping ? spans.Period : Math.Max(0, spans.Length + Along(Padding.Total) - Main.ViewLength);
    }

    // The axis of a loop runs on and on, so that cells need no refilling at the seam; callers see it within one round.
    private protected override double Wrap(double position) =>
        IsLooping ? position - Math.Floor(position / spans.Period) * spans.Period : position;

    private protected override double Unwrap(double position) =>
        IsLooping ? position + Math.Round((Main.Position - position) / spans.Period) * spans.Period : position;

    private void ReadSource()
    {
        reloads++;
        spans.Reset(Gap);
        while (live.Count > 0) Recycle(live.Count - 1);
        Layout.Rebuild(Node);
        var count = Source?.CountCells(this) ?? 0;
        for (var i = 0; i < count; i++) spans.Add(Source!.CellSize(this, i));
        Measure();
    }

    private float Along(Vector2 size) => IsSideways ? size.X : size.Y;

    private int SlotAt(double position) => Limit(spans.SlotAt(position));

    private int Limit(int slot) => Loop ? slot : Math.Clamp(slot, 0, Count - 1);

    private Template OrDefault(Template? pattern) =>
        pattern ?? Pattern ?? throw new InvalidOperationException($"{Node.Path} has no cell: give one bind=\"Pattern\".");
}
