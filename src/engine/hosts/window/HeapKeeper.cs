using System.Diagnostics;
using System.Runtime;

namespace Mokko.Engine;

/// <summary>
/// Gives back what the managed heap holds free. Steady frames allocate nothing, so after a burst of reading and loading
/// no collection comes along to compact what it left, and the heap keeps the free space of that burst. Now and then,
/// while the pointer is up, a heap with a good deal of free space within it is compacted: a pause of some tens of
/// milliseconds, at most once a minute and only after such a burst.
/// </summary>
internal sealed class HeapKeeper : IFrameService
{
    private const double LookEverySeconds = 10;
    private const double CompactAtMostEverySeconds = 60;
    private const long WastefulBytes = 16L << 20;

    private double nextLook = LookEverySeconds;
    private double nextCompaction = CompactAtMostEverySeconds;

    public FramePhase Phase => FramePhase.End;

    public void Tick()
    {
        var now = Time.RealSeconds;
        if (now < nextLook || Input.PointerHeld) return;
        nextLook = now + LookEverySeconds;
        if (now < nextCompaction || GC.GetGCMemoryInfo().FragmentedBytes < WastefulBytes) return;
        nextCompaction = now + CompactAtMostEverySeconds;
        var watch = Stopwatch.StartNew();
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        Log.Debug($"The managed heap was compacted in {watch.Elapsed.TotalMilliseconds:F0} ms.");
    }
}
