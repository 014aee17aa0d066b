using System.Collections.Concurrent;

namespace Mokko.Engine;

public abstract partial class Host
{
    private readonly ConcurrentQueue<(Action Action, PostOrder Order)> posted = new();
    private readonly CancellationTokenSource ending = new();
    private readonly object workGate = new();
    private int pendingWork;
    private long workStarted;
    private int streams;

    /// <summary>Cancelled when the host is disposed.</summary>
    public CancellationToken Ending => ending.Token;

    /// <summary>
    /// Whether what was posted for a frame runs in an order fixed by where it came from, rather than by which thread came
    /// first: so that a game whose time moves only when told plays the same every time.
    /// </summary>
    protected virtual bool OrdersPosted => false;

    /// <summary>Runs the action on the main thread at the start of the next frame; safe on any thread.</summary>
    public void Post(Action action) => posted.Enqueue((action, default));

    /// <summary>Like <see cref="Post(Action)"/>, for one of a stream of posts that must keep their order.</summary>
    internal void Post(Action action, PostOrder order) => posted.Enqueue((action, order));

    /// <summary>A stream of its own for a source whose posts keep their order, such as a socket.</summary>
    internal int NewPostStream() => Interlocked.Increment(ref streams) + PostOrder.FirstStream;

    /// <summary>Runs work off the main thread and answers on it. A failure without a handler is logged.</summary>
    public void Background<T>(Func<CancellationToken, Task<T>> work, Action<T> done, Action<Exception>? failed = null)
    {
        CountWork(+1);
        var order = new PostOrder(PostOrder.WorkStream, Interlocked.Increment(ref workStarted));
        _ = Task.Run(async () =>
        {
            try
            {
                var result = await work(Ending);
                Post(() => done(result), order);
            }
            catch (Exception exception)
            {
                Post(() => (failed ?? Log.Exception)(exception), order);
            }
            finally
            {
                CountWork(-1);
            }
        });
    }

    /// <summary>Blocks until all background work has posted its answer; false when the time ran out first.</summary>
    protected bool WaitForBackground(TimeSpan limit)
    {
        lock (workGate)
        {
            while (pendingWork > 0)
            {
                if (!Monitor.Wait(workGate, limit)) return false;
            }
            return true;
        }
    }

    private void CountWork(int change)
    {
        lock (workGate)
        {
            pendingWork += change;
            Monitor.PulseAll(workGate);
        }
    }

    private void RunPosted()
    {
        var count = posted.Count;
        if (!OrdersPosted)
        {
            for (; count > 0 && posted.TryDequeue(out var next); count--) Log.Guard(next.Action);
            return;
        }

        if (count == 0) return;
        var batch = new List<(Action Action, PostOrder Order)>(count);
        for (; count > 0 && posted.TryDequeue(out var next); count--) batch.Add(next);

        // A stable sort: plain posts keep the order in which they came.
        foreach (var (action, _) in batch.OrderBy(next => next.Order)) Log.Guard(action);
    }
}

/// <summary>
/// Where a post comes from: plain posts first, then the answers of background work in the order in which it began, then
/// each stream, such as a socket's frames, in its own order.
/// </summary>
internal readonly record struct PostOrder(int Stream, long Place) : IComparable<PostOrder>
{
    public const int WorkStream = 1;
    public const int FirstStream = 2;

    public int CompareTo(PostOrder other) => Stream != other.Stream ? Stream.CompareTo(other.Stream) : Place.CompareTo(other.Place);
}
