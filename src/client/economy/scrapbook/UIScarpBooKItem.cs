using Game.Mokko;
using Game.Mokko.EventGraph;
using Message;
using UI.ScarpBooK;
using Zarquet;

/// <summary>
/// One page of the album in a slot of the book: a moment's caption with its photo, or an achievement's card. The photo is
/// made once and changed in place, so that paging does not dress the companions again.
/// </summary>
public sealed class UIScarpBooKItem : Component
{
    private const float PhotoScale = 0.5f;

    [Bind] private Animator ani = null!;
    [Bind] private List<Button> clickBtnArry = null!;
    [Bind] private Button giftBtn = null!;
    [Bind] private Button? giftBtnAc = null;
    [Bind] private Text contentText = null!;
    [Bind] private Text? achievementText = null;
    [Bind] private Text? achievementDescText = null;
    [Bind] private Node emoji = null!;
    [Bind] private Node eventRoot = null!;
    [Bind] private Node giftRoot = null!;
    [Bind] private Node? achievementGiftRoot = null;
    [Bind] private Node? IconRoot = null;
    [Bind] private UIScarpBookAchievenmentItem? achievementItem = null;

    private Node? eventPic;
    private uint curPicId;

    public Action<UIScarpBooKItem>? EventOnClick { get; set; }
    public Action<UIScarpBooKItem>? EventOnClickGift { get; set; }
    public CScarpBook? Data { get; private set; }

    protected override void Awake()
    {
        foreach (var button in clickBtnArry) button.Clicked += OnClick;
        giftBtn.Clicked += OnClickGiftBtn;
        giftBtnAc?.Clicked += OnClickGiftBtn;
    }

    public void SetData(CScarpBook page, bool hideGift)
    {
        Data = page;
        ani.Enabled = false;
        var isAchievement = page.ScarpBookType == ScarpBookType.ScarpBookAchievement;
        IconRoot?.Active = !isAchievement;
        achievementItem?.Node.Active = isAchievement;
        CTools.SetText(contentText, (int)page.Text);
        giftRoot.Active = false;
        achievementGiftRoot?.Active = false;
        emoji.Active = false;
        ShowPhoto(page);
        if (isAchievement) ShowAchievement(page.AchievementId);
    }

    public void OnClick() => EventOnClick?.Invoke(this);

    public void OnClickGiftBtn() => EventOnClickGift?.Invoke(this);

    public void PlayEnterBookAni()
    {
        ani.Enabled = true;
        ani.Play("Enter");
        if (Data?.ScarpBookType == ScarpBookType.ScarpBookAchievement) achievementItem?.PlayEnterAni();
    }

    /// <summary>
    /// Gives the photo's figures back to their pool and lets the photo go. A page that a reveal had not shown yet never
    /// woke, so it hears nothing when it is destroyed: the book calls this for each of its pages as it closes.
    /// </summary>
    public void ReleasePhoto()
    {
        if (eventPic == null) return;
        EventGraphManager.Existing?.ReleaseMokko(eventPic);
        eventPic.Destroy();
        (eventPic, curPicId) = (null, 0);
    }

    protected override void OnDestroy() => ReleasePhoto();

    private void ShowPhoto(CScarpBook page)
    {
        eventRoot.Active = page.PicId != 0;
        if (page.PicId == 0 || page.PicId == curPicId) return;
        curPicId = page.PicId;

        // A moment of a companion that is not playing now is not at hand: its photo shows without figures.
        var moment = page.CurEventInfo;
        List<uint>? parts = moment == null ? null : [.. moment.MokkoModules];
        var isNpc = moment is { NPCID: not 0 };
        if (eventPic == null)
        {
            eventPic = EventGraphManager.Instance.GetEventPhoto(page.PicId, parts, null, eventRoot, false, false, isNpc);
            eventPic.Scale = new Vector2(PhotoScale);
            (eventPic.AnchorMin, eventPic.AnchorMax, eventPic.Pivot) = (new(0, 1), new(1, 1), new(0.5f, 1));
            eventPic.AnchoredPosition = Vector2.Zero;
        }
        else
        {
            EventGraphManager.Instance.ChangeEventInfo(eventPic, page.PicId, parts, null, eventRoot, false, false, isNpc);
        }
    }

    private void ShowAchievement(uint achievementId)
    {
        if (DataManager.Instance.getJson<AchievementJson>(achievementId) is not { } row || achievementItem == null) return;
        achievementItem.SetData(row.image.Replace(UIScarpBookAchievenmentItem.ImagePrefix, "", StringComparison.Ordinal));
        var level = GameMokko.Interface.GetModel<AchievementModel>().GetCurIndexInThisType(achievementId);
        var title = Texts.AchievementChainLevel.ToLanguage(row.listname.ToLanguage(), level);
        achievementText?.Value = title;
        achievementItem.contentText?.Value = title;
        achievementDescText?.Value = row.language.ToLanguage(CTools.ShowCount((uint)Math.Max(0, row.value)));
    }
}
