using SkiaSharp;

namespace Game.Mokko.Guide;

/// <summary>
/// Dims the whole screen but a rounded hole the size of its node, the spotlight of a cover step. It only draws: taps
/// beside the hole are the cover's.
/// </summary>
public sealed class GuideShade : Graphic
{
    // Far enough past any edge of the screen from wherever the hole is, even while the hole zooms in.
    private const float Reach = 4000;
    private const float MostRadius = 48;

    private SKPath? _path;
    private Rect _shaped;

    public GuideShade()
    {
        Hit = false;
        // The dim of the pop-ups.
        Color = Color.Parse("#2B1848B3");
    }

    protected override Rect Extent => Node.Rect.Shrink(new Insets(-Reach));

    protected override void OnDestroy() => _path?.Dispose();

    protected override void Draw(Painter painter)
    {
        Shape();
        if (_path != null) painter.FillPath(_path, Color);
    }

    // Rebuilt only when the hole changed, so that a still step costs no allocation.
    private void Shape()
    {
        var hole = Node.Rect;
        if (hole == _shaped && _path != null) return;
        _shaped = hole;
        var radius = MathF.Min(MostRadius, MathF.Min(hole.Width, hole.Height) / 2);
        using var outline = new SKPathBuilder { FillType = SKPathFillType.EvenOdd };
        outline.AddRect(new SKRect(hole.Min.X - Reach, hole.Min.Y - Reach, hole.Max.X + Reach, hole.Max.Y + Reach), SKPathDirection.Clockwise);
        outline.AddRoundRect(new SKRect(hole.Min.X, hole.Min.Y, hole.Max.X, hole.Max.Y), radius, radius, SKPathDirection.Clockwise);
        _path?.Dispose();
        _path = outline.Detach();
    }
}
