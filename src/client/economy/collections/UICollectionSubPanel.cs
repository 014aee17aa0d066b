/*
 * Shows one category of the current season at a time and lets the player step to its neighbours.
 * OnInit fetches the player's model, which the other methods need; OnOpen and the arrows then go
 * through Refresh, which closes the info box and redraws track, rows, arrows and title for the new
 * CatalogID. Rows are recycled through a pool instead of being destroyed. While the panel is open,
 * a trading event reopens the info box with new values.
 */
using Game.Mokko;
using Zarquet;

namespace UI.UICollection;

/// <summary>
/// One category of the season: its items in rows of three, an info box under the tapped item, and the category's
/// reward track. The arrows step through the season's categories.
/// </summary>
public sealed partial class UICollectionSubPanel : UIPanel<UICollectionSubPanel.PanelData>
{
    private const int Columns = 3;

    [Bind] private Button btn_close = null!;
    [Bind] private Text categoryTxt = null!;
    [Bind] private Button rightBtn = null!;
    [Bind] private Button leftBtn = null!;
    [Bind] private ScrollView scroll = null!;
    [Bind] private Template CollectionRow = null!;

    /// <summary>
    /// Rows out of use, inactive but still children of Content. A row is either here or in
    /// _curRowItems, not in both.
    /// </summary>
    private readonly Stack<UICollectionRowItem> _objPool = [];
    private readonly List<UICollectionRowItem> _curRowItems = [];
    private UserInfoModel _model = null!;

    public int CatalogID { get; private set; }

    public IReadOnlyList<UICollectionRowItem> Rows => _curRowItems;

    /// <summary>The column of rows and the info box.</summary>
    private Node Content => scroll.Content;

    private SeasonJson? Season => DataManager.Instance.getJson<SeasonJson>(_model.CollectionSeasonID);

    protected override void OnInit(IUIData? uiData)
    {
        _model = GameMokko.Interface.GetModel<UserInfoModel>();
        btn_close.Clicked += CloseSelf;
        leftBtn.Clicked += () => Step(-1);
        rightBtn.Clicked += () => Step(1);
        InitInfo();
    }

    protected override void OnOpen(IUIData? uiData)
    {
        Refresh(Data.CatalogID);
        // Dropping any earlier registration first means that a second open without a close between
        // does not leave two.
        this.StopListening(Const.OnCollectionTrading);
        this.Listen(Const.OnCollectionTrading, ReopenInfo);
    }

    protected override void OnClose() => this.StopListening(Const.OnCollectionTrading);

    private void Step(int by)
    {
        var categories = Season?.collecttype ?? [];
        var next = categories.IndexOf(CatalogID) + by;
        // With categories [0, 4, 7], stepping back from 4 gives index 0 and stepping on from 7
        // gives 3; both are ignored. An unknown category has index -1, from which neither step
        // reaches 1.
        if (next >= 1 && next < categories.Count) Refresh(categories[next]);
    }

    private void Refresh(int category)
    {
        CatalogID = category;
        // The open box refers to a cell and position of the old rows, so it is reset before they
        // are refilled.
        HideInfo();
        RedrawTrack();
        RedrawRows();
        var categories = Season?.collecttype ?? [];
        var index = categories.IndexOf(category);

        // Entry 0 is the season as a whole, not a category.
        leftBtn.Node.Active = index > 1;
        rightBtn.Node.Active = index >= 0 && index < categories.Count - 1;
        categoryTxt.Value = DataManager.Instance.getJson<EventtypeJson>(category)?.name.ToLanguage() ?? "";
    }

    private void RedrawRows()
    {
        foreach (var row in _curRowItems)
        {
            row.Node.Active = false;
            _objPool.Push(row);
        }

        _curRowItems.Clear();
        var ids = ItemsOf((uint)CatalogID, _model.CollectionSeasonID);
        // Rounds up to whole rows: 7 ids give rows 0, 1 and 2, the last with a single item, and no
        // ids give no rows.
        for (var row = 0; row * Columns < ids.Count; row++)
        {
            var cell = TakeRow();
            cell.SetData(row, [.. ids.Skip(row * Columns).Take(Columns)], OnItemClick);
            _curRowItems.Add(cell);
        }
    }

    /// <summary>The category's items of the season, in table order.</summary>
    public static List<uint> ItemsOf(uint category, uint season) =>
        [.. DataManager.Instance.Tables.All<ItemJson>()
            .Where(item => item.type == ItemKinds.Collection && item.value == category && item.value5 == season)
            .Select(item => item.id)];

    private UICollectionRowItem TakeRow()
    {
        var row = _objPool.TryPop(out var kept) ? kept : CollectionRow.Instantiate<UICollectionRowItem>(Content);
        row.Node.Active = true;
        // A pooled row may return with its icons at another scale, so they are set back before it
        // is shown.
        foreach (var item in row.Items) item.Icon.Node.Scale = Vector2.One;
        // The pool hands back the last row put in first, and a kept row still has its old place
        // among the siblings. Moving each one as it is taken makes the order on screen follow the
        // order of these calls.
        row.Node.MoveToFront();
        return row;
    }

    public sealed class PanelData : UIPanelData
    {
        public int CatalogID;
    }
}
