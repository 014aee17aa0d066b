namespace Mokko.Engine;

/// <summary>
/// Shows a sprite, tinted by the colour. A sprite with slice borders stretches as a frame. No sprite, no picture.
/// </summary>
public partial class Image : Graphic, IPreferredSize
{
    private List<Sprite>? prepared;
    private Stillness stillness;

    [Shorthand("sprite")]
    public Sprite? Sprite
    {
        get;
        set
        {
            if (Change(ref field, value)) Node?.NotifyContentChanged();
        }
    }

    /// <summary>Fits a plain sprite inside the rectangle instead of stretching it.</summary>
    public bool KeepAspect
    {
        get;
        set => Change(ref field, value);
    } = true;

    /// <summary>Repeats the sprite at its natural size from the top left.</summary>
    public bool Tiled
    {
        get;
        set => Change(ref field, value);
    }

    public bool Grey
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The pointer passes through pixels less opaque than this.</summary>
    public float MinHitAlpha { get; set; }

    public float PreferredWidth => Sprite?.Size.X ?? 0;

    public float PreferredHeight(float width) => Sprite?.Size.Y ?? 0;

    public void SetNativeSize() => Node.Size = Sprite?.Size ?? Node.Size;

    /// <summary>
    /// Sprites that this image is to show later, in place of those given before. Their pixels are made at the size at
    /// which it would show them, at rest or on the move, once that size has held for a picture, whether or not the image is
    /// shown then, and again when the window changes size: so that a face or a board that first comes on screen in a
    /// steady frame makes nothing there.
    /// </summary>
    public void Prepare(params ReadOnlySpan<Sprite?> sprites)
    {
        prepared ??= [];
        prepared.Clear();
        foreach (var sprite in sprites)
        {
            if (sprite != null && !prepared.Contains(sprite)) prepared.Add(sprite);
        }
        if (prepared.Count > 0 && !Tiled) Host.Current.Get<Renderer>().Prepare(this);
    }

    protected internal override int ContentRevision => Sprite?.Revision ?? 0;

    // Where its sprite paints, once that is known: the pieces of a figure share one box, and each paints a small share of it.
    protected internal override Rect Extent => PaintsPlainly(out var sprite) && sprite.Painted != null
        ? sprite.PaintedWithin(AreaOf(sprite)).Intersect(Node.Rect)
        : Node.Rect;

    protected internal override float Spill => PaintsPlainly(out var sprite) && sprite.Painted != null ? Painter.SmoothingSpill : 0;

    private bool PaintsPlainly(out Sprite sprite)
    {
        sprite = Sprite!;
        return Sprite != null && !Sprite.IsSliced && !Tiled && (Fill == FillMethod.None || FillAmount >= 1);
    }

    /// <summary>
    /// Whether, drawn with the matrix given, it paints every pixel of the part of the screen with opaque pixels of its
    /// sprite, as a screen's backdrop picture does, so that nothing beneath it shows there.
    /// </summary>
    internal bool CoversOpaquely(in Matrix3x2 matrix, Rect part, Rect screen)
    {
        if (!PaintsPlainly(out var sprite) || Color.A < 1 || matrix is not { M12: 0, M21: 0 }) return false;
        if (Drawn.Raster is not { IsOpaque: true } raster || raster.Of != sprite) return false;
        // The pixel at each edge may be smoothed, unless the edge lies at the screen's or past it.
        var (pixels, inner) = (AreaOf(sprite).Transform(matrix), AreaOf(sprite).Transform(matrix).Shrink(new Insets(1)));
        var min = new Vector2(Edge(pixels.Min.X, inner.Min.X, screen.Min.X, -1), Edge(pixels.Min.Y, inner.Min.Y, screen.Min.Y, -1));
        var max = new Vector2(Edge(pixels.Max.X, inner.Max.X, screen.Max.X, 1), Edge(pixels.Max.Y, inner.Max.Y, screen.Max.Y, 1));
        return Rect.Between(min, max).Holds(part);

        static float Edge(float edge, float inner, float screen, float outward) => (edge - screen) * outward >= -0.01f ? screen : inner;
    }

    /// <summary>True while it has never been drawn.</summary>
    internal bool IsFresh => stillness.IsFresh;

    /// <summary>Tells the painter which pixels the first drawing of this image will want.</summary>
    internal void PlanFirstDrawing(Painter painter)
    {
        if (Sprite is not { } sprite || Node.Rect.IsEmpty || Tiled || (Fill != FillMethod.None && FillAmount < 1)) return;
        painter.PlanSprite(sprite, AreaOf(sprite));
    }

    internal void PrepareNow(Painter painter)
    {
        if (prepared == null) return;
        foreach (var sprite in prepared) painter.Prepare(sprite, AreaOf(sprite), Color, Grey);
    }

    public override bool TakesHit(Vector2 localPoint)
    {
        if (!base.TakesHit(localPoint)) return false;
        if (MinHitAlpha <= 0 || Sprite == null) return true;
        var area = AreaOf(Sprite);
        return Sprite.AlphaAt((localPoint - area.Min) / area.Size) >= MinHitAlpha;
    }

    internal override void SeenUnchanged() => stillness.SeenAtRest();

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is not { } sprite || Node.Rect.IsEmpty) return;
        if (Tiled) DrawTiles(painter, sprite);
        else if (Fill != FillMethod.None && FillAmount < 1) DrawFilled(painter, sprite);
        else DrawSprite(painter, sprite, AreaOf(sprite));
    }

    private void DrawSprite(Painter painter, Sprite sprite, Rect area) =>
        painter.DrawSprite(sprite, area, Color, Grey, ref stillness);

    private Rect AreaOf(Sprite sprite)
    {
        var rect = Node.Rect;
        if (!KeepAspect || sprite.IsSliced) return rect;
        var room = rect.Size / sprite.Size;
        return Rect.Around(rect.Center, sprite.Size * Math.Min(room.X, room.Y));
    }

    private void DrawTiles(Painter painter, Sprite sprite)
    {
        var rect = Node.Rect;
        using var clip = painter.Clip(rect);
        for (var top = rect.Max.Y; top > rect.Min.Y; top -= sprite.Size.Y)
        {
            for (var left = rect.Min.X; left < rect.Max.X; left += sprite.Size.X)
            {
                DrawSprite(painter, sprite, new Rect(new Vector2(left, top - sprite.Size.Y), sprite.Size));
            }
        }
    }
}
