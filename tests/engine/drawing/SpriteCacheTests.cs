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
}
