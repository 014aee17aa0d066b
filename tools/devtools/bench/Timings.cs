/*
 * Times repeated work and answers percentiles from the sorted times.
 */
using System.Diagnostics;

namespace Mokko.DevTools;

/// <summary>How long something took on each of many runs, in milliseconds.</summary>
internal sealed class Timings(IEnumerable<double> runs)
{
    /// <summary>
    /// Of passes a lazy sequence, so the work itself runs here, once for each run, while the times
    /// are gathered for sorting.
    /// </summary>
    private readonly double[] sorted = [.. runs.Order()];

    public double Median => At(0.5);
    public double Percentile99 => At(0.99);

    public static Timings Of(int runs, Action work) => new(Enumerable.Range(0, runs).Select(_ => Once(work)));

    public static double Once(Action work)
    {
        var began = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(began).TotalMilliseconds;
    }

    /// <summary>
    /// The nearest rank: 1000 runs at 0.99 give index 989, and 200 at 0.5 give 99. With no runs the
    /// index is -1 and this throws.
    /// </summary>
    private double At(double fraction) => sorted[(int)Math.Ceiling(sorted.Length * fraction) - 1];
}
