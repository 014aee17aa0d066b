namespace Game.Mokko.MiniGame;

/// <summary>
/// The score ball: it fills towards the score target as points land, shrinks at each hit and springs back, pops the
/// points of a move, and says when the target is reached.
/// </summary>
public sealed partial class BallController : Component
{
    private const string FullText = "100%";

    [Bind] public Image fill = null!;
    [Bind] public Text Num = null!;
    [Bind] public Node check = null!;
    [Bind] public Node RootHit = null!;
    [Bind] public Node ScoreRoot = null!;
    [Bind] public Node Surface = null!;
    [Bind] public Template MiniGameHit = null!;
    [Bind] public Template MiniGameHit2 = null!;
    [Bind] public Template HitScoreNumPrefab = null!;
    [Setting] public SpriteAtlas Atlas = null!;

    public int scoreNow;
    public int m_scoreTarget;
    public float progressPrev;
    public float progressNow;
    public float speed;
    public bool m_done;

    /// <summary>Plays the ball's hit; the clip switches it off again at its end.</summary>
    public Animator Animator = null!;

    private const float HitBurstLength = 0.6f;

    private readonly string?[] percents = new string?[101];
    // The fill and the spring back run frame by frame in Update, which makes no garbage at each hit; -1 is at rest.
    private int fillFrame = -1;
    private double springFrom = -1;
    private double springTime = -1;
    private float springStart;
    private int springTarget;
    private EffectPool? pops;
    private EffectPool? hits;
    private EffectPool? hits2;
    private MultiplierDigitArt? digits;

    protected override void Start()
    {
        Animator = Node.Require<Animator>();
        InitLiquid();
        SetColorR(0);
        check.Active = false;
    }

    protected override void Update()
    {
        if (fillFrame >= 0) StepFill();
        if (springFrom >= 0) StepSpring();
        StepLiquid();
    }

    // As a routine would, a fill or spring under way ends when the ball is switched off.
    protected override void OnDisable() => (fillFrame, springFrom) = (-1, -1);

    /// <summary>A particle with points reached the ball.</summary>
    public void SetPrograssNow(TakeScoreData data, int scoreTarget)
    {
        if (scoreTarget <= 0) return;
        if (m_scoreTarget == 0) m_scoreTarget = scoreTarget;
        scoreNow += data.score;
        PlayHit();
        if (!data.isShowScore)
        {
            ShrinkAndReset(scoreTarget);
            return;
        }

        MakeHitScore(data.score);
        ShrinkAndReset(scoreTarget);
        Burst(hits ??= new EffectPool(MiniGameHit, RootHit));
        SetPrograss((float)scoreNow / scoreTarget, scoreNow >= scoreTarget);
    }

    /// <summary>A particle without points reached the ball: it only gives.</summary>
    public void ChangeBallSize()
    {
        PlayHit();
        Burst(hits2 ??= new EffectPool(MiniGameHit2, RootHit));
        var x = Node.Scale.X - MiniGameStaticData.ballSizeLessen;
        var shrunk = x <= MiniGameStaticData.ballMiniSizeLessen ? MiniGameStaticData.ballMiniSizeLessen : x;
        Node.Scale = new Vector2(shrunk);
    }

    /// <summary>The step was taken back: the ball shows the score before it.</summary>
    public void SetPrograssPrev(int score, int scoreTarget)
    {
        fillFrame = -1;
        springFrom = -1;
        StopLiquid();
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
        fillFrame = 0;
        StepFill();
        Surface.PlayClip(StirClip);
        StartLiquidUp();
    }

    // One frame of the fill: the level rises by the speed for the hit's frames, then settles on the progress.
    private void StepFill()
    {
        if (fillFrame < MiniGameStaticData.ballHitProgressFrame)
        {
            fillFrame++;
            progressPrev += speed;
            SetColorR(progressPrev);
            return;
        }

        fillFrame = -1;
        progressPrev = progressNow;
        SetColorR(progressPrev);
        if (m_done)
        {
            check.Active = true;
            Bus.Send(Const.MINI_GAME_SCORE_TARGET_ANIM_END);
        }
        StartLiquidDown();
    }

    private void ShrinkAndReset(int scoreTarget)
    {
        Bus.Send(Const.MINI_GAME_SCORE_VFX_HIT_BALL);
        ChangeBallSize();
        springTarget = scoreTarget;
        springFrom = Time.Seconds + MiniGameStaticData.ballSizeResetWaitTime;
        springTime = -1;
    }

    // After a wait the ball springs back to its size with an overshoot, then shows the progress again.
    private void StepSpring()
    {
        var duration = MiniGameStaticData.ballEaseOutBackDuration;
        if (springTime < 0)
        {
            // Sums of frame times fall a hair short of the wait.
            if (Time.Seconds < springFrom - 1e-5) return;
            springStart = Node.Scale.X;
            springTime = 0;
        }
        else springTime += Time.Delta;

        if (springTime < duration)
        {
            var v = (float)EaseOutBack(springTime / duration, springStart, 1 - springStart, MiniGameStaticData.ballEaseOutBackIntensity);
            Node.Scale = new Vector2(v);
            return;
        }

        springFrom = -1;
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

    // The points of the move pop up beside the ball, in the ball's own digits.
    private void MakeHitScore(int points)
    {
        pops ??= new EffectPool(HitScoreNumPrefab, ScoreRoot);
        digits ??= new MultiplierDigitArt(Atlas, HitScoreDigitPrefix);
        var pop = pops.Take();
        pop.LocalPosition = new Vector2(MiniGameStaticData.ballHitScorePosX, 0);
        pop.GetInChildren<HitScoreNumAnimController>(includeInactive: true)?.PlayAnim(points, digits);
    }

    private void PlayHit()
    {
        Animator.Enabled = true;
        Animator.Play(HitState);
    }

    private string PercentText(int percent) =>
        percent is >= 0 and <= 100 ? percents[percent] ??= $"{percent}%" : $"{percent}%";

    private static void Burst(EffectPool pool) => pool.Take().Require<EffectPutAway>().In(HitBurstLength);

    private const string HitScoreDigitPrefix = "NS";
    private const string HitState = "miniGameBallHit";
    private const string StirClip = "Round/BallStir";

    // The liquid's share of the ball's radius, inside the glass's rim.
    private const float LiquidRadius = 94f / 110;
}
