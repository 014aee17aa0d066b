/*
 * Runs the moments feed: it copies the model's list, supplies cells and row heights to the list
 * view, and sends taps, scrolling and typing to the class's handlers. OnInit wires everything,
 * OnOpen takes the requested index, and OnShow loads the list before scrolling to its first
 * target. The list view calls back through CountCells, CellSize and GetCellView, which all read
 * eventInfoList. Data and showMoreIndex must therefore be current before a reload or resize.
 */
using Message;
using Zarquet;

namespace Game.Mokko;

/// <summary>
/// The companions' and neighbours' moments, newest at the top, with their reply threads. A moment opens in the story
/// reader; a thread is answered through the bar at the bottom; pulling the list down shows what has come in since.
/// </summary>
public sealed partial class UIChatMomentsPanel : UIPanel<UIChatMomentsPanelData>, IListSource
{
    [Bind] private Button back_btn = null!;
    [Bind] private Button topBtn = null!;
    [Bind] private Button newsBtn = null!;
    [Bind] private Button tipsBtn = null!;
    [Bind] private Text newsCountText = null!;
    [Bind] private Text replyTipsText = null!;
    [Bind] private ListView ESCV = null!;
    [Bind] private Template itemFinishedPrefab = null!;
    [Bind] private Template itemTextPrefab = null!;
    [Bind] private Text chatItemText = null!;
    [Bind] private InputField inputField = null!;
    [Bind] private Node selfheadRoot = null!;
    [Bind] private Node mask = null!;
    [Bind] private Node loading = null!;
    [Bind] private Node empty = null!;
    [Bind] private Node spinner = null!;
    [Bind] private Node headerBg = null!;
    [Bind] private Node dayBg = null!;
    [Bind] private Node nightBg = null!;

    /// <summary>
    /// A separate list of the model's moments: changes to the model's list do not move rows until
    /// SetUIInfo copies it again. The EventInfo objects are shared at the time of copying.
    /// </summary>
    private List<EventInfo> eventInfoList = [];
    private UserInfoModel model = null!;
    private ChatMomentsModel chatMomentsModel = null!;
    private int goToIndex = -1;
    private int newsCount;
    private int newsIndex = -1;
    private int curTopIndex = -1;
    private float bgTopPosY;
    /// <summary>
    /// The first row index from which the button to the top appears.
    /// </summary>
    private int topConfig;
    /// <summary>
    /// Row whose thread is fully shown, or -1. It decides both the drawing of a cell and the height
    /// of its row.
    /// </summary>
    private int showMoreIndex = -1;
    /// <summary>
    /// Set while OnShow fills the list, so that cells appearing then do not send requests to remove
    /// hints.
    /// </summary>
    private bool isOnShow;
    private int inputMaxCount;

    // Whom the bar answers, by id: a push may re-sort the list while the player types.
    private uint replyMomentId;
    private uint replyToId;
    /// <summary>
    /// Needed beside the ids, because a replyToId of 0 is a valid target, the moment itself.
    /// </summary>
    private bool hasReplyTarget;

    protected override void OnInit(IUIData? uiData)
    {
        model = GameMokko.Interface.GetModel<UserInfoModel>();
        chatMomentsModel = GameMokko.Interface.GetModel<ChatMomentsModel>();
        back_btn.Clicked += CloseSelf;
        topBtn.Clicked += OnClickTopBtn;
        newsBtn.Clicked += OnClickNewsBtn;
        tipsBtn.Clicked += () => tipsBtn.Node.Active = false;
        inputField.Changed += OnInputChanged;
        inputField.Submitted += SendMomentRly;
        // The panel is its own list source, so it must be set before the first Reload.
        ESCV.Source = this;
        ESCV.CellShown += (cell, _) => CheckVisibility(cell);
        ESCV.CellHidden += (_, _) => CheckVisibility(null);
        ESCV.Moved += OnListMoved;
        inputMaxCount = DataManager.Instance.Config(Tuning.MomentsAndDaylight).value2;
        // The header's resting place, read before any pull can move it. OnListMoved offsets from
        // it and SetUIInfo returns to it.
        bgTopPosY = headerBg.AnchoredPosition.Y;
        this.Listen<uint>(Const.EVENT_ITEM_REFRESH, RefreshMoment);
        this.Listen<EventInfo>(Const.EVENT_REFRESH_REPLYINFO, RefreshReplyItemAndToNewPos);
    }

    /// <summary>
    /// Opening without this data type gives -1, so an index from an earlier opening is not used
    /// again.
    /// </summary>
    protected override void OnOpen(IUIData? uiData) => goToIndex = uiData is UIChatMomentsPanelData data ? data.goToIndex : -1;

    protected override void OnShow()
    {
        isOnShow = true;
        topConfig = DataManager.Instance.Config(Tuning.MomentsAndDaylight).value1;
        // With the feature still locked, the panel closes before it loads or scrolls anything.
        if (!CTools.CheckFunctionUnLocked(FunctionLock.MokkoLifeEntrance))
        {
            CloseSelf();
            return;
        }

        // A refresh locks the list for a while, so each showing starts by unlocking it.
        ESCV.Locked = false;
        topBtn.Node.Active = tipsBtn.Node.Active = false;
        var night = CTools.IsNight();
        (dayBg.Active, nightBg.Active) = (!night, night);
        ClearReplyTarget();
        // Has to come before GoToIndex, which needs both the filled list and the newsIndex that
        // this call works out.
        SetUIInfo();
        GoToIndex();
        // Brings the top button up to date; with null and isOnShow set, it cannot ask for hints to
        // be removed.
        CheckVisibility(null);
        CTools.SetAvatar(CTools.OwnHeadpic(model), CTools.OwnParts(), null, selfheadRoot);
        Bus.Send(Const.PANEL2GUIDE_PANELOPEN);
        Bus.Send(Const.PANEL2GUIDE_PANELOPEN);
        isOnShow = false;
    }

    protected override void OnHide()
    {
        // The thread expanded last is forgotten, so the next showing starts with every thread
        // folded.
        goToIndex = showMoreIndex = -1;
        ClearReplyTarget();
    }

    // A moment's story may have brought draws, so the draw shop asks again once the feed is left.
    protected override void OnClose()
    {
        goToIndex = -1;
        GameMokko.Interface.GetModel<DecorationDrawShopModel>().UpdateData();
    }

    public int CountCells(ListView list) => eventInfoList.Count;

    public float CellSize(ListView list, int index) => GetItemHeight(index);

    public Node GetCellView(ListView list, int index)
    {
        var moment = eventInfoList[index];
        // Moments with and without a photo use different templates, though both carry the same
        // cell type.
        var cell = list.Take<UIChatMomentsFinishedItem>(HasPhoto(moment) ? itemFinishedPrefab : itemTextPrefab);
        // Comes before SetData so that the cell's events already reach the feed when it is filled;
        // a reused cell is not subscribed twice.
        cell.Wire(this);
        cell.SetData(moment, index, model, showMoreIndex);
        return cell.Node;
    }

    /// <summary>The feed's own list, from the model as it is now.</summary>
    private void SetUIInfo()
    {
        eventInfoList = [.. chatMomentsModel.CurMokoEventList];
        // Reload asks this panel for counts, heights and cells, so the new list must be in place.
        // UpdateNewsState follows, as it looks at the cells.
        ESCV.Reload();
        empty.Active = eventInfoList.Count == 0;
        UpdateNewsState();
        mask.Active = loading.Active = false;
        headerBg.AnchoredPosition = headerBg.AnchoredPosition with { Y = bgTopPosY };
    }

    private void GoToIndex()
    {
        var target = MomentFeedRules.OpeningIndex(goToIndex, newsIndex);
        // An empty list has no row to jump to.
        if (eventInfoList.Count == 0) return;
        ESCV.JumpTo(target, done: () => PlayItemNewAni(target));
    }

    /// <summary>
    /// False also when the event or its story row is missing, so such a moment gets the text-only
    /// template and height.
    /// </summary>
    public static bool HasPhoto(EventInfo moment)
    {
        var data = DataManager.Instance;
        return data.getJson<EventJson>(moment.EventID) is { } story && data.Tables.Find<StoryJson>(story.story) is { pic: > 0 };
    }

    private float GetItemHeight(int index)
    {
        var moment = eventInfoList[index];
        // Each reply is measured with chatItemText as the ruler, on the text its line will show,
        // so a row's height is known before it has a cell. A change to how lines are worded
        // belongs in ReplyLine, or the heights drift from what is drawn.
        var lines = moment.Replys.Select(reply => CTools.GetLineCount(chatItemText, ReplyLine(moment, reply))).ToList();
        return MomentFeedRules.CellHeight(HasPhoto(moment), lines, index == showMoreIndex);
    }

    /// <summary>A reply as its line shows it: the name it answers, then its words.</summary>
    internal static string ReplyLine(EventInfo moment, MomentReply reply) =>
        CTools.GetReplyName(moment.Replys, reply) is { Length: > 0 } name ? Texts.ReplyTo.ToLanguage(name) + reply.Text : reply.Text;

    /// <summary>
    /// Null for a row that has no cell at present, so callers must expect it for moments scrolled
    /// out of view.
    /// </summary>
    private UIChatMomentsFinishedItem? CellOf(int index) => ESCV.CellAt(index)?.Get<UIChatMomentsFinishedItem>();

    private void PlayItemNewAni(int index) => CellOf(index)?.PlayNewAni();
}

/// <summary>Which moment the feed shows first.</summary>
public sealed class UIChatMomentsPanelData : UIPanelData
{
    /// <summary>An index in the current moments; -1 for none.</summary>
    public int goToIndex = -1;
}
