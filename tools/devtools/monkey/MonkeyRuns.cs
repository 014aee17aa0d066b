/*
 * Plays a new Monkey for each seed in turn, prints a verdict with the time taken, and ends with a
 * summary. A failed seed is noted and the next one still runs. The result is 0 when no seed failed
 * and 1 otherwise.
 */
using System.Diagnostics;

namespace Mokko.DevTools;

/// <summary>Lets the random player loose on one seed after another, and names every seed that failed.</summary>
internal static class MonkeyRuns
{
    public static int Run(int firstSeed, int seeds, double hours, int mostActions, bool verbose)
    {
        var failed = new List<int>();
        // The end is exclusive: firstSeed 5 with 3 seeds plays 5, 6 and 7.
        for (var seed = firstSeed; seed < firstSeed + seeds; seed++)
        {
            var watch = Stopwatch.StartNew();
            var monkey = new Monkey(new MonkeyOptions
            {
                Seed = seed,
                GameTime = TimeSpan.FromHours(hours),
                MostActions = mostActions,
                Log = verbose ? Console.WriteLine : null,
            });
            try
            {
                monkey.Run();
                Console.WriteLine($"seed {seed}: sound after {monkey.Actions} actions ({watch.Elapsed:mm\\:ss})");
            }
            catch (MonkeyFailure failure)
            {
                // Only a MonkeyFailure counts against the seed; another exception leaves Run at
                // once, without the summary.
                failed.Add(seed);
                Console.WriteLine($"seed {seed}: FAILED after {watch.Elapsed:mm\\:ss}");
                Console.WriteLine(failure);
            }
        }

        Console.WriteLine(failed.Count == 0
            ? $"All {seeds} seeds played sound."
            : $"{failed.Count} of {seeds} seeds failed: {string.Join(" ", failed)}");
        return failed.Count == 0 ? 0 : 1;
    }
}
