using System.Collections;

namespace Game.Mokko;

/// <summary>
/// The pass's level bar: level, "exp / needed", the end of the period counted down, and a count-up when quests give
/// experience.
/// </summary>
public sealed class UIBattlePassLevelController : Component
{
    /// <summary>The length of the bar that the star rides along.</summary>
    private const float BarLength = 380;

    private const string LevelUp = "LevelUp";

    private static readonly object OneSecond = Wait.RealSeconds(1);

    [Bind] private Image ProgressBar = null!;
    [Bind] private Text LevelTxt = null!;
    [Bind] private Text CDTxt = null!;
    [Bind] private Text ExpTxt = null!;
    [Bind] private Node star = null!;
    [Bind] private Animator animator = null!;

    private BattlePassLevelData m_LevelData = new();
    private double totalSeconds;
    private double timer;
    private int levelNow, expNow, levelPrev, expPrev;
    private DateTime DateBeforePause;
    private DateTime DateAfterPause;
    private Routine? countdown;
    private Routine? countUp;
    private (int Id, int Number) shownLeft = (-1, -1);

    private static DataManager Tables => DataManager.Instance;

    private static int TopLevel => Tables.GetPerformanceCount();

    /// <summary>The seconds that the countdown still counts; 0 once it has run out.</summary>
    public double SecondsLeft => timer;

    public void Init(BattlePassLevelData data)
    {
        m_LevelData = data;
        InitCD();
        InitLevelNEXP(data.level, data.exp);
    }

    /// <summary>Quests gave experience: the bar counts up to the new level and experience.</summary>
    public void UpdateLevelNEXP(EXPData data)
    {
        var (level, exp) = ((int)data.level, (int)data.exp);
        if (level >= TopLevel)
        {
            countUp?.Stop();
            LevelTxt.Value = Format(level);
            animator.SetTrigger(LevelUp);
            ShowFull();
            return;
        }

        (levelNow, expNow) = (level, exp);
        countUp?.Stop();
        countUp = this.StartRoutine(CountUp(levelPrev, expPrev));
        (levelPrev, expPrev) = (level, exp);
    }

    public void UpdateBarX(float fraction) => star.AnchoredPosition = star.AnchoredPosition with { X = fraction * BarLength };

    // Worked out from the end time every frame, but written only when its words change.
    protected override void Update()
    {
        var left = Math.Max(SecondsToEnd(), 0);
        var unit = CTools.BattlePassQuestTimeUnit(left);
        if (unit == shownLeft) return;
        shownLeft = unit;
        CDTxt.Value = Texts.BattlePassLeft.ToLanguage(CTools.GetBattlePassQuestTimeFormat(left, ""));
    }

    /// <summary>Makes the countdown's words be written again, as after a change of language.</summary>
    public void RefreshText() => shownLeft = (-1, -1);

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            DateBeforePause = Tables.ServerTime;
            return;
        }

        DateAfterPause = Tables.ServerTime;
        if (timer > 0) timer = Math.Max(0, timer - (DateAfterPause - DateBeforePause).TotalSeconds);
    }

    protected override void OnDisable() => countdown?.Stop();

    private void InitCD()
    {
        totalSeconds = SecondsToEnd();
        timer = 0;
        if (totalSeconds <= 0) return;
        countdown?.Stop();
        countdown = this.StartRoutine(CountDown());
    }

    // A second at a time, and never later than the server's clock says, which a developer may move on.
    private IEnumerator CountDown()
    {
        timer = totalSeconds;
        while (true)
        {
            yield return OneSecond;
            timer = Math.Min(timer - 1, SecondsToEnd());
            if (timer >= 0) continue;
            timer = 0;
            Bus.Send(Const.UPDATE_BATTLEPASS);
            yield break;
        }
    }

    private double SecondsToEnd() =>
        m_LevelData.timestamp is { } end ? (end.ToDateTime() - Tables.ServerTime).TotalSeconds : 0;

    private void InitLevelNEXP(int level, int exp)
    {
        (levelPrev, expPrev) = (level, exp);
        InitDynamicData(level, exp);
    }

    // The bar at rest, without counting up.
    private void InitDynamicData(int level, int exp)
    {
        countUp?.Stop();
        LevelTxt.Value = Format(level);
        if (level < TopLevel) Show(new LevelBarFrame(level, exp, Tables.GetPerformanceExpNextLevel(level + 1), false, false));
        else ShowFull();
    }

    private IEnumerator CountUp(int fromLevel, int fromExp)
    {
        foreach (var frame in LevelBarFrames.CountUp(fromLevel, fromExp, levelNow, expNow, level => Tables.GetPerformanceExpNextLevel(level)))
        {
            LevelTxt.Value = Format(frame.Level);
            if (frame.LevelUp) animator.SetTrigger(LevelUp);
            Show(frame);
            if (frame.Waits) yield return null;
        }
    }

    private void ShowFull()
    {
        var most = Tables.GetPerformanceExpNextLevel(TopLevel);
        Show(new LevelBarFrame(TopLevel, most, most, false, false));
    }

    private void Show(LevelBarFrame frame)
    {
        ExpTxt.Value = $"{frame.Exp} / {frame.Threshold}";
        ProgressBar.FillAmount = Math.Clamp(frame.Fraction, 0, 1);
        UpdateBarX(ProgressBar.FillAmount);
    }

    private static string Format(int level) => level.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
