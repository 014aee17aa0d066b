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
    public void ANewSceneKeepsOnlyWhatIsDrawnOnceItHasSettled()
    {
        using var cache = new SpriteCache();
        var (old, kept, made) = (new Sprite(new Texture(64, 64)), new Sprite(new Texture(64, 64)), new Sprite(new Texture(64, 64)));
        cache.Get(old, new SKSizeI(40, 40));
        var keptRaster = cache.Get(kept, new SKSizeI(40, 40));
        cache.FinishPicture();

        cache.ForgetUnusedSoon();
        cache.FinishPicture();
        Assert.Equal(2, cache.Count);
        Host.Advance(6);
        Assert.Same(keptRaster, cache.Get(kept, new SKSizeI(40, 40)));
        cache.Get(made, new SKSizeI(20, 20));
        cache.FinishPicture();
        cache.FinishPicture();

        Assert.Equal(2, cache.Count);
        Assert.Equal(4L * (40 * 40 + 20 * 20), cache.Bytes);
        Assert.Same(keptRaster, cache.Get(kept, new SKSizeI(40, 40)));
    }
}
