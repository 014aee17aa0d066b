namespace Game.Mokko;

/// <summary>One choice of a filter list: a kind of part, or a theme.</summary>
public sealed class MokkoEquipmentFilterItem : Component
{
    public const string TypeIcon = "EquipmentTypeRed_";
    public const string ThemeIcon = "EquipmentTheme_";

    // The slots' names follow this id in slot order, the suits' last.
    private const int SlotNames = 2060;

    [Bind] private Button btn = null!;
    [Bind] private Image icon = null!;
    [Bind] private Text txt = null!;
    [Bind] private Node selectedBg = null!;
    [Bind] private Node bg = null!;

    public DecorationFilterType filterType { get; private set; }

    public int themeType { get; private set; }

    public void SetData(DecorationFilterType type, Action<DecorationFilterType> onClick)
    {
        filterType = type;
        icon.Sprite = Zibbets.Load<Sprite>(TypeIcon + (int)type);
        txt.Value = TypeName(type);
        btn.Clicked += () => onClick(filterType);
        SetSelectState(false);
    }

    public void SetData(int theme, Action<int> onClick)
    {
        themeType = theme;
        icon.Sprite = Zibbets.Load<Sprite>(ThemeIcon + theme);
        txt.Value = ThemeName(theme);
        btn.Clicked += () => onClick(themeType);
        SetSelectState(false);
    }

    public void SetSelectState(bool selected)
    {
        selectedBg.Active = selected;
        bg.Active = !selected;
    }

    public static string TypeName(DecorationFilterType type) =>
        (type == DecorationFilterType.All ? Texts.AllFilter : SlotNames + (int)type).ToLanguage();

    /// <summary>The name of a theme filter: theme 0 passes every item, so it is called "all".</summary>
    public static string ThemeName(int theme) => theme == 0 ? Texts.AllFilter.ToLanguage() : ItemThemeName(theme);

    /// <summary>The name of an item's theme; nothing for an item of no theme, whose 0 is not the table's row 0.</summary>
    public static string ItemThemeName(int theme) =>
        theme == 0 ? "" : (DataManager.Instance.getJson<EventtypeJson>(theme)?.name ?? 0).ToLanguage();
}
