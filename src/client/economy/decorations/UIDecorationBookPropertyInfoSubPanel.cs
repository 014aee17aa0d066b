/*
 * Adds up the properties of the owned decorations and shows one row for each pair of property kind
 * and theme. The book panel calls Init once to wire the close button; each Open then computes
 * everything afresh from the player's modules. Rows fill infoItems from the front, kind by kind,
 * and those left over are hidden.
 */
using Game.Mokko;
using Message;

namespace UI.UIDecoration;

/// <summary>What all owned decorations add up to, for each property kind and theme. It opens over the book.</summary>
public sealed class UIDecorationBookPropertyInfoSubPanel : Component
{
    /// <summary>
    /// Marks the theme that has no lookup in the event table: it passes the filter in Open
    /// unchecked and takes its name from DecorationTexts.
    /// </summary>
    private const int OwnTheme = 99;

    /// <summary>
    /// Kind is matched against value6 of an item, and the format adds the unit to the sum. The
    /// order here is the order on screen.
    /// </summary>
    private static readonly (int Kind, int Description, string Format)[] Kinds =
    [
        (14, DecorationTexts.TimeProperty, "{0}s"),
        (15, DecorationTexts.ShareProperty, "{0}%"),
    ];

    /// <summary>
    /// Matched against value7 of an item. Two kinds by four themes need up to 8 rows.
    /// </summary>
    private static readonly int[] Themes = [OwnTheme, 7, 8, 12];

    [Bind] private UIDecorationBookPropertyInfoItem[] infoItems = null!;
    [Bind] private Text Title = null!;
    [Bind] private Text Desc = null!;
    [Bind] private Node None = null!;
    [Bind] private Button CloseBtn = null!;

    /// <summary>
    /// Each call adds another handler, so this belongs in one-time setup and not in Open.
    /// </summary>
    public void Init() => CloseBtn.Clicked += Close;

    public void Open()
    {
        Node.Active = true;
        Title.Value = DecorationTexts.PropertiesTitle.ToLanguage();
        Desc.Value = DecorationTexts.PropertiesDesc.ToLanguage();
        // Only unlocked parts count, so a lost one adds nothing. OfType drops the nulls of parts
        // that have no item row.
        var owned = GameMokko.Interface.GetModel<UserInfoModel>().Modules
            .Where(part => part.Status == ModuleStatus.Unlocked)
            .Select(part => DataManager.Instance.getJson<ItemJson>(part.ModuleId))
            .OfType<ItemJson>()
            .ToList();

        // A theme that the tables do not have is left out.
        var themes = Themes.Where(theme => theme == OwnTheme || DataManager.Instance.Tables.Find<EventtypeJson>(theme) != null).ToList();
        var row = 0;
        var any = false;
        foreach (var (kind, description, format) in Kinds)
        {
            foreach (var theme in themes)
            {
                // Leaves the inner loop only. The next kind meets the same test at once, so no row
                // is written past the array.
                if (row >= infoItems.Length) break;
                var sum = Sum(owned, kind, theme);
                // Tests each sum on its own, so +5 in one row and -5 in another still count as
                // something to show.
                any |= sum != 0;
                var text = description.ToLanguage(ThemeName(theme));
                infoItems[row].Node.Active = true;
                // The text gets the absolute value and the item gets the signed sum, from which it
                // picks the symbol.
                infoItems[row++].SetInfo(text, string.Format(System.Globalization.CultureInfo.InvariantCulture, format, Math.Abs(sum)), sum);
            }
        }
        for (; row < infoItems.Length; row++) infoItems[row].Node.Active = false;
        // Rows of zeros alone would say nothing; the words say that no decoration adds a power yet.
        None.Active = !any;
    }

    public void Close() => Node.Active = false;

    /// <summary>
    /// Two items of kind 14 and theme 99 with values 3 and 2 give 5; no match gives 0.
    /// </summary>
    public static int Sum(IEnumerable<ItemJson> owned, int kind, int theme) =>
        owned.Where(item => item.value6 == kind && item.value7 == theme).Sum(item => item.value);

    private static string ThemeName(int theme) => theme == OwnTheme
        ? DecorationTexts.OwnTheme.ToLanguage()
        : (DataManager.Instance.Tables.Find<EventtypeJson>(theme)?.name ?? 0).ToLanguage();
}
