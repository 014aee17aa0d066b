/*
 * Runs the recycling page and acts as the source of its paged ball list. OnInit wires the controls
 * and fetches the draw model, OnOpen sets the texts, and OnShow calls Refresh, which rebuilds the
 * list, selection, counters and dots from the start. Refresh also runs when a new item arrives and
 * in the middle of the Celebrate routine after a recycle. The list asks CountCells, CellSize and
 * GetCellView for its content, so _sortedExpBallInfos has to be set before it is reloaded.
 */
using UI.UIDecoration;
using Zarquet;

namespace Game.Mokko;

/// <summary>
/// Turns experience balls into charge for free decoration draws. It shows the day's bonuses and the draw's charge, and the
/// balls by pages of eight; until the player can hold balls the list is empty and the page says so.
/// </summary>
public sealed partial class UIRecycleQuibPanel : UIPanel, IListSource
{
    /// <summary>
    /// Preference key under which OnConfirmRecycle stores the day of the year when the player asks
    /// not to be shown the question again that day.
    /// </summary>
    public const string TODAY_NOT_SHOW_KEY = "DECORATION_TODAY_NOT_SHOW";

    private const int BallsPerPage = 8;
    private const float PageHeight = 750;

    [Bind] private Button btnClose = null!;
    [Bind] private Button btnRecycle = null!;
    [Bind] private Button gemButton = null!;
    [Bind] private Button closeTagBtn = null!;
    [Bind] private Button PropBtn = null!;
    [Bind] private Button btnUnlock = null!;
    [Bind] private Button[] tagBtns = null!;
    [Bind] private Text btnRecycleTxt = null!;
    [Bind] private Text countTxt = null!;
    [Bind] private Text progressTxt = null!;
    [Bind] private Text qualityBonusTitleTxt = null!;
    [Bind] private Text dailyBonusTagValue1 = null!;
    [Bind] private Text dailyBonusTagValue2 = null!;
    [Bind] private Text dailyBonusTagName2 = null!;
    [Bind] private Text dailyBonusTitleTxt = null!;
    [Bind] private Text leftTimesTxt = null!;
    [Bind] private Text emptyTipsTxt = null!;
    [Bind] private Text noQuibTips = null!;
    [Bind] private Text tipsTxt = null!;
    [Bind] private ListView expBallList = null!;
    [Bind] private Template UIRecycleQuibPage = null!;
    [Bind] private Node fullScreenMask = null!;
    [Bind] private Node pointsRoot = null!;
    [Bind] private Node lightPoint = null!;
    [Bind] private Node[] grayPointsArry = null!;
    [Bind] private Node permutateFly = null!;
    [Bind] private Node gemNumBoom = null!;
    [Bind] private Node gemPar = null!;

    private readonly PageDots dots = new();
    private DecorationDrawShopModel _drawShopModel = null!;
    private ConfigJson _recycleCfg = null!;
    /// <summary>
    /// The marked ball, which is the first one of the first page after a Refresh, or null while the
    /// list is empty.
    /// </summary>
    private UIQuibItem? _curSelectQuibItem;
    private List<UIRecycleExpballInfoNode> _sortedExpBallInfos = [];
    private Vector2 beginPos;

    public bool MaskShown => fullScreenMask.Active;

    /// <summary>
    /// Rounds up to whole pages but never below one: 0 and 8 balls give 1 page, 9 give 2. The empty
    /// list therefore still has a page to show.
    /// </summary>
    public int CountCells(ListView list) => Math.Max(1, (_sortedExpBallInfos.Count + BallsPerPage - 1) / BallsPerPage);

    public float CellSize(ListView list, int index) => PageHeight;

    public Node GetCellView(ListView list, int index)
    {
        var page = list.Take<UIRecycleQuibPage>(UIRecycleQuibPage);
        // Page 1 skips 8 balls and takes the next 8 at most; SetData hides the cells that are left
        // over.
        page.SetData([.. _sortedExpBallInfos.Skip(index * BallsPerPage).Take(BallsPerPage)], OnClickQuibItem);
        return page.Node;
    }

    /// <summary>Charges the draw after a recycle, with a burst when a free draw was gained.</summary>
    public void OnRecycleSuccess()
    {
        // Read before the update because Celebrate calls Refresh, which overwrites the text; the
        // burst appears only if the text then differs from this one.
        var before = countTxt.Value;
        _drawShopModel.UpdateData(() => this.StartRoutine(Celebrate(before)));
    }

    protected override void OnInit(IUIData? uiData)
    {
        btnClose.Clicked += OnClickClose;
        gemButton.Clicked += OnClickClose;
        btnRecycle.Clicked += OnClickRecycle;
        btnUnlock.Clicked += () => UIKit.OpenPanel<UIRecycleUnlockPanel>();
        _drawShopModel = GameMokko.Interface.GetModel<DecorationDrawShopModel>();
        _recycleCfg = DataManager.Instance.Config(Tuning.BallRecycling);
        dailyBonusTagValue1.Value = $"+{_recycleCfg.value2}%";
        dailyBonusTagValue2.Value = $"+{_recycleCfg.value3}%";
        expBallList.Source = this;
        expBallList.DragBegan += OnBeginDrag;
        expBallList.DragEnded += OnEndDrag;
        closeTagBtn.Clicked += OnClickCloseTag;
        PropBtn.Clicked += OnClickProp;
        foreach (var button in tagBtns) button.Clicked += () => { };
    }

    protected override void OnOpen(IUIData? uiData)
    {
        qualityBonusTitleTxt.Value = Texts.RecycleQualityBonus.ToLanguage();
        dailyBonusTagName2.Value = Texts.RecycleDailyBonusName.ToLanguage();
        dailyBonusTitleTxt.Value = Texts.RecycleDailyBonus.ToLanguage();
        btnRecycleTxt.Value = Texts.Recycle.ToLanguage();
        emptyTipsTxt.Value = Texts.RecycleEmpty.ToLanguage();
        noQuibTips.Value = Texts.RecycleNoBalls.ToLanguage();
        tipsTxt.Value = Texts.RecycleHint.ToLanguage();
        // A new item leads to a full Refresh, so the page dots and the selection also return to
        // the start.
        this.Listen(Const.REWARD2ALL_GETNEWITEM, Refresh);
    }

    protected override void OnShow()
    {
        closeTagBtn.Node.Active = false;
        Refresh();
    }

    private void Refresh()
    {
        // Takes down the mask that a recycle or its confirmation put up, so each path that raises
        // it relies on a later Refresh.
        fullScreenMask.Active = false;
        dots.curIndex = 0;
        _sortedExpBallInfos = [];
        // Reloading reads the list assigned just above, and the first cell can be looked up only
        // once the pages are rebuilt.
        expBallList.Reload();
        var empty = _sortedExpBallInfos.Count == 0;
        _curSelectQuibItem = empty ? null : expBallList.CellAt(0)?.Get<UIRecycleQuibPage>()?.Items[0];
        _curSelectQuibItem?.ShowBound(true);
        countTxt.Value = $"{_drawShopModel.PoolTimes}";
        progressTxt.Value = $"{_drawShopModel.PoolProgress}%";
        RefreshPoints(isTurnRight: false, isInit: true);
        // The three hints and the remaining-times text exclude each other: the hints show for an
        // empty list, the text for a filled one.
        emptyTipsTxt.Node.Active = noQuibTips.Node.Active = tipsTxt.Node.Active = empty;
        leftTimesTxt.Node.Active = !empty;
    }

    private void RefreshPoints(bool isTurnRight, bool isInit)
    {
        // Counts pages as the list does, so an empty list is passed on as one page.
        var look = dots.Refresh(CountCells(expBallList), grayPointsArry.Length, isTurnRight, isInit);
        PageDotsView.Apply(look, pointsRoot, lightPoint, grayPointsArry);
    }

    // Recycling an empty list would only put up a mask that nothing takes down again.
    private void OnClickRecycle()
    {
        if (_sortedExpBallInfos.Count == 0) return;
        fullScreenMask.Active = true;
    }

    private void OnClickClose()
    {
        // Leaving leads to the draw shop, whether by the close button or by the gem button.
        CloseSelf();
        UIKit.OpenPanel<UIDecorationDrawShopPanel>(new UIDecorationDrawShopData());
    }

    private void OnClickCloseTag()
    {
        closeTagBtn.Node.Active = false;
        UIKit.ClosePanel<UITagTipPanel>();
    }

    private void OnClickProp()
    {
        UIKit.OpenPanel<UIAddPropertyOfRecyclePanel>().SetUIInfo(0);
    }

    private void OnClickQuibItem(UIQuibItem item, object? info) { }

    private void OnBeginDrag(PointerEvent pointer) => beginPos = pointer.Position;

    private void OnEndDrag(PointerEvent pointer)
    {
        var pages = CountCells(expBallList);
        // A single page cannot be turned, so the dots need no update.
        if (pages < 2) return;
        // The remainder brings the list's index into the range of the pages: index 4 of 3 pages is
        // page 1.
        var page = expBallList.CurrentIndex % pages;
        // A drag that falls back to the same page must not move the dots.
        if (page == dots.curIndex) return;
        dots.curIndex = page;
        // Ending left of where the drag began counts as a turn to the right, towards later pages.
        RefreshPoints(isTurnRight: pointer.Position.X < beginPos.X, isInit: false);
    }
}
