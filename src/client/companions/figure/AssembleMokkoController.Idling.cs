using System.Collections;

namespace Game.Mokko;

// What the figure does by itself in the main scene: it walks to and fro, and teleports between anchors.
public sealed partial class AssembleMokkoController
{
    private const float FirstIdleWait = 6;
    private const float WalkSeconds = 2;
    private const int MostIdleWeights = 10;

    private List<int> limitTime = [];
    private float delayTime;
    private readonly Dictionary<float, object> idleWaits = [];
    private float curAniDuration;
    private ValueTween<Vector2>? walk;

    // The turn's pose lasts as long as the pose of the emotion that it was made in.
    private EmoitonType turnedIn;
    private ValueTween<float>? turnTimer;

    /// <summary>Whether the next walk goes out to the end point.</summary>
    private bool isRight = true;

    public bool mokkoInMainScene { get; private set; }

    /// <summary>The idle loop, while it runs.</summary>
    public Routine? changeAnimationCoroutine { get; private set; }

    /// <summary>Starts or stops the idle loop, and the animator with it.</summary>
    public void SetMainSceneMokko(bool idles)
    {
        mokkoInMainScene = idles;
        limitTime = Service.aniLimitTime;
        MakeIdleWaits();
        if (idles)
        {
            MakeIdleTweens();
            KeepIdleFaces();
            anim_act.PrepareAllClips();
            anim_turn.PrepareAllClips();
            anim_act.PrepareAllClips();
            anim_turn.PrepareAllClips();
        }
        DrawIdleDelay();
        isRight = true;
        anim_act.Enabled = idles;
        if (!idles) StopIdling();
        else if (Node.ActiveInScene && changeAnimationCoroutine is not { IsDone: false })
        {
            changeAnimationCoroutine = this.StartRoutine(Idle());
        }
    }

    public void OnJumpGamePlaying(bool isPlaying)
    {
        if (isPlaying) StopIdling();
    }

    /// <summary>Makes the feet go, for whoever moves the figure.</summary>
    public void SetWalking(bool isWalking) => anim_turn.SetBool(FigureParameters.Walking, isWalking);

    /// <summary>Teleports to a free anchor, or else to the middle one, keeping to the side that it stood on.</summary>
    public void SetAniM0kkoTransAni(bool isRandom = true, bool setRight = false)
    {
        if (isRandom) FindRandomEmptyParent();
        ChangeParent(isRandom ? null : parentMid);
        if (setRight || !isRight) Node.LocalPosition = endPos;
        Perform(FigureParameters.Flash, MokkoExpression.Surprise, anim_act.ClipLength(FigureClips.Flash));
    }

    /// <summary>Turns and walks to the other end of its anchor's path, in the playing companion's mood.</summary>
    public void SetTurnAni()
    {
        var type = CurEmoitonType = EmotionRule.TypeOf(Player.GetCurrentPlayingMokkoInfo());
        RestartPose(type);
        turnedIn = type;
        if (turnTimer != null) turnTimer.Restart();
        else turnTimer = Timer(PoseDelay, TimeTheTurn);
        Face(isRight);
        WalkTo(isRight ? endPos : startPos);
        isRight = !isRight;
        ChangeExpression(MokkoExpression.Happy, curAniDuration);
    }

    private void TimeTheTurn() => curAniDuration = turnedIn == EmoitonType.None ? 1 : anim_act.ClipLength(turnedIn.ToString());

    // The delays are drawn from a few whole seconds, so each wait is made once and kept.
    private object IdleWait(float seconds)
    {
        if (!idleWaits.TryGetValue(seconds, out var wait)) idleWaits[seconds] = wait = Wait.Seconds(seconds);
        return wait;
    }

    // Made before the first turn, so that no later turn makes one for a delay not drawn before.
    private void MakeIdleWaits()
    {
        if (limitTime is not [var shortest, var longest, ..]) return;
        for (var seconds = shortest; seconds <= Math.Max(shortest, longest); seconds++) IdleWait(seconds + 1);
    }

    // The turn's timers and its walk are made as the loop starts, stopped, and restarted at each turn.
    private void MakeIdleTweens()
    {
        poseTimer ??= Stopped(Timer(PoseDelay, ShowComingPose));
        turnTimer ??= Stopped(Timer(PoseDelay, TimeTheTurn));
        if (walk != null) return;
        walk = Node.MoveLocalTo(Node.LocalPosition, WalkSeconds);
        walk.OnComplete(StopWalk);
        walk.Kill();
    }

    private static ValueTween<float> Stopped(ValueTween<float> timer)
    {
        timer.Kill();
        return timer;
    }

    private IEnumerator Idle()
    {
        yield return Wait.Seconds(FirstIdleWait);
        while (true)
        {
            yield return IdleWait(delayTime + 1);
            if (Chance.Range(0, Service.GetRateNum(MostIdleWeights)) < Service.GetRateNum(1)) SetAniM0kkoTransAni();
            else SetTurnAni();
            DrawIdleDelay();
        }
    }

    private void StopIdling()
    {
        changeAnimationCoroutine?.Stop();
        changeAnimationCoroutine = null;
    }

    private void DrawIdleDelay()
    {
        if (limitTime is [var shortest, var longest, ..]) delayTime = Chance.Range(shortest, longest);
        else Log.Error("Limit is null, the mokko is :" + Node.Path);
    }

    private void Face(bool right) => anim_turn.Node.Scale = npcSkelva.Node.Scale = new Vector2(right ? -1 : 1, 1);

    private void WalkTo(Vector2 targetPos)
    {
        StopWalk();
        SetWalking(true);
        if (walk != null) walk.Restart(targetPos, WalkSeconds);
        else (walk = Node.MoveLocalTo(targetPos, WalkSeconds)).OnComplete(StopWalk);
    }

    private void StopWalk()
    {
        walk?.Kill();
        SetWalking(false);
    }
}
