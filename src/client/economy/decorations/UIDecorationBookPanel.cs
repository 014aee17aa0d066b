/*
 * Runs the decoration book as two pages in one panel: a summary with a tile for each slot, and a
 * detail page with the decorations of one slot. OnInit wires the buttons and the row pool, and
 * OnOpen then shows the summary and reads the slot order into _orderCfg. Tiles and arrows all lead
 * to OpenCatalogue, which works by position in that order, not by slot number. The rows on show
 * are borrowed from the pool and go back before another slot is shown, on return to the summary
 * and when the panel closes.
 */
using Zarquet;
using System.Globalization;
using UI.UIDecoration;

namespace Game.Mokko;

/// <summary>
/// The catalogue of every decoration, by part slot: how many are collected, the book level that this reaches and its
/// bonus, and for each slot its decorations, owned, lost or still unknown.
/// </summary>
public sealed partial class UIDecorationBookPanel : UIPanel
{
    private const int Catalogues = 8;
    private const float TitleBarWidth = 368;
    private const int SlotNames = 2060;

    [Bind] private Button btn_close = null!;
    [Bind] private Button drawTabBtn = null!;
    [Bind] private Button JumpRedeemBtn = null!;
    [Bind] private Text lvlTxt = null!;
    [Bind] private Text collectedTxt = null!;
    [Bind] private Text progressTxt = null!;
    [Bind] private Image progressImg = null!;
    [Bind] private Text effectValueTxt = null!;
    [Bind] private DecorationBookCatalogItem[] SkinBookCatalogItemArray = null!;
    [Bind] private Node DetailRoot = null!;
    [Bind] private Image titleBgImg = null!;
    [Bind] private Text titleNameTxt = null!;
    [Bind] private Image titleProgressImg = null!;
    [Bind] private Text titleProgressTxt = null!;
    [Bind] private Node Content = null!;
    [Bind] private Template DecorationBookRowItem = null!;
    [Bind] private Button leftBtn = null!;
    [Bind] private Button rightBtn = null!;
    [Bind] private Button backBtn = null!;
    [Bind] private Button propertyBtn = null!;
    [Bind] private UIDecorationBookPropertyInfoSubPanel propertyInfo = null!;

    /// <summary>
    /// Holds the rows now out of the pool, in the order shown. Each row also receives this same
    /// list in InitData, so it must be cleared in place and not replaced.
    /// </summary>
    private readonly List<UIDecorationBookRowItem> rowItems = [];
    private ObjectPool<UIDecorationBookRowItem> rowPool = null!;
    /// <summary>
    /// The slot numbers in display order, read from the configuration at each OnOpen and empty
    /// before the first.
    /// </summary>
    private List<int> _orderCfg = [];
    /// <summary>
    /// The position in _orderCfg of the catalogue opened last, or -1 before any. Going back to the
    /// summary does not reset it, which is why OpenSlot also tests DetailRoot.
    /// </summary>
    private int _curIdx = -1;

    private static UserInfoModel Player => GameMokko.Interface.GetModel<UserInfoModel>();

    /// <summary>The slot whose decorations are shown, or 0 on the first page.</summary>
    public int OpenSlot => DetailRoot.Active && _curIdx >= 0 ? _orderCfg[_curIdx] : 0;

    public IReadOnlyList<UIDecorationBookRowItem> Rows => rowItems;

    public void OpenCatalogue(int index)
    {
        // The arrows pass _curIdx - 1 and _curIdx + 1 unchecked, so a step past either end stops
        // here and leaves the page as it is.
        if (index < 0 || index >= _orderCfg.Count) return;
        var slot = _orderCfg[index];
        _curIdx = index;
        leftBtn.Node.Active = index > 0;
        // The right arrow stops at the eighth catalogue or at the last slot, whichever comes
        // first: with 10 slots it is last shown at index 6, with 5 slots at index 3.
        rightBtn.Node.Active = index < Math.Min(Catalogues, _orderCfg.Count) - 1;
        DetailRoot.Active = true;

        var slotName = ((ModuleType)slot).ToString();
        titleBgImg.Sprite = Zibbets.Load<Sprite>("BookTitleBg_" + slotName);
        titleNameTxt.Value = (SlotNames + slot).ToLanguage();
        var listed = DecorationBookRules.Listed(slot);
        var owned = DecorationBookRules.OwnedIn(slot, Player.ModulesDict);
        titleProgressTxt.Value = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", owned, listed.Count);
        // An empty slot would divide by zero, so its bar gets width 0. With 3 of 12 owned the
        // width is 0.25 * 368 = 92.
        titleProgressImg.Node.Width = (listed.Count == 0 ? 0 : owned / (float)listed.Count) * TitleBarWidth;

        // The rows of the previous slot go back first, so the loop below can take them again from
        // the pool.
        ReturnRows();
        foreach (var ids in DecorationBookRules.Rows(listed, UIDecorationBookRowItem.PerRow))
        {
            var row = rowPool.Get();
            // The row gets the list before it is added itself, so during InitData the list holds
            // only the rows above it.
            row.InitData(ids, rowItems);
            rowItems.Add(row);
        }
        Layout.Rebuild(Content);
    }

    protected override void OnInit(IUIData? uiData)
    {
        // The three functions create a row, prepare one that is taken out, and put away one that
        // is returned.
        rowPool = new ObjectPool<UIDecorationBookRowItem>(
            () => DecorationBookRowItem.Instantiate<UIDecorationBookRowItem>(Content),
            row =>
            {
                row.Node.Active = true;
                // A reused row still has its old place among its siblings. Moving it to the end
                // makes the display order follow the order of Get calls.
                row.Node.SiblingIndex = int.MaxValue;
            },
            row =>
            {
                // The row is closed before it is hidden, so it holds nothing of its old cells
                // while it waits in the pool.
                row.OnClose();
                row.Node.Active = false;
            });
        btn_close.Clicked += () =>
        {
            Bus.Send(Const.UPDATE_PLAYERINFO_RED);
            CloseSelf();
        };
        JumpRedeemBtn.Clicked += () => DecorationDoors.Switch<UIDecorationBookRedeemPanel>(this);
        drawTabBtn.Clicked += () => DecorationDoors.Switch<UIDecorationDrawShopPanel>(this, new UIDecorationDrawShopData());
        leftBtn.Clicked += () => OpenCatalogue(_curIdx - 1);
        rightBtn.Clicked += () => OpenCatalogue(_curIdx + 1);
        backBtn.Clicked += CloseCatalogue;
        propertyInfo.Init();
        propertyBtn.Clicked += propertyInfo.Open;
        this.Listen(Const.WEBSOCKET_REFRESH_MODULES, OnModulesChanged);
    }

    protected override void OnOpen(IUIData? uiData)
    {
        // Each opening starts on the summary, whatever page was open before.
        DetailRoot.Active = false;
        leftBtn.Node.Active = rightBtn.Node.Active = false;
        ShowSummary();
        // The tiles below and OpenCatalogue both index this list, so it must be filled before
        // either is used.
        _orderCfg = [.. DataManager.Instance.Config(Tuning.Decorations).valuegroup2];
        for (var i = 0; i < SkinBookCatalogItemArray.Length; i++)
        {
            var tile = SkinBookCatalogItemArray[i];
            tile.Node.Active = i < _orderCfg.Count;
            // The click handler runs after the loop has ended. It needs a copy of its own, as all
            // handlers would otherwise share the final value of i.
            var index = i;
            if (i < _orderCfg.Count) tile.SetData(_orderCfg[i], () => OpenCatalogue(index));
        }
    }

    // The rows' figures go back to the pool with the panel.
    protected override void OnClose()
    {
        ReturnRows();
        // Groups are found by search because the panel keeps no list of them; those not active in
        // the scene are passed over.
        foreach (var group in Node.AllInChildren<UIDecorationBookGroupItem>().Where(group => group.Node.ActiveInScene)) group.OnClose();
    }

    private void ShowSummary()
    {
        var rows = DataManager.Instance.Tables.All<ModulesCollectJson>().ToList();
        var collected = DecorationBookRules.CollectedCount(Player.Modules);
        // The row can be null, in which case the bonus below is shown for 0.
        var (level, row) = DecorationBookRules.BookLevel(collected, rows);
        collectedTxt.Value = DecorationTexts.Collected.ToLanguage(collected);
        lvlTxt.Value = DecorationTexts.BookLevel.ToLanguage() + string.Format(CultureInfo.InvariantCulture, "<size=40><b>{0}</b></size>", level);
        var (done, span) = DecorationBookRules.Progress(collected, rows);
        progressTxt.Value = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", done, span);
        // The full width is that of the bar's parent, so the bar follows the layout and not a
        // constant.
        progressImg.Node.Width = progressImg.Node.Parent!.Width * DecorationBookRules.Share(done, span);
        effectValueTxt.Value = DecorationBookRules.BonusText(row?.eventtimevalue ?? 0);
    }

    private void CloseCatalogue()
    {
        ReturnRows();
        DetailRoot.Active = false;
        leftBtn.Node.Active = rightBtn.Node.Active = false;
        // Runs the opening again so that the totals and tiles show what changed while the
        // catalogue was open.
        OnOpen(null);
    }

    // A change of the parts, as after bringing one back, shows in the totals and the slot tiles; the open rows keep their
    // cells, which the row itself fills again after a bring-back.
    private void OnModulesChanged()
    {
        ShowSummary();
        // The shorter of the two lengths is the limit: tiles beyond the slots are hidden, and
        // slots beyond the tiles have none to fill.
        for (var i = 0; i < Math.Min(SkinBookCatalogItemArray.Length, _orderCfg.Count); i++)
        {
            var index = i;
            SkinBookCatalogItemArray[i].SetData(_orderCfg[i], () => OpenCatalogue(index));
        }
    }

    private void ReturnRows()
    {
        // Release also closes and hides the row through the pool's return function.
        foreach (var row in rowItems) rowPool.Release(row);
        // Clearing the list keeps a row from being released twice, as CloseCatalogue and OnClose
        // may both come here.
        rowItems.Clear();
    }
}
