using SkiaSharp;

namespace Mokko.Engine;

/// <summary>A block of RGBA pixels, counted from the top left.</summary>
public sealed class Texture(int width, int height) : IDisposable
{
    private static long liveBytes;
    private readonly SKBitmap bitmap = Blank(width, height);

    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>Goes up with every change, so that what was drawn from older pixels is not reused.</summary>
    internal int Revision { get; private set; }

    internal bool IsDisposed { get; private set; }

    /// <summary>Reads a PNG or JPEG file's bytes; null when they are not a picture.</summary>
    public static Texture? Decode(byte[] bytes)
    {
        using var image = bytes.Length == 0 ? null : SKImage.FromEncodedData(bytes);
        if (image == null) return null;
        var texture = new Texture(image.Width, image.Height);
        texture.Paint(canvas => canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default));
        return texture;
    }

    public void Paint(Action<SKCanvas> paint)
    {
        using var canvas = new SKCanvas(bitmap);
        paint(canvas);
        Revision++;
    }

    /// <summary>Replaces a region's pixels with those of a region of another texture.</summary>
    public void CopyFrom(Texture source, SKRectI region, SKPointI destination) => Paint(canvas =>
    {
        using var replace = new SKPaint { BlendMode = SKBlendMode.Src };
        source.DrawTo(canvas, region, SKRect.Create(destination, region.Size), replace);
    });

    public Color GetPixel(int x, int y)
    {
        var pixel = (SKColorF)bitmap.GetPixel(x, y);
        return new Color(pixel.Red, pixel.Green, pixel.Blue, pixel.Alpha);
    }

    public byte[] EncodePng()
    {
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>The pixels of every texture not yet disposed.</summary>
    internal static long LiveBytes => Interlocked.Read(ref liveBytes);

    public void Dispose()
    {
        if (IsDisposed) return;
        Interlocked.Add(ref liveBytes, -4L * Width * Height);
        IsDisposed = true;
        Revision++;
        bitmap.Dispose();
    }

    internal void DrawTo(SKCanvas canvas, SKRect region, SKRect destination, SKPaint? paint = null)
    {
        if (IsDisposed) return;
        using var pixels = bitmap.PeekPixels();
        using var image = SKImage.FromPixels(pixels);
        canvas.DrawImage(image, region, destination, new SKSamplingOptions(SKFilterMode.Linear), paint);
    }

    private static SKBitmap Blank(int width, int height)
    {
        var blank = new SKBitmap(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        blank.Erase(SKColors.Transparent);
        Interlocked.Add(ref liveBytes, 4L * width * height);
        return blank;
    }
}
