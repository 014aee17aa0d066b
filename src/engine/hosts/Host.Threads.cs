using System.Collections.Concurrent;

namespace Mokko.Engine;

public abstract partial class Host
{
    private readonly ConcurrentQueue<Action> posted = new();
    private readonly CancellationTokenSource ending = new();
    private readonly object workGate = new();
    private int pendingWork;

    /// <summary>Cancelled when the host is disposed.</summary>
    public CancellationToken Ending => ending.Token;

    /// <summary>Runs the action on the main thread at the start of the next frame; safe on any thread.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Runs work off the main thread and answers on it. A failure without a handler is logged.</summary>
    public void Background<T>(Func<CancellationToken, Task<T>> work, Action<T> done, Action<Exception>? failed = null)
    {
        CountWork(+1);
        _ = Task.Run(async () =>
        {
            try
            {
                var result = await work(Ending);
                Post(() => done(result));
            }
            catch (Exception exception)
            {
                Post(() => (failed ?? Log.Exception)(exception));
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
        for (var count = posted.Count; count > 0 && posted.TryDequeue(out var action); count--) Log.Guard(action);
    }
}
