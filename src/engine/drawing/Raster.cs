using System.Runtime.InteropServices;
using SkiaSharp;

namespace Mokko.Engine;

/// <summary>Pixels painted once and then only copied to the screen, which is what keeps CPU drawing fast.</summary>
internal sealed class Raster : IDisposable
{
    private const int LargeArea = 200_000;
    private const int SmallArea = 40_000;

    private readonly SKBitmap bitmap;
    private readonly SKPixmap pixmap;
    private SKCanvas? canvas;

    /// <summary>An empty raster with room for pictures up to this size.</summary>
    public Raster(SKSizeI room)
    {
        Room = room;
        bitmap = new SKBitmap(new SKImageInfo(room.Width, room.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        pixmap = bitmap.PeekPixels();
        Image = SKImage.FromPixels(pixmap);
    }

    /// <summary>A raster that is painted now and never again.</summary>
    public Raster(SKSizeI size, Action<SKCanvas> paint) : this(size)
    {
        paint(Repaint(size));
        canvas!.Dispose();
        canvas = null;
        IsOpaque = size.Width * size.Height > LargeArea && pixmap.ComputeIsOpaque();
        if (size.Width * size.Height > SmallArea) Painted = FindPainted();
    }

    /// <summary>Shares the pixels, so it shows whatever was painted last.</summary>
    public SKImage Image { get; }

    public SKSizeI Room { get; }

    /// <summary>The picture's size; it lies at the top left, and the rest of the room is clear.</summary>
    public SKSizeI Size { get; private set; }

    /// <summary>Known only for large rasters, where copying instead of blending pays.</summary>
    public bool IsOpaque { get; }

    /// <summary>Nothing shows outside it. The pieces of a figure share one box, and each leaves most of it empty.</summary>
    public SKRect Painted { get; private set; }

    public long Bytes => 4L * Room.Width * Room.Height;
    public long LastUsed { get; set; }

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
        (Size, Painted) = (size, SKRect.Create(size));
        canvas ??= new SKCanvas(bitmap);
        canvas.ResetMatrix();
        canvas.Clear();
        return canvas;
    }

    public void Dispose()
    {
        canvas?.Dispose();
        Image.Dispose();
        pixmap.Dispose();
        bitmap.Dispose();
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
