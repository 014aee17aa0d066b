using SkiaSharp;

namespace Mokko.Engine;

/// <summary>
/// What a graphic draws with, in its node's space. It allocates nothing while the picture's parts stay the same.
/// </summary>
public sealed partial class Painter : IDisposable
{
    private readonly SKPaint shapePaint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round };
    private readonly SKRoundRect clipShape = new();
    private readonly SKPaint keepPaint = new() { BlendMode = SKBlendMode.DstIn };
    private readonly SKPaint shapeFill = new() { IsAntialias = true, Color = SKColors.White };
    private Raster? cut;
    private Raster? stencil;
    private (Matrix3x2 Matrix, Rect Rect, float Radius) cutFor;

    // Clips begun and not yet ended that are not rectangles of the canvas, and pictures of its own that a clip or a stencil
    // draws on until it ends.
    private int shapedClips;

    internal Painter() { }

    /// <summary>From the space being drawn in to pixels. A graphic may change it; the next one gets its own.</summary>
    public Matrix3x2 Matrix { get; set; }

    /// <summary>The opacity that the groups above give.</summary>
    public float Alpha { get; set; } = 1;

    internal SKCanvas Canvas { get; private set; } = null!;

    /// <summary>The pixels that the canvas draws on, where they can be had.</summary>
    internal SKPixmap? Pixels { get; private set; }

    // The canvas that draws on them (a clip or a stencil may draw on pixels of its own meanwhile), and where they lie, if
    // rasters can be blended into them.
    private SKCanvas? pixelsCanvas;
    private ImageBlend.Block? blendTarget;

    /// <summary>
    /// Pixels that the canvas's clip leaves out of the rectangle it spans, as the middle of an opaque card that what lies
    /// beneath is drawn around; empty when the clip is that rectangle.
    /// </summary>
    internal SKRectI Hole { get; set; }

    /// <summary>Pixels per layout unit of something at scale 1.</summary>
    internal float RestingScale { get; private set; }

    /// <summary>The pixels that can still be drawn to.</summary>
    internal Rect Visible { get; private set; }

    /// <summary>False when something was drawn from a stand-in raster and will be sharper in a later picture.</summary>
    internal bool IsSettled { get; private set; }

    /// <summary>The pixels that what was drawn since <see cref="BeginReaching"/> covers, as far as they can be drawn to.</summary>
    internal Rect Reached { get; private set; }

    internal void BeginReaching() => Reached = default;

    /// <summary>Counts what a graphic draws from here on towards the settling of its own picture alone.</summary>
    internal bool BeginSettling()
    {
        var settled = IsSettled;
        IsSettled = true;
        return settled;
    }

    /// <summary>Answers whether the graphic's drawing was settled, and goes on counting towards the whole picture.</summary>
    internal bool EndSettling(bool settledBefore)
    {
        var settled = IsSettled;
        IsSettled = settledBefore && settled;
        return settled;
    }

    public bool IsVisible(Rect rect) => rect.Transform(Matrix).Overlaps(Visible);

    public void FillRect(Rect rect, Color color, float radius = 0)
    {
        if (!IsVisible(rect)) return;
        Reach(rect);
        radius = Math.Min(radius, Math.Min(rect.Width, rect.Height) / 2);
        Canvas.SetMatrix(ToSkia(Matrix));
        Canvas.DrawRoundRect(ToSkia(rect), radius, radius, Shape(color, 0, smooth: radius > 0 || !IsUpright));
        Canvas.ResetMatrix();
    }

    public void StrokeRect(Rect rect, Color color, float width, float radius = 0)
    {
        Reach(rect.Shrink(new Insets(-width / 2)));
        radius = Math.Min(radius, Math.Min(rect.Width, rect.Height) / 2);
        Canvas.SetMatrix(ToSkia(Matrix));
        Canvas.DrawRoundRect(ToSkia(rect), radius, radius, Shape(color, width));
        Canvas.ResetMatrix();
    }

    public void DrawLine(Vector2 from, Vector2 to, Color color, float width)
    {
        Reach(Rect.Between(from, to).Shrink(new Insets(-width / 2)));
        Canvas.SetMatrix(ToSkia(Matrix));
        Canvas.DrawLine(from.X, from.Y, to.X, to.Y, Shape(color, width));
        Canvas.ResetMatrix();
    }

    public void FillPath(SKPath path, Color color)
    {
        var bounds = path.Bounds;
        Reach(new Rect(bounds.Left, bounds.Top, bounds.Width, bounds.Height));
        Canvas.SetMatrix(ToSkia(Matrix));
        Canvas.DrawPath(path, Shape(color, 0));
        Canvas.ResetMatrix();
    }

    /// <summary>
    /// Fills triangles, three corners each, in one colour, blended straight into the canvas's pixels (<see cref="ConvexFill"/>).
    /// Answers false, having drawn nothing, where those pixels cannot be had or the clip is not known; fill them as a path then.
    /// </summary>
    public bool FillTriangles(ReadOnlySpan<Vector2> corners, Color color)
    {
        if (!BitConverter.IsLittleEndian || Pixels is not { AlphaType: SKAlphaType.Premul } target) return false;
        if (target.ColorType is not (SKColorType.Bgra8888 or SKColorType.Rgba8888)) return false;
        if (!StraightClip(out var clip, out var hole)) return false;
        var bounds = Rect.Between(corners[0], corners[0]);
        for (var i = 1; i < corners.Length; i++) bounds = bounds.Union(Rect.Between(corners[i], corners[i]));
        Reach(bounds);
        var packed = ConvexFill.Pack(color with { A = color.A * Alpha }, target.ColorType);
        for (var i = 0; i + 2 < corners.Length; i += 3)
        {
            var (a, b, c) = (Vector2.Transform(corners[i], Matrix), Vector2.Transform(corners[i + 1], Matrix), Vector2.Transform(corners[i + 2], Matrix));
            ConvexFill.Triangle(target, clip, hole, a, b, c, packed);
        }
        return true;
    }

    // Where what blends straight into the pixels may draw: within a clip of the canvas that is a rectangle, or a rectangle
    // but for the hole that it leaves out, on the canvas whose pixels are known. Within a rounded, turned or shaped clip,
    // or a stencil, Skia draws, as it alone knows the shape.
    private bool StraightClip(out SKRectI clip, out SKRectI hole)
    {
        (clip, hole) = (default, default);
        if (shapedClips > 0 || Pixels == null || Canvas != pixelsCanvas) return false;
        if (!Canvas.IsClipRect)
        {
            if (Hole.IsEmpty) return false;
            hole = Hole;
        }
        clip = Canvas.DeviceClipBounds;
        return true;
    }

    /// <summary>Limits drawing to the rectangle until the result is disposed.</summary>
    public ClipScope Clip(Rect rect, float radius = 0)
    {
        var scope = BeginClip(rect);
        radius = Math.Min(radius, Math.Min(rect.Width, rect.Height) / 2);
        clipShape.SetRect(ToSkia(rect), radius, radius);
        if (Matrix is { M12: 0, M21: 0 })
        {
            if (radius <= 0)
            {
                var smooth = !IsUpright;
                Canvas.ClipRect(ToSkia(rect), SKClipOperation.Intersect, antialias: smooth);
                Canvas.ResetMatrix();
                return smooth ? Shaped(scope) : scope;
            }
        }
        // Skia smooths a rounded corner or a turned edge in other shades when the clip already set cuts it short, as a part
        // of the screen does. So what lies outside such a clip is cut away by the shape painted on pixels of its own, whole.
        Canvas.ResetMatrix();
        Canvas.ClipRect(CutPixels(Matrix, rect));
        Canvas.SaveLayer();
        return Shaped(scope) with { Cut = (rect, radius) };
    }

    /// <summary>Limits drawing to the path, which lies within the bounds, until the result is disposed.</summary>
    public ClipScope Clip(SKPath path, Rect bounds)
    {
        var scope = BeginClip(bounds);
        Canvas.ClipPath(path, SKClipOperation.Intersect, antialias: true);
        Canvas.ResetMatrix();
        return Shaped(scope);
    }

    public void Dispose()
    {
        shapePaint.Dispose();
        imagePaint.Dispose();
        bands.Dispose();
        clipShape.Dispose();
        keepPaint.Dispose();
        shapeFill.Dispose();
        cut?.Dispose();
        stencil?.Dispose();
        sprites.Dispose();
    }

    /// <summary>Counts the drawings begun, each a picture of the screen or of a node off screen, however many parts it has.</summary>
    internal long Drawing { get; private set; }

    internal void Begin(SKCanvas canvas, Rect visible, float restingScale, bool again = false, SKPixmap? pixels = null)
    {
        (Canvas, Visible, RestingScale) = (canvas, visible, restingScale);
        DrawOn(canvas, pixels);
        (IsSettled, shapedClips, Hole) = (true, 0, SKRectI.Empty);
        if (!again) Drawing++;
    }

    internal void End(bool drewWhole) => sprites.FinishPicture(drewWhole);

    /// <summary>Goes on drawing on another canvas of the same size, as settled as given, on the pixels given if they are known.</summary>
    internal void Restart(SKCanvas canvas, SKPixmap? pixels, bool isSettled = true)
    {
        (Canvas, IsSettled) = (canvas, isSettled);
        DrawOn(canvas, pixels);
    }

    /// <summary>The pixels given lie elsewhere now, as a surface's do once it is drawn on while a snapshot of it is kept.</summary>
    internal void PixelsMoved() => blendTarget = Pixels != null && ImageBlend.CanBlend(Pixels) ? ImageBlend.Block.Of(Pixels) : null;

    private void DrawOn(SKCanvas canvas, SKPixmap? pixels)
    {
        (Pixels, pixelsCanvas) = (pixels, pixels == null ? null : canvas);
        PixelsMoved();
    }

    private void Reach(Rect rect) => Reached = Reached.Union(rect.Transform(Matrix).Intersect(Visible));

    /// <summary>
    /// How far past what a sprite paints its drawing may leave a mark, in pixels: pixels a size down are stretched, smoothed
    /// and placed on whole pixels, and those of a turn that comes round are turned by the nearest half degree.
    /// </summary>
    internal const float SmoothingSpill = 5;

    // Pixels of the canvas, as the matrix places them.
    private void ReachPixels(Rect pixels) => Reached = Reached.Union(pixels.Intersect(Visible));

    private bool IsUpright => Matrix is { M12: 0, M21: 0, M11: > 0, M22: < 0 };

    private ClipScope Shaped(ClipScope scope)
    {
        shapedClips++;
        return scope with { IsShaped = true };
    }

    private ClipScope BeginClip(Rect bounds)
    {
        var scope = new ClipScope(this, Visible, Canvas.Save(), Matrix);
        Visible = Visible.Intersect(bounds.Transform(Matrix));
        Canvas.SetMatrix(ToSkia(Matrix));
        return scope;
    }

    private SKPaint Shape(Color color, float strokeWidth, bool smooth = true)
    {
        shapePaint.Color = (color with { A = color.A * Alpha }).ToSkia();
        shapePaint.IsStroke = strokeWidth > 0;
        shapePaint.StrokeWidth = strokeWidth;
        shapePaint.IsAntialias = smooth;
        return shapePaint;
    }

    private static SKMatrix ToSkia(Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    private static SKRect ToSkia(Rect rect) => SKRect.Create(rect.Min.X, rect.Min.Y, rect.Width, rect.Height);

    // Whole pixels around the turned rectangle, with one to spare for smoothing.
    private static SKRectI CutPixels(in Matrix3x2 matrix, Rect rect)
    {
        var pixels = rect.Transform(matrix);
        var (left, top) = ((int)MathF.Floor(pixels.Min.X) - 1, (int)MathF.Floor(pixels.Min.Y) - 1);
        return new SKRectI(left, top, (int)MathF.Ceiling(pixels.Max.X) + 1, (int)MathF.Ceiling(pixels.Max.Y) + 1);
    }

    // Keeps only what the shape covers of the layer drawn since the clip began, and lays the rest over what lies beneath.
    private void CutAround(in Matrix3x2 matrix, Rect rect, float radius)
    {
        var pixels = CutPixels(matrix, rect);
        if (cutFor != (matrix, rect, radius))
        {
            var canvas = RoomFor(ref cut, pixels.Size).Repaint(pixels.Size);
            canvas.SetMatrix(ToSkia(matrix * Matrix3x2.CreateTranslation(-pixels.Left, -pixels.Top)));
            clipShape.SetRect(ToSkia(rect), radius, radius);
            canvas.DrawRoundRect(clipShape, shapeFill);
            cutFor = (matrix, rect, radius);
        }
        Canvas.ResetMatrix();
        Canvas.DrawImage(cut!.Image, pixels.Left, pixels.Top, SKSamplingOptions.Default, keepPaint);
    }

    // Room for the shape turned any way, so that a turning one makes no new pixels each frame.
    private static Raster RoomFor(ref Raster? raster, SKSizeI size)
    {
        if (raster != null && raster.Room.Width >= size.Width && raster.Room.Height >= size.Height) return raster;
        var side = (int)MathF.Ceiling(MathF.Sqrt((float)size.Width * size.Width + (float)size.Height * size.Height)) + 2;
        raster?.Dispose();
        return raster = new Raster(new SKSizeI(side, side));
    }

    public readonly struct ClipScope(Painter? painter, Rect visibleBefore, int saveCount, Matrix3x2 matrix = default) : IDisposable
    {
        internal (Rect Rect, float Radius)? Cut { get; init; }

        internal bool IsShaped { get; init; }

        public void Dispose()
        {
            if (painter == null) return;
            if (IsShaped) painter.shapedClips--;
            if (Cut is { } cut) painter.CutAround(matrix, cut.Rect, cut.Radius);
            painter.Canvas.RestoreToCount(saveCount);
            painter.Visible = visibleBefore;
        }
    }
}
