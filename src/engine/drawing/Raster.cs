using System.Runtime.InteropServices;
using SkiaSharp;

namespace Mokko.Engine;

/// <summary>Pixels painted once and then only copied to the screen, which is what keeps CPU drawing fast.</summary>
internal sealed class Raster : IDisposable
{
    private const int LargeArea = 200_000;

    // Below this, a picture is drawn whole: leaving out its clear parts would save less than it costs.
    private const int BandedArea = 4_096;

    // Bands that leave out less than this share of the picture are not worth clipping to.
    private const float BandedShare = 0.85f;

    private readonly SKBitmap bitmap;
    private readonly SKPixmap pixmap;
    private SKCanvas? canvas;
    private static long liveBytes;
    private bool disposed;

    /// <summary>An empty raster with room for pictures up to this size.</summary>
    public Raster(SKSizeI room)
    {
        Room = room;
        bitmap = new SKBitmap(new SKImageInfo(room.Width, room.Height, ColorType, SKAlphaType.Premul));
        Interlocked.Add(ref liveBytes, Bytes);
        pixmap = bitmap.PeekPixels();
        Block = ImageBlend.Block.Of(pixmap);
        Image = SKImage.FromPixels(pixmap);
    }

    /// <summary>A raster that is painted now and never again.</summary>
    public Raster(SKSizeI size, Action<SKCanvas> paint) : this(size)
    {
        paint(Repaint(size));
        canvas!.Dispose();
        canvas = null;
        IsOpaque = size.Width * size.Height > LargeArea && pixmap.ComputeIsOpaque();
        Painted = FindPainted();
        if (size.Width * size.Height >= BandedArea) Bands = FindBands();
    }

    /// <summary>The kind of pixels that every raster holds.</summary>
    public static SKColorType ColorType => SKImageInfo.PlatformColorType;

    /// <summary>The pixels themselves, for what blends straight into them.</summary>
    public SKPixmap Pixels => pixmap;

    /// <summary>Where they lie, for what blends straight into them.</summary>
    public ImageBlend.Block Block { get; }

    /// <summary>Shares the pixels, so it shows whatever was painted last.</summary>
    public SKImage Image { get; }

    public SKSizeI Room { get; }

    /// <summary>The picture's size; it lies at the top left, and the rest of the room is clear.</summary>
    public SKSizeI Size { get; private set; }

    /// <summary>Known only for large rasters, where copying instead of blending pays.</summary>
    public bool IsOpaque { get; }

    /// <summary>
    /// Nothing shows outside it, with a pixel to spare, for a raster painted once: the pieces of a figure share one box,
    /// and each leaves most of it empty.
    /// </summary>
    public SKRect Painted { get; private set; }

    /// <summary>
    /// Bands of rows, each as wide as what is painted in them and the rows beside them, with a pixel to spare all round:
    /// a smoothed drawing of the raster leaves its mark nowhere else. Only for rasters painted once, where the bands leave
    /// out a good share of it.
    /// </summary>
    public SKRect[]? Bands { get; private set; }

    public long Bytes => 4L * Room.Width * Room.Height;

    /// <summary>Where its pixels lay in the picture that they were cut from (<see cref="CutToPainted"/>).</summary>
    public SKPointI CutAt { get; private set; }

    /// <summary>The size of the picture that its pixels were cut from: its own, unless they were cut.</summary>
    public SKSizeI Whole => whole ?? Size;

    private SKSizeI? whole;

    /// <summary>The pixels of every raster not yet disposed, whoever holds it.</summary>
    internal static long LiveBytes => Interlocked.Read(ref liveBytes);
    public long LastUsed { get; set; }

    /// <summary>The sprite that it holds pixels of, if any.</summary>
    public Sprite? Of { get; set; }

    /// <summary>
    /// What is painted in a raster painted once, with its pixel to spare, in a raster of its own that knows where it lay;
    /// this one is disposed. The pieces of a figure share one box, and each paints a small share of it. Itself when that
    /// would save less than a quarter of its pixels. A copy of the cut pixels, laid where they lay, marks the same pixels
    /// in the same shades, as the rest were clear; a stretch of them would not.
    /// </summary>
    public Raster CutToPainted()
    {
        var part = SKRectI.Round(Painted);
        if (part.IsEmpty || 4L * part.Width * part.Height > 3L * Room.Width * Room.Height) return this;
        var cut = new Raster(part.Size) { CutAt = part.Location, whole = Size, Of = Of, LastUsed = LastUsed };
        cut.Size = part.Size;
        cut.Painted = SKRect.Create(part.Size);
        var from = MemoryMarshal.Cast<byte, uint>(pixmap.GetPixelSpan());
        var to = MemoryMarshal.Cast<byte, uint>(cut.pixmap.GetPixelSpan());
        var (fromStride, toStride) = (pixmap.RowBytes / sizeof(uint), cut.pixmap.RowBytes / sizeof(uint));
        for (var y = 0; y < part.Height; y++)
        {
            from.Slice((part.Top + y) * fromStride + part.Left, part.Width).CopyTo(to.Slice(y * toStride, part.Width));
        }
        Dispose();
        return cut;
    }

    /// <summary>For a raster that is painted over and over, where a copy pays only if nothing shows through.</summary>
    public bool ComputeIsOpaque() => pixmap.ComputeIsOpaque();

    public static SKSizeI PixelsFor(Vector2 size, Vector2 scale)
    {
        var pixels = Vector2.Clamp(Vector2.Round(size * scale), Vector2.One, new Vector2(4096));
        return new SKSizeI((int)pixels.X, (int)pixels.Y);
    }

    /// <summary>Clears it for a new picture, to be painted on the canvas that it gives.</summary>
    public SKCanvas Repaint(SKSizeI size)
    {
        var repainted = PaintOver(size);
        repainted.Clear();
        return repainted;
    }

    /// <summary>A canvas for a new picture that is to be painted over all of its pixels, so they are not cleared first.</summary>
    public SKCanvas PaintOver(SKSizeI size)
    {
        (Size, Painted, Bands) = (size, SKRect.Create(size), null);
        return Continue();
    }

    /// <summary>A canvas on the picture as it is, to paint over some of it.</summary>
    public SKCanvas Continue()
    {
        canvas ??= new SKCanvas(bitmap);
        canvas.ResetMatrix();
        return canvas;
    }

    /// <summary>
    /// A rectangle within the bounds through which nothing shows, as wide as the opaque row through their middle and as
    /// tall as the rows above and below it are opaque across it; empty when the middle shows through.
    /// </summary>
    public SKRectI OpaqueMiddle(SKRectI bounds)
    {
        bounds.Intersect(SKRectI.Create(Size));
        var (x, y) = (bounds.MidX, bounds.MidY);
        if (bounds.IsEmpty || !IsOpaqueWithin(SKRectI.Create(x, y, 1, 1))) return SKRectI.Empty;
        var (left, right) = (x, x + 1);
        while (left > bounds.Left && IsOpaqueWithin(SKRectI.Create(left - 1, y, 1, 1))) left--;
        while (right < bounds.Right && IsOpaqueWithin(SKRectI.Create(right, y, 1, 1))) right++;
        var (top, bottom) = (y, y + 1);
        while (top > bounds.Top && IsOpaqueWithin(new SKRectI(left, top - 1, right, top))) top--;
        while (bottom < bounds.Bottom && IsOpaqueWithin(new SKRectI(left, bottom, right, bottom + 1))) bottom++;
        return new SKRectI(left, top, right, bottom);
    }

    /// <summary>Whether nothing shows through within the rectangle.</summary>
    public bool IsOpaqueWithin(SKRectI within)
    {
        within.Intersect(SKRectI.Create(Size));
        var pixels = MemoryMarshal.Cast<byte, uint>(pixmap.GetPixelSpan());
        var stride = pixmap.RowBytes / sizeof(uint);
        var alpha = new Vector<uint>(0xFF000000);
        for (var y = within.Top; y < within.Bottom; y++)
        {
            var row = pixels.Slice(y * stride + within.Left, within.Width);
            var lanes = MemoryMarshal.Cast<uint, Vector<uint>>(row);
            foreach (var lane in lanes)
            {
                if ((lane & alpha) != alpha) return false;
            }
            foreach (var pixel in row[(lanes.Length * Vector<uint>.Count)..])
            {
                if (pixel >> 24 != byte.MaxValue) return false;
            }
        }
        return true;
    }

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        Interlocked.Add(ref liveBytes, -Bytes);
        canvas?.Dispose();
        Image.Dispose();
        pixmap.Dispose();
        bitmap.Dispose();
    }

    private SKRect[]? FindBands()
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(pixmap.GetPixelSpan());
        var rows = Math.Max(8, Size.Height / 32);
        var bands = new List<SKRect>();
        var area = 0f;
        for (var top = 0; top < Size.Height; top += rows)
        {
            var bottom = Math.Min(top + rows, Size.Height);
            var (left, right) = (Size.Width, -1);
            for (var y = Math.Max(0, top - 1); y < Math.Min(Size.Height, bottom + 1); y++)
            {
                var row = pixels.Slice(y * pixmap.RowBytes / sizeof(uint), Size.Width);
                if (row.IndexOfAnyExcept(0u) is not (>= 0 and var first)) continue;
                (left, right) = (Math.Min(left, first), Math.Max(right, row.LastIndexOfAnyExcept(0u)));
            }
            if (right < 0) continue;
            var band = new SKRect(left - 1, top - 1, right + 2, bottom + 1);
            bands.Add(band);
            area += band.Width * (bottom - top);
        }
        return area <= BandedShare * Size.Width * Size.Height ? [.. bands] : null;
    }

    // With a pixel to spare, so that smoothing has a clear edge to fade into.
    private SKRect FindPainted()
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(pixmap.GetPixelSpan());
        var painted = new SKRectI(pixmap.Width, pixmap.Height, 0, 0);
        for (var y = 0; y < pixmap.Height; y++)
        {
            var row = pixels.Slice(y * pixmap.RowBytes / sizeof(uint), pixmap.Width);
            if (row.IndexOfAnyExcept(0u) is not (>= 0 and var left)) continue;
            painted = SKRectI.Union(painted, new SKRectI(left - 1, y - 1, row.LastIndexOfAnyExcept(0u) + 2, y + 2));
        }
        return SKRectI.Intersect(painted, pixmap.Rect);
    }
}
