/*
 * Lays the model's pages out in spreads when the panel opens, fills the slots with one spread at a
 * time and answers taps on them. BuildSpreads has to run before StartMode, which reads bookDic and
 * curPage. Paging, the opening and the reveal all go through ShowSpread, which leaves the filled
 * items in curPageItemList for the reveal to walk. A tap on a page opens a detail panel; a tap on
 * its gift sends a claim, and the reward event then refreshes the claimed item.
 */
using Game.Mokko;
using Message;
using UI.ScarpBooK;
using Zarquet;

/// <summary>
/// The album as a book of spreads of four pages. Browsing opens it on the last spread; a reveal shows the newest pages one
/// by one, then the rewards that came with them, and closes the book.
/// </summary>
public sealed partial class UIScarpBooKMainPanel : UIPanel<UIScarpBooKMainPanelData>, IDragHandler
{
    [Bind] private Skeleton skeletonGraphic = null!;
    [Bind] private Skeleton skeletonGraphicTurnPage = null!;
    [Bind] private Button backBtn = null!;
    [Bind] private Button preBtn = null!;
    [Bind] private Button bigPreBtn = null!;
    [Bind] private Button nextBtn = null!;
    [Bind] private Button bigNextBtn = null!;
    [Bind] private Button bookBtn = null!;
    [Bind] private Button skipAnimBtn = null!;
    [Bind] private Node skipTipJW = null!;
    [Bind] private Node skipTipCj = null!;
    [Bind] private Node mask = null!;
    [Bind] private Node bottomRoot = null!;
    [Bind] private Node bookRoot = null!;
    [Bind] private Node preRedPoint = null!;
    [Bind] private Node nextRedPoint = null!;
    [Bind] private Node empty = null!;
    [Bind] private List<Node> bookItemRootArry = null!;
    [Bind] private List<Template> textItemArry = null!;
    [Bind] private List<UIScarpBooKItem> picItemArry = null!;

    /// <summary>
    /// The filled items of the current spread in slot order, so the newest pages sit at the end. It
    /// mixes the slots' own items with caption pages instantiated for this spread.
    /// </summary>
    private readonly List<UIScarpBooKItem> curPageItemList = [];
    private ScarpBookModel model = null!;
    /// <summary>
    /// Starts as an empty album, so totalPage can be read before OnOpen has built the real one.
    /// </summary>
    private ScrapbookSpreads bookDic = new(null);
    private float beginPosX;
    /// <summary>
    /// The item whose gift was tapped last; it blocks a second claim for the same page and tells
    /// OnGetReward what to refresh.
    /// </summary>
    private UIScarpBooKItem? rewardItem;

    public int totalPage => bookDic.Count;
    public int curPage { get; private set; }

    protected override void OnInit(IUIData? uiData)
    {
        backBtn.Clicked += CloseSelf;
        preBtn.Clicked += ShowPrevious;
        bigPreBtn.Clicked += ShowPrevious;
        nextBtn.Clicked += ShowNext;
        bigNextBtn.Clicked += ShowNext;
        bookBtn.Clicked += () => UIKit.OpenPanel<UIScarpBookPanel>();
        skipAnimBtn.Clicked += Skip;
        model = GameMokko.Interface.GetModel<ScarpBookModel>();
        this.Listen(Const.EVENT_GETREWARD_SCARPBOOK_KEY, OnGetReward);
    }

    protected override void OnOpen(IUIData? uiData)
    {
        BuildSpreads();
        StartMode();
    }

    protected override void OnClose()
    {
        this.StopListening(Const.EVENT_GETREWARD_SCARPBOOK_KEY);
        StopReveal();
        foreach (var item in picItemArry) item.ReleasePhoto();
    }

    public bool IsShowRedPoint(uint spread, bool isNext) => false;

    public void OnBeginDrag(PointerEvent pointer) => beginPosX = pointer.Position.X;

    public void OnDrag(PointerEvent pointer) { }

    public void OnEndDrag(PointerEvent pointer)
    {
        // Paging by drag is for plain browsing only; during a reveal it would change the spread
        // under the running sequence.
        if (Data.enterType != E_OpenScarpBookType.None) return;
        if (pointer.Position.X - beginPosX > 0) ShowPrevious();
        else ShowNext();
    }

    private void BuildSpreads()
    {
        var pages = model.CScarpBookInfo?.ScarpBookList;
        Log.Info($"total count======{pages?.Count ?? 0}");
        bookDic = new ScrapbookSpreads(pages);
        // Ten pages make three spreads, so the book starts on spread 2; a missing list makes an
        // empty album and spread 0.
        curPage = bookDic.Last;
    }

    private void ShowPrevious()
    {
        if (curPage <= 0) return;
        curPage--;
        ShowSpread(curPage, reveal: false);
    }

    private void ShowNext()
    {
        // An empty album has totalPage - 1 = -1, so this returns there as well.
        if (curPage >= totalPage - 1) return;
        curPage++;
        ShowSpread(curPage, reveal: false);
    }

    /// <summary>Fills the slots with the spread's pages; a reveal leaves them hidden for the sequence to show.</summary>
    private void ShowSpread(int spread, bool reveal)
    {
        bookRoot.Active = false;
        // Caption pages are instantiated under these roots, so they would pile up with each refill
        // if the second child were not destroyed first.
        foreach (var root in bookItemRootArry.Where(root => root.Children.Count > 1)) root.Children[1].Destroy();
        empty.Active = totalPage == 0;
        // Returns before bookDic is indexed, since an empty album has no spread 0 to read.
        if (totalPage == 0)
        {
            foreach (var item in picItemArry) item.Node.Active = false;
            preRedPoint.Active = nextRedPoint.Active = false;
            preBtn.Node.Active = nextBtn.Node.Active = false;
            return;
        }

        var pages = bookDic[spread];
        // Has to come before Fill, which hides items again for a reveal or when a caption takes
        // the slot. A spread of two pages leaves slots 2 and 3 inactive here.
        for (var i = 0; i < picItemArry.Count; i++) picItemArry[i].Node.Active = i < pages.Count;
        curPageItemList.Clear();
        for (var i = 0; i < pages.Count; i++) curPageItemList.Add(Fill(i, pages[i], reveal));
        if (!reveal) preRedPoint.Active = nextRedPoint.Active = false;
        // The buttons follow curPage and not the spread argument, so a caller must update curPage
        // before calling.
        preBtn.Node.Active = curPage != 0;
        nextBtn.Node.Active = curPage < totalPage - 1;
        bookRoot.Active = true;
    }

    private UIScarpBooKItem Fill(int slot, CScarpBook page, bool reveal)
    {
        var item = ItemFor(slot, page);
        item.SetData(page, false);
        item.EventOnClick = OnBookItemClick;
        item.EventOnClickGift = OnBookItemGiftClick;
        item.Node.Active = !reveal;
        return item;
    }

    /// <summary>A page with a photo, or of an achievement, takes the slot's own item; a caption alone takes a new page.</summary>
    private UIScarpBooKItem ItemFor(int slot, CScarpBook page)
    {
        if (page.ScarpBookType == ScarpBookType.ScarpBookAchievement)
        {
            Log.Info($"achievementId========{page.AchievementId}");
            return picItemArry[slot];
        }

        if (page.PicId != 0) return picItemArry[slot];
        // Hides the slot's own item, which would otherwise show together with the caption page.
        picItemArry[slot].Node.Active = false;
        // Covers count from 1 and templates from 0. With three templates, cover 2 takes index 1,
        // cover 0 takes index 0 and cover 9 takes index 2. The list needs at least one template,
        // because Math.Clamp throws when the maximum is below the minimum.
        var caption = textItemArry[Math.Clamp(CoverOf(page) - 1, 0, textItemArry.Count - 1)];
        var item = caption.Instantiate<UIScarpBooKItem>(bookItemRootArry[slot]);
        (item.Node.Scale, item.Node.LocalPosition) = (Vector2.One, Vector2.Zero);
        item.Node.MoveToFront();
        return item;
    }

    /// <summary>The cover of the page's story; the first when the moment is not at hand.</summary>
    private static int CoverOf(CScarpBook page) =>
        page.CurEventInfo is { } moment && DataManager.Instance.getJson<EventJson>(moment.EventID) is { } story ? story.cover : 1;

    private void OnBookItemClick(UIScarpBooKItem item)
    {
        if (item.Data is not { } page) return;
        if (page.ScarpBookType == ScarpBookType.ScarpBookAchievement)
        {
            UIKit.OpenPanel<UIAchievementPanel>(new UIAchievementPanelData { data = page });
        }
        else if (page.CurEventInfo is { } moment)
        {
            UIKit.OpenPanel<UIEventPanel>(new UIEventPanelData { info = moment });
        }
    }

    private void OnBookItemGiftClick(UIScarpBooKItem item)
    {
        // While rewardItem still shows this page, another tap on its gift sends nothing; the
        // callback given to the request clears it and lets the page be claimed again.
        if (item.Data is not { } page || rewardItem?.Data?.ScarpBookId == page.ScarpBookId) return;
        rewardItem = item;
        model.SendReceiveScarpBookRewardsRequest(page.ScarpBookId, () => rewardItem = null);
        Log.Info("SendReceiveScarpBookRewardsRequest");
    }

    private void OnGetReward()
    {
        if (rewardItem?.Data is not { } claimed) return;
        // Looks the page up again by its id, so the item is redrawn from what the model holds now
        // and not from the page it was filled with.
        var current = model.CScarpBookInfo?.ScarpBookList.Find(page => page.ScarpBookId == claimed.ScarpBookId);
        if (current != null) rewardItem.SetData(current, false);
    }
}
