namespace Mokko.Engine;

/// <summary>
/// What the components that play clips share. They run while their node is active, seen or not; but where nobody can
/// see it, under a screen that covers all, in the world away from the camera's view or with no camera on it, the pose
/// is laid only now and then. As a pose is laid from the clips' times, it is whole again as soon as it shows.
/// </summary>
public abstract class ClipDriver : Component
{
    // Often enough for something off screen that moves itself into view to be found coming.
    private const double HiddenPoseSeconds = 0.5;

    private bool isPoseStale;
    private bool isPosing;
    private double poseShownAt = double.NegativeInfinity;

    private protected ClipDriver() { }

    /// <summary>A clip reached an event, after the methods of that name on this node's scripts were called.</summary>
    public event Action<string>? EventRaised;

    public float Speed { get; set; } = 1;

    /// <summary>Ignores <see cref="Time.Scale"/>.</summary>
    public bool RealTime { get; set; }

    internal bool IsTicked { get; set; }

    /// <summary>
    /// The picture whose walk found its node where nobody could see it, and the cover that hid it there, if one did: once
    /// that is switched off, it hides nothing.
    /// </summary>
    internal (long Picture, StillLayer? Cover) HiddenIn { get; set; } = (long.MinValue, null);

    /// <summary>
    /// Hidden in the last picture, by a cover still shown, or in a world that no camera shows, as a full screen's may be
    /// switched off beneath it; with its pose laid not long ago.
    /// </summary>
    internal bool HoldsPose => Time.RealSeconds - poseShownAt < HiddenPoseSeconds && (IsHidden
        || (Node.Root.Layer == Layer.World && !Camera.IsShown(Node.Stage, Layer.World)));

    private bool IsHidden
    {
        get
        {
            var (picture, cover) = HiddenIn;
            return picture == Node.Stage.LastWalk && (cover == null || cover is { IsAlive: true, Enabled: true, Node.ActiveInScene: true });
        }
    }

    /// <summary>Every clip it may play, for the content check.</summary>
    internal abstract IEnumerable<Clip> AllClips { get; }

    private protected Pose Pose => field ??= new Pose(Node);

    /// <summary>Moves on by this much time at once, even while disabled, and shows where that leaves it.</summary>
    public void Advance(float seconds) => Advance(seconds, mayHold: false);

    /// <summary>Moves on by a frame's time, laying the pose only where it may be seen.</summary>
    internal void Tick(float seconds) => Advance(seconds, mayHold: true);

    private void Advance(float seconds, bool mayHold)
    {
        seconds *= Math.Max(Speed, 0);
        isPoseStale |= Pose.IsBlending;
        Pose.AdvanceBlend(seconds);
        Run(seconds);
        if (isPoseStale && !(mayHold && HoldsPose)) ShowPose();
    }

    /// <summary>
    /// Finds the nodes of every clip that it may play, and whatever else playing them takes, so that the first play of
    /// each, in a steady frame, makes nothing.
    /// </summary>
    public void PrepareAllClips()
    {
        foreach (var clip in AllClips) Pose.Prepare(clip);
        PrepareToPlay();
    }

    /// <summary>Finds the tracks' nodes again, after nodes were added or swapped below a clip that is playing.</summary>
    public void Rebind()
    {
        Pose.Rebind();
        MarkPoseStale();
    }

    protected override void OnEnable() => Host.Current.Get<ClipRunner>().Add(this);

    private protected abstract void Run(float seconds);

    private protected virtual void PrepareToPlay() { }

    /// <summary>Lays what is playing on the <see cref="Pose"/>, from the bottom up.</summary>
    private protected abstract void LayClips();

    private protected void MarkPoseStale() => isPoseStale = true;

    private protected void ShowPose()
    {
        // A track that activates a node can wake a script that starts another clip here; that one shows next time.
        isPoseStale = isPosing;
        if (isPosing) return;
        isPosing = true;
        poseShownAt = Time.RealSeconds;
        try
        {
            LayClips();
            Pose.Write();
        }
        finally
        {
            isPosing = false;
        }
    }

    /// <summary>Takes a playhead's next mark, with the pose brought up to date for whoever hears of it.</summary>
    private protected bool TryTakeMark(Playhead head, out string? name)
    {
        name = null;
        if (!IsAlive || !head.TryTakeMark(out name)) return false;
        if (isPoseStale) ShowPose();
        return true;
    }

    private protected void Move(Playhead head, double seconds)
    {
        isPoseStale |= seconds > 0 && !head.IsFinished;
        head.Time += seconds;
    }

    private protected void Raise(string name)
    {
        ClipEvents.Call(Node, name);
        Log.Guard(EventRaised, name);
    }
}
