/*
 * Draws the text from a cached raster. Draw works out the area and pixel size it needs and
 * repaints only when these or the look differ from the last time; Rasterise then paints the
 * outline and the fill, line by line, in runs of letters that look alike. Rasters are borrowed
 * from the host's TextRasters and go back when replaced or when the component is disabled.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Mokko.Engine;

public sealed partial class Text
{
    // A long text is rasterised only around what is in view, in steps of this many units.
    private const float BandHeight = 1024;

    private Stillness stillness;
    private Raster? raster;
    private (Rect Area, Color Color, Color OutlineColor, float Outline, int Visible) rasterLook;

    /// <summary>The outline's thickness outside the letters.</summary>
    public float Outline
    {
        get;
        set => Change(ref field, value);
    }

    public Color OutlineColor
    {
        get;
        set => Change(ref field, value);
    } = Color.Black;

    /// <summary>Shows only the first characters, in the places they have in the whole text.</summary>
    public int VisibleCharacters
    {
        get;
        set => Change(ref field, value);
    } = int.MaxValue;

    internal override void SeenUnchanged() => stillness.SeenAtRest();

    protected internal override void Draw(Painter painter)
    {
        if (Value.Length == 0) return;
        var bounds = Bounds;
        // Negative insets grow the box, leaving room for the outline and for strokes that
        // overhang: outline 2 at font size 40 adds 6 units on each side.
        var whole = bounds.Shrink(new Insets(-Outline - layout.FontSize * 0.1f));
        if (!painter.IsVisible(whole)) return;
        var area = whole.Height > BandHeight ? BandInView(painter, whole) : whole;
        var pixels = Raster.PixelsFor(area.Size, painter.RasterScale(Vector2.One, ref stillness));
        // The alpha is left out and applied when the raster is drawn, so a fade needs no repaint.
        var look = (area, Color.Opaque, OutlineColor, Outline, VisibleCharacters);
        if (raster?.Size != pixels || look != rasterLook)
        {
            Rasterise(pixels, area, bounds);
            rasterLook = look;
        }
        painter.Draw(raster!, area, Color.A, stillness.IsStill);
    }

    // Its letters take the shapes of the default font's language, which may change while its settings stay.
    protected internal override int ContentRevision => Font == null ? Font.Default.Number : 0;

    protected internal override Rect Extent =>
        Value.Length == 0 ? default : Bounds.Shrink(new Insets(-Outline - Layout.FontSize * 0.1f - 1));

    protected override void OnDisable() => DropRaster();

    /// <summary>
    /// Snaps the visible span outwards to multiples of BandHeight: a view from 100 to 1900 gives 0
    /// to 2048. Scrolling within that span keeps the area, and so the raster.
    /// </summary>
    private static Rect BandInView(Painter painter, Rect whole)
    {
        if (!Matrix3x2.Invert(painter.Matrix, out var toLocal)) return whole;
        var view = painter.Visible.Transform(toLocal);
        var bottom = MathF.Floor(view.Min.Y / BandHeight) * BandHeight;
        var top = MathF.Ceiling(view.Max.Y / BandHeight) * BandHeight;
        return whole.Intersect(new Rect(whole.Min.X, bottom, whole.Width, top - bottom));
    }

    private void DropRaster()
    {
        // The field is cleared as well, so that a raster given back is not drawn or returned
        // again; the next Draw repaints.
        if (raster != null) Host.Current.Get<TextRasters>().Return(raster);
        raster = null;
    }

    private void Rasterise(SKSizeI pixels, Rect area, Rect bounds)
    {
        DropRaster();
        raster = Host.Current.Get<TextRasters>().Take(pixels);
        var canvas = raster.Repaint(pixels);
        canvas.Scale(pixels.Width / area.Width, pixels.Height / area.Height);
        // Layout runs down from the top left of the bounds, while y in the area points up, hence
        // the difference of the two tops. The shift is in text units because the scale is already
        // set.
        canvas.Translate(bounds.Min.X - area.Min.X, area.Max.Y - bounds.Max.Y);
        // A stroke straddles the letter's edge, so twice the outline's width puts the full
        // thickness outside. The fill comes second and covers the inner half.
        var pen = Host.Current.Get<TextPen>();
        (pen.Paint.IsStroke, pen.Paint.StrokeWidth) = (true, Outline * 2);
        if (Outline > 0) PaintLines(canvas, pen);
        pen.Paint.IsStroke = false;
        PaintLines(canvas, pen);
    }

    private void PaintLines(SKCanvas canvas, TextPen pen)
    {
        foreach (var line in layout.Lines)
        {
            // The layout holds the whole text, so cutting the run short moves no letter.
            var end = Math.Min(line.End, VisibleCharacters);
            for (var first = line.First; first < end;)
            {
                var next = first + 1;
                while (next < end && LookAlike(layout.Letters[first], layout.Letters[next])) next++;
                PaintRun(canvas, pen, line, CollectionsMarshal.AsSpan(layout.Letters)[first..next]);
                first = next;
            }
        }
    }

    /// <summary>
    /// PaintRun takes the style of a run from its first letter, so a run must end where style or
    /// face changes.
    /// </summary>
    private static bool LookAlike(PlacedLetter a, PlacedLetter b) =>
        a.Glyph.Face == b.Glyph.Face && a.Letter.Style == b.Letter.Style;

    private void PaintRun(SKCanvas canvas, TextPen pen, TextLine line, ReadOnlySpan<PlacedLetter> run)
    {
        var (style, indent, paint) = (run[0].Letter.Style, IndentOf(line), pen.Paint);
        var color = style.Color ?? Color.Opaque;
        // A half-transparent letter gets an outline at half its own alpha.
        paint.Color = (paint.IsStroke ? OutlineColor with { A = OutlineColor.A * color.A } : color).ToSkia();
        pen.Write(canvas, run, indent, line.Baseline);
        if (!style.Underline) return;
        // At size 28 the line is 2 thick and starts 4 below the baseline. It uses the same paint,
        // so the stroke pass outlines it too.
        var thickness = run[0].Size / 14;
        canvas.DrawRect(indent + run[0].X, line.Baseline + 2 * thickness, run[^1].X + run[^1].Width - run[0].X, thickness, paint);
    }
}
