using SkiaSharp;

namespace GameLogic.Utils;

/// <summary>
/// Copies the sprites of one figure onto a page made at run time and cuts new sprites from it. Sprites lose up to five
/// pixels at the top and right and one all round, so their art needs a clear margin.
/// </summary>
public sealed class DynamicAtlasManager : SceneSingleton<DynamicAtlasManager>
{
    public const int atlasWidth = 1024;

    private const int MostPages = 30;

    // Pages here hold four bytes a pixel, about nine times what a block-compressed page of a graphics card holds, so
    // thirty of a figure's size (some 6 MB with its faces, half that for a villager) would come to 180 MB. Pages beyond
    // this many bytes go, the oldest first. The draw's previews and then the moments' photos with their villagers ask
    // for eight pages, some 41 MB: at half of this the moments dropped the very pages they were showing.
    private const long MostPageBytes = 48L << 20;

    private readonly List<Texture> texture2Ds = [];
    private readonly LRUCache<string, Texture> _atlasDictionary = new(MostPages);
    private readonly Dictionary<(string Atlas, string Sprite), Rect> _spriteRects = [];
    private readonly Dictionary<(string Atlas, string Sprite), Sprite> _generatedSpritesCache = [];
    private bool droppingForBytes;

    public DynamicAtlasManager() => _atlasDictionary.OnLeastRecentlyKeyRemoved += AtlasDictionaryOnOnLeastRecentlyKeyRemoved;

    public int PageCount => texture2Ds.Count;

    /// <summary>Goes up whenever a page is built or dropped, so that sprites kept from the pages can be asked for again.</summary>
    public int Revision { get; private set; }

    public static int GetMultiple(int n, int multiple, int greater) => multiple * (n / multiple + greater);

    public static int GetMultiple(float n, int multiple, int greater) => GetMultiple((int)n, multiple, greater);

    /// <summary>Builds the page unless it exists; either way it becomes the last one to be dropped.</summary>
    public void GenerateSpritesToDynamicAtlas(string atlasName, IEnumerable<Sprite>? sprites)
    {
        if (sprites == null || _atlasDictionary.TryGetValue(atlasName, out _)) return;
        if (sprites.ToList() is not [_, ..] given) return;
        var packed = given
            .Where(sprite => AtlasPacking.CanPlace(PixelsOf(sprite), atlasWidth))
            .OrderByDescending(sprite => PixelsOf(sprite).X * PixelsOf(sprite).Y)
            .ToList();
        var (places, height) = AtlasPacking.Pack(packed.Select(PixelsOf), atlasWidth);
        var page = new Texture(atlasWidth, height);
        Revision++;
        _atlasDictionary.Add(atlasName, page);
        texture2Ds.Add(page);
        while (_atlasDictionary.Count > 1 && texture2Ds.Sum(kept => 4L * kept.Width * kept.Height) > MostPageBytes)
        {
            droppingForBytes = true;
            _atlasDictionary.DropOldest();
            droppingForBytes = false;
        }
        foreach (var (sprite, place) in packed.Zip(places))
        {
            _spriteRects[(atlasName, sprite.Name)] = place;
            _generatedSpritesCache[(atlasName, sprite.Name)] = CopyAndCut(sprite, page, place);
        }
    }

    public Sprite? GetSpriteFromDynamicAtlas(string atlasName, string? spriteName)
    {
        if (string.IsNullOrEmpty(spriteName)) return null;
        if (!_spriteRects.ContainsKey((atlasName, spriteName))) Log.Warning($"Can not get {spriteName} from {atlasName}");
        return _generatedSpritesCache.GetValueOrDefault((atlasName, spriteName));
    }

    /// <summary>Points the active images on and below the node at the page's sprites of the same names.</summary>
    public void SetGameObjectAtlas(string atlasKey, Node node)
    {
        foreach (var image in node.AllInChildren<Image>())
        {
            image.Sprite = GetSpriteFromDynamicAtlas(atlasKey, image.Sprite?.Name) ?? image.Sprite;
        }
    }

    private static Vector2 PixelsOf(Sprite sprite) =>
        sprite.Texture == null ? sprite.Size : new Vector2(sprite.Region.Width, sprite.Region.Height);

    // Places count from the bottom of the page, and textures from the top.
    private static Sprite CopyAndCut(Sprite sprite, Texture page, Rect place)
    {
        var pixelsPerUnit = PixelsOf(sprite).X / sprite.Size.X;
        var region = SKRectI.Create((int)place.Min.X, page.Height - (int)place.Max.Y, (int)place.Width, (int)place.Height);
        using var source = sprite.ToTexture(pixelsPerUnit);
        page.CopyFrom(source, SKRectI.Create(0, source.Height - region.Height, region.Width, region.Height), region.Location);
        return new Sprite(page, SKRectI.Inflate(region, -1, -1), pixelsPerUnit) { Name = sprite.Name, Slice = sprite.Slice };
    }

    // The page is not disposed: a figure may still be showing sprites cut from it.
    private void AtlasDictionaryOnOnLeastRecentlyKeyRemoved(string atlasName, Texture page)
    {
        // Only the thirtieth page is beyond the capacity; one that goes to keep the bytes down is an old screen's.
        if (droppingForBytes) Log.Debug("dynamic atlas keeps its bytes down, remove " + atlasName);
        else Log.Warning("dynamic atlas beyond the capacity , remove " + atlasName);
        foreach (var key in _spriteRects.Keys.Where(key => key.Atlas == atlasName).ToList())
        {
            _spriteRects.Remove(key);
            _generatedSpritesCache.Remove(key);
        }
        texture2Ds.Remove(page);
        Revision++;
    }
}
