namespace Mokko.Engine;

/// <summary>Plays one clip from its start each time it is enabled. A routine can yield it to wait for the end.</summary>
public sealed class ClipPlayer : ClipDriver, IWait
{
    private readonly Playhead head = new();
    private bool isShowing;
    private float delayLeft;

    /// <summary>The clip reached its end; a looping one does so on every pass.</summary>
    public event Action? Completed;

    [Shorthand("play")]
    public Clip? Clip { get; set; }

    /// <summary>The seconds for which the first frame is held.</summary>
    public float Delay { get; set; }

    /// <summary>When false, it waits for <see cref="Play()"/>.</summary>
    public bool AutoPlay { get; set; } = true;

    public bool IsPlaying => isShowing && !head.IsFinished && IsAlive;
    public bool IsDone => !IsPlaying;

    internal override IEnumerable<Clip> AllClips => Clip == null ? [] : [Clip];

    /// <summary>Starts over, showing the first frame at once.</summary>
    public ClipPlayer Play()
    {
        isShowing = Clip != null;
        delayLeft = Delay;
        if (Clip != null)
        {
            head.Start(Clip, Clip.Loop);
            Pose.Rebind(Clip);
        }
        ShowPose();
        return this;
    }

    public ClipPlayer Play(string location)
    {
        Clip = Host.Current.Assets.Require<Clip>(location);
        return Play();
    }

    /// <summary>Puts the nodes back at rest.</summary>
    public void Stop()
    {
        isShowing = false;
        ShowPose();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (AutoPlay) Play();
    }

    protected override void OnDisable()
    {
        if (Node.IsAlive && IsPlaying) Stop();
    }

    private protected override void Run(float seconds)
    {
        if (!IsPlaying) return;
        var waited = Math.Min(seconds, delayLeft);
        delayLeft -= waited;
        if (delayLeft > 0) return;
        Move(head, seconds - waited);
        var run = head.Run;
        while (isShowing && head.Run == run && TryTakeMark(head, out var name))
        {
            if (name != null) Raise(name);
            else Log.Guard(Completed);
        }
    }

    private protected override void LayClips()
    {
        if (isShowing) Pose.Lay(head.Clip, head.TimeInClip);
    }
}
