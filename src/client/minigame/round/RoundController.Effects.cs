using System.Buffers;
using System.Collections;

namespace Game.Mokko.MiniGame;

// What the round shows of its scores: stars to the ball, the praise of a clear, coins to the counter, collected
// squares to their target, and the round's sounds.
public sealed partial class RoundController
{
    private const int MostParticles = 8;
    private const float PraiseDelay = 0.5f;
    private const int PlaceSound = 2;
    private const int ClearSound = 1;

    [Bind] public Template FlyVFX = null!;
    [Bind] public Template TextVFXPrefab = null!;
    [Bind] public Node TextVFXRoot = null!;
    [Bind] public Template NumPar = null!;
    [Bind] public Template GameEndCoinPar = null!;
    [Bind] public Node StarVFXRoot = null!;
    [Bind] public Template stepFlyVFX = null!;
    [Bind] public Node stepTrans = null!;
    [Bind] public Node scoreVFXRoot = null!;
    [Bind] public Node Coin = null!;
    [Bind] public Template FlyVFXRow = null!;
    [Bind] public Template targetSubBlockFlyPrefab = null!;
    [Setting] public SoundClip? audioClipSynthesis;
    [Setting] public SoundClip? audioClipLayDown;

    public float roundingRemoveStarStayTime = 1, roundingRemoveStarInterval = 0.05f;
    public float roundEndRemoveStarStayTime = 1, roundEndRemoveStarInterval = 0.05f;

    private readonly Dictionary<float, object> effectWaits = [];
    private TransitionController? boardCleared;
    private Routine? targetFlight;
    private EffectCopies? starCopies;
    private EffectCopies? praiseCopies;

    // Stars and praise come with every clear, so their copies are kept for the next.
    private EffectCopies Stars => starCopies ??= new EffectCopies(NumPar, StarVFXRoot);
    private EffectCopies Praises => praiseCopies ??= new EffectCopies(TextVFXPrefab, TextVFXRoot);

    private void ListenToEffects()
    {
        this.Listen<int>(Const.MINI_GAME_SEND_PLAY_SOUND, MINI_GAME_SEND_PLAY_SOUND);
        this.Listen<SoundData>(Const.MINI_GAME_SPECIAL_BLOCK_SOUND, sound => Audio.PlayEffect(sound.soundName));
        this.Listen<RemoveVFXData>(Const.MINI_GAME_SEND_PLAY_REMOVE_VFX, MINI_GAME_SEND_PLAY_REMOVE_VFX);
        this.Listen<TakeScoreData>(Const.MINI_GAME_HIT_BALL_TAKE_SCORE, MINI_GAME_HIT_BALL_TAKE_SCORE);
        this.Listen<List<FLYStarData>>(Const.MINI_GAME_SEND_REMOVED_SUB_BLOCK_ID_VFX, FlyTargets);
        boardCleared = Chessboard?.Node.GetInChildren<TransitionController>(includeInactive: true);
    }

    /// <summary>A star carries points from a node to the ball; a round without a score target shows none.</summary>
    public void Fly2Ball(Node? root, int score, bool show)
    {
        if (m_scoreTarget == 0) return;
        Bus.Send(Const.MINI_GAME_ON_ADD_SCORE_NORMAL);
        var star = Make(FlyVFX, root ?? scoreVFXRoot).Require<ParticleTriggerTakeScoreDetection>();
        star.ps.Target = Ball;
        star.ps.Play();
        star.StartKillCD(score, show);
    }

    /// <summary>The praise of a clear, and the multiplier of its bonus lines; then its points fly to the ball.</summary>
    public IEnumerator GetScoreVFXNew(int lines, int bonus, int score)
    {
        yield return WaitFor(PraiseDelay);
        var praise = Praises.Take();
        var words = praise.GetInChildren<EnergyScoreAnimController>(includeInactive: true);
        if (words is { GiveBack: null }) words.GiveBack = praiseCopies!.Give;
        words?.PlayAnim(PraiseKind(lines));
        if (bonus > 0) PlayMultiplier(bonus, praise, score);
        else yield return RoundingStarGo2Ball(Math.Min(lines, MostParticles), praise, score);
    }

    public static int PraiseKind(int lines) => lines switch { 1 => 2, 2 => 3, 3 => 4, 4 => 1, _ => 0 };

    // The praise goes after its stay even in a round without a score target, which shows no stars.
    private IEnumerator RoundingStarGo2Ball(int count, Node praise, int score)
    {
        if (m_scoreTarget == 0) count = 0;
        var stars = ArrayPool<ParticleTriggerTakeScoreDetection>.Shared.Rent(Math.Max(count, 1));
        for (var i = 0; i < count; i++) stars[i] = TakeStar();
        yield return WaitFor(roundingRemoveStarStayTime);
        if (praise.IsAlive) praise.GetInChildren<EnergyScoreAnimController>(includeInactive: true)?.EnergyScoreAnimEnd();
        for (var i = 0; i < count; i++)
        {
            var star = stars[i];
            star.ps.Target = Ball;
            star.ps.Play();
            var last = i == count - 1;
            star.StartKillCD(last ? score : 0, last);
            yield return WaitFor(roundingRemoveStarInterval);
        }
        Array.Clear(stars);
        ArrayPool<ParticleTriggerTakeScoreDetection>.Shared.Return(stars);
    }

    private ParticleTriggerTakeScoreDetection TakeStar()
    {
        var star = Stars.Take().Require<ParticleTriggerTakeScoreDetection>();
        star.GiveBack ??= starCopies!.Give;
        star.Rearm();
        return star;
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
        Make(stepFlyVFX, stepTrans).Require<MiniGameWinStepToSubBlockVFX>().Init(cell, subBlockId);

    private void MINI_GAME_HIT_BALL_TAKE_SCORE(TakeScoreData data)
    {
        if (data.score != 0) ballController.SetPrograssNow(data, m_scoreTarget);
        else ballController.ChangeBallSize();
    }

    private void MINI_GAME_SEND_PLAY_SOUND(int kind)
    {
        if (kind == ClearSound) Audio.PlayEffect(audioClipSynthesis);
        else if (kind == PlaceSound) Audio.PlayEffect(audioClipLayDown);
    }

    // A streak sweeps along the cleared line, from its middle.
    private void MINI_GAME_SEND_PLAY_REMOVE_VFX(RemoveVFXData data)
    {
        if (Chessboard is not { cells.Length: ChessboardController.Size * ChessboardController.Size } board) return;
        var line = data.index > 9 ? data.index - 10 : data.index;
        if (line is < 0 or >= ChessboardController.Size) return;
        var middle = data.row_or_column ? board.cells[line * 8 + 3] : board.cells[3 * 8 + line];
        var streak = Make(FlyVFXRow, middle.Node);
        var half = (data.row_or_column ? board.cells[line * 8 + 4] : board.cells[4 * 8 + line]).Node.LocalPosition
            - middle.Node.LocalPosition;
        streak.LocalPosition = half * 0.5f;
        if (data.bRotation) streak.Angle = 90;
    }

    private void FlyTargets(List<FLYStarData> removed)
    {
        targetFlight?.Stop();
        targetFlight = this.StartRoutine(FlyTargetSubBlockGoCoroutine(removed));
    }

    private IEnumerator FlyTargetSubBlockGoCoroutine(List<FLYStarData> removed)
    {
        var flights = new List<Node>();
        foreach (var square in removed)
        {
            if (square.id != m_targetSubBlockID || square.root is not { IsAlive: true } cell) continue;
            var flight = Make(targetSubBlockFlyPrefab, StarVFXRoot);
            flight.Position = cell.Position;
            flight.GetInChildren<Image>()?.Sprite =
                Zibbets.Load<Sprite>(SpriteFolders.SpecialSquares + DataManager.Instance.GetBlockSpecialImg(square.id));
            flights.Add(flight);
        }

        foreach (var flight in flights)
        {
            flight.MoveTo(targetTran.Position, 0.45f).Eased(Ease.InBack)
                .OnComplete(() =>
                {
                    Bus.Send(Const.MINI_GAME_REFRESH_TARGET_UI);
                    flight.Destroy();
                });
            yield return Wait.Seconds(MiniGameStaticData.targetFlyInterval);
        }
    }

    private static Node Make(Template template, Node parent)
    {
        var made = template.Instantiate(parent);
        made.LocalPosition = Vector2.Zero;
        made.Scale = Vector2.One;
        return made;
    }
}
