using SkiaSharp;

namespace Mokko.Engine;

/// <summary>Moves the pixels of a picture within it, as a scroll does; those that no pixel moves onto stay as they were.</summary>
internal static class PixelShift
{
    /// <summary>Moves the pixels within the top left of the pixmap, of the size given, by whole pixels.</summary>
    public static unsafe void Move(SKPixmap pixmap, SKSizeI size, SKPointI by)
    {
        var (width, height) = (Math.Min(size.Width, pixmap.Width), Math.Min(size.Height, pixmap.Height));
        if (Math.Abs(by.X) >= width || Math.Abs(by.Y) >= height || by == default) return;
        var (bytes, rowBytes) = (pixmap.BytesPerPixel, pixmap.RowBytes);
        var start = (byte*)pixmap.GetPixels();
        var count = (width - Math.Abs(by.X)) * bytes;
        var (from, to) = (Math.Max(0, -by.X) * bytes, Math.Max(0, by.X) * bytes);
        var (first, rows) = (Math.Max(0, -by.Y), height - Math.Abs(by.Y));
        // Rows that move down are moved from the bottom up, so that each is read before it is written over; a row that
        // stays is moved along itself, which a span's copy allows.
        for (var i = 0; i < rows; i++)
        {
            var row = by.Y > 0 ? first + rows - 1 - i : first + i;
            var source = new ReadOnlySpan<byte>(start + ((long)row * rowBytes) + from, count);
            source.CopyTo(new Span<byte>(start + ((long)(row + by.Y) * rowBytes) + to, count));
        }
    }
}
