using SkiaSharp;

namespace Mokko.Tests;

public sealed class ImageBlendTests
{
    private const int Side = 160;
    private static readonly SKColor Ground = new(40, 70, 140);
    private static readonly SKRectI Everywhere = new(0, 0, Side, Side);

    // Copied at whole pixels, over what lies beneath or in its place; stretched up and down (shrunk past half, each pixel
    // samples farther along the row than the stretch picks from at once; past a quarter, it is turned instead), mirrored
    // each way, turned a little and a lot, and faded; within the pixels and reaching past them. A picture painted up to its
    // edges shows which pixels on them are drawn.
    public static TheoryData<string, float, float, float, float, float, byte, Kind> Placings => new()
    {
        { "copied", 1, 1, 0, 30, 40, 255, Kind.ToTheEdges },
        { "copied in place", 1, 1, 0, 30, 40, 255, Kind.InPlace },
        { "copied faded", 1, 1, 0, -20, 70, 150, Kind.Clear },
        { "on half pixels", 1, 1, 0, 10.5f, 10.5f, 255, Kind.ToTheEdges },
        { "breathing in", 1.09f, 1.07f, 0, 20.3f, 30.6f, 255, Kind.ToTheEdges },
        { "breathing out", 0.83f, 0.9f, 0, 40.7f, 20.2f, 255, Kind.Clear },
        { "shrunk to a third", 0.33f, 0.36f, 0, 30.4f, 50.7f, 255, Kind.ToTheEdges },
        { "shrunk to a fifth", 0.2f, 0.25f, 0, 30.4f, 50.7f, 255, Kind.Clear },
        { "mirrored", -1.2f, 1.1f, 0, 140.5f, 10.25f, 200, Kind.ToTheEdges },
        { "upside down", 0.9f, -1.1f, 0, 20.5f, 120.25f, 255, Kind.ToTheEdges },
        { "turned a little", 1.02f, 1.02f, 4, 50.2f, 30.4f, 255, Kind.Clear },
        { "turned and squashed", 1.3f, 0.8f, -35, 20.5f, 70.5f, 180, Kind.Clear },
        { "past the edge", 2.5f, 2.5f, 12, -40.5f, -20.1f, 255, Kind.Clear },
    };

    // A picture with a clear pixel round what it paints, as a sprite's pixels have; one painted up to its edges; and one
    // painted up to them that is put in place of what lies beneath.
    public enum Kind
    {
        Clear,
        ToTheEdges,
        InPlace,
    }

    [Theory]
    [MemberData(nameof(Placings))]
    public void APictureIsBlendedAsSkiaDrawsItAndIsTheSameWhateverPartIsDrawn(
        string placing, float across, float down, float degrees, float x, float y, byte opacity, Kind kind)
    {
        using var picture = Picture(toTheEdges: kind != Kind.Clear);
        var transform = Transform(across, down, degrees, x, y);
        var replace = kind == Kind.InPlace;
        using var whole = Blended(picture, transform, opacity, Everywhere, SKRectI.Empty, replace);

        using var skia = Surface();
        using (var paint = new SKPaint { Color = SKColors.White.WithAlpha(opacity), BlendMode = replace ? SKBlendMode.Src : SKBlendMode.SrcOver })
        {
            skia.Canvas.SetMatrix(transform);
            skia.Canvas.DrawImage(picture.Image, SKRect.Create(picture.Size.Width, picture.Size.Height), SKRect.Create(picture.Size.Width, picture.Size.Height), new SKSamplingOptions(SKFilterMode.Linear), paint);
        }
        var (most, mean) = ChannelDifferences.Between(whole, skia);
        // Skia works in floating point and in 256ths, and rounds a centre on the very edge its own way.
        Assert.True(mean < 1, $"{placing}: {mean:F2} a channel on average");
        Assert.True(most <= 12, $"{placing}: {most} at most");

        // In four parts, one of them around a hole that another part fills.
        using var parts = Surface();
        var hole = new SKRectI(30, 40, 110, 100);
        foreach (var part in new[] { new SKRectI(0, 0, 80, 80), new SKRectI(80, 0, Side, 80), new SKRectI(80, 80, Side, Side) })
        {
            Blend(parts, picture, transform, opacity, part, SKRectI.Empty, replace);
        }
        Blend(parts, picture, transform, opacity, new SKRectI(0, 80, 80, Side), hole, replace);
        Blend(parts, picture, transform, opacity, SKRectI.Intersect(hole, new SKRectI(0, 80, 80, Side)), SKRectI.Empty, replace);
        Assert.Equal((0, 0.0), ChannelDifferences.Between(whole, parts));
    }

    // Transforms that are not numbers, that flatten the picture or throw it far past the pixels, clips that are empty or
    // reach past them, and a hole that reaches past the clip: nothing outside the clip, or within the hole, is touched.
    [Theory]
    [InlineData(float.NaN, 1f, 0f, 20, 20, 100, 100)]
    [InlineData(1f, 0f, 0f, 20, 20, 100, 100)]
    [InlineData(0f, 0f, 30f, 20, 20, 100, 100)]
    [InlineData(3e9f, 3e9f, 10f, 20, 20, 100, 100)]
    [InlineData(1e-9f, 1e-9f, 0f, 20, 20, 100, 100)]
    [InlineData(3f, 3f, 0f, 100, 100, 20, 20)]
    [InlineData(3f, 3f, 20f, -50, -50, 400, 400)]
    [InlineData(1f, 1f, 0f, -50, -50, 400, 400)]
    public void NothingIsDrawnOutsideTheClipOrWithinTheHole(float across, float down, float degrees, int left, int top, int right, int bottom)
    {
        using var picture = Picture(toTheEdges: true);
        var (clip, hole) = (new SKRectI(left, top, right, bottom), new SKRectI(60, -10, 500, 70));
        using var surface = Blended(picture, Transform(across, down, degrees, -30, -20), 255, clip, hole);
        using var drawn = surface.Snapshot();
        using var bitmap = SKBitmap.FromImage(drawn);
        var within = SKRectI.Intersect(clip, Everywhere);
        for (var py = 0; py < Side; py++)
        {
            for (var px = 0; px < Side; px++)
            {
                if (within.Contains(px, py) && !hole.Contains(px, py)) continue;
                Assert.Equal(Ground, bitmap.GetPixel(px, py));
            }
        }
    }

    // A smoothed disc and a ring, partly clear, and a band, with a clear pixel round them as a sprite's pixels have; or a
    // gradient painted up to the picture's edges under them.
    private static Raster Picture(bool toTheEdges = false) => new(new SKSizeI(90, 70), canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true };
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, 0), new SKPoint(90, 70), [new SKColor(250, 30, 60), new SKColor(20, 240, 120)], SKShaderTileMode.Clamp);
        paint.Shader = shader;
        if (toTheEdges) canvas.DrawRect(0, 0, 90, 70, paint);
        paint.Color = SKColors.White.WithAlpha(220);
        canvas.DrawCircle(40, 35, 28.5f, paint);
        paint.Shader = null;
        paint.Color = new SKColor(255, 230, 90, 160);
        paint.IsStroke = true;
        paint.StrokeWidth = 3.5f;
        canvas.DrawCircle(40, 35, 31, paint);
        paint.IsStroke = false;
        paint.Color = new SKColor(30, 30, 200);
        canvas.DrawRect(70, 1, 19, 68, paint);
    });

    private static SKMatrix Transform(float across, float down, float degrees, float x, float y) =>
        SKMatrix.Concat(SKMatrix.CreateTranslation(x, y), SKMatrix.Concat(SKMatrix.CreateRotationDegrees(degrees), SKMatrix.CreateScale(across, down)));

    private static SKSurface Surface()
    {
        var surface = SKSurface.Create(new SKImageInfo(Side, Side, SKColorType.Bgra8888, SKAlphaType.Premul));
        surface.Canvas.Clear(Ground);
        return surface;
    }

    private static SKSurface Blended(Raster picture, SKMatrix transform, byte opacity, SKRectI clip, SKRectI hole, bool replace = false)
    {
        var surface = Surface();
        Blend(surface, picture, transform, opacity, clip, hole, replace);
        return surface;
    }

    // As the painter chooses: whole pixels copied, upright stretched, otherwise turned.
    private static void Blend(SKSurface surface, Raster picture, SKMatrix transform, byte opacity, SKRectI clip, SKRectI hole, bool replace)
    {
        using var pixmap = surface.PeekPixels();
        var (pixels, source) = (ImageBlend.Block.Of(pixmap), picture.Block);
        var part = SKRectI.Create(picture.Size.Width, picture.Size.Height);
        var by = opacity + (uint)(opacity >> 7);
        if (transform is { ScaleX: 1, ScaleY: 1, SkewX: 0, SkewY: 0 } && transform.TransX == MathF.Round(transform.TransX) && transform.TransY == MathF.Round(transform.TransY))
        {
            ImageBlend.Copy(pixels, clip, hole, source, part, new SKPointI((int)transform.TransX, (int)transform.TransY), by, replace);
        }
        else if (transform is not { SkewX: 0, SkewY: 0 }
            || !ImageBlend.Stretch(pixels, clip, hole, source, part, new Vector2(transform.ScaleX, transform.ScaleY), new Vector2(transform.TransX, transform.TransY), by))
        {
            ImageBlend.Turn(pixels, clip, hole, source, part, transform, by);
        }
    }
}
