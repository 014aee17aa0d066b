using System.Collections;
using Zarquet;

namespace Game.Mokko.MiniGame;

// What the round shows of its scores: stars to the ball, the praise of a clear, coins to the counter, collected
// squares to their target, and the round's sounds.
public sealed partial class RoundController
{
    private const int MostParticles = 8;
    private const float PraiseDelay = 0.5f;

    [Bind] public Template FlyVFX = null!;
    [Bind] public Template TextVFXPrefab = null!;
    [Bind] public Node TextVFXRoot = null!;
    [Bind] public Template NumPar = null!;
    [Bind] public Template GameEndCoinPar = null!;
    [Bind] public Node StarVFXRoot = null!;
    [Bind] public Template stepFlyVFX = null!;
    [Bind] public Node stepTrans = null!;
    [Bind] public Node stepArrivedRoot = null!;
    [Bind] public Node scoreVFXRoot = null!;
    [Bind] public Node Coin = null!;
    [Bind] public Template FlyVFXRow = null!;
    [Bind] public Template FlyVFXRowBonus = null!;
    [Bind] public Node[] rootRowVFX8 = [];
    [Bind] public Node[] rootColumnVFX8 = [];
    [Bind] public Template targetSubBlockFlyPrefab = null!;
    [Setting] public SoundClip? audioClipSynthesis;
    [Setting] public SoundClip? audioClipLayDown;

    public float roundingRemoveStarStayTime = 1, roundingRemoveStarInterval = 0.05f;
    public float roundEndRemoveStarStayTime = 1, roundEndRemoveStarInterval = 0.05f;

    /// <summary>The flights of the collected target pieces of the last clear.</summary>
    public readonly List<TargetSubBlockFlyController> targetSubBlockFlyControllerList = [];

    // Long enough for a target piece's wait and flight, after which its copy serves again.
    private const float FlightPutAwayAfter = 2.6f;
    private const float StreakPutAwayAfter = 1.2f;
    private const string TargetPictures = "New/Textures/TargetSubBlock/";

    // Every clear brings stars, praise, streaks and flights: their copies are kept per template and parent.
    private readonly Dictionary<(Template, Node), EffectPool> pools = [];
    private readonly Dictionary<Node, EffectPool> streakPools = [];
    private readonly Stack<List<ParticleTriggerTakeScoreDetection>> starLists = new();
    private readonly List<ClearEffect> clears = [];
    private readonly Stack<ClearEffect> idleClears = new();
    private readonly Dictionary<float, object> effectWaits = [];
    private readonly FlyData flyData = new();
    private readonly Dictionary<int, Sprite?> targetPictures = [];
    private TransitionController? boardCleared;
    private Routine? FlyTargetSubBlockGoCoroutine;

    private void ListenToEffects()
    {
        this.Listen<int>(Const.MINI_GAME_SEND_PLAY_SOUND, MINI_GAME_SEND_PLAY_SOUND);
        this.Listen<SoundData>(Const.MINI_GAME_SPECIAL_BLOCK_SOUND, PlaySpecialBlockSound);
        this.Listen<RemoveVFXData>(Const.MINI_GAME_SEND_PLAY_REMOVE_VFX, MINI_GAME_SEND_PLAY_REMOVE_VFX);
        this.Listen<TakeScoreData>(Const.MINI_GAME_HIT_BALL_TAKE_SCORE, MINI_GAME_HIT_BALL_TAKE_SCORE);
        this.Listen<List<FLYStarData>>(Const.MINI_GAME_SEND_REMOVED_SUB_BLOCK_ID_VFX, MINI_GAME_SEND_REMOVED_SUB_BLOCK_ID_VFX);
        this.Listen(Const.MINI_GAME_SCORE_VFX_HIT_BALL, MINI_GAME_SCORE_VFX_HIT_BALL);
        // The sweep stands beside the board it clears.
        boardCleared = (Chessboard?.Node.Parent ?? Node.Parent)?.GetInChildren<TransitionController>(includeInactive: true);
        // The round streaks each cleared line and sounds the clear: the board would do both a second time.
        Chessboard?.Node.Get<LineClearEffects>()?.PlaysLines = false;
    }

    /// <summary>Where points land: the ball itself, which also plays the hits.</summary>
    private Node scoreHit => Ball;

    /// <summary>The ball's world position, in front of the board.</summary>
    private Vector2 BallPoint => scoreHit.Position;

    /// <summary>A star carries points from a node to the ball; a round without a score target shows none.</summary>
    public void Fly2Ball(Node? root, int score, bool show)
    {
        if (m_scoreTarget == 0) return;
        Bus.Send(Const.MINI_GAME_ON_ADD_SCORE_NORMAL);
        var star = Take(FlyVFX, root ?? scoreVFXRoot);
        var end = star.Find("EndPoint")!;
        end.Position = BallPoint;
        var carrier = star.Find("StarPoint")!.Require<ParticleTriggerTakeScoreDetection>();
        carrier.Rearm();
        carrier.Copy = star;
        carrier.ps.Target = end;
        carrier.ps.Play();
        carrier.StartKillCD(score, show);
    }

    /// <summary>The praise of a clear, and the multiplier of its bonus lines; then its points fly to the ball.</summary>
    public void GetScoreVFXNew(int lines, int bonus, int score)
    {
        var clear = idleClears.Count > 0 ? idleClears.Pop() : new ClearEffect();
        clear.Begin(lines, bonus, score);
        clears.Add(clear);
        clear.SleepFor(PraiseDelay);
    }

    /// <summary>Starts the clear effect of a row; the same as a clear of its lines.</summary>
    public void RemoveRowVFX(int lines, int bonus, int score) => GetScoreVFXNew(lines, bonus, score);

    public static int PraiseKind(int lines) => lines switch { 1 => 2, 2 => 3, 3 => 4, 4 => 1, _ => 0 };

    // The clears under way step frame by frame here rather than as routines, which makes no garbage at each clear.
    protected override void Update()
    {
        for (var i = 0; i < clears.Count;)
        {
            var clear = clears[i];
            bool done;
            try
            {
                done = clear.IsDue && StepClear(clear);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
                done = true;
            }
            if (!done)
            {
                i++;
                continue;
            }
            clears.RemoveAt(i);
            PutClearAway(clear);
        }
    }

    // As routines would, the clears under way end when the round is switched off.
    protected override void OnDisable()
    {
        foreach (var clear in clears) PutClearAway(clear);
        clears.Clear();
    }

    // One due step of a clear: true once it is over.
    private bool StepClear(ClearEffect clear)
    {
        switch (clear.Phase)
        {
            case ClearPhase.Praise:
                var praise = clear.Praise = Take(TextVFXPrefab, TextVFXRoot);
                praise.GetInChildren<EnergyScoreAnimController>(includeInactive: true)?.PlayAnim(PraiseKind(clear.Lines));
                if (clear.Bonus > 0)
                {
                    PlayMultiplier(clear.Bonus, praise, clear.Score);
                    return true;
                }
                RoundingStarGo2Ball(clear);
                clear.Phase = ClearPhase.Stay;
                clear.SleepFor(roundingRemoveStarStayTime);
                return false;
            case ClearPhase.Stay:
                if (clear.Praise is { IsAlive: true } shown)
                    shown.GetInChildren<EnergyScoreAnimController>(includeInactive: true)?.EnergyScoreAnimEnd();
                clear.Phase = ClearPhase.Stars;
                return LaunchStar(clear);
            default:
                clear.Next++;
                return LaunchStar(clear);
        }
    }

    // The score stars of a clear set out: at most eight, none in a round without a score target. The praise still goes
    // after its stay, and the stars then leave for the ball one by one.
    private void RoundingStarGo2Ball(ClearEffect clear)
    {
        var count = m_scoreTarget == 0 ? 0 : Math.Min(clear.Lines, MostParticles);
        // Another clear may start its own stars while these wait: each flight has a list of its own.
        var stars = clear.Stars = starLists.Count > 0 ? starLists.Pop() : new List<ParticleTriggerTakeScoreDetection>(MostParticles);
        for (var i = 0; i < count; i++)
        {
            var star = Take(NumPar, StarVFXRoot);
            var carrier = star.Require<ParticleTriggerTakeScoreDetection>();
            carrier.Rearm();
            carrier.Copy = star;
            star.Find("EndPoint")!.Active = false;
            stars.Add(carrier);
        }
    }

    // Sends the next star to the ball, the last with the clear's points; true when none is left.
    private bool LaunchStar(ClearEffect clear)
    {
        var stars = clear.Stars!;
        if (clear.Next >= stars.Count) return true;
        var star = stars[clear.Next];
        var end = star.Node.Find("EndPoint")!;
        end.Active = true;
        end.Position = BallPoint;
        star.ps.Target = end;
        star.ps.Play();
        var last = clear.Next == stars.Count - 1;
        star.StartKillCD(last ? clear.Score : 0, last);
        clear.SleepFor(roundingRemoveStarInterval);
        return false;
    }

    private void PutClearAway(ClearEffect clear)
    {
        if (clear.Stars is { } stars)
        {
            stars.Clear();
            starLists.Push(stars);
        }
        clear.Praise = null;
        clear.Stars = null;
        idleClears.Push(clear);
    }

    private enum ClearPhase { Praise, Stay, Stars }

    // Where one clear's effect stands, and when it is next due; kept for the next clear.
    private sealed class ClearEffect
    {
        // Sums of frame times fall a hair short of the waits.
        private const double Tolerance = 1e-5;

        private double dueAt;
        private long sleptInFrame;

        public int Lines, Bonus, Score, Next;
        public ClearPhase Phase;
        public Node? Praise;
        public List<ParticleTriggerTakeScoreDetection>? Stars;

        public bool IsDue => Time.Frame > sleptInFrame && Time.Seconds + Tolerance >= dueAt;

        public void Begin(int lines, int bonus, int score)
        {
            (Lines, Bonus, Score, Next, Phase) = (lines, bonus, score, 0, ClearPhase.Praise);
        }

        public void SleepFor(float seconds)
        {
            sleptInFrame = Time.Frame;
            dueAt = Time.Seconds + seconds;
        }
    }

    // The waits of the effects are a few fixed lengths, so each is made once and kept.
    private object WaitFor(float seconds)
    {
        if (!effectWaits.TryGetValue(seconds, out var wait)) effectWaits[seconds] = wait = Wait.Seconds(seconds);
        return wait;
    }

    /// <summary>Coins of a clear after the win fly to the counter, at most eight of them.</summary>
    public void GameEndAddCoinStarVFX(int count, int coins) =>
        this.StartRoutine(RoundEndStarGo2Ball(Math.Min(count, MostParticles), coins));

    private IEnumerator RoundEndStarGo2Ball(int count, int coins)
    {
        var pars = new List<Node>(count);
        for (var i = 0; i < count; i++) pars.Add(Make(GameEndCoinPar, StarVFXRoot));
        yield return Wait.Seconds(roundEndRemoveStarStayTime);
        var shares = CoinShares(coins, count);
        for (var i = 0; i < pars.Count; i++)
        {
            pars[i].Require<MiniGameEndCoinPar>().Init(Coin, shares[i], i == pars.Count - 1);
            yield return Wait.Seconds(roundEndRemoveStarInterval);
        }
    }

    /// <summary>Coins split over the particles; the last takes what the even shares leave.</summary>
    public static int[] CoinShares(int coins, int count)
    {
        if (count <= 0) return [];
        var share = coins / count;
        var shares = Enumerable.Repeat(share, count).ToArray();
        shares[^1] = coins - share * (count - 1);
        return shares;
    }

    private void StepFlyToCell(int subBlockId, CellController cell) =>
        Make(stepFlyVFX, stepTrans).Require<MiniGameWinStepToSubBlockVFX>()
            .Init(cell.Node.Position, subBlockId, cell, stepArrivedRoot);

    private void MINI_GAME_HIT_BALL_TAKE_SCORE(TakeScoreData data)
    {
        if (data.score != 0) ballController.SetPrograssNow(data, m_scoreTarget);
        else ballController.ChangeBallSize();
    }

    // The ball's shrink at a scoring hit: nothing more is wanted of the round.
    private void MINI_GAME_SCORE_VFX_HIT_BALL() { }

    private void MINI_GAME_SEND_PLAY_SOUND(int kind)
    {
        if (kind == BoardSound.Cleared) Audio.PlayEffect(audioClipSynthesis);
        else if (kind == BoardSound.Placed) Audio.PlayEffect(audioClipLayDown);
    }

    private void PlaySpecialBlockSound(SoundData sound)
    {
        if (Zibbets.Load<SoundClip>(sound.soundName) is { } clip) Audio.PlayEffect(clip);
    }

    // A streak sweeps along the cleared line from its root to the ball; a bonus line has a streak of its own.
    private void MINI_GAME_SEND_PLAY_REMOVE_VFX(RemoveVFXData data)
    {
        if (StreakRoot(data.index, data.row_or_column) is not { } root) return;
        flyData.root = root;
        flyData.isBonus = data.index > 9;
        flyData.isRotate = data.bRotation;
        MINI_GAME_FLY_VFX_ROW(flyData);
    }

    /// <summary>The root of a cleared line's streak: the row's or the column's, a bonus line counted from 10.</summary>
    public Node? StreakRoot(int index, bool row)
    {
        var roots = row ? rootRowVFX8 : rootColumnVFX8;
        if (Chessboard is not { cells.Length: ChessboardController.Size * ChessboardController.Size }) return null;
        var line = index > 9 ? index - 10 : index;
        return line >= 0 && line < roots.Length ? roots[line] : null;
    }

    private void MINI_GAME_FLY_VFX_ROW(FlyData data)
    {
        var streak = StreakPool(data.root!, data.isBonus ? FlyVFXRowBonus : FlyVFXRow).Take();
        if (data.isRotate) streak.Angle = 90;
        var end = streak.Find("Anim/EndPoint")!;
        end.Position = BallPoint;
        streak.Find("Anim/Sparks")?.Get<Particles>()?.Target = end;
        streak.Require<EffectPutAway>().In(StreakPutAwayAfter);
    }

    private EffectPool StreakPool(Node root, Template streak)
    {
        // Rows and columns have roots of their own, and a bonus streak its own copies under the same root.
        var key = streak == FlyVFXRowBonus ? root.Find(BonusStreaks) ?? root : root;
        if (!streakPools.TryGetValue(key, out var pool)) streakPools[key] = pool = new EffectPool(streak, key);
        return pool;
    }

    private const string BonusStreaks = "Bonus";

    private void MINI_GAME_SEND_REMOVED_SUB_BLOCK_ID_VFX(List<FLYStarData> removed)
    {
        FlyTargetSubBlockGoCoroutine?.Stop();
        FlyTargetSubBlockGoCoroutine = this.StartRoutine(FlyTargetSubBlockGo(removed));
    }

    private IEnumerator FlyTargetSubBlockGo(List<FLYStarData> removed)
    {
        targetSubBlockFlyControllerList.Clear();
        foreach (var square in removed)
        {
            if (square.id != m_targetSubBlockID || square.root is not { IsAlive: true } cell) continue;
            var flight = Take(targetSubBlockFlyPrefab, cell).Require<TargetSubBlockFlyController>();
            flight.SetTextureNPos(TargetPicture(square.id), targetTran.Position);
            flight.Node.Require<EffectPutAway>().In(FlightPutAwayAfter);
            targetSubBlockFlyControllerList.Add(flight);
        }

        for (var i = 0; i < targetSubBlockFlyControllerList.Count; i++)
        {
            targetSubBlockFlyControllerList[i].OnFly();
            yield return WaitFor(MiniGameStaticData.targetFlyInterval);
        }
    }

    private Sprite? TargetPicture(int id)
    {
        if (!targetPictures.TryGetValue(id, out var picture))
            targetPictures[id] = picture = Zibbets.Load<Sprite>(TargetPictures + DataManager.Instance.GetBlockSpecialImg(id));
        return picture;
    }

    // Copies of a template, kept per template and parent for the next time.
    private Node Take(Template template, Node parent)
    {
        if (!pools.TryGetValue((template, parent), out var pool)) pools[(template, parent)] = pool = new EffectPool(template, parent);
        return pool.Take();
    }

    private static Node Make(Template template, Node parent)
    {
        var made = template.Instantiate(parent);
        made.LocalPosition = Vector2.Zero;
        made.Scale = Vector2.One;
        return made;
    }
}
