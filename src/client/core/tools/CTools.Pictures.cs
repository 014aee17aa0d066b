/*
 * Finds sprites by paths built from table data, and captures or copies textures. The three
 * experience ball lookups differ only in how they build the name; LoadExpball loads it, logs a
 * failure and hands the null on to the caller.
 */
using System.Collections;

// Pictures of items, of experience balls and of the screen.
public static partial class CTools
{
    /// <summary>
    /// A null sprite is assigned as well, so it replaces the earlier picture.
    /// </summary>
    public static void SetImage(Image? image, Sprite? sprite) => image?.Sprite = sprite;

    /// <summary>
    /// The icon name is appended directly to the folder, which must therefore bring its own closing
    /// separator.
    /// </summary>
    public static void GetItemSprite(Image? image, RowId itemId, string folder) =>
        SetImage(image, Zibbets.Load<Sprite>(folder + DataManager.Instance.GetItemIcon(itemId)));

    /// <summary>
    /// The numbers in the names do not follow the quality, so they cannot be computed from it.
    /// </summary>
    public static string GetItemQualityBGName(int quality) => quality switch
    {
        1 => "iconbg5",
        2 => "iconbg4",
        3 => "iconbg3",
        4 => "iconbg6",
        _ => "",
    };

    public static Sprite? GetExpballTagByTagId(RowId tagId)
    {
        var data = DataManager.Instance;
        return LoadExpball($"{data.GetTagSubType(tagId)}_{data.GetTagQuality(tagId)}", nameof(GetExpballTagByTagId));
    }

    public static Sprite? GetExpballTagByTypeAndQuality(RowId eventTypeId, int quality)
    {
        // An unknown event type leaves the theme empty, so quality 2 asks for "_2".
        var theme = DataManager.Instance.getJson<EventtypeJson>(eventTypeId)?.subtype;
        return LoadExpball($"{theme}_{quality}", nameof(GetExpballTagByTypeAndQuality));
    }

    public static Sprite? GetExpballDefalutTag() => LoadExpball("expBallBg", nameof(GetExpballDefalutTag));

    /// <summary>A routine that captures the screen at the end of the frame. The texture is the callback's to dispose.</summary>
    public static IEnumerator TakeScreenShotAsTexture2D(Action<Texture> onCaptured)
    {
        yield return Wait.EndOfFrame;
        onCaptured(Renderer.Screenshot(Viewport.Native));
    }

    /// <summary>A copy that outlives its source.</summary>
    public static Texture TextureToTexture2D(Texture source)
    {
        var copy = new Texture(source.Width, source.Height);
        copy.CopyFrom(source, new(0, 0, source.Width, source.Height), default);
        return copy;
    }

    /// <summary>
    /// The asker only names the calling method in the log.
    /// </summary>
    private static Sprite? LoadExpball(string name, string asker)
    {
        var path = Const.TagOfQuib_ICON_PATH + name;
        var sprite = Zibbets.Load<Sprite>(path);
        if (sprite == null) Log.Error($"{asker} error,path={path}");
        return sprite;
    }
}
