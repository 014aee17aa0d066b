namespace Game.Mokko.MiniGame;

/// <summary>
/// Points in flight to the score ball: they count when the first particle lands, or after 2 s if none does. Points
/// still in the air when the player takes the step back count for nothing. Once the points have counted and the
/// particles are gone, the star's kept copy is put away for the next clear.
/// </summary>
public sealed class ParticleTriggerTakeScoreDetection : Component
{
    private const float Patience = 2f;

    [Bind] public Particles ps = null!;

    public int score;
    public bool isShowScore;
    public bool isWork = true;
    public bool fired;

    private double fireAt = double.MaxValue;
    private bool flown;

    /// <summary>The kept copy that this star flies in, put away when the star is done; none for a star that puts itself away.</summary>
    internal Node? Copy { get; set; }

    /// <summary>Ready to carry points again, from a copy that already delivered some.</summary>
    public void Rearm()
    {
        (score, isShowScore, isWork, fired, flown, fireAt) = (0, false, true, false, false, double.MaxValue);
        ps.DestroyWhenDone = false;
        ps.Clear();
    }

    public void StartKillCD(int points, bool show)
    {
        score = points;
        isShowScore = show;
        fireAt = Time.Seconds + Patience;
    }

    protected override void Start()
    {
        this.Listen(Const.MINI_GAME_ON_BACK_2_PREV_STEP_BTN, () => isWork = false);
        ps.Arrived += Fire;
        ps.Finished += OnParticlesGone;
    }

    // Counting the patience down frame by frame makes no garbage, unlike a delayed call per star.
    protected override void Update()
    {
        if (Time.Seconds >= fireAt) Fire();
    }

    protected override void OnDestroy() => this.StopListening();

    private void Fire()
    {
        fireAt = double.MaxValue;
        if (fired) return;
        fired = true;
        Bus.Send(Const.MINI_GAME_HIT_BALL_TAKE_SCORE, isWork ? new TakeScoreData(score, isShowScore) : new TakeScoreData(0, false));
        PutAwayIfDone();
    }

    private void OnParticlesGone()
    {
        flown = true;
        PutAwayIfDone();
    }

    private void PutAwayIfDone()
    {
        if (fired && flown && Copy is { IsAlive: true }) Copy.Active = false;
    }
}
