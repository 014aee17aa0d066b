using System.Collections;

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
    private Routine? filling;
    private Routine? springing;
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
        filling?.Stop();
        springing?.Stop();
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
        filling?.Stop();
        filling = this.StartRoutine(Fill());
        Surface.PlayClip(StirClip);
    }

    private IEnumerator Fill()
    {
        for (var frame = 0; frame < MiniGameStaticData.ballHitProgressFrame; frame++)
        {
            progressPrev += speed;
            SetColorR(progressPrev);
            yield return null;
        }

        progressPrev = progressNow;
        SetColorR(progressPrev);
        if (!m_done) yield break;
        check.Active = true;
        Bus.Send(Const.MINI_GAME_SCORE_TARGET_ANIM_END);
    }

    private void ShrinkAndReset(int scoreTarget)
    {
        Bus.Send(Const.MINI_GAME_SCORE_VFX_HIT_BALL);
        ChangeBallSize();
        springing?.Stop();
        springing = this.StartRoutine(SpringBack(scoreTarget));
    }

    private IEnumerator SpringBack(int scoreTarget)
    {
        yield return Wait.Seconds(MiniGameStaticData.ballSizeResetWaitTime);
        var start = Node.Scale.X;
        var duration = MiniGameStaticData.ballEaseOutBackDuration;
        for (var t = 0.0; t < duration; t += Time.Delta)
        {
            var v = (float)EaseOutBack(t / duration, start, 1 - start, MiniGameStaticData.ballEaseOutBackIntensity);
            Node.Scale = new Vector2(v);
            yield return null;
        }

        SetPrograss((float)scoreNow / scoreTarget, scoreNow >= scoreTarget);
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

    private const string HitClip = "Round/BallHit";
    private const string StirClip = "Round/BallStir";

    // The liquid's share of the ball's radius, inside the glass's rim.
    private const float LiquidRadius = 94f / 110;
}
