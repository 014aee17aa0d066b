/*
 * Builds the rich-text strings for an item's name, property and theme effect. The public methods
 * differ in colour, prefix and header, and share ThemeHeader and ThemeBody for the theme text.
 * Whether a theme effect counts as active comes from IsThemeActive, which compares the worn items
 * with the item's valuegroup2. Nothing is stored between calls; item rows are looked up each time.
 */
namespace Game.Mokko;

// The wording of items' names, properties and theme effects, for every screen that shows them.
public sealed partial class UIPropertyPanel
{
    private const string ActiveColor = "#4DB581";
    private const string InactiveColor = "#A7A3A3";
    private const string RowColor = "#A04658";
    private const int AnyTheme = -1;

    public static string AddColorToStr(string color, string text) => $"<color={color}>{text}</color>";

    /// <summary>The name in the colour of the item's quality.</summary>
    public static string GetName(RowId itemId)
    {
        var item = Item(itemId);
        // Any quality outside 2 to 4 takes the last colour.
        var color = item.quality switch
        {
            2 => "#559de6",
            3 => "#906bd0",
            4 => "#ff7937",
            _ => "#5fd589",
        };
        return AddColorToStr(color, item.name.ToLanguage());
    }

    public static bool IsHasTheme(RowId itemId) => DataManager.Instance.GetLanguageTextOnly(Item(itemId).theme) != null;

    /// <summary>Whether enough of the worn items are of the theme that the item's effect asks for.</summary>
    public static bool IsThemeActive(IReadOnlyCollection<uint>? wornIds, RowId itemId)
    {
        // With nothing worn no theme is active, not even one open to any theme.
        if (wornIds is not { Count: > 0 }) return false;
        // valuegroup2 holds a theme and a count: 7 and 3 ask for three worn items whose value7 is
        // 7. A theme of -1, or fewer than two values, asks for nothing more, so any worn item is
        // enough.
        return Item(itemId).valuegroup2 is not [var theme and not AnyTheme, var needed, ..]
            || wornIds.Count(worn => Item(worn).value7 == theme) >= needed;
    }

    public static string GetPropDescNoColor(RowId itemId, bool needPre) =>
        (needPre ? Texts.PropertyPrefix.ToLanguage() : "") + Item(itemId).propdes.ToLanguage();

    public static string GetPropDes(RowId itemId, bool needPre, bool needColor) =>
        needColor ? AddColorToStr(ActiveColor, GetPropDescNoColor(itemId, needPre)) : GetPropDescNoColor(itemId, needPre);

    /// <summary>
    /// Only the body is plain; the header still takes headerColor when one is given.
    /// </summary>
    public static string GetThemeDescNoColor(RowId itemId, bool needPre, bool needHeader, string headerColor = "") =>
        IsHasTheme(itemId) ? ThemeHeader(needHeader, headerColor) + ThemeBody(itemId, needPre) : "";

    /// <summary>The theme effect in green; in grey when <paramref name="careAboutActive"/> and too little is worn.</summary>
    public static string GetThemeDesc(
        IReadOnlyCollection<uint>? wornIds, RowId itemId, bool careAboutActive, bool needPre, bool needHeader,
        string headerColor = "")
    {
        // Returning early keeps a header from standing alone above an empty effect.
        if (!IsHasTheme(itemId)) return "";
        var color = careAboutActive && !IsThemeActive(wornIds, itemId) ? InactiveColor : ActiveColor;
        return ThemeHeader(needHeader, headerColor) + AddColorToStr(color, ThemeBody(itemId, needPre));
    }

    public static string GetPropDesOtherColor(RowId itemId) =>
        AddColorToStr(RowColor, GetPropDescNoColor(itemId, needPre: false));

    /// <summary>
    /// Unlike GetThemeDesc, this greys an inactive effect without being asked, and adds neither
    /// prefix nor header.
    /// </summary>
    public static string GetThemeDescOtherColor(IReadOnlyCollection<uint>? wornIds, RowId itemId) => IsHasTheme(itemId)
        ? AddColorToStr(IsThemeActive(wornIds, itemId) ? RowColor : InactiveColor, ThemeBody(itemId, needPre: false))
        : "";

    /// <summary>
    /// An unknown id yields a blank row instead of null, so callers read its members without a
    /// check.
    /// </summary>
    private static ItemJson Item(RowId id) => DataManager.Instance.getJson<ItemJson>(id) ?? new();

    private static string ThemeHeader(bool needed, string color)
    {
        if (!needed) return "";
        var header = Texts.ThemeHeader.ToLanguage();
        // The line break belongs to the header, so the effect starts on its own line only when a
        // header is shown.
        return (color.Length > 0 ? AddColorToStr(color, header) : header) + "\n";
    }

    private static string ThemeBody(RowId itemId, bool needPre)
    {
        var item = Item(itemId);
        // The prefix is given the same needed count that IsThemeActive tests, 3 in the example of
        // 7 and 3.
        return (needPre ? Texts.ThemePrefix.ToLanguage(item.valuegroup2.TryGet(1)) : "") + item.theme.ToLanguage();
    }
}
