/*
 * Lets the player tick spare parts and dismantle them in one request. Each opening loads the
 * candidates into _allModules, the filters narrow them to _showingModules, and _selectedItems
 * holds what will be sent. The list view pulls its rows from this panel as its source, and taps on
 * cells come back through Toggle. UpdateList derives the last two lists, the totals and the rows,
 * so it has to run after the candidates or the filters change.
 */
using GameLogic.Utils;
using Zarquet;

namespace Game.Mokko;

/// <summary>Dismantles many spare parts at once. It starts with every part of the lowest quality chosen.</summary>
public sealed partial class UIBatchDismantlePanel : UIPanel, IListSource
{
    private const int LowestQuality = 1;

    [Bind] private Button btn_confirm = null!;
    [Bind] private Button closeBtn = null!;
    [Bind] private Text desc = null!;
    [Bind] private Text price = null!;
    [Bind] private ListView scroller = null!;
    [Bind] private Template BatchDismantleItemRow = null!;
    [Bind] private Node emptyNote = null!;

    private readonly List<uint> _selectedItems = [];
    private UserInfoModel _model = null!;
    private List<uint> _allModules = [];
    private List<uint> _showingModules = [];

    public IReadOnlyList<uint> SelectedItems => _selectedItems;

    public IReadOnlyList<uint> ShowingModules => _showingModules;

    protected override void OnInit(IUIData? uiData)
    {
        closeBtn.Clicked += CloseSelf;
        btn_confirm.Clicked += OnConfirmBtnClick;
        InitFilters();
        UpdateFilterBtn();
        scroller.Source = this;
        _model = GameMokko.Interface.GetModel<UserInfoModel>();
    }

    protected override void OnOpen(IUIData? uiData)
    {
        _selectedItems.Clear();
        _allModules = GetSkinItems();
        UpdateList();
        UpdateDescAndPrice();
    }

    protected override void OnClose() { }

    public List<uint> GetSkinItems() => WardrobeRules.DismantleCandidates(_model.Modules, _model.GetCurrentPlayingMokkoInfo());

    public List<uint> GetFilterItems(DecorationFilterType type, int theme) =>
        [.. _allModules.Where(id => WardrobeRules.PassesDismantleType(id, type) && WardrobeRules.PassesTheme(id, theme))];

    /// <summary>
    /// The order matters: the selection is made from the new _showingModules, and the rows reload
    /// last because each cell reads its tick from _selectedItems. Ticks set by hand are lost here,
    /// since the selection starts over.
    /// </summary>
    public void UpdateList()
    {
        _showingModules = GetFilterItems(_filterType, _filterTheme);
        SelectLowQualityItems();
        UpdateDescAndPrice();
        emptyNote.Active = _showingModules.Count == 0;
        scroller.Reload();
    }

    public void SelectLowQualityItems()
    {
        _selectedItems.Clear();
        // An id with no item row gives a null quality, which is not equal to 1, so it stays
        // unticked.
        _selectedItems.AddRange(_showingModules.Where(id => DataManager.Instance.getJson<ItemJson>(id)?.quality == LowestQuality));
    }

    public void UpdateDescAndPrice()
    {
        desc.Value = Texts.DismantleCount.ToLanguage(_selectedItems.Count);
        price.Value = DismantleYield.Text(DismantleYield.Of(_selectedItems));
        price.Node.Parent!.Active = btn_confirm.Interactable = _selectedItems.Count > 0;
    }

    /// <summary>
    /// Counts rows, not parts; the index given to GetCellView is a row number too.
    /// </summary>
    public int GetNumberOfCells() => WardrobeRules.RowCount(_showingModules.Count);

    int IListSource.CountCells(ListView list) => GetNumberOfCells();

    float IListSource.CellSize(ListView list, int index) => GetCellViewSize();

    Node IListSource.GetCellView(ListView list, int index) => GetCellView(index).Node;

    public float GetCellViewSize() => scroller.SizeOf(BatchDismantleItemRow);

    public ListContainer GetCellView(int index)
    {
        var row = scroller.Take<ListContainer>(BatchDismantleItemRow);
        row.SetData<BatchDismantleItem, uint>(WardrobeRules.Row(_showingModules, index), SetBatchDismantleItem);
        return row;
    }

    private void SetBatchDismantleItem(int position, BatchDismantleItem cell, uint itemId)
    {
        cell.SetData(itemId, () => Toggle(cell, itemId));
        cell.Selected = _selectedItems.Contains(itemId);
    }

    private void Toggle(BatchDismantleItem cell, uint itemId)
    {
        // Remove returns true when the part was ticked, so a ticked part ends up unticked, and an
        // unticked one is added on the next line.
        cell.Selected = !_selectedItems.Remove(itemId);
        if (cell.Selected) _selectedItems.Add(itemId);
        UpdateDescAndPrice();
    }

    /// <summary>
    /// Sends a copy, so ticks changed while the request runs don't alter what was asked for. If it
    /// fails, the panel stays open with its selection.
    /// </summary>
    private void OnConfirmBtnClick() => _model.DismantleModule([.. _selectedItems], done =>
    {
        if (!done) return;
        CloseSelf();
        UIKit.GetPanel<UIMokkoSkinSetPanel>()?.UpdateList(anim: false);
    }).Holding(btn_confirm).For(this);
}
