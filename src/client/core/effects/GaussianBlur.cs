using SkiaSharp;

/// <summary>On a camera: blurs its picture, working on a reduced copy.</summary>
public sealed class GaussianBlur : ImageEffect
{
    public int iterations = 3;

    /// <summary>How much wider each iteration blurs than the one before.</summary>
    public float blurSpread = 0.6f;

    /// <summary>The copy's sides are the picture's divided by this.</summary>
    public int downSample = 2;

    private SKPaint? material;

    protected override void Start() => material = new SKPaint();

    protected override void OnDestroy() => material?.Dispose();

    protected override void OnRenderImage(SKImage source, SKCanvas destination)
    {
        if (material == null) return;
        var divisor = Math.Max(1, downSample);
        using var picture = TemporaryTarget.Take(source.Width / divisor, source.Height / divisor);
        using var halfway = TemporaryTarget.Take(picture.Size.Width, picture.Size.Height);
        picture.Fill(source);
        for (var i = 0; i < iterations; i++)
        {
            var _BlurSize = 1 + i * blurSpread;
            Blur(picture, halfway, new Vector2(0, _BlurSize), material);
            Blur(halfway, picture, new Vector2(_BlurSize, 0), material);
        }
        picture.DrawTo(destination, source.Info.Size);
    }

    // The unblurred copy goes underneath, so that the edges do not fade out.
    private static void Blur(TemporaryTarget from, TemporaryTarget to, Vector2 size, SKPaint paint)
    {
        using var filter = SKImageFilter.CreateBlur(size.X, size.Y);
        paint.ImageFilter = filter;
        from.DrawTo(to);
        from.DrawTo(to, paint);
    }
}
