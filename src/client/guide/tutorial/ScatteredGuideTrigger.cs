using GameLogic;
using Zarquet;

namespace Game.Mokko.Guide;

/// <summary>What a listener row of a scattered guide waits for.</summary>
public enum ScatterTriggerType
{
    MiniGame = 1,
    HomeLevelUp = 2,
}

/// <summary>
/// Starts a scattered guide when the player first meets its situation: a level of the mini game, a home skill that
/// changes it, a lost round, or a home level. Each group runs once; the server keeps which have.
/// </summary>
public sealed class ScatteredGuideTrigger : Component
{
    /// <summary>The <c>value</c> of a mini-game listener: the level about to be played, a home skill, or a loss.</summary>
    private const int ForLevel = 1, ForHomeSkill = 2, ForLoss = 3;

    private GuideModel _guideModel = null!;

    private static IReadOnlyList<GuidelistenJson> Rows => DataManager.Instance.Tables.All<GuidelistenJson>();
    private static UserInfoModel Player => GameMokko.Interface.GetModel<UserInfoModel>();

    protected override void Start()
    {
        _guideModel = GameMokko.Interface.GetModel<GuideModel>();
        this.Listen<bool>(Const.MINIGAMEUI_OPEN, OnMiniGameUIOpen);
        this.Listen(Const.ON_MINI_GAME_FAILED, OnMiniGameFailed);
        this.Listen(Const.HOME_LEVEL_UP_PANEL_OPEN, OnHomeLevelUp);
        this.Listen(Const.RECHECK_SCATTER_GUIDE, RecheckScatterGuide);
    }

    public void OnMiniGameUIOpen(bool isOpen)
    {
        if (!isOpen) return;
        var due = Rows.FirstOrDefault(row => row.listen == (int)ScatterTriggerType.MiniGame && IsDue(row) && NotStarted(row.group));
        if (due != null) CheckTrigger(due.group);
    }

    public void RecheckScatterGuide() => OnMiniGameUIOpen(true);

    public void OnMiniGameFailed()
    {
        var due = Rows.FirstOrDefault(row => row is { listen: (int)ScatterTriggerType.MiniGame, value: ForLoss } && NotStarted(row.group));
        if (due != null) CheckTrigger(due.group);
    }

    public void OnHomeLevelUp()
    {
        var due = Rows.FirstOrDefault(row => row.listen == (int)ScatterTriggerType.HomeLevelUp && NotStarted(row.group));
        if (due != null) CheckTrigger(due.group);
    }

    /// <summary>True while a step of the guide is on screen.</summary>
    public static bool CheckGuideRunInThisPanel() => UIKit.GetPanel<UIGuidePanel>() is { } guide && !guide.CheckGuideInFreeTime();

    public void CheckTrigger(int group)
    {
        if (CheckGuideRunInThisPanel() || !NotStarted(group)) return;
        _guideModel.ChangeToScatteredType(group);
        if (UIKit.GetPanel<UIGuidePanel>() is { State: PanelState.Opening } open) open.InitData();
        else UIKit.OpenPanel<UIGuidePanel>(UILevel.Guide);
    }

    private bool NotStarted(int group) =>
        _guideModel.scatteredGuideidList.Any(entry => entry.StepIndex == group && entry.StepId == 0);

    private static bool IsDue(GuidelistenJson row)
    {
        var reached = Player.CrystalGameCurrentLevel;
        return row.value switch
        {
            ForLevel => row.value2 == reached + 1,
            ForHomeSkill => GameMokko.Interface.GetModel<HomeModel>().GetHomeFurnitureSkills().Contains((uint)row.value2)
                && reached >= row.value3,
            _ => false,
        };
    }
}
