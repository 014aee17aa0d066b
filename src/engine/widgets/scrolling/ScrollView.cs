namespace Mokko.Engine;

/// <summary>Moves a content node within its parent, the viewport. Code may also move or scale the content itself.</summary>
public class ScrollView : Scroller
{
    [Bind] private Node scrollContent = null!;

    private Vector2 shown;

    public Node Content => scrollContent;
    public Node Viewport => Content.Parent!;

    /// <summary>
    /// The place on both axes with y up, as everywhere in the scene: 0,0 shows the bottom left and 1,1 the top right.
    /// </summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            Measure();
            return new Vector2(FractionOf(X), 1 - FractionOf(Y));
        }
        set
        {
            Layout.Rebuild(Node);
            Measure();
            X.MoveTo(X.Range * value.X);
            Y.MoveTo(Y.Range * (1 - value.Y));
            ShowPosition();
        }
    }

    private Rect ContentArea => Content.Rect.Transform(Content.LocalMatrix);

    // Content that is smaller than the view rests where its pivot says.
    private Vector2 Offset
    {
        get
        {
            var (view, area) = (Viewport.Rect, ContentArea);
            var slack = Vector2.Max(Vector2.Zero, view.Size - area.Size);
            return new Vector2(
                view.Min.X - area.Min.X + slack.X * Content.Pivot.X,
                area.Max.Y - view.Max.Y + slack.Y * (1 - Content.Pivot.Y));
        }
    }

    /// <summary>Scrolls no further than it takes to show a node of the content.</summary>
    public void Reveal(Node node, float seconds = 0)
    {
        var position = Settled.Position;
        Matrix3x2.Invert(Viewport.WorldMatrix, out var toView);
        var (view, area) = (Viewport.Rect, node.Rect.Transform(node.WorldMatrix * toView));
        var (toStart, toEnd) = IsSideways
            ? (area.Min.X - view.Min.X, area.Max.X - view.Max.X)
            : (view.Max.Y - area.Max.Y, view.Min.Y - area.Min.Y);
        GoTo(position + Math.Min(toStart, Math.Max(0, toEnd)), seconds, Ease.OutCubic, null);
    }

    /// <summary>
    /// Scrolls across and up or down no further than it takes to show nodes of the content with some room around them;
    /// where the content ends first, it shows as much as there is.
    /// </summary>
    public void BringIntoView(float room, float seconds, params Node[] nodes)
    {
        if (nodes.Length == 0) return;
        Layout.Rebuild(Node);
        Measure();
        Matrix3x2.Invert(Viewport.WorldMatrix, out var toView);
        var view = Viewport.Rect;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var node in nodes)
        {
            var area = node.Rect.Transform(node.WorldMatrix * toView);
            (min, max) = (Vector2.Min(min, area.Min), Vector2.Max(max, area.Max));
        }

        (min, max) = (min - new Vector2(room), max + new Vector2(room));
        var across = Math.Min(min.X - view.Min.X, Math.Max(0, max.X - view.Max.X));
        var down = Math.Min(view.Max.Y - max.Y, Math.Max(0, view.Min.Y - min.Y));
        if (Direction != ScrollDirection.Vertical) Go(X, X.Position + across, seconds);
        if (Direction != ScrollDirection.Horizontal) Go(Y, Y.Position + down, seconds);
        ShowPosition();
    }

    private static void Go(ScrollAxis axis, double position, float seconds)
    {
        if (seconds > 0) axis.GlideTo(position, seconds, Ease.OutCubic);
        else axis.MoveTo(position);
    }

    protected internal override void Arrange() { }

    private protected override void Measure()
    {
        var (view, offset) = (Viewport.Size, Offset);
        var range = Vector2.Max(Vector2.Zero, ContentArea.Size - view);
        (X.ViewLength, Y.ViewLength, X.Range, Y.Range) = (view.X, view.Y, range.X, range.Y);
        X.Shift(offset.X - shown.X);
        Y.Shift(offset.Y - shown.Y);
        shown = offset;
    }

    private protected override void ShowPosition()
    {
        const float tooSmallToSee = 0.01f;
        var way = new Vector2(
            Direction == ScrollDirection.Vertical ? 0 : shown.X - (float)X.Position,
            Direction == ScrollDirection.Horizontal ? 0 : (float)Y.Position - shown.Y);
        if (way.Length() < tooSmallToSee) return;
        Content.AnchoredPosition += way;
        shown = Offset;
    }

    private static float FractionOf(ScrollAxis axis) => axis.Range > 0 ? (float)(axis.Clamp(axis.Position) / axis.Range) : 0;
}
