/*
 * Checks the triangle filler that writes straight into a surface's pixels. Its smoothing is held
 * against Skia's own, its clip and hole against pixels that must stay untouched, and its packed
 * colour against known values. Fill draws the shared triangles within a given clip and around a
 * given hole. Drawing them whole and in parts must give the same pixels, which is what lets a
 * picture be repaired piece by piece.
 */
using SkiaSharp;

namespace Mokko.Tests;

public sealed class ConvexFillTests
{
    private const int Side = 160;
    private static readonly SKColor Ground = new(40, 70, 140);
    /// <summary>
    /// See-through on purpose: a pixel that two parts both painted would be blended twice and show.
    /// </summary>
    private static readonly Color Ray = Color.Parse("#FFE080") with { A = 0.3f };

    // Triangles at many slants, a sliver, one level edge and one upright, some reaching past the pixels.
    private static readonly Vector2[] Triangles =
    [
        new(80, 80), new(300, 10), new(300, 60),
        new(80, 80), new(-40, 150), new(10, 200),
        new(5.3f, 5.7f), new(70.2f, 9.1f), new(20.5f, 60.9f),
        new(100, 100), new(150.5f, 100), new(120, 150),
        new(20, 90), new(20, 150), new(60, 120.25f),
        new(90, 10), new(91.5f, 70), new(92, 10),
    ];

    [Fact]
    public void TrianglesAreSmoothedAsSkiaSmoothsThemAndAreTheSameWhateverPartIsDrawn()
    {
        using var whole = Filled(new SKRectI(0, 0, Side, Side), SKRectI.Empty);
        using var skia = Surface();
        using (var paint = new SKPaint { Color = Ray.ToSkia(), IsAntialias = true })
        {
            // Three corners make a triangle. They are drawn in the same order as in Fill, since
            // overlapping see-through shapes are blended one upon another.
            for (var i = 0; i < Triangles.Length; i += 3)
            {
                using var path = new SKPathBuilder();
                path.MoveTo(Triangles[i].X, Triangles[i].Y);
                path.LineTo(Triangles[i + 1].X, Triangles[i + 1].Y);
                path.LineTo(Triangles[i + 2].X, Triangles[i + 2].Y);
                path.Close();
                using var shape = path.Detach();
                skia.Canvas.DrawPath(shape, paint);
            }
        }
        // Smoothed edges may differ a little from Skia's, so the mean and the largest difference
        // are bounded instead of being required to be zero.
        var (most, mean) = ChannelDifferences.Between(whole, skia);
        Assert.True(mean < 0.1, $"{mean:F2} a channel on average");
        Assert.True(most <= 12, $"{most} at most");

        // In four parts, one of them around a hole that another part fills.
        using var parts = Surface();
        var hole = new SKRectI(30, 40, 110, 100);
        // Three quarters of the surface. The fourth, at the lower left, is drawn below in two
        // steps.
        foreach (var part in new[] { new SKRectI(0, 0, 80, 80), new SKRectI(80, 0, Side, 80), new SKRectI(80, 80, Side, Side) })
        {
            Fill(parts, part, SKRectI.Empty);
        }
        // The hole reaches out of this quarter to the right and above; only what lies within the
        // quarter, (30, 80) to (80, 100), is left out.
        Fill(parts, new SKRectI(0, 80, 80, Side), hole);
        // Cut to the quarter, or the rest of the hole would be painted a second time over its
        // neighbours.
        Fill(parts, SKRectI.Intersect(hole, new SKRectI(0, 80, 80, Side)), SKRectI.Empty);
        // Exact, unlike the comparison with Skia: parts that differed by one step would leave a
        // visible seam.
        Assert.Equal((0, 0.0), ChannelDifferences.Between(whole, parts));
    }

    // Corners that are not numbers or lie far past the pixels, clips that are empty or reach past them, and a hole that reaches
    // past the clip: nothing outside the clip, or within the hole, is touched.
    [Theory]
    [InlineData(float.NaN, 10f, 20, 20, 100, 100)]
    [InlineData(-3e9f, 80f, 20, 20, 100, 100)]
    [InlineData(80f, 3e9f, 20, 20, 100, 100)]
    [InlineData(80f, 80f, 100, 100, 20, 20)]
    [InlineData(80f, 80f, -50, -50, 400, 400)]
    public void NothingIsDrawnOutsideTheClipOrWithinTheHole(float x, float y, int left, int top, int right, int bottom)
    {
        using var surface = Surface();
        var (clip, hole) = (new SKRectI(left, top, right, bottom), new SKRectI(60, -10, 500, 70));
        using (var pixels = surface.PeekPixels())
        {
            // Two corners lie 10000 pixels out on either side, so the triangle is far wider than
            // the surface and has to be cut by the clip. Opaque white makes a stray pixel plain to
            // see.
            ConvexFill.Triangle(pixels, clip, hole, new Vector2(x, y), new Vector2(-1e4f, 5), new Vector2(1e4f, 150), 0xFFFFFFFF);
        }
        using var drawn = surface.Snapshot();
        using var bitmap = SKBitmap.FromImage(drawn);
        // The clip cut to the surface. For the clip whose left is 100 and right 20 it holds no
        // pixel, so the whole surface must keep its ground colour.
        var within = SKRectI.Intersect(clip, SKRectI.Create(Side, Side));
        for (var py = 0; py < Side; py++)
        {
            for (var px = 0; px < Side; px++)
            {
                // Pixels that may be drawn are passed over: the test says nothing of what they
                // hold.
                if (within.Contains(px, py) && !hole.Contains(px, py)) continue;
                Assert.Equal(Ground, bitmap.GetPixel(px, py));
            }
        }
    }

    [Fact]
    public void AColourIsPackedPremultipliedInThePixelsOrder()
    {
        var color = new Color(1, 0.5f, 0, 0.5f);
        // Half alpha gives 0x80, red 1 × 0.5 gives 0x80, green 0.5 × 0.5 gives 0x40 and blue stays
        // 0. With blue first in memory the number reads alpha, red, green, blue; with red first,
        // red and blue change places.
        Assert.Equal(0x80804000u, ConvexFill.Pack(color, SKColorType.Bgra8888));
        Assert.Equal(0x80004080u, ConvexFill.Pack(color, SKColorType.Rgba8888));
    }

    private static SKSurface Surface()
    {
        // The colour type must match the one that Fill packs for, or red and blue would be
        // swapped.
        var surface = SKSurface.Create(new SKImageInfo(Side, Side, SKColorType.Bgra8888, SKAlphaType.Premul));
        surface.Canvas.Clear(Ground);
        return surface;
    }

    private static SKSurface Filled(SKRectI clip, SKRectI hole)
    {
        var surface = Surface();
        Fill(surface, clip, hole);
        return surface;
    }

    private static void Fill(SKSurface surface, SKRectI clip, SKRectI hole)
    {
        // Gives access to the surface's own pixels, so what is written here is on the surface
        // without a canvas call.
        using var pixels = surface.PeekPixels();
        var color = ConvexFill.Pack(Ray, SKColorType.Bgra8888);
        for (var i = 0; i < Triangles.Length; i += 3)
        {
            ConvexFill.Triangle(pixels, clip, hole, Triangles[i], Triangles[i + 1], Triangles[i + 2], color);
        }
    }
}
