/*
 * Builds and runs the type and theme drop-downs that narrow the dismantle list. InitFilters wires
 * the buttons and creates one cell per choice; a tap on a cell stores the choice in _filterType or
 * _filterTheme, then refreshes the buttons and the list and closes the menu. The two fields are
 * the only record of the choice, and UpdateFilterBtn derives all icons, names and selection marks
 * from them.
 */
namespace Game.Mokko;

// The dismantle list's two filters. Another choice drops what was picked by hand.
public sealed partial class UIBatchDismantlePanel
{
    /// <summary>
    /// Covers the values 0 to 8, All to Tail, so Suit (9) gets no cell.
    /// </summary>
    private const int TypeCells = 9;

    [Bind] private Node themeFilter = null!;
    [Bind] private Button themeFilterBtn = null!;
    [Bind] private Image themeFilterIcon = null!;
    [Bind] private Text themeFilterTxt = null!;
    [Bind] private Node themeFilterMenu = null!;
    [Bind] private Button themeFilterCloseBtn = null!;
    [Bind] private Node themeFilterContent = null!;
    [Bind] private Node typeFilter = null!;
    [Bind] private Button typeFilterBtn = null!;
    [Bind] private Image typeFilterIcon = null!;
    [Bind] private Text typeFilterTxt = null!;
    [Bind] private Node typeFilterMenu = null!;
    [Bind] private Button typeFilterCloseBtn = null!;
    [Bind] private Node typeFilterContent = null!;
    [Bind] private Template filterItemTemplate = null!;

    /// <summary>
    /// Kept apart from the type cells because a cell stores only the value it was given: a theme
    /// cell's filterType stays at All and would match wrongly.
    /// </summary>
    private readonly List<MokkoEquipmentFilterItem> _filterThemeItems = [];
    private readonly List<MokkoEquipmentFilterItem> _filterTypeItems = [];
    private DecorationFilterType _filterType;
    private int _filterTheme;

    /// <summary>
    /// Meant to run once, since a second run would add the handlers and cells again. New cells
    /// start unselected, so UpdateFilterBtn has to run before the current choice is marked.
    /// </summary>
    private void InitFilters()
    {
        typeFilterBtn.Clicked += OnTypeFilterClick;
        themeFilterBtn.Clicked += OnThemeFilterClick;
        typeFilterCloseBtn.Clicked += CloseTypeFilterPanel;
        themeFilterCloseBtn.Clicked += CloseThemeFilterPanel;

        var themes = DataManager.Instance.Tables.All<EventtypeJson>().Where(row => row.isactive != 0).Select(row => (int)row.id);
        // Theme 0 has no active row behind it here; it is put in front as the "all" choice.
        foreach (var theme in themes.Prepend(0))
        {
            var cell = filterItemTemplate.Instantiate<MokkoEquipmentFilterItem>(themeFilterContent);
            cell.SetData(theme, OnThemeFilterClick);
            _filterThemeItems.Add(cell);
        }
        for (var type = 0; type < TypeCells; type++)
        {
            var cell = filterItemTemplate.Instantiate<MokkoEquipmentFilterItem>(typeFilterContent);
            cell.SetData((DecorationFilterType)type, OnTypeFilterClick);
            _filterTypeItems.Add(cell);
        }
        // Only the nodes move. _filterTypeItems keeps its order, so an index still equals the
        // type's number on each turn of the loop.
        foreach (var type in DataManager.Instance.Config(Tuning.Decorations).valuegroup2)
        {
            // Configured numbers without a cell are skipped; 9, for example, would index past the
            // nine cells.
            if (type >= 0 && type < _filterTypeItems.Count) _filterTypeItems[type].Node.MoveToFront();
        }
    }

    private void OnTypeFilterClick()
    {
        // The menu stays active until its closing tween ends, so a tap during those 0.18 seconds
        // restarts the close.
        if (typeFilterMenu.Active)
        {
            CloseTypeFilterPanel();
            return;
        }
        FilterDrop.Raise(typeFilter, themeFilter);
        FilterDrop.Open(typeFilterMenu);
    }

    private void OnThemeFilterClick()
    {
        if (themeFilterMenu.Active)
        {
            CloseThemeFilterPanel();
            return;
        }
        FilterDrop.Raise(themeFilter, typeFilter);
        FilterDrop.Open(themeFilterMenu);
    }

    private void OnTypeFilterClick(DecorationFilterType type)
    {
        // Choosing the current type again returns early, so the list isn't rebuilt.
        if (type == _filterType) return;
        _filterType = type;
        UpdateFilterBtn();
        UpdateList();
        CloseTypeFilterPanel();
    }

    private void OnThemeFilterClick(int theme)
    {
        if (theme == _filterTheme) return;
        // Stored before the refresh, because UpdateFilterBtn reads the field, not the argument.
        _filterTheme = theme;
        UpdateFilterBtn();
        UpdateList();
        CloseThemeFilterPanel();
    }

    private void CloseTypeFilterPanel() => FilterDrop.Close(typeFilterMenu);

    private void CloseThemeFilterPanel() => FilterDrop.Close(themeFilterMenu);

    public void UpdateFilterBtn()
    {
        typeFilterIcon.Sprite = Zibbets.Load<Sprite>(MokkoEquipmentFilterItem.TypeIcon + (int)_filterType);
        typeFilterTxt.Value = MokkoEquipmentFilterItem.TypeName(_filterType);
        foreach (var cell in _filterTypeItems) cell.SetSelectState(cell.filterType == _filterType);
        themeFilterIcon.Sprite = Zibbets.Load<Sprite>(MokkoEquipmentFilterItem.ThemeIcon + _filterTheme);
        themeFilterTxt.Value = MokkoEquipmentFilterItem.ThemeName(_filterTheme);
        foreach (var cell in _filterThemeItems) cell.SetSelectState(cell.themeType == _filterTheme);
    }
}
