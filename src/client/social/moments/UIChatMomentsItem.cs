/*
 * Fills one reusable feed cell from an EventInfo and raises events when the cell is tapped or must
 * be measured again. SetData stores the moment, index, player and expanded index, then
 * RefreshCellView runs the virtual RefreshUI, to which subclasses add their own parts. A moment
 * with a non-zero NPCID is drawn as an NPC's, any other as a companion's. Because a cell is
 * refilled with other moments, each path sets both the parts it shows and those it hides. The
 * figure and the photo are kept between refreshes and released in OnDestroy.
 */
using Game.Mokko.EventGraph;
using Message;
using Zarquet;

namespace Game.Mokko;

/// <summary>One moment of the feed: its author, its age, its words and photo, and its marks.</summary>
public class UIChatMomentsItem : ListCell
{
    private const float HeadScale = 0.3f;
    private static readonly Color NpcTimeColor = Color.Parse("#EDAFC4");
    private static readonly Color CompanionTimeColor = Color.Parse("#C7B7F9");

    [Bind] private Node? newAni = null;
    /// <summary>
    /// Optional, like mokoBgRoot and photoBtn: a cell without these nodes skips the animation, the
    /// photo or the photo's tap.
    /// </summary>
    [Bind] private Node? mokoBgRoot = null;
    [Bind] private Node headIconRoot = null!;
    [Bind] private Node newObj = null!;
    [Bind] private Node mokkoInfoBg = null!;
    [Bind] private Node npcInfoBg = null!;
    [Bind] private List<Node> recommendEffectList = null!;
    [Bind] private Image npcIcon = null!;
    [Bind] protected Button eventBtn = null!;
    [Bind] private Button? photoBtn = null;
    [Bind] private Text nameText = null!;
    [Bind] private Text desText = null!;
    [Bind] private Text timeText = null!;

    public EventInfo? eventInfo;
    public int index = -1;
    /// <summary>
    /// Index of the feed's expanded moment, or -1 for none. A cell counts as expanded when this
    /// equals its own index.
    /// </summary>
    public int curMoreIndex = -1;
    protected UserInfoModel? model;
    protected ChatMomentsModel ChatMomentsModel => GameMokko.Interface.GetModel<ChatMomentsModel>();
    /// <summary>
    /// Worked out by RefreshUI and read by PlayNewAni, so the cell must be filled before the
    /// animation is asked for.
    /// </summary>
    public bool isShowNew;
    /// <summary>
    /// Goes by ref to HeadFigure.Show together with mokko, so both describe the figure this cell
    /// last showed.
    /// </summary>
    private List<uint> curMokoModules = [];
    private Node? mokko;
    private Node? eventPic;

    public event Action<UIChatMomentsItem>? EventOnEventBtnClick;
    public event Action<int>? EventOnChangeCellSize;

    // The photo opens the moment as its header does.
    protected override void Awake()
    {
        eventBtn.Clicked += () => EventOnEventBtnClick?.Invoke(this);
        if (photoBtn != null) photoBtn.Clicked += () => EventOnEventBtnClick?.Invoke(this);
    }

    /// <summary>
    /// A null moment is logged and leaves the cell as it was, with its former data and look.
    /// </summary>
    public void SetData(EventInfo? moment, int dataIndex, UserInfoModel player, int moreIndex)
    {
        if (moment == null)
        {
            Log.Error("UIChatMomentsItem.SetData Error!");
            return;
        }

        (eventInfo, index, model, curMoreIndex) = (moment, dataIndex, player, moreIndex);
        RefreshCellView();
    }

    /// <summary>
    /// Changes the data without redrawing; the caller has to refresh the cell afterwards, as the
    /// feed does through Expand.
    /// </summary>
    public void RefreshDataOnly(EventInfo moment) => eventInfo = moment;

    public virtual void RefreshCellView() => RefreshUI();

    public override void RefreshView() => RefreshCellView();

    /// <summary>
    /// Listeners receive the index alone; the feed measures the row from it in OnCellSizeChanged.
    /// </summary>
    public void ChangeMinHeight(float height) => EventOnChangeCellSize?.Invoke(index);

    /// <summary>
    /// Resizes the row but does not redraw it, so the feed calls RefreshCellView next to fold the
    /// lines themselves.
    /// </summary>
    public void ResetMoreState(float height)
    {
        curMoreIndex = -1;
        ChangeMinHeight(height);
    }

    public void PlayNewAni()
    {
        if (newAni == null || !isShowNew) return;
        // Switched off first so that the next line is a real activation even when the node was
        // already on.
        newAni.Active = false;
        newAni.Active = true;
    }

    protected virtual void RefreshUI()
    {
        if (eventInfo is not { } moment) return;
        timeText.Value = CTools.GetTimeStampDesc(moment.Time.ToDateTime());
        ShowDescription(moment);
        if (moment.NPCID != 0) ShowNpc(moment);
        else ShowCompanion(moment);
        ShowPhoto(moment);
        isShowNew = CTools.EventIsShowNewTag(moment);
        newObj.Active = isShowNew;
        // Picks the last moment in the model's list that carries the new mark. With marks at
        // positions 1 and 4, only the cell showing the moment at 4 lights up. With no mark, the
        // left side is null, which equals no id, and the effects go off.
        var recommended = ChatMomentsModel.CurMokoEventList.LastOrDefault(CTools.EventIsShowNewTag)?.MomentsId == moment.MomentsId;
        foreach (var effect in recommendEffectList) effect.Active = recommended;
    }

    private void ShowDescription(EventInfo moment)
    {
        var data = DataManager.Instance;
        if (data.getJson<EventJson>(moment.EventID) is not { } story)
        {
            Log.Error($"event confit not found error,eventid==={moment.EventID}");
            return;
        }
        if (data.Tables.Find<StoryJson>(story.story) is { } page)
        {
            // The page text is looked up by language first, then completed by StoryChain with this
            // moment's data.
            desText.Value = StoryChain.PageText(data.GetLanguageTextByID(page.text), moment, page);
        }
    }

    /// <summary>
    /// Switches the companion's parts off as well as its own on, since the cell may last have shown
    /// a companion.
    /// </summary>
    private void ShowNpc(EventInfo moment)
    {
        npcInfoBg.Active = npcIcon.Node.Active = true;
        headIconRoot.Active = mokkoInfoBg.Active = false;
        timeText.Color = NpcTimeColor;
        var npc = DataManager.Instance.getJson<NpcJson>(moment.NPCID);
        if (npc == null) return;
        // A sprite that fails to load leaves the present icon in place, while the name is still
        // set.
        if (Zibbets.Load<Sprite>(HeadFigure.NpcIconPath + npc.icon) is { } icon) npcIcon.Sprite = icon;
        nameText.Value = npc.name.ToLanguage();
    }

    private void ShowCompanion(EventInfo moment)
    {
        headIconRoot.Active = mokkoInfoBg.Active = true;
        npcInfoBg.Active = npcIcon.Node.Active = false;
        timeText.Color = CompanionTimeColor;
        var companion = model?.MokkosInfoDic.GetValueOrDefault(moment.MokkoID);
        // An unknown companion gets an empty name, so the name of the cell's earlier moment does
        // not stay behind.
        nameText.Value = companion?.Nickname ?? "";
        if (companion == null) return;
        // The earlier figure is handed in and the returned one stored, so the next refresh and
        // OnDestroy work with the current figure.
        mokko = HeadFigure.Show(headIconRoot, mokko, companion, ref curMokoModules, HeadScale);
    }

    private void ShowPhoto(EventInfo moment)
    {
        if (mokoBgRoot == null) return;
        var data = DataManager.Instance;
        // The same test as UIChatMomentsPanel.HasPhoto, by which the feed chooses the cell's
        // template: the story row must exist and its pic be above zero.
        if (data.getJson<EventJson>(moment.EventID) is not { } story || data.Tables.Find<StoryJson>(story.story) is not { pic: > 0 } page) return;
        var modules = moment.MokkoModules.ToList();
        var npc = moment.NPCID != 0;
        // A held photo node may have been destroyed meanwhile, so IsAlive is checked as well as
        // null. A living one is changed in place instead of being built again.
        if (eventPic == null || !eventPic.IsAlive)
        {
            eventPic = EventGraphManager.Instance.GetEventPhoto((uint)page.pic, modules, null, mokoBgRoot, true, false, npc);
            eventPic.AnchoredPosition = Vector2.Zero;
        }
        else
        {
            EventGraphManager.Instance.ChangeEventInfo(eventPic, (uint)page.pic, modules, null, mokoBgRoot, true, false, npc);
        }
    }

    protected override void OnDestroy()
    {
        // Existing may yield null, in which case the release is skipped.
        if (AssembleMokkoManager.Existing is { } figures) figures.ReleaseMokko(mokko);
        if (EventGraphManager.Existing is { } photos) photos.ReleaseMokko(eventPic);
    }
}
