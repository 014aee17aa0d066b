using SkiaSharp;

namespace Mokko.Engine;

/// <summary>
/// Flat rays from the node's pivot, half its width long. Turning them costs a fraction of turning a large sprite.
/// </summary>
public sealed class Sunburst : Graphic
{
    private const int Rays = 12;

    private SKPath? path;
    private float radius;

    public Sunburst() => Hit = false;

    protected internal override void Draw(Painter painter)
    {
        if (path == null || radius != Node.Width / 2)
        {
            path?.Dispose();
            path = Outline(radius = Node.Width / 2);
        }
        painter.FillPath(path, Color);
    }

    protected internal override Rect Extent => Rect.Around(Vector2.Zero, new Vector2(Node.Width));

    protected override void OnDestroy() => path?.Dispose();

    private static SKPath Outline(float radius)
    {
        using var outline = new SKPathBuilder();
        for (var ray = 0; ray < Rays; ray++)
        {
            outline.MoveTo(0, 0);
            outline.LineTo(Tip(ray));
            outline.LineTo(Tip(ray + 0.5f));
            outline.Close();
        }
        return outline.Detach();

        SKPoint Tip(float ray) => new(radius * MathF.Cos(ray * MathF.Tau / Rays), radius * MathF.Sin(ray * MathF.Tau / Rays));
    }
}
