using SkiaSharp;

namespace Mokko.Engine;

/// <summary>An off-screen surface borrowed within one picture. Dispose it to give it back.</summary>
public sealed class TemporaryTarget : IDisposable
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private static long liveBytes;
    private readonly SKSurface surface;

    private TemporaryTarget(SKSizeI size)
    {
        Size = size;
        surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        Interlocked.Add(ref liveBytes, Bytes);
    }

    /// <summary>The pixels of every target made and not yet let go, in use or waiting to be borrowed again.</summary>
    internal static long LiveBytes => Interlocked.Read(ref liveBytes);

    private long Bytes => 4L * Size.Width * Size.Height;

    public SKSizeI Size { get; }

    /// <summary>A cleared target, of at least one pixel.</summary>
    public static TemporaryTarget Take(int width, int height)
    {
        var size = new SKSizeI(Math.Max(1, width), Math.Max(1, height));
        var free = Host.Current.Get<Pool>().Free;
        var target = free.Find(waiting => waiting.Size == size) ?? new TemporaryTarget(size);
        free.Remove(target);
        target.surface.Canvas.Clear();
        return target;
    }

    /// <summary>Stretches the image over the whole target.</summary>
    public void Fill(SKImage image, SKPaint? paint = null) => surface.Canvas.DrawImage(image, SKRect.Create(Size), Smooth, paint);

    /// <summary>Stretches this target's picture over another.</summary>
    public void DrawTo(TemporaryTarget other, SKPaint? paint = null) => DrawTo(other.surface.Canvas, other.Size, paint);

    public void DrawTo(SKCanvas canvas, SKSizeI size, SKPaint? paint = null)
    {
        using var image = surface.Snapshot();
        canvas.DrawImage(image, SKRect.Create(size), Smooth, paint);
    }

    public void Dispose() => Host.Current.Get<Pool>().Keep(this);

    private void Release()
    {
        surface.Dispose();
        Interlocked.Add(ref liveBytes, -Bytes);
    }

    private sealed class Pool : IDisposable
    {
        // Resizing the window leaves targets behind whose sizes will not be asked for again.
        private const int Limit = 16;

        public List<TemporaryTarget> Free { get; } = [];

        public void Keep(TemporaryTarget target)
        {
            Free.Add(target);
            if (Free.Count <= Limit) return;
            Free[0].Release();
            Free.RemoveAt(0);
        }

        public void Dispose() => Free.ForEach(target => target.Release());
    }
}
