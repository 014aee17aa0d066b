using Zarquet;

namespace Game.Mokko.MiniGame;

/// <summary>
/// The screen of one round: the board, the counters around it, the companion who cheers, and the closing of a won
/// round. The round controller drives it by bus keys; the screen only shows and passes the player's actions on.
/// </summary>
public sealed partial class UIMiniGameRoundPanel : UIPanel<UIMiniGameRoundData>
{
    /// <summary>From the sixth level on a round may be given up.</summary>
    private const uint LastLevelWithoutGiveUp = 1005;

    [Bind] public RoundController Round = null!;
    [Bind] private Text LevelNow = null!;
    [Bind] private Text LevelTitle = null!;
    [Bind] private Text LevelNowSkelva = null!;
    [Bind] private Text LevelTitleSkelva = null!;
    [Bind] private Node Easy = null!;
    [Bind] private Node Hard = null!;
    [Bind] private Node SuperHard = null!;
    [Bind] private Node RootWexo = null!;
    [Bind] private Node Mask = null!;
    [Bind] private Node OnRemoveMask = null!;
    [Bind] private Button UUBtn = null!;

    private AssembleMokkoController? _mokkoController;

    private Button RotateBtn => Round.RotBtn;

    /// <summary>The preview of the block that comes next; it sits with the board's waiting block.</summary>
    private Node? MiniUI => Round.OperatingArea.Find("MiniUI");

    /// <summary>Opens a round of a level without asking the server to start it, for trying it out.</summary>
    [GMCommand]
    public static void OpenRound(int level) =>
        UIKit.OpenPanel<UIMiniGameRoundPanel>(new UIMiniGameRoundData { level = (uint)level });

    protected override void OnInit(IUIData? uiData)
    {
        ShowCompanion();
        RotateBtn.Clicked += () => Round.OnRotate();
        UUBtn.Clicked += () => UIKit.OpenPanel<UIPropertyPanel>(UILevel.Common);
        InitInfo();
        InitProps();
    }

    protected override void OnOpen(IUIData? uiData)
    {
        ListenToRound();
        ListenToProps();
        ShowLevel();
        GiveUpBtn.Node.Active = Data.level > LastLevelWithoutGiveUp;
        Mask.Active = true;
        Round.Init(Data.level, Data.hasSaved);
        // Whether a reroll could change the block is known once the board and the first block are there.
        UpdateItemBtns();
        Bus.Send(Const.MINIGAMEUI_OPEN, true);
        OpenDuel();
        OnRemoveMask.Active = false;
        ShowGoals();
        if (!Data.hasSaved) this.StartRoutine(Intro());
    }

    protected override void OnClose()
    {
        Bus.Send(Const.MINIGAMEUI_OPEN, false);
        this.StopListening();
        this.StopRoutines();
        CloseDuel();
    }

    private void ShowLevel()
    {
        var hard = DataManager.Instance.Tables.Find<EnergyblocklevelJson>(Data.level)?.hardshow;
        // 1 is the hardest mark, 2 the plain hard one.
        var mark = hard switch { 0 => Easy, 1 => SuperHard, 2 => Hard, _ => null };
        CTools.SetLocalScale(mark, true);
        LevelTitle.Value = LevelTitleSkelva.Value = Texts.MiniGameLevelTitle.ToLanguage();
        LevelNow.Value = LevelNowSkelva.Value = $"{Data.level - FixedRows.LevelZero}";
    }

    private void ShowCompanion()
    {
        var playing = GameMokko.Interface.GetModel<UserInfoModel>().GetCurrentPlayingMokkoInfo();
        if (playing == null) return;
        var figure = AssembleMokkoManager.Instance.GetAssembleMokko(playing.Modules, isShowEffect: true, fromPool: false);
        if (figure == null) return;
        figure.SetParent(RootWexo);
        figure.Scale = Vector2.One;
        figure.LocalPosition = Vector2.Zero;
        _mokkoController = figure.Require<AssembleMokkoController>();
        _mokkoController.SetMokkoData(false, isAnimActive: true, isShowShadow: false);
        _mokkoController.InitMiniGameAnim();
    }

    private System.Collections.IEnumerator Intro()
    {
        LevelTitle.Node.Active = LevelNow.Node.Active = false;
        this.After(1, () => LevelTitle.Node.Active = LevelNow.Node.Active = true);
        yield return Node.PlayClip(IntroClip);
        // A tutorial card that this round brought up is read first, so that the prop's page does not open over it.
        while (Guide.ScatteredGuideTrigger.CheckGuideRunInThisPanel()) yield return null;
        if (!DescribeFreeProp(EndIntro)) EndIntro();
    }

    private void EndIntro()
    {
        Bus.Send(Const.MINI_GAME_WELCOM_ANIM_END, Data.level);
        Mask.Active = false;
    }

    private const string IntroClip = "Round/Intro";
}
