namespace GameLogic.Utils;

public sealed partial class ItemGameObjectGenerator
{
    private const string ItemSpritePath = SpriteFolders.Items;
    private const string ItemQualityPath = "CommonIcon_";

    // Misses are kept too, so that each is reported once.
    private readonly Dictionary<string, Sprite?> _spritesGallery = [];

    /// <summary>The picture that an <see cref="ItemJson.icon"/> names.</summary>
    public Sprite? GetSprite(string key) => LoadSprite(ItemSpritePath + key);

    /// <summary>The tile that an item of this quality lies on.</summary>
    public Sprite? GetQualityBorderSprite(int quality) => LoadSprite(ItemQualityPath + quality switch
    {
        2 => "common_quality_blue",
        3 => "common_quality_purple",
        4 => "common_quality_gold",
        _ => "common_quality_green",
    });

    /// <summary>A tab in the quality's colour, for the corner of a tile.</summary>
    public Sprite? GetCornerSprite(int quality) => LoadSprite(ItemQualityPath + quality switch
    {
        3 => "Interface_itembag_iconbg3_1",
        4 => "Interface_itembag_iconbg6_1",
        _ => "Interface_itembag_iconbg4_1",
    });

    private Sprite? LoadSprite(string path)
    {
        if (_spritesGallery.TryGetValue(path, out var sprite)) return sprite;
        sprite = Zibbets.Load<Sprite>(path);
        if (sprite == null) Log.Warning($"sprite {path} not found!");
        return _spritesGallery[path] = sprite;
    }
}
