using Message;

namespace Game.Mokko;

// Emotion poses, tap reactions and the wish bubble.
public sealed partial class AssembleMokkoController
{
    private const float PoseDelay = 0.1f;
    private const float ReactionPulse = 0.02f;

    /// <summary>The animator numbers an emotion's pose as its type times this, and its reactions from there.</summary>
    private const int PosesPerEmotion = 10;

    private EmoitonType comingPose;
    private ValueTween<float>? poseTimer;

    [Bind] private Node wantToDo = null!;
    [Bind] private Image wantToDoImg = null!;

    public EmoitonType CurEmoitonType { get; private set; } = EmoitonType.None;

    /// <summary>The companion record last used.</summary>
    public MokkoInfo? mokkoInfo { get; private set; }

    public void SetCurEmotionType() => CurEmoitonType = EmotionRule.TypeOf(Player.GetMokkoInfoByID(mokkoID));

    public void RefreshWantToDo(bool isMainSceneMokko)
    {
        SetCurEmotionType();
        SetWantToDoAniInfoByEmotionType(isMainSceneMokko, CurEmoitonType);
    }

    /// <summary>Only the three unhappy emotions have a wish to show.</summary>
    public void SetWantToDoAniInfoByEmotionType(bool show, EmoitonType type)
    {
        var wish = type switch
        {
            EmoitonType.Low => "Emotion_emotion_icon_2",
            EmoitonType.Hesitate => "Emotion_emotion_icon_4",
            EmoitonType.Indifferent => "Emotion_emotion_icon_3",
            _ => null,
        };
        wantToDo.Active = show && wish != null;
        if (wantToDo.Active) wantToDoImg.Sprite = Zibbets.Load<Sprite>(wish!);
    }

    /// <summary>Takes up the resting pose of the record's emotion, or without one of its own companion's.</summary>
    public void ForceSetEmotionAniInfo(MokkoInfo? info = null)
    {
        mokkoInfo = info ?? Player.GetMokkoInfoByID(mokkoID);
        CurEmoitonType = EmotionRule.TypeOf(mokkoInfo);
        Log.Debug("CurEmoitonType===" + CurEmoitonType);
        RestartPose(CurEmoitonType);
    }

    /// <summary>Acts an emotion without feeling it.</summary>
    public void SetEmotionAniInfoByEmotionType(EmoitonType type)
    {
        Log.Debug("CurFakeEmoitonType===" + type);
        RestartPose(type);
    }

    /// <summary>One of the two reactions to a tap that its emotion has.</summary>
    public void SetM0kkoEmotionAnim()
    {
        var reaction = Chance.Range(1, 3);
        var isCalm = CurEmoitonType == EmoitonType.None;
        var rest = isCalm ? FigureParameters.NoEmotion : PoseOf(CurEmoitonType);
        SetEmotion(isCalm ? -(PosesPerEmotion + reaction) : rest + reaction);
        this.After(ReactionPulse, () => SetEmotion(rest));
    }

    private static int PoseOf(EmoitonType type) => (int)type * PosesPerEmotion;

    // The pose comes a moment after the animator has left the last one; a newer pose replaces one still to come.
    private void RestartPose(EmoitonType type)
    {
        SetEmotion(FigureParameters.NoEmotion);
        comingPose = type;
        if (type == EmoitonType.None) poseTimer?.Kill();
        else if (poseTimer != null) poseTimer.Restart();
        else poseTimer = Timer(PoseDelay, ShowComingPose);
    }

    private void ShowComingPose() => SetEmotion(PoseOf(comingPose));

    /// <summary>
    /// Calls the action after some game time, like a delayed call, but as a tween that can be kept and restarted. It plays
    /// on while the figure waits in the pool.
    /// </summary>
    private ValueTween<float> Timer(float seconds, Action action)
    {
        var timer = this.TweenValue(0, 0, seconds, static _ => { });
        timer.OnComplete(action);
        return timer;
    }

    private void SetEmotion(int value) => anim_act.SetInt(FigureParameters.Emotion, value);
}
