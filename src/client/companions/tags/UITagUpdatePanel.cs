/*
 * Keeps the page in step with the player's first playing companion and with the messages that
 * chips, balls and other screens send. OnInit wires everything once, OnOpen redraws for the
 * current companion, and bus messages lead to partial refreshes after that. The parts share
 * mainMokkoInfo, selectTagIndex and lockTags, so these have to be set before RefreshTags and
 * RefreshTagDes draw from them. Selecting a tag goes over the bus even within the page:
 * RefreshTags clicks the selected chip, and its messages come back to OnShowTagDes and
 * RefreshLock.
 */
using Message;
using Zarquet;

namespace Game.Mokko;

/// <summary>
/// The playing companion's traits, to be worked on with experience balls: the figure and its theme tags above, with the
/// selected tag's words and a lock, and below the shelf of balls, four to a row.
/// </summary>
public sealed partial class UITagUpdatePanel : UIPanel<UITagUpdatePanelData>
{
    private const int ThemeTag = 2;
    private static readonly Vector2 FigureScale = new(0.75f);

    [Bind] private Template item_tag = null!;
    [Bind] private Node mokkoObj = null!;
    [Bind] private Node content_tag = null!;
    [Bind] private Text text_noTheme = null!;
    [Bind] private Text text_name = null!;
    [Bind] private Text text_des = null!;
    [Bind] private Toggle toggle_lock = null!;
    [Bind] private Button btn_online = null!;
    [Bind] private Button btn_close = null!;
    [Bind] private Button btn_help = null!;
    [Bind] private Node Img_unUse = null!;

    /// <summary>
    /// The tags that the player has locked; it outlives the chips, which are rebuilt from it on
    /// each refresh.
    /// </summary>
    private readonly List<EXPballTag> lockTags = [];
    private List<EXPballTag> tags = [];
    /// <summary>
    /// Borrowed from the figure pool, and given back through ReleaseFigure.
    /// </summary>
    private Node? mMokko;

    public MokkoInfo? mainMokkoInfo { get; private set; }
    /// <summary>
    /// Counts all tags held, not just those with a chip: with a personality at 0 and a theme tag at
    /// 1, the first chip has index 1.
    /// </summary>
    public int selectTagIndex { get; private set; }
    public IReadOnlyList<EXPballTag> LockedTags => lockTags;

    private static UserInfoModel Player => GameMokko.Interface.GetModel<UserInfoModel>();

    /// <summary>
    /// Null when nobody is playing, or when the first playing id has no entry in the dictionary.
    /// </summary>
    private static MokkoInfo? Playing => Player.PlayingMokkos is [var id, ..] ? Player.MokkosInfoDic.GetValueOrDefault(id) : null;

    public void OnClosePanel()
    {
        lockTags.Clear();
        content_Quib.Position = 0;
        Bus.Send(Const.CLOSE2QUIBITEM_UNSELECT);
        Bus.Send(Const.LINEITEM2ALL_REFRESHTAGLIST, true);
        Bus.Send(Const.LINEITEM2TAGUPDATE_REFRESHQUIBLIST);
        // The selection lives in the player's model and outlasts the page, so it is reset here;
        // otherwise the next opening would show that row opened.
        Player.selectQuibIndex = -1;
        CloseSelf();
    }

    public void RefreshView()
    {
        RefreshUpInfo();
        RefreshDownInfo();
    }

    protected override void OnInit(IUIData? uiData)
    {
        // The list needs its source, and the bus its listeners, before RefreshModel runs: it
        // reloads the shelf, and the chip that it selects answers by messages to this page.
        InitBalls();
        ListenToBus();
        RefreshModel();
        btn_close.Clicked += OnClosePanel;
        btn_help.Clicked += OnHelp;
        btn_online.Clicked += OnOnline;
        toggle_lock.Changed += OnLockChange;
        InitTabs();
    }

    protected override void OnOpen(IUIData? uiData)
    {
        selectTagIndex = 0;
        mainMokkoInfo = Playing;
        // With no companion there is no chip to click, so the lock and the words are cleared
        // directly.
        if (mainMokkoInfo == null)
        {
            RefreshLock(false);
            RefreshTagDes();
            RefreshDownInfo();
        }

        RefreshMokko();
        RefreshTags(mainMokkoInfo?.Tags);
        Img_unUse.Active = mainMokkoInfo == null;
        Bus.Send(Const.PANEL2GUIDE_PANELOPEN);
    }

    protected override void OnShow()
    {
        // The id only tells that a jump is wanted; the row comes from Player.selectQuibIndex,
        // which has to be set by then.
        if (Data.jumpQuibId != 0) JumpToSelectedQuib();
    }

    private void JumpToSelectedQuib()
    {
        if (Playing == null) return;
        // The rows are reloaded before the jump, so that the selected one already has its open
        // height.
        Bus.Send(Const.LINEITEM2TAGUPDATE_REFRESHQUIBLIST);
        RefreshQuibListToSelectedQuibPos();
    }

    // The figure belongs to the shared pool: destroying it with the page would leave the pool short.
    protected override void OnClose() => ReleaseFigure();

    protected override void OnBeforeDestroy()
    {
        // Does nothing if OnClose has already given the figure back.
        ReleaseFigure();
        base.OnBeforeDestroy();
    }

    private void ListenToBus()
    {
        this.Listen<uint>(Const.TAGITEM2TAGUPDATE_SHOWTAGDES, OnShowTagDes);
        this.Listen<uint>(Const.TAGITEM2TAGUPDATE_LOCKTAG, OnLockTag);
        this.Listen<bool>(Const.TAGITEM2TAGUPDATE_LOCKSTATE, RefreshLock);
        this.Listen<uint>(Const.LIST2INFO_SWITCHMAINMOKKO, OnSwitchMokko);
        this.Listen<uint>(Const.ONLINE2ALL_MOKKOONLINE, _ => RefreshOnlineBtn());
        this.Listen(Const.LINEITEM2TAGUPDATE_GETLOCKTAGS, OnSendLockTags);
        this.Listen<bool>(Const.LINEITEM2ALL_REFRESHTAGLIST, OnRefreshTagList);
        this.Listen(Const.LINEITEM2TAGUPDATE_REFRESHQUIBLIST, OnRefreshQuibList);
        this.Listen(Const.ALL2LIST_REFRESHMOKKOLIST, OnRefreshQuibList);
        this.Listen(Const.LOCK2QUIBDETAIL_GETLOCKLIST, OnSendLockTags);
        this.Listen<int>(Const.LINEITEM2TAGUPDATE_CHENGESELECTTAG, index => selectTagIndex = index);
        this.Listen(Const.MOKKO_SKIN_CHANGED, RefreshMokko);
        this.Listen(Const.GUIDE2TAGUPDATE_MOVEQUIBFRONT, OnGuideLetThePurpleQuibFirst);
        ListenToNewTags();
    }

    private void RefreshModel()
    {
        mainMokkoInfo = Playing;
        // Locks are dropped before the chips are drawn, because RefreshTags shows as locked
        // whatever is still in the list.
        lockTags.Clear();
        RefreshUpInfo();
        RefreshDownInfo();
    }

    private void RefreshUpInfo()
    {
        RefreshMokko();
        // Comes before the tags because it sets mainMokkoInfo to null when nobody is playing.
        RefreshOnlineBtn();
        RefreshTags(mainMokkoInfo?.Tags);
        RefreshLock(false);
        RefreshTagDes();
    }

    private void RefreshMokko()
    {
        // The old figure goes back first, so the page holds one at most, and none when nobody is
        // playing.
        ReleaseFigure();
        if (Playing is not { } playing) return;
        mMokko = AssembleMokkoManager.Instance.GetAssembleMokko(playing.MokkoID, mokkoObj);
        mMokko?.Scale = FigureScale;
    }

    private void ReleaseFigure()
    {
        if (mMokko == null) return;
        AssembleMokkoManager.Instance.ReleaseMokko(mMokko);
        mMokko = null;
    }

    private void RefreshOnlineBtn()
    {
        if (Playing == null)
        {
            mainMokkoInfo = null;
            btn_online.Node.Active = false;
        }

        RefreshDownInfo();
    }

    // Only theme traits get chips; a companion that has only its personality, as a new one has, is told where to find them
    // instead of being shown an empty well.
    private void RefreshTags(IList<EXPballTag>? held)
    {
        UIManager.Instance.ClearChildren(content_tag);
        var chips = 0;
        for (var i = 0; Playing != null && i < held?.Count; i++)
        {
            // Tags of other types are skipped but still counted by i, which keeps i comparable
            // with selectTagIndex.
            if (DataManager.Instance.getJson<TagJson>(held[i].Tag)?.type != ThemeTag) continue;
            var chip = item_tag.Instantiate<UITagItem>(content_tag);
            chip.SetData(held[i].Tag, TagClickType.TagUpdate, level: held[i].Level);
            // Must come before the click below, which broadcasts the chip's lock state to the
            // switch.
            if (lockTags.Contains(held[i])) chip.OnLock();
            if (i == selectTagIndex) chip.OnClickSelf();
            chips++;
        }
        text_noTheme.Node.Active = Playing != null && chips == 0;
    }

    private void RefreshTagDes()
    {
        var held = mainMokkoInfo?.Tags;
        // An index outside the list falls through to the empty words below.
        if (held?.Count > 0 && held.TryGet(selectTagIndex) is { } selected)
        {
            ShowTag(selected.Tag, selected.Level);
            return;
        }

        if (mainMokkoInfo == null) btn_online.Node.Active = false;
        text_name.Value = text_des.Value = "";
    }

    private void OnShowTagDes(uint tagId)
    {
        tags = [.. mainMokkoInfo?.Tags ?? []];
        var index = tags.FindIndex(tag => tag.Tag == tagId);
        // An id that is not held leaves the selection as it was.
        if (index >= 0) selectTagIndex = index;
        if (tags.TryGet(selectTagIndex) is { } selected) ShowTag(tagId, selected.Level);
        // The description's length has changed, so its parent is laid out anew.
        Layout.Rebuild(text_des.Node.Parent!);
    }

    private void ShowTag(uint tagId, uint level)
    {
        text_name.Value = (DataManager.Instance.getJson<TagJson>(tagId)?.name ?? 0).ToLanguage();
        text_des.Value = CTools.GetTagDescTextByTagLevel(tagId, level);
    }

    private void OnSwitchMokko(uint mokkoId)
    {
        Bus.Send(Const.CLOSE2QUIBITEM_UNSELECT);
        // The id in the message is not used: RefreshModel reads the companion from Playing, and
        // the index must be 0 before it draws the chips.
        selectTagIndex = 0;
        RefreshModel();
    }

    private void OnRefreshTagList(bool clearLocks)
    {
        // True comes from closing the page; a tag's arrival passes false, so locked chips are
        // drawn locked again.
        if (clearLocks) lockTags.Clear();
        mainMokkoInfo = Playing;
        RefreshTags(mainMokkoInfo?.Tags);
        RefreshTagDes();
    }

    private void OnHelp()
    {
        var help = UIKit.OpenPanel<UIEnergySynthesisInfoPanel>();
        help.ShowText(Texts.TagPageHelp);
    }

    private void OnOnline()
    {
        // With nobody playing the click does nothing, since the panel needs a companion's id.
        if (Playing is { } playing) UIKit.OpenPanel<UIOnlinePanel>(new UIOnlinePanelData(playing.MokkoID));
    }

    private void OnGuideLetThePurpleQuibFirst() { }
}
