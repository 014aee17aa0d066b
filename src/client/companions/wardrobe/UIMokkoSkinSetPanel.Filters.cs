/*
 * Keeps the wardrobe's two filters, kind of part and theme, and the drop-down lists that set them.
 * InitFilters fills both lists; after that a tap stores the choice in _filterType or _filterTheme,
 * redraws the buttons and marks, rebuilds the item list and closes the drop. The field is set
 * first because UpdateFilterBtn and UpdateList both read the choice from it.
 */
namespace Game.Mokko;

// The two filter lists: by kind of part and by theme.
public sealed partial class UIMokkoSkinSetPanel
{
    [Bind] private Button filterBtn = null!;
    [Bind] private Image filterIcon = null!;
    [Bind] private Text filterTxt = null!;
    [Bind] private Node filterRoot = null!;
    [Bind] private Node Details = null!;
    [Bind] private Button filterCloseBtn = null!;
    [Bind] private MokkoEquipmentFilterItem[] MokkoEquipmentFilterItemArray = null!;
    [Bind] private Button filterBtn2 = null!;
    [Bind] private Image filterIcon2 = null!;
    [Bind] private Text filterTxt2 = null!;
    [Bind] private Node filterRoot2 = null!;
    [Bind] private Node themeContent = null!;
    [Bind] private Template filterItemTemplate = null!;
    [Bind] private Node Details2 = null!;
    [Bind] private Button filterCloseBtn2 = null!;

    private readonly List<MokkoEquipmentFilterItem> _filterThemeItems = [];
    private DecorationFilterType _filterType;
    private int _filterTheme;

    public DecorationFilterType FilterType => _filterType;

    public int FilterTheme => _filterTheme;

    /// <summary>
    /// Meant to run once per panel, since each call adds another set of theme items.
    /// </summary>
    private void InitFilters()
    {
        for (var i = 0; i < MokkoEquipmentFilterItemArray.Length; i++)
        {
            // The position in the array is the filter type, so the array has to follow the
            // numbering of DecorationFilterType.
            MokkoEquipmentFilterItemArray[i].SetData((DecorationFilterType)i, OnFilterBtnClick);
        }
        foreach (var type in DataManager.Instance.Config(Tuning.Decorations).valuegroup2)
        {
            // Moves the nodes and not the array, so index and type still agree. Each moved item
            // goes ahead of those moved before it, which leaves the last type in the config
            // foremost. Numbers outside the array are skipped.
            if (type >= 0 && type < MokkoEquipmentFilterItemArray.Length) MokkoEquipmentFilterItemArray[type].Node.MoveToFront();
        }

        var themes = DataManager.Instance.Tables.All<EventtypeJson>().Where(row => row.isactive != 0).Select(row => (int)row.id);
        // Theme 0 goes ahead of the active themes. It is also the value _filterTheme starts with,
        // so its item is the one marked at first.
        foreach (var theme in themes.Prepend(0))
        {
            var cell = filterItemTemplate.Instantiate<MokkoEquipmentFilterItem>(themeContent);
            cell.SetData(theme, OnFilterBtn2Click);
            _filterThemeItems.Add(cell);
        }
    }

    private void OnFilterDropClick() => ToggleDrop(filterRoot, Details, Details2);

    private void OnFilterDrop2Click() => ToggleDrop(filterRoot2, Details2, Details);

    private static void ToggleDrop(Node root, Node details, Node other)
    {
        // The node's own state decides between opening and closing, so there is no separate flag
        // to keep in step.
        if (root.Active)
        {
            FilterDrop.Close(root);
            return;
        }
        FilterDrop.Raise(details, other);
        FilterDrop.Open(root);
    }

    private static void CloseDrop(Node root) => FilterDrop.Close(root);

    private void OnFilterBtnClick(DecorationFilterType type)
    {
        // Picking the filter already set ends here, so the rows are not rebuilt for the same
        // result.
        if (type == _filterType) return;
        _filterType = type;
        UpdateFilterBtn();
        UpdateList(anim: true);
        CloseDrop(filterRoot);
    }

    private void OnFilterBtn2Click(int theme)
    {
        if (theme == _filterTheme) return;
        _filterTheme = theme;
        UpdateFilterBtn();
        UpdateList(anim: true);
        CloseDrop(filterRoot2);
    }

    public void UpdateFilterBtn()
    {
        // Only hides the item box; the selected id and cell are reset by CloseItemBox when
        // UpdateList runs.
        EquipInfo.Active = false;
        filterIcon.Sprite = Zibbets.Load<Sprite>(MokkoEquipmentFilterItem.TypeIcon + (int)_filterType);
        filterTxt.Value = MokkoEquipmentFilterItem.TypeName(_filterType);
        foreach (var cell in MokkoEquipmentFilterItemArray) cell.SetSelectState(cell.filterType == _filterType);
        filterIcon2.Sprite = Zibbets.Load<Sprite>(MokkoEquipmentFilterItem.ThemeIcon + _filterTheme);
        filterTxt2.Value = MokkoEquipmentFilterItem.ThemeName(_filterTheme);
        foreach (var cell in _filterThemeItems) cell.SetSelectState(cell.themeType == _filterTheme);
    }
}
