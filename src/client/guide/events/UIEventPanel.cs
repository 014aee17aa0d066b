using Message;
using Zarquet;

namespace Game.Mokko;

/// <summary>
/// Reads one story event page by page. Pages already read are paged here; the server gives each new one, which is typed
/// out while the moment is unread. From the page the player answers, shares, and goes on to the series or the thread.
/// </summary>
public sealed partial class UIEventPanel : UIPanel<UIEventPanelData>, IDragHandler
{
    [Bind] private Node picBgRoot = null!;
    [Bind] private Node textBgRoot = null!;
    [Bind] private Node eventPicRoot = null!;
    [Bind] private Node mask = null!;
    [Bind] private Box fadeImage = null!;
    [Bind] private Node emoji = null!;
    [Bind] public Text storyContentTxt = null!;
    [Bind] private Button textNextBtn = null!;
    [Bind] private Button nextBtn = null!;
    [Bind] private Node nextArrow = null!;
    [Bind] private Node finishMark = null!;
    [Bind] private Button backBtn = null!;
    [Bind] private Button catenaBtn = null!;
    [Bind] private Node catenaEntrance = null!;
    [Bind] private Node catenaNews = null!;
    [Bind] private Button shareBtn = null!;
    [Bind] private Node shareReward = null!;
    [Bind] private Text shareRewardCount = null!;
    [Bind] private Image shareRewardIcon = null!;
    [Bind] private Button completeWriteAniBtn = null!;
    [Bind] private Node characterEffect = null!;
    [Bind] private Node pointRoot = null!;
    [Bind] private Node whitePoint = null!;
    [Bind] private List<Node> pointList = null!;
    [Bind] private Button detailBtn = null!;
    [Bind] private Node inputfiledRt = null!;
    [Bind] private InputField inputField = null!;
    [Bind] private Node keyboardBg = null!;
    [Bind] private Node keyboardHelper = null!;
    [Bind] private Node selfheadRoot = null!;

    private EventInfo? curEventInfo;
    private uint curEventId;
    private uint curMokkoId;
    private uint curStoryId;
    private List<uint> storyLineList = [];
    private List<uint> allStoryList = [];
    private uint remoteStoryId;
    private int curStoryIndex = -1;
    private bool isReview;
    private bool isEnd;
    private bool isLastStory;
    private uint curPicId;
    private Node? eventPicObj;
    private bool isShowingNewTag;
    private ChatMomentsModel model = null!;
    private bool isInUIEventListPanel;
    private float beginPosX;
    private bool isPlayingWorldAni;
    private bool isDraging;
    private float writeSpeed;
    private int textCount;
    private bool completeNow;
    private bool isHistoryEvent;
    private bool isClickToFinish;
    private bool isPicEvent;
    private int inputMaxCount;
    private Routine? writeDesCoroutine;

    // While the life tip holds the reader in its frame, the page's buttons stay hidden until the tip hands it over.
    private bool isOperationHidden;

    private UserInfoModel Player => GameMokko.Interface.GetModel<UserInfoModel>();

    /// <summary>The moment on screen, as the moments model holds it now.</summary>
    public EventInfo? CurEventInfo => curEventInfo;

    protected override void OnInit(IUIData? uiData)
    {
        model = GameMokko.Interface.GetModel<ChatMomentsModel>();
        detailBtn.Clicked += OnClickDetailBtn;
        textNextBtn.Clicked += OnClickNext;
        nextBtn.Clicked += OnClickNext;
        backBtn.Clicked += OnClickBackBtn;
        shareBtn.Clicked += OnClickShareBtn;
        catenaBtn.Clicked += OnClickCatenaBtn;
        completeWriteAniBtn.Clicked += OnClickCompleteWriteAniBtn;
        inputField.Submitted += SendReplyMomentsRequest;
        inputField.Changed += OnInputChanged;
        inputMaxCount = DataManager.Instance.Config(Tuning.MomentsAndDaylight).value2;
        var sharing = DataManager.Instance.Config(Tuning.Sharing);
        CTools.GetItemSprite(shareRewardIcon, sharing.value1, Const.ITEM_ICON_PATH);
        shareRewardCount.Value = "×" + sharing.value3.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    protected override void OnOpen(IUIData? uiData)
    {
        isInUIEventListPanel = false;
        isOperationHidden = false;
        curEventInfo = Data.info is { } info ? model.GetEventInfoByMomentsId(info.MomentsId) : null;
        if (curEventInfo == null)
        {
            CloseSelf();
            return;
        }

        isShowingNewTag = CTools.EventIsShowNewTag(curEventInfo);
        shareBtn.Node.Active = !isShowingNewTag || curEventInfo.NPCID != 0;
        keyboardBg.Active = false;
        RefreshShareReward();
        this.Listen(Const.SHARE_COUNT_UPDATE, RefreshShareReward);
        this.Listen(Const.EVENT_CATENA_KEY, RefreshCatenaEntranceState);
        CTools.SetAvatar(CTools.OwnHeadpic(Player), CTools.OwnParts(), null, selfheadRoot);
        ShowDetailIcon();
    }

    protected override void OnShow()
    {
        if (curEventInfo == null) return;
        SetEventData();
        SetUIInfo();
        emoji.Active = false;
        MoveWhitePoint();
        fadeImage.Color = new Color(0, 0, 0, 0);
    }

    protected override void OnHide()
    {
        curPicId = 0;
        isEnd = isClickToFinish = isPlayingWorldAni = isDraging = false;
        mask.Active = false;
        this.StopListening(Const.SHARE_COUNT_UPDATE);
        this.StopListening(Const.EVENT_CATENA_KEY);
    }

    protected override void OnClose()
    {
        EventGraph.EventGraphManager.Instance.ReleaseMokko(eventPicObj);
        eventPicObj?.Destroy();
        eventPicObj = null;
    }

    // A reader inside a series card is never closed, only destroyed with its card.
    protected override void ClearUIComponents()
    {
        if (EventGraph.EventGraphManager.Existing is { } photos) photos.ReleaseMokko(eventPicObj);
        eventPicObj = null;
    }

    /// <summary>Shows a moment inside a card of the series list: no buttons, paged only by the drags that the card passes on.</summary>
    public void SetData(EventInfo moment)
    {
        model ??= GameMokko.Interface.GetModel<ChatMomentsModel>();
        curEventInfo = model.GetEventInfoByMomentsId(moment.MomentsId) ?? moment;
        isInUIEventListPanel = true;
        isShowingNewTag = CTools.EventIsShowNewTag(curEventInfo);
        OnShow();
        foreach (var node in new[] { shareBtn.Node, shareReward, backBtn.Node, catenaEntrance, textNextBtn.Node, characterEffect, keyboardHelper, detailBtn.Node, nextBtn.Node })
        {
            node.Active = false;
        }
        mask.Active = true;
    }

    /// <summary>For the life tip, which shows the page before handing the reader over.</summary>
    public void HideOperationUI()
    {
        isOperationHidden = true;
        foreach (var node in new[] { shareBtn.Node, backBtn.Node, nextBtn.Node, storyContentTxt.Node, catenaEntrance, characterEffect, detailBtn.Node })
        {
            node.Active = false;
        }
    }

    /// <summary>Types the page out afresh, then calls back; the buttons come half a second later.</summary>
    public void PlayWriteStoryAniOut(Action? callback)
    {
        isOperationHidden = false;
        storyContentTxt.Node.Active = false;
        PlayWriteStoryAni(() =>
        {
            callback?.Invoke();
            this.AfterReal(0.5f, SetButtonStateInfo);
        });
    }

    public void OnClickCompleteWriteAniBtn() => completeNow = true;

    private void RefreshShareReward()
    {
        var daily = DataManager.Instance.Config(Tuning.Sharing).value2;
        shareReward.Active = !isInUIEventListPanel && Player.TodayShareCount < daily;
    }

}
