using Zarquet;

namespace Game.Mokko;

/// <summary>
/// The battle pass: the check-in strip, the level bar, a companion in the period's outfit, and two tabs, the reward
/// track (first) and the quests. Each part draws itself from a fresh record of the model.
/// </summary>
public sealed class UIBattlePassPanel : UIPanel<UIBattlePassPanelData>
{
    /// <summary>Where the figure stands once the premium track is held: lower, to make room for its crown.</summary>
    private static readonly Vector2 MvpStand = new(0, -60);

    [Bind] private Node mask = null!;
    [Bind] private Node MokkoRoot = null!;
    [Bind] private Button Close = null!;
    [Bind] private UICalendarController RootCalendar = null!;
    [Bind] private Text CalendarTitle = null!;
    [Bind] private Toggle TypeJobOrderBtn = null!;
    [Bind] private Toggle TypePerformanceBtn = null!;
    [Bind] private UIPerformancePanel PerformancePanel = null!;
    [Bind] private UIJobOrdersController JobOrdersPanel = null!;
    [Bind] private UIBattlePassLevelController LevelPanel = null!;
    [Bind] private Node PerformanceRedLeft = null!;
    [Bind] private Node PerformanceRedRight = null!;
    [Bind] private Node JobOrderRedLeft = null!;
    [Bind] private Node JobOrderRedRight = null!;

    private static readonly object DayCheck = Wait.RealSeconds(1);

    private BattlePassData _battlePassData = new();
    private DateTime _day;
    private Routine? _dayWatch;
    private Node? _mokko;
    private uint _outfitPeriod;

    private static BattlePassModel Model => GameMokko.Interface.GetModel<BattlePassModel>();

    public Node? Figure => _mokko;

    public bool IsMasked => mask.Active;

    public void SetMask(bool shown) => mask.Active = shown;

    public void RefreshCalendarUI() => RootCalendar.RefreshUI(_battlePassData.playerCalendarDatas);

    public void RefreshLevelUI() => LevelPanel.Init(_battlePassData.levelData);

    public void RefreshPerformanceUI() => PerformancePanel.Init(Data.showMVP, Data.miniGame);

    public void RefreshJobOrderUI() => JobOrdersPanel.Init();

    public void RefreshPerformanceUIViewOnly(int level) => PerformancePanel.RefreshViewOnly(level);

    protected override void OnInit(IUIData? uiData)
    {
        this.Listen<EXPData>(Const.BATTLEPASS_TASK_ADD_EXP, LevelPanel.UpdateLevelNEXP);
        this.Listen(Const.SETTING2ALL_CHANGELANGUAGE, InitText);
        this.Listen(Const.WEBSOCKET_REFRESH_BATTLEPASS, UPDATEREDPOINT);
        this.Listen(Const.UPDATE_BATTLEPASS, Model.FollowServer);
        this.Listen(Const.BATTLEPASS_INFO_UPDATED, Follow);
        this.Listen<bool>(Const.BUY_MVP_SUCCESS, bought =>
        {
            if (bought && _mokko != null) _mokko.LocalPosition = MvpStand;
        });
        Close.Clicked += CloseSelf;
        InitText();
        TypeJobOrderBtn.Changed += on =>
        {
            if (on) ShowQuests();
        };
        TypePerformanceBtn.Changed += on =>
        {
            if (on) ShowRewards();
        };
    }

    protected override void OnOpen(IUIData? uiData)
    {
        _battlePassData = Model.UpdateBattlePassData();
        SetMask(false);
        UPDATEREDPOINT();
        // The login told of the day it was made on: the calendar and the round follow the server's answer.
        Model.FollowServer();
        if (_mokko == null) ShowOutfit();
        _day = Today;
        _dayWatch?.Stop();
        _dayWatch = this.StartRoutine(WatchTheDay());
    }

    private static DateTime Today => DataManager.Instance.ServerTime.Date;

    // At midnight, server time, the day's quests and the calendar's new day are asked for; read off the clock, so that a
    // night spent in the background or in one long frame counts as well.
    private System.Collections.IEnumerator WatchTheDay()
    {
        while (true)
        {
            yield return DayCheck;
            if (Today == _day) continue;
            _day = Today;
            Model.FollowServer();
        }
    }

    // The companion in the period's gift outfit.
    private void ShowOutfit()
    {
        var performance = _battlePassData.performanceData;
        List<uint> outfit = [.. DataManager.Instance.GetBattlepassPeriodGiftSkin(performance.period_id).Select(part => (uint)part)];
        outfit = Outfits.Completed(outfit);
        _outfitPeriod = performance.period_id;
        _mokko = AssembleMokkoManager.Instance.GetAssembleMokko(outfit, isShowEffect: false, fromPool: true, useDynamicAtlas: true);
        CTools.ChangeParent(MokkoRoot, _mokko, asFirstSibling: true);
        _mokko.LocalPosition = performance.is_mvp ? MvpStand : Vector2.Zero;
    }

    protected override void OnShow()
    {
        RefreshCalendarUI();
        RefreshLevelUI();
        TypePerformanceBtn.SetWithoutNotify(true);
        TypeJobOrderBtn.SetWithoutNotify(false);
        PerformancePanel.Node.Active = true;
        RefreshPerformanceUI();
        JobOrdersPanel.Node.Active = false;
    }

    protected override void OnClose()
    {
        _dayWatch?.Stop();
        _dayWatch = null;
        AssembleMokkoManager.Existing?.ReleaseMokko(_mokko);
        _mokko = null;
    }

    // The pass was asked again: each part shows what it says now, on the tab that is open.
    private void Follow()
    {
        _battlePassData = Model.UpdateBattlePassData();
        RefreshCalendarUI();
        RefreshLevelUI();
        if (PerformancePanel.Node.Active) PerformancePanel.Follow();
        if (JobOrdersPanel.Node.Active) JobOrdersPanel.UpdateJobDataAndView();
        if (_mokko != null && _outfitPeriod != _battlePassData.performanceData.period_id)
        {
            AssembleMokkoManager.Existing?.ReleaseMokko(_mokko);
            ShowOutfit();
        }
        else if (_mokko != null) _mokko.LocalPosition = _battlePassData.performanceData.is_mvp ? MvpStand : Vector2.Zero;
    }

    private void InitText()
    {
        CalendarTitle.Value = Texts.PassCalendarTitle.ToLanguage();
        LevelPanel.RefreshText();
    }

    private void ShowQuests()
    {
        PerformancePanel.Node.Active = false;
        JobOrdersPanel.Node.Active = true;
        JobOrdersPanel.Init();
        PerformancePanel.TipsHide();
    }

    private void ShowRewards()
    {
        PerformancePanel.Node.Active = true;
        JobOrdersPanel.Node.Active = false;
        RefreshPerformanceUIViewOnly(Model.UpdateBattlePassData().levelData.level);
    }

    private void UPDATEREDPOINT()
    {
        var player = GameMokko.Interface.GetModel<UserInfoModel>();
        JobOrderRedLeft.Active = PerformanceRedLeft.Active = player.BattlepassHint;
        JobOrderRedRight.Active = PerformanceRedRight.Active = player.BattlePassQuestHint;
    }
}
