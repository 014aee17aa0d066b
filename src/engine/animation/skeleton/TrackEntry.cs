namespace Mokko.Engine;

/// <summary>
/// One playing or queued clip of a <see cref="Skeleton"/>. A routine can yield it to wait for its first end. Some frames
/// after it was replaced or gave way, the skeleton plays a later clip with it, so that starting clips allocates nothing:
/// hold one only while it plays or is waited on.
/// </summary>
public sealed class TrackEntry : IWait
{
    private readonly Skeleton skeleton;
    private Action? completed;
    private Action<string>? eventRaised;
    private bool isOver;

    internal TrackEntry(Skeleton skeleton) => this.skeleton = skeleton;

    public string Name => Head.Clip.Name;
    public float Length => Head.Clip.Length;
    public bool Loop => Head.Loops;
    public int Track { get; private set; }

    /// <summary>The seconds played so far.</summary>
    public float Time => (float)Head.Time;

    /// <summary>True once it has reached its end for the first time, or was replaced.</summary>
    public bool IsDone => isOver || !skeleton.IsAlive;

    internal Playhead Head { get; } = new();
    internal TrackEntry? Next { get; set; }

    /// <summary>The frame in which it was given back to its skeleton.</summary>
    internal long RetiredIn { get; private set; }

    internal void Start(Clip clip, bool loop, int track)
    {
        completed = null;
        eventRaised = null;
        isOver = false;
        Next = null;
        Track = track;
        Head.Start(clip, loop);
    }

    internal void Retire(long frame)
    {
        isOver = true;
        Next = null;
        RetiredIn = frame;
    }

    /// <summary>Runs at the end of every pass; not when the entry is replaced before that.</summary>
    public TrackEntry OnComplete(Action action)
    {
        completed += action;
        return this;
    }

    public TrackEntry OnEvent(Action<string> action)
    {
        eventRaised += action;
        return this;
    }

    internal void RaiseEvent(string name) => Log.Guard(eventRaised, name);

    internal void RaiseCompleted()
    {
        isOver = true;
        Log.Guard(completed);
    }
}
