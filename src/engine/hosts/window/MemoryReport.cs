/*
 * Gathers memory figures at the end of a frame and logs them as one line, at most once in ten
 * seconds. The figures come from the process, the garbage collector, the renderer's sprites and
 * the running totals of other classes. Tick does not look at the environment variable itself, so
 * IsWanted has to be asked before the service is put to work.
 */
using System.Diagnostics;
using System.Globalization;

namespace Mokko.Engine;

/// <summary>
/// Where the game's memory goes, logged every few seconds while the environment variable MOKKO_MEMORY_REPORT is set:
/// the process, the managed heap, the sprite rasters, the parsed pictures and the code compiled while running.
/// </summary>
internal sealed class MemoryReport : IFrameService
{
    public const string Variable = "MOKKO_MEMORY_REPORT";

    private const double EverySeconds = 10;
    private const int LargestShown = 8;
    private double next;

    /// <summary>
    /// Any text switches the report on, even "0"; an unset or empty variable leaves it off.
    /// </summary>
    public static bool IsWanted => Environment.GetEnvironmentVariable(Variable) is { Length: > 0 };

    public FramePhase Phase => FramePhase.End;

    public void Tick()
    {
        // The first tick reports at once, since next starts at 0. Later ones count from the report
        // itself: one made at 10.4 s puts the next at 20.4 s or after.
        if (Time.RealSeconds < next) return;
        next = Time.RealSeconds + EverySeconds;
        using var process = Process.GetCurrentProcess();
        var heap = GC.GetGCMemoryInfo();
        var sprites = Host.Current.Get<Renderer>().Painter.Sprites;
        var (pictures, pictureBytes) = SvgPicture.ParsedSize();
        var largest = string.Join(", ", sprites.Largest(LargestShown).Select(raster => $"{raster.Sprite} {Megabytes(raster.Bytes)}"));
        Log.Info(string.Create(CultureInfo.InvariantCulture,
            $"Memory: resident {Megabytes(process.WorkingSet64)}, managed heap {Megabytes(heap.HeapSizeBytes)} of which free "
            + $"{Megabytes(heap.FragmentedBytes)}, committed {Megabytes(heap.TotalCommittedBytes)}, "
            + $"collections {GC.CollectionCount(0)}/{GC.CollectionCount(1)}/{GC.CollectionCount(2)}; {sprites.Count} rasters, "
            + $"{Megabytes(sprites.Bytes)}, {Megabytes(sprites.LastPictureBytes)} drawn in the last picture; "
            + $"all rasters {Megabytes(Raster.LiveBytes)}, textures {Megabytes(Texture.LiveBytes)}, "
            + $"off-screen targets {Megabytes(TemporaryTarget.LiveBytes)}; {pictures} parsed pictures, {Megabytes(pictureBytes)}; "
            + $"{System.Runtime.JitInfo.GetCompiledMethodCount()} methods compiled while running, "
            + $"{Megabytes(System.Runtime.JitInfo.GetCompiledILBytes())} of their code; largest rasters {largest}"));
    }

    /// <summary>
    /// Counts a million bytes to the megabyte, so 1,500,000 bytes read "1.5 MB".
    /// </summary>
    private static string Megabytes(long bytes) => string.Create(CultureInfo.InvariantCulture, $"{bytes / 1e6:F1} MB");
}
