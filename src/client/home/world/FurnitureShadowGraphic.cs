using Mokko.Engine;
using SkiaSharp;

namespace GameLogic.Home;

/// <summary>A shadow slanted by an angle: its rectangle with the top edge pushed sideways by height / tan(angle).</summary>
public sealed class FurnitureShadowGraphic : Graphic
{
    public float angle = 45;

    private readonly Vector2[] _vertices = new Vector2[4];
    private SKPath? _path;
    private Rect _shaped;
    private float _shapedAngle = float.NaN;

    public FurnitureShadowGraphic() => Hit = false;

    /// <summary>The four corners: bottom left, bottom right, top left, top right.</summary>
    public IReadOnlyList<Vector2> Vertices
    {
        get
        {
            Shape();
            return _vertices;
        }
    }

    protected override Rect Extent
    {
        get
        {
            Shape();
            return Rect.Between(_vertices[0], _vertices[3]).Union(Rect.Between(_vertices[1], _vertices[2]));
        }
    }

    protected override void OnEnable() => Shape();

    protected override void OnDestroy() => _path?.Dispose();

    protected override void Draw(Painter painter)
    {
        Shape();
        if (_path != null) painter.FillPath(_path, Color);
    }

    // Rebuilt only when the rectangle or the angle changed, so a still shadow costs no allocation.
    private void Shape()
    {
        var rect = Node.Rect;
        if (rect == _shaped && angle == _shapedAngle) return;
        (_shaped, _shapedAngle) = (rect, angle);
        var shift = rect.Height / MathF.Tan(angle * MathF.PI / 180);
        _vertices[0] = rect.Min;
        _vertices[1] = new Vector2(rect.Max.X, rect.Min.Y);
        _vertices[2] = new Vector2(rect.Min.X + shift, rect.Max.Y);
        _vertices[3] = new Vector2(rect.Max.X + shift, rect.Max.Y);
        using var outline = new SKPathBuilder();
        outline.MoveTo(_vertices[0].X, _vertices[0].Y);
        outline.LineTo(_vertices[1].X, _vertices[1].Y);
        outline.LineTo(_vertices[3].X, _vertices[3].Y);
        outline.LineTo(_vertices[2].X, _vertices[2].Y);
        outline.Close();
        _path?.Dispose();
        _path = outline.Detach();
    }
}
