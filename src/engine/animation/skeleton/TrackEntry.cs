namespace Mokko.Engine;

/// <summary>One playing or queued clip of a <see cref="Skeleton"/>. A routine can yield it to wait for its first end.</summary>
public sealed class TrackEntry : IWait
{
    private readonly Skeleton skeleton;
    private Action? completed;
    private Action<string>? eventRaised;
    private bool isOver;

    internal TrackEntry(Skeleton skeleton, Clip clip, bool loop, int track)
    {
        this.skeleton = skeleton;
        Track = track;
        Head.Start(clip, loop);
    }

    public string Name => Head.Clip.Name;
    public float Length => Head.Clip.Length;
    public bool Loop => Head.Loops;
    public int Track { get; }

    /// <summary>The seconds played so far.</summary>
    public float Time => (float)Head.Time;

    /// <summary>True once it has reached its end for the first time, or was replaced.</summary>
    public bool IsDone => isOver || !skeleton.IsAlive;

    internal Playhead Head { get; } = new();
    internal TrackEntry? Next { get; set; }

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

    /// <summary>Gives up this entry and those queued behind it.</summary>
    internal void Drop()
    {
        for (var entry = this; entry != null; entry = entry.Next) entry.isOver = true;
    }
}
