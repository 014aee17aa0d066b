using SkiaSharp;

namespace Mokko.Tests;

public sealed class SpriteCacheTests : EngineTest
{
    [Theory]
    [InlineData(40, 40, 41, 39, true)]
    [InlineData(40, 40, 40, 41, true)]
    [InlineData(40, 40, 42, 40, false)]
    [InlineData(11, 11, 10, 10, false)]
    public void AStillPlainSpriteAPixelOffAMadeSizeIsDrawnFromIt(int madeWidth, int madeHeight, int width, int height, bool reused)
    {
        using var cache = new SpriteCache();
        var sprite = new Sprite(new Texture(64, 64));
        var made = cache.GetNear(sprite, new SKSizeI(madeWidth, madeHeight));

        var drawn = cache.GetNear(sprite, new SKSizeI(width, height));

        Assert.Equal(reused, ReferenceEquals(made, drawn));
        Assert.Equal(reused ? new SKSizeI(madeWidth, madeHeight) : new SKSizeI(width, height), drawn.Size);
    }

    // Sizes in pixels, one a picture at sixty a second: a breath that comes round, the sizes an opening passes through once each, a breath
    // too slow to come round within a few seconds, and sizes too small or too large to be worth their own pixels.
    [Theory]
    [InlineData("100x100 102x101 100x100 101x100 100x100 102x102 99x100", "- - - - 100x100 100x100 100x100")]
    [InlineData("60x60 70x70 80x80 90x90 100x100 110x110", "- - - - - -")]
    [InlineData("100x100/200 100x100/200 100x100/200", "- - -")]
    [InlineData("10x10 10x10 10x10 500x500 500x500 500x500", "- - - - - -")]
    public void ASizeThatComesRoundOnTheMoveEarnsItsOwnPixels(string sizes, string drawn)
    {
        using var cache = new SpriteCache();
        var sprite = new Sprite(new Texture(64, 64));
        var answers = new List<string>();
        foreach (var entry in sizes.Split(' '))
        {
            var parts = entry.Split('/');
            var size = parts[0].Split('x').Select(int.Parse).ToArray();
            var raster = cache.GetRepeated(sprite, new SKSizeI(size[0], size[1]));
            answers.Add(raster == null ? "-" : $"{raster.Size.Width}x{raster.Size.Height}");
            for (var i = 0; i < (parts.Length > 1 ? int.Parse(parts[1]) : 1); i++)
            {
                cache.FinishPicture(drewWhole: false);
                Host.Step();
            }
        }

        Assert.Equal(drawn, string.Join(' ', answers));
        Assert.Equal(drawn.Contains('x') ? 1 : 0, cache.Count);
    }

    // Many figures swaying at once would hold more pixels than they save drawing: past a share, they are stretched.
    [Fact]
    public void WhatKeepsMovingHoldsNoMoreThanItsShareOfPixels()
    {
        using var cache = new SpriteCache();
        var sprite = new Sprite(new Texture(64, 64));
        var made = 0;
        for (var turn = -40; turn <= 40; turn++)
        {
            for (var round = 0; round < 3; round++)
            {
                if (cache.GetRepeated(sprite, new SKSizeI(400, 400), turn: turn) != null && round == 2) made++;
            }
        }

        // Turned by up to twenty degrees, a raster of it takes up to 514 pixels each way.
        Assert.InRange(cache.Bytes, 12L << 20, (12L << 20) + 4L * 514 * 514);
        Assert.Equal(made, cache.Count);
        Assert.InRange(made, 12, 20);
    }

    // The figures of a screen left behind give their share to those of the screen after, but not while they are still
    // drawn, however long ago a size of theirs last came round, sliced (a wobbling plate) or plain.
    [Theory]
    [InlineData(1, false, false, false)]
    [InlineData(6, false, false, true)]
    [InlineData(6, true, false, false)]
    [InlineData(6, true, true, false)]
    [InlineData(6, false, true, true)]
    public void PixelsOfWhatCameRoundBeforeGiveWayToWhatComesRoundNow(
        int secondsAway, bool stillDrawn, bool sliced, bool madeForTheNext)
    {
        using var cache = new SpriteCache();
        var before = new Sprite(new Texture(64, 64)) { Slice = sliced ? new Insets(8) : default };
        var next = new Sprite(new Texture(64, 64));
        var borders = sliced ? new SKRectI(8, 8, 8, 8) : default;
        for (var turn = -40; turn <= 40; turn++)
        {
            for (var round = 0; round < 3; round++) cache.GetRepeated(before, new SKSizeI(400, 400), turn: turn, borders: borders);
        }
        for (var second = 0; second < secondsAway; second++)
        {
            if (stillDrawn) cache.Get(before, new SKSizeI(300, 300), borders);
            cache.FinishPicture(drewWhole: false);
            Host.Step(1);
        }

        Raster? made = null;
        for (var round = 0; round < 3; round++) made = cache.GetRepeated(next, new SKSizeI(300, 300));

        Assert.Equal(madeForTheNext, made != null);
        Assert.InRange(cache.Bytes - (stillDrawn ? 4L * 300 * 300 : 0), (12L << 20) - 4L * 514 * 514, (12L << 20) + 4L * 514 * 514);
    }

    // The pieces of a figure share one box, and each paints a small share of it: what keeps moving holds the pixels of
    // what it paints, turned, and where they lie in the box.
    [Fact]
    public void WhatKeepsMovingHoldsThePixelsOfWhatItPaints()
    {
        using var cache = new SpriteCache();
        var sprite = RedRectangle();

        Raster? made = null;
        for (var round = 0; round < 3; round++) made = cache.GetRepeated(sprite, new SKSizeI(200, 200), turn: 20);

        // Forty by sixty pixels turned by ten degrees lie within 50 by 66, and the box within 232 square.
        Assert.Equal(new SKSizeI(234, 234), made!.Whole);
        Assert.InRange(made.Bytes, 4L * 50 * 66, 4L * 56 * 72);
        Assert.InRange(made.CutAt.X, 130, 145);
        Assert.InRange(made.CutAt.Y, 25, 45);
        Assert.Equal(made.Bytes, cache.Bytes);
    }

    [Fact]
    public void PixelsOfAFairSizeTellWhereTheSpritePaints()
    {
        using var cache = new SpriteCache();
        var sprite = RedRectangle();

        cache.Get(sprite, new SKSizeI(40, 40));
        Assert.Null(sprite.Painted);
        cache.Get(sprite, new SKSizeI(200, 200));

        // From the bottom left, with what smoothing adds and a pixel of the raster to spare all round.
        var (painted, red) = (sprite.Painted!.Value, new Rect(0.6f, 0.6f, 0.2f, 0.3f));
        Assert.True(painted.Holds(red), $"{painted}");
        Assert.True(red.Shrink(new Insets(-3 / 200f)).Holds(painted), $"{painted}");
        var within = sprite.PaintedWithin(new Rect(10, 0, 50, 50));
        Assert.Equal(10 + painted.Min.X * 50, within.Min.X, 0.001f);
        Assert.Equal(painted.Size.Y * 50, within.Height, 0.001f);
    }

    [Fact]
    public void RastersNotDrawnForAMinuteGoOnceTheCacheHoldsMuch()
    {
        using var cache = new SpriteCache();
        var (idle, small, busy) = (new Sprite(new Texture(64, 64)), new Sprite(new Texture(64, 64)), new Sprite(new Texture(64, 64)));
        cache.Get(idle, new SKSizeI(2100, 2100));
        cache.Get(small, new SKSizeI(40, 40));

        var held = new List<int>();
        for (var second = 1; second <= 80; second++)
        {
            cache.Get(busy, new SKSizeI(40, 40));
            cache.FinishPicture(drewWhole: true);
            Host.Step(1);
            if (second is 50 or 80) held.Add(cache.Count);
        }

        // Once the large one has gone it holds too little to trim, so the small idle one stays.
        Assert.Equal([3, 2], held);
        Assert.Equal(4L * 2 * 40 * 40, cache.Bytes);
    }

    // A picture that draws only what changed leaves what stands still on screen undrawn, for as long as it stands.
    [Fact]
    public void ARasterOnScreenIsNotIdleWhileOnlyOtherThingsAreDrawn()
    {
        using var cache = new SpriteCache();
        var (still, busy) = (new Sprite(new Texture(64, 64)), new Sprite(new Texture(64, 64)));
        cache.Get(still, new SKSizeI(2100, 2100));
        cache.FinishPicture(drewWhole: true);

        var held = new List<int>();
        for (var second = 1; second <= 160; second++)
        {
            cache.Get(busy, new SKSizeI(40, 40));
            // The whole screen is drawn again once, after the still one has gone from it.
            cache.FinishPicture(drewWhole: second == 90);
            Host.Step(1);
            if (second is 80 or 160) held.Add(cache.Count);
        }

        Assert.Equal([2, 1], held);
    }

    // A sprite of 100 pixels square that paints a red rectangle of 20 by 30 at (60, 10) from its top left, and nothing else.
    private static Sprite RedRectangle()
    {
        var texture = new Texture(100, 100);
        texture.Paint(canvas => canvas.DrawRect(SKRect.Create(60, 10, 20, 30), new SKPaint { Color = SKColors.Red }));
        return new Sprite(texture);
    }
}
