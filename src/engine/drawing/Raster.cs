using System.Runtime.InteropServices;
using SkiaSharp;

namespace Mokko.Engine;

/// <summary>Pixels painted once and then only copied to the screen, which is what keeps CPU drawing fast.</summary>
internal sealed class Raster : IDisposable
{
    private const int LargeArea = 200_000;
    private const int SmallArea = 40_000;

    public Raster(SKSizeI size, Action<SKCanvas> paint)
    {
        Size = size;
        using var surface =
            SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        paint(surface.Canvas);
        IsOpaque = size.Width * size.Height > LargeArea && HasNoTransparency(surface);
        Painted = size.Width * size.Height > SmallArea ? FindPainted(surface) : SKRect.Create(size);
        Image = surface.Snapshot();
    }

    public SKImage Image { get; }
    public SKSizeI Size { get; }

    /// <summary>Known only for large rasters, where copying instead of blending pays.</summary>
    public bool IsOpaque { get; }

    /// <summary>Nothing shows outside it. The pieces of a figure share one box, and each leaves most of it empty.</summary>
    public SKRect Painted { get; }

    public long Bytes => 4L * Size.Width * Size.Height;
    public long LastUsed { get; set; }

    public static SKSizeI PixelsFor(Vector2 size, Vector2 scale)
    {
        var pixels = Vector2.Clamp(Vector2.Round(size * scale), Vector2.One, new Vector2(4096));
        return new SKSizeI((int)pixels.X, (int)pixels.Y);
    }

    public void Dispose() => Image.Dispose();

    // With a pixel to spare, so that smoothing has a clear edge to fade into.
    private static SKRect FindPainted(SKSurface surface)
    {
        using var pixmap = surface.PeekPixels();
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

    private static bool HasNoTransparency(SKSurface surface)
    {
        using var pixels = surface.PeekPixels();
        return pixels.ComputeIsOpaque();
    }
}
