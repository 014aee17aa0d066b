namespace Game.Mokko.MiniGame;

/// <summary>
/// Points in flight to the score ball: they count when the first particle lands, or after 2 s if none does. Points
/// still in the air when the player takes the step back count for nothing.
/// </summary>
public sealed class ParticleTriggerTakeScoreDetection : Component
{
    private const float Patience = 2f;

    [Bind] public Particles ps = null!;

    public int score;
    public bool isShowScore;
    public bool isWork = true;
    public bool fired;

    protected override void Start()
    {
        this.Listen(Const.MINI_GAME_ON_BACK_2_PREV_STEP_BTN, () => isWork = false);
        ps.Arrived += Fire;
    }

    protected override void OnDestroy() => this.StopListening();

    /// <summary>Ready to carry points again, from a copy that already delivered some.</summary>
    public void Rearm()
    {
        fired = false;
        isWork = true;
        ps.Clear();
    }

    public void StartKillCD(int points, bool show)
    {
        score = points;
        isShowScore = show;
        this.After(Patience, Fire);
    }

    private void Fire()
    {
        if (fired) return;
        fired = true;
        Bus.Send(Const.MINI_GAME_HIT_BALL_TAKE_SCORE, isWork ? new TakeScoreData(score, isShowScore) : new TakeScoreData(0, false));
    }
}
