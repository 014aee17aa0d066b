using System.Collections.Concurrent;
using Zarquet;

namespace Mokko.DevTools;

/// <summary>
/// Opens and closes every panel class of the gallery many times, and compares what the game holds after the second time
/// with what it holds after the last: nodes, bus listeners, routines and tweens must not grow.
/// </summary>
public static class Leaks
{
    /// <summary>Seconds for a panel's closing to run out, with its delayed calls.</summary>
    private const double ClosingSeconds = 2;

    /// <summary>Answers one line per panel that grew, or that would not open again.</summary>
    public static List<string> Run(string filter, int times)
    {
        var shots = Gallery.Shots
            .Where(shot => shot.Panel != null && shot.Panel.Name.Contains(filter, StringComparison.OrdinalIgnoreCase))
            .DistinctBy(shot => shot.Panel)
            .ToList();
        var faults = new ConcurrentBag<string>();
        Parallel.ForEach(shots, new() { MaxDegreeOfParallelism = Environment.ProcessorCount }, shot =>
        {
            try
            {
                if (Measure(shot, times) is { } growth) faults.Add(growth);
            }
            catch (Exception error)
            {
                faults.Add($"{shot.Name} did not open and close {times} times: {error.Message}");
            }
        });
        return [.. faults.Order()];
    }

    private static string? Measure(Shot shot, int times)
    {
        using var game = Gallery.Stage(shot, "en");
        var panel = shot.Panel!.Name;
        Census? settled = null;
        for (var time = 1; time <= times; time++)
        {
            if (time > 1) shot.Show(game);
            game.Advance(shot.Wait);
            UIKit.ClosePanel(panel);
            game.Advance(ClosingSeconds);
            if (time == Math.Min(2, times)) settled = Census.Take();
        }

        var last = Census.Take();
        var grown = settled is { } first && (last.Nodes > first.Nodes || last.Listeners > first.Listeners
            || last.Routines > first.Routines || last.Tweens > first.Tweens);
        return grown ? $"{shot.Name} grows from {settled} to {last} over {times} openings" : null;
    }
}
