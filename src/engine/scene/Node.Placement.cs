namespace Mokko.Engine;

public sealed partial class Node
{
    private static readonly Vector2 Middle = new(0.5f);

    /// <summary>The lower left anchor, as fractions of the parent. Anchors that lie apart stretch the node.</summary>
    public Vector2 AnchorMin
    {
        get;
        set => Resize(ref field, value);
    } = Middle;

    public Vector2 AnchorMax
    {
        get;
        set => Resize(ref field, value);
    } = Middle;

    /// <summary>The point that is positioned and that the node turns and scales about, as fractions of its size.</summary>
    public Vector2 Pivot
    {
        get;
        set => Resize(ref field, value);
    } = Middle;

    /// <summary>How much larger the node is than the space between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get;
        set => Resize(ref field, value);
    }

    /// <summary>Where the pivot lies from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>A scale of 0 on either axis hides the node and takes no hits, but it keeps running.</summary>
    public Vector2 Scale
    {
        get;
        set => Change(ref field, value);
    } = Vector2.One;

    /// <summary>Degrees; negative turns clockwise.</summary>
    public float Angle
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>A further scale about the centre that is only drawn: hits, layout and game code do not see it.</summary>
    public Vector2 Squash
    {
        get;
        set => Change(ref field, value);
    } = Vector2.One;

    public Vector2 Size
    {
        get => SizeDelta + AnchorSpan;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width
    {
        get => Size.X;
        set => SizeDelta = SizeDelta with { X = value - AnchorSpan.X };
    }

    public float Height
    {
        get => Size.Y;
        set => SizeDelta = SizeDelta with { Y = value - AnchorSpan.Y };
    }

    /// <summary>Where the pivot lies from the parent's pivot.</summary>
    public Vector2 LocalPosition
    {
        get => AnchoredPosition + AnchorPoint;
        set => AnchoredPosition = value - AnchorPoint;
    }

    /// <summary>The node's rectangle in its own space, whose origin is the pivot.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-Pivot * size, size);
        }
    }

    private bool IsStretched => AnchorMin != AnchorMax;
    private Vector2 AnchorSpan => Parent != null && IsStretched ? Parent.Size * (AnchorMax - AnchorMin) : Vector2.Zero;
    private Vector2 AnchorPoint => Parent?.Rect.At(AnchorMin + (AnchorMax - AnchorMin) * Pivot) ?? Vector2.Zero;

    /// <summary>Stretches the node over its parent, less the margin.</summary>
    public void Fill(Insets margin = default)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SizeDelta = -margin.Total;
        AnchoredPosition = new Vector2(margin.Left, margin.Bottom) - margin.Total * Pivot;
    }

    /// <summary>Stores a value that shows, and asks for a new picture when it differs. True when it did.</summary>
    internal bool Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return false;
        field = value;
        if (ActiveInScene) Stage.Touch();
        return true;
    }

    private void Resize(ref Vector2 field, Vector2 value)
    {
        if (!Change(ref field, value)) return;
        NotifyResized();
        Parent?.NotifyChildrenChanged();
    }
}
