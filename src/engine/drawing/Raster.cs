using SkiaSharp;

namespace Mokko.Engine;

/// <summary>Pixels painted once and then only copied to the screen, which is what keeps CPU drawing fast.</summary>
internal sealed class Raster : IDisposable
{
    private const int LargeArea = 200_000;

    public Raster(SKSizeI size, Action<SKCanvas> paint)
    {
        Size = size;
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        paint(surface.Canvas);
        IsOpaque = size.Width * size.Height > LargeArea && HasNoTransparency(surface);
        Image = surface.Snapshot();
    }

    public SKImage Image { get; }
    public SKSizeI Size { get; }

    /// <summary>Known only for large rasters, where copying instead of blending pays.</summary>
    public bool IsOpaque { get; }

    public long Bytes => 4L * Size.Width * Size.Height;
    public long LastUsed { get; set; }

    public static SKSizeI PixelsFor(Vector2 size, Vector2 scale)
    {
        var pixels = Vector2.Clamp(Vector2.Round(size * scale), Vector2.One, new Vector2(4096));
        return new SKSizeI((int)pixels.X, (int)pixels.Y);
    }

    public void Dispose() => Image.Dispose();

    private static bool HasNoTransparency(SKSurface surface)
    {
        using var pixels = surface.PeekPixels();
        return pixels.ComputeIsOpaque();
    }
}
