/*
 * Checks how sprites are packed into shared atlas pages, how images are switched to them and when
 * old pages are dropped. Pages are made under a name by GenerateSpritesToDynamicAtlas, after which
 * SetGameObjectAtlas applies one to a node tree and GetSpriteFromDynamicAtlas looks a sprite up.
 * Pages live in the shared manager.
 */
using GameLogic.Utils;

namespace Mokko.Tests;

public sealed class DynamicAtlasTests : EngineTest
{
    private static DynamicAtlasManager Atlas => DynamicAtlasManager.Instance;

    [Fact]
    public void SpritesArePlacedInRowsOfWholeBlocks()
    {
        // Sizes are cut down to multiples of 6, so 400 by 300 becomes 396 by 300, with 6 left
        // before each sprite. The third would end at 1110, past the width of 1024, so it opens a
        // new row at 300.
        var (places, height) = AtlasPacking.Pack([new(400, 300), new(500, 100), new(200, 200), new(130, 64)], 1024);

        Assert.Equal([new(6, 0, 396, 300), new(408, 0, 498, 96), new(6, 300, 198, 198), new Rect(210, 300, 126, 60)], places);
        Assert.Equal(508, height);
    }

    [Fact]
    public void ImagesShowTheSamePictureFromThePage()
    {
        var (eye, speck) = (Picture("eye", 62), Picture("speck", 5));
        var image = new Node("Eye", Canvas).Add(new Image { Sprite = eye });
        var tooSmall = new Node("Speck", Canvas).Add(new Image { Sprite = speck });

        Atlas.GenerateSpritesToDynamicAtlas("1|2", [eye, Picture("body", 200), speck]);
        Atlas.SetGameObjectAtlas("1|2", Canvas);

        Assert.Equal((1024, new Vector2(58)), (image.Sprite!.Texture!.Width, image.Sprite.Size));
        // The painted half is found at the low y, so AlphaAt counts upwards from the bottom edge.
        Assert.Equal((1, 0), (image.Sprite.AlphaAt(new(0.1f, 0.1f)), image.Sprite.AlphaAt(new(0.1f, 0.9f))));
        // At 5 pixels the speck is smaller than one block of 6, so it keeps its own sprite.
        Assert.Same(speck, tooSmall.Sprite);
    }

    [Fact]
    public void TheThirtyFirstPageDropsOnlyTheOneAskedForLongestAgo()
    {
        Sprite[] sprites = [Picture("eye", 12)];
        // Page 0 is asked for again before page 30 is made, which leaves page 1 as the oldest.
        foreach (var name in Enumerable.Range(0, 30).Append(0).Append(30)) Atlas.GenerateSpritesToDynamicAtlas(
            $"{name}", sprites);

        var lost = Enumerable.Range(0, 31).Where(name => Atlas.GetSpriteFromDynamicAtlas($"{name}", "eye") == null);

        Assert.Equal([1], lost);
        Assert.Equal(30, Atlas.PageCount);
        Assert.Single(Host.LogLines, line => line == "dynamic atlas beyond the capacity , remove 1");
    }

    [Fact]
    public void PagesBeyondTheirBytesGoAsIfBeyondTheirNumber()
    {
        Sprite[] sprites = [Picture("body", 1000)];
        foreach (var name in Enumerable.Range(0, 20)) Atlas.GenerateSpritesToDynamicAtlas($"{name}", sprites);

        // The pages left must be the newest in one unbroken run, so with n kept they are 20 - n to
        // 19.
        var kept = Enumerable.Range(0, 20).Where(name => Atlas.GetSpriteFromDynamicAtlas($"{name}", "body") != null).ToList();

        // A page of this size is near a figure's: eight of them, which a few screens in a row ask for, are all kept.
        Assert.Equal(Enumerable.Range(20 - kept.Count, kept.Count), kept);
        Assert.InRange(kept.Count, 8, 15);
        Assert.Equal(kept.Count, Atlas.PageCount);
        Assert.DoesNotContain(Host.LogLines, line => line.Contains("beyond the capacity", StringComparison.Ordinal));
    }

    // Only the lower half is painted.
    private Sprite Picture(string name, int side)
    {
        Files.Add("art", name, $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {side} {side}"><rect y="{side / 2}" width="999" height="999"/></svg>
            """);
        return Host.Assets.Require<Sprite>(name);
    }
}
