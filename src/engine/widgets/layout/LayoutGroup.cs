namespace Mokko.Engine;

/// <summary>
/// Places its node's children. Those that are inactive, ignored or anchored to fill it take no room. A text or group
/// among them that was given no width or height is fitted on that axis.
/// </summary>
public abstract class LayoutGroup(Alignment align) : LayoutComponent, IPreferredSize
{
    private static readonly Vector2 TopLeft = new(0, 1);

    private readonly List<Node> items = [];

    public Insets Padding
    {
        get;
        set => Rearrange(ref field, value);
    }

    public Alignment Align
    {
        get;
        set => Rearrange(ref field, value);
    } = align;

    public abstract float PreferredWidth { get; }

    /// <summary>The share of the spare room that lies left of and above the children.</summary>
    private protected Vector2 Lead => new((int)Align % 3 / 2f, (int)Align / 3 / 2f);

    private protected Vector2 Room => Node.Size - Padding.Total;

    public abstract float PreferredHeight(float width);

    /// <summary>The group that places this node, if one does.</summary>
    internal static LayoutGroup? Of(Node node) => Places(node) ? node.Parent?.GetEnabled<LayoutGroup>() : null;

    internal static bool Places(Node child) =>
        child is { Active: true, IsAlive: true }
        && child.AnchorMax - child.AnchorMin != Vector2.One
        && child.GetEnabled<LayoutElement>() is not { Ignore: true };

    private protected static float WidthOf(Node child) =>
        child.GetEnabled<Fitter>() is { FitsWidth: true } fitter ? fitter.Width : child.Width;

    private protected static float HeightOf(Node child, float width) =>
        child.GetEnabled<Fitter>() is { FitsHeight: true } fitter ? fitter.HeightAt(width) : child.Height;

    /// <summary>The children that take room, in a list that the next call reuses.</summary>
    private protected List<Node> CollectItems()
    {
        items.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            var child = Node.Children[i];
            if (!Places(child)) continue;
            FitIfUnsized(child);
            items.Add(child);
        }
        return items;
    }

    /// <summary>Puts a child's top left corner this far right of and below that of the padded area.</summary>
    private protected void Place(Node child, Vector2 offset, Vector2 size)
    {
        if (child.AnchorMin == child.AnchorMax) child.AnchorMin = child.AnchorMax = TopLeft;
        child.Size = size;
        var corner = Node.Rect.At(TopLeft) + new Vector2(Padding.Left + offset.X, -Padding.Top - offset.Y);
        child.LocalPosition = corner + size * (child.Pivot - TopLeft);
    }

    private static void FitIfUnsized(Node child)
    {
        var axes = (child.Width == 0 ? FitAxes.Width : FitAxes.None) | (child.Height == 0 ? FitAxes.Height : FitAxes.None);
        if (axes == FitAxes.None || (child.Get<Text>() == null && child.Get<LayoutGroup>() == null)) return;
        if (child.Get<Fitter>() is { } fitter) fitter.Fit |= axes;
        else child.Add(new Fitter { Fit = axes });
    }
}
