using System.Diagnostics;

namespace Mokko.Engine;

/// <summary>
/// Work that nothing waits for, done a few milliseconds at a time in frames that have time to spare, so that it never
/// makes a frame late: what a screen is likely to need soon, made while the player looks at another.
/// </summary>
public sealed class IdleWork : Component
{
    private const double SliceMilliseconds = 3;

    // A frame that took this many times its share of a second leaves the next one alone.
    private const float LateShare = 1.5f;

    private readonly Queue<Action> steps = new();

    /// <summary>True once every step has run.</summary>
    public bool IsDone => steps.Count == 0;

    /// <summary>Queues steps to run in order, each one whole within a single frame.</summary>
    public void Add(IEnumerable<Action> more)
    {
        foreach (var step in more) steps.Enqueue(step);
    }

    protected override void Update()
    {
        if (Time.RealDelta * Host.Current.FrameRate > LateShare) return;
        var began = Stopwatch.GetTimestamp();
        while (steps.TryDequeue(out var step))
        {
            Log.Guard(step);
            if (Stopwatch.GetElapsedTime(began).TotalMilliseconds >= SliceMilliseconds) return;
        }
    }
}
