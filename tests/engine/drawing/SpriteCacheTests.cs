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
}
