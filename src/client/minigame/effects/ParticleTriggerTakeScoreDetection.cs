namespace Game.Mokko.MiniGame;

/// <summary>
/// Points in flight to the score ball: they count when the first particle lands, or after 2 s if none does. Points
/// still in the air when the player takes the step back count for nothing. Once the points have counted and the
/// particles are gone, the star goes: back to whoever lent it, or else destroyed.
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

    /// <summary>Takes the star back when it is done, instead of its being destroyed.</summary>
    internal Action<Node>? GiveBack { get; set; }

    public void StartKillCD(int points, bool show)
    {
        score = points;
        isShowScore = show;
        fireAt = Time.Seconds + Patience;
    }

    /// <summary>Readies a star that was given back for another flight.</summary>
    internal void Rearm()
    {
        (score, isShowScore, isWork, fired, flown, fireAt) = (0, false, true, false, false, double.MaxValue);
        ps.DestroyWhenDone = false;
    }

    protected override void Start()
    {
        this.Listen(Const.MINI_GAME_ON_BACK_2_PREV_STEP_BTN, () => isWork = false);
        ps.Arrived += Fire;
        ps.Finished += OnParticlesGone;
    }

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
        EndIfDone();
    }

    private void OnParticlesGone()
    {
        flown = true;
        EndIfDone();
    }

    private void EndIfDone()
    {
        if (!fired || !flown) return;
        if (GiveBack != null) GiveBack(Node);
        else Node.Destroy();
    }
}
