namespace Game.Mokko.MiniGame;

/// <summary>
/// The score ball: it fills towards the score target as points land, shrinks at each hit and springs back, pops the
/// points of a move, and says when the target is reached.
/// </summary>
public sealed class BallController : Component
{
    private const string FullText = "100%";

    [Bind] public Image fill = null!;
    [Bind] public Text Num = null!;
    [Bind] public Node check = null!;
    [Bind] public Node RootHit = null!;
    [Bind] public Node ScoreRoot = null!;
    [Bind] public Node Surface = null!;
    [Bind] public Template MiniGameHit = null!;
    [Bind] public Template HitScoreNumPrefab = null!;

    public int scoreNow;
    public int m_scoreTarget;
    public float progressPrev;
    public float progressNow;
    public float speed;
    public bool m_done;

    private readonly string?[] percents = new string?[101];
    private readonly Dictionary<int, string> pointTexts = [];
    // The fill and the spring-back step in Update, not as routines, so that the hits of a busy round make no garbage.
    private int fillFrames = Idle;
    private long fillStepped;
    private bool springing;
    private double springBegins;
    private double springTime = Idle;
    private float springStart;
    private int springTarget;
    private long springStepped;
    private EffectCopies? hits;
    private EffectCopies? pops;

    // A hit comes with every landing star, so its sparks and points are kept for the next.
    private EffectCopies Hits => hits ??= new EffectCopies(MiniGameHit, RootHit, static (copies, hit) =>
    {
        var sparks = hit.Require<Particles>();
        sparks.DestroyWhenDone = false;
        sparks.Finished += () => copies.Give(hit);
    });

    private EffectCopies Pops => pops ??= new EffectCopies(HitScoreNumPrefab, ScoreRoot, static (copies, pop) =>
        pop.Require<ClipPlayer>().Completed += () => copies.Give(pop));

    protected override void Start()
    {
        SetColorR(0);
        check.Active = false;
    }

    protected override void Update()
    {
        if (fillFrames != Idle && Time.Frame > fillStepped) StepFill();
        if (springing && Time.Frame > springStepped) StepSpringBack();
    }

    // Like a routine, neither goes on once the ball has been hidden.
    protected override void OnDisable()
    {
        fillFrames = Idle;
        springing = false;
    }

    /// <summary>A particle with points reached the ball.</summary>
    public void SetPrograssNow(TakeScoreData data, int scoreTarget)
    {
        if (scoreTarget <= 0) return;
        if (m_scoreTarget == 0) m_scoreTarget = scoreTarget;
        scoreNow += data.score;
        if (!data.isShowScore)
        {
            ShrinkAndReset(scoreTarget);
            return;
        }

        MakeHitScore(data.score);
        ShrinkAndReset(scoreTarget);
        Hits.Take();
        SetPrograss((float)scoreNow / scoreTarget, scoreNow >= scoreTarget);
    }

    /// <summary>A particle without points reached the ball: it only gives.</summary>
    public void ChangeBallSize()
    {
        Node.PlayClip(HitClip);
        Hits.Take();
        var x = Node.Scale.X - MiniGameStaticData.ballSizeLessen;
        var shrunk = x <= MiniGameStaticData.ballMiniSizeLessen ? MiniGameStaticData.ballMiniSizeLessen : x;
        Node.Scale = new Vector2(shrunk);
    }

    /// <summary>The step was taken back: the ball shows the score before it.</summary>
    public void SetPrograssPrev(int score, int scoreTarget)
    {
        fillFrames = Idle;
        springing = false;
        scoreNow = score;
        if (scoreTarget <= 0) return;
        // The step may have filled the ball: its full mark and tick go with it.
        var done = score >= scoreTarget;
        check.Active = done;
        Num.Value = "";
        SetPrograss((float)score / scoreTarget, done);
    }

    /// <summary>The round reached the target while points were still in the air: the ball shows it now.</summary>
    public void OnCorrection()
    {
        if (scoreNow >= m_scoreTarget) return;
        Num.Value = FullText;
        check.Active = true;
        Bus.Send(Const.MINI_GAME_SCORE_TARGET_ANIM_END);
    }

    public void SetPrograss(float progress, bool done)
    {
        if (Num.Value != FullText) Num.Value = PercentText((int)MathF.Floor(progress * 100));
        m_done = done;
        if (done) Num.Value = FullText;
        progressNow = progress;
        speed = (progress - progressPrev) / MiniGameStaticData.ballHitProgressFrame;
        fillFrames = 0;
        StepFill();
        Surface.PlayClip(StirClip);
    }

    // A step each frame towards the new level, and then the level itself.
    private void StepFill()
    {
        fillStepped = Time.Frame;
        if (fillFrames < MiniGameStaticData.ballHitProgressFrame)
        {
            fillFrames++;
            progressPrev += speed;
            SetColorR(progressPrev);
            return;
        }

        fillFrames = Idle;
        progressPrev = progressNow;
        SetColorR(progressPrev);
        if (!m_done) return;
        check.Active = true;
        Bus.Send(Const.MINI_GAME_SCORE_TARGET_ANIM_END);
    }

    private void ShrinkAndReset(int scoreTarget)
    {
        Bus.Send(Const.MINI_GAME_SCORE_VFX_HIT_BALL);
        ChangeBallSize();
        (springing, springTarget, springTime, springStepped) = (true, scoreTarget, Idle, Time.Frame);
        springBegins = Time.Seconds + MiniGameStaticData.ballSizeResetWaitTime;
    }

    // After a pause, the ball eases back to its size from however small the hits left it.
    private void StepSpringBack()
    {
        springStepped = Time.Frame;
        var duration = MiniGameStaticData.ballEaseOutBackDuration;
        if (springTime == Idle)
        {
            if (Time.Seconds + TimeTolerance < springBegins) return;
            (springStart, springTime) = (Node.Scale.X, 0);
        }
        else
        {
            springTime += Time.Delta;
        }

        if (springTime < duration)
        {
            var v = EaseOutBack(springTime / duration, springStart, 1 - springStart, MiniGameStaticData.ballEaseOutBackIntensity);
            Node.Scale = new Vector2((float)v);
            return;
        }

        springing = false;
        SetPrograss((float)scoreNow / springTarget, scoreNow >= springTarget);
    }

    public static double EaseOutBack(double t, double b, double c, double s) =>
        c * ((t - 1) * (t - 1) * ((s + 1) * (t - 1) + s) + 1) + b;

    private void SetColorR(float level)
    {
        fill.FillAmount = Math.Clamp(level, 0, 1);
        PlaceSurface(fill.FillAmount);
    }

    /// <summary>The wave rides on the liquid's top, as wide as the glass is there, and is gone when empty or full.</summary>
    private void PlaceSurface(float level)
    {
        var height = fill.Node.Size.Y;
        var inner = height / 2 * LiquidRadius;
        var top = -height / 2 + height * level;
        var band = Surface.Size.Y / 2;
        var widest = MathF.Max(MathF.Abs(top - band), MathF.Abs(top + band));
        Surface.Active = widest < inner;
        if (!Surface.Active) return;
        Surface.Size = new Vector2(2 * MathF.Sqrt(inner * inner - widest * widest), Surface.Size.Y);
        Surface.LocalPosition = new Vector2(Surface.LocalPosition.X, top);
    }

    private void MakeHitScore(int points)
    {
        var pop = Pops.Take();
        pop.LocalPosition = new Vector2(MiniGameStaticData.ballHitScorePosX, 0);
        if (!pointTexts.TryGetValue(points, out var text)) pointTexts[points] = text = $"+{points}";
        pop.GetInChildren<Text>()?.Value = text;
    }

    private string PercentText(int percent) =>
        percent is >= 0 and <= 100 ? percents[percent] ??= $"{percent}%" : $"{percent}%";

    private const int Idle = -1;

    // Sums of frame times fall a hair short of the waits asked for.
    private const double TimeTolerance = 1e-5;

    private const string HitClip = "Round/BallHit";
    private const string StirClip = "Round/BallStir";

    // The liquid's share of the ball's radius, inside the glass's rim.
    private const float LiquidRadius = 94f / 110;
}
