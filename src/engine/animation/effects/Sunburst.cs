using SkiaSharp;

namespace Mokko.Engine;

/// <summary>
/// Flat rays from the node's pivot, half its width long. They are blended straight into the pixels where those can be had,
/// which costs a fraction of what Skia's smoothing of such long edges across the screen does, and a fraction of turning a
/// large sprite.
/// </summary>
public sealed class Sunburst : Graphic
{
    private const int Rays = 12;

    // Three corners for each ray, from the pivot out.
    private readonly Vector2[] corners = new Vector2[Rays * 3];
    private float radius = float.NaN;
    private SKPath? path;

    public Sunburst() => Hit = false;

    protected internal override void Draw(Painter painter)
    {
        if (radius != Node.Width / 2) Outline(Node.Width / 2);
        if (painter.FillTriangles(corners, Color)) return;
        path ??= Path(corners);
        painter.FillPath(path, Color);
    }

    protected internal override Rect Extent => Rect.Around(Vector2.Zero, new Vector2(Node.Width));

    protected override void OnDestroy() => path?.Dispose();

    private void Outline(float radius)
    {
        this.radius = radius;
        path?.Dispose();
        path = null;
        for (var ray = 0; ray < Rays; ray++)
        {
            corners[ray * 3] = Vector2.Zero;
            corners[(ray * 3) + 1] = Tip(ray);
            corners[(ray * 3) + 2] = Tip(ray + 0.5f);
        }

        Vector2 Tip(float ray) => new(radius * MathF.Cos(ray * MathF.Tau / Rays), radius * MathF.Sin(ray * MathF.Tau / Rays));
    }

    // Where the pixels cannot be had, the same rays as a path for Skia to fill.
    private static SKPath Path(ReadOnlySpan<Vector2> corners)
    {
        using var outline = new SKPathBuilder();
        for (var i = 0; i < corners.Length; i += 3)
        {
            outline.MoveTo(corners[i].X, corners[i].Y);
            outline.LineTo(corners[i + 1].X, corners[i + 1].Y);
            outline.LineTo(corners[i + 2].X, corners[i + 2].Y);
            outline.Close();
        }
        return outline.Detach();
    }
}
