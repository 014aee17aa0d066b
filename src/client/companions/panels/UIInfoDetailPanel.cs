/*
 * Shows the playing companion's profile and opens the related panels. Opening checks the feature
 * lock, reads the playing companion into mainMokkoInfo and fills the texts; showing builds the
 * figure; closing gives it back. A companion refresh from the server repeats the reading and the
 * texts, and rebuilds the figure only if another companion is now playing. The naming and profile
 * methods work on the same mainMokkoInfo, so it has to be read before they draw.
 */
using Message;
using UI;
using UI.UIMokkoInfo;
using Zarquet;

namespace Game.Mokko;

/// <summary>The playing companion's profile: figure, name, luck, personality and mood, and the way to rename it.</summary>
public sealed partial class UIInfoDetailPanel : UIPanel
{
    private const float EmotionRefreshDelay = 0.5f;
    private const string SulkClip = "Info/emonji";

    [Bind] private Text text_name = null!;
    [Bind] private InputField if_name = null!;
    [Bind] private Button btn_changeName = null!;
    [Bind] private Image changeNameIcon = null!;
    [Bind] private Button btn_nameCover = null!;
    [Bind] private Text luckyText = null!;
    [Bind] private Button img_desBtn = null!;
    [Bind] private Image img_des = null!;
    [Bind] private Text text_characterName = null!;
    [Bind] private Text text_des = null!;
    [Bind] private Image emojiImg = null!;
    [Bind] private Button emojiBtn = null!;
    [Bind] private List<Slider> SlidersArry = null!;
    [Bind] private Node mokkoObj = null!;
    [Bind] private Button btn_tagDetail = null!;
    [Bind] private Button btn_codex = null!;
    [Bind] private Node TagDetailObj = null!;

    /// <summary>The companion shown: the playing one at the latest open.</summary>
    public MokkoInfo? mainMokkoInfo { get; private set; }

    /// <summary>
    /// Figure and controller belong together: ShowMokko fetches both and ReleaseFigure clears both,
    /// so the controller is not used after its figure went back.
    /// </summary>
    private Node? mainMokko;
    private AssembleMokkoController? controller;
    /// <summary>
    /// The pending second setting of the emotion animation; stopped on show and on close, so no
    /// earlier one is left running.
    /// </summary>
    private Routine? emotionRefresh;

    private static UserInfoModel Player => GameMokko.Interface.GetModel<UserInfoModel>();

    protected override void OnInit(IUIData? uiData)
    {
        // The first press has to start an edit, so the flag begins true, matching the view that
        // ShowNameText sets below.
        changeName = true;
        btn_changeName.Clicked += OnChangeName;
        btn_nameCover.Clicked += OnClickNameCoverBtn;
        img_desBtn.Clicked += OnClicLuckyBtn;
        emojiBtn.Clicked += OnClickEmojiBtn;
        btn_tagDetail.Clicked += () => TagDetailObj.Active = true;
        // The codex of every trait, the companions' own in colour, opens from beside the figure.
        btn_codex.Clicked += () => UIKit.OpenPanel<UIIllustrationPanel>();
        if_name.Changed += OnNickNameValueChange;
        if_name.EditEnded += OnIfNameEndEdit;
        this.Listen(Const.WEBSOCKET_REFRESH_WEXO, OnCompanionsChanged);
        ShowNameText();
    }

    protected override void OnOpen(IUIData? uiData)
    {
        // A locked feature closes the panel before any companion is read or drawn.
        if (!CTools.CheckFunctionUnLocked(FunctionLock.MokkoEntrance))
        {
            CloseSelf();
            return;
        }

        ReadPlaying();
        ShowUIInfo();
    }

    protected override void OnShow()
    {
        // Stops the wait begun by an earlier show, since OnCompanionsChanged also calls this
        // method while the panel is open.
        emotionRefresh?.Stop();
        ShowMokko();
        // Null when there is no companion or no figure came back; then there is nothing to
        // animate.
        if (controller == null) return;
        controller.anim_act.Enabled = true;
        MokkoAnimPlay();
    }

    protected override void OnClose()
    {
        emotionRefresh?.Stop();
        ReleaseFigure();
    }

    private void ReadPlaying()
    {
        // With no playing companion the previous record is kept, and only an error is logged.
        if (Player.GetCurrentPlayingMokkoInfo() is { } playing) mainMokkoInfo = playing;
        else Log.Error("玩家没有mokko " + Player.Mokkos.Count);
    }

    // The records are replaced whole by every refresh, so the one shown is looked up again.
    private void OnCompanionsChanged()
    {
        // Taken before ReadPlaying overwrites the record. Going from no companion to one also
        // counts as a change, as null differs from any id.
        var shownId = mainMokkoInfo?.MokkoID;
        ReadPlaying();
        ShowUIInfo();
        if (mainMokkoInfo?.MokkoID != shownId) OnShow();
    }

    private void OnClicLuckyBtn() => UIKit.OpenPanel<UILuckInfoPanel>();

    private void OnClickEmojiBtn() => UIKit.OpenPanel<UIEmotionDetailPanel>(UILevel.PopUI);

    private void ShowMokko()
    {
        // The old figure goes back first, so the panel holds at most one, and none when there is
        // no record.
        ReleaseFigure();
        if (mainMokkoInfo == null) return;
        mainMokko = AssembleMokkoManager.Instance.GetAssembleMokko(mainMokkoInfo.MokkoID, mokkoObj, isShowEffect: true);
        controller = mainMokko?.Require<AssembleMokkoController>();
        controller?.SetMokkoData(false, false, false, mainMokkoInfo.MokkoID);
        controller?.ForceSetEmotionAniInfo();
    }

    /// <summary>
    /// ShowMokko has already set the emotion once; this sets it again after the delay. The callback
    /// reads the field when it runs, so a released controller is skipped.
    /// </summary>
    private void MokkoAnimPlay() => emotionRefresh = this.After(EmotionRefreshDelay, () => controller?.ForceSetEmotionAniInfo());

    private void ReleaseFigure()
    {
        AssembleMokkoManager.Instance.ReleaseMokko(mainMokko);
        (mainMokko, controller) = (null, null);
    }
}
