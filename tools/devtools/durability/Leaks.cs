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

    /// <summary>What grew, and which panels the gallery's steps could not open again; one line each.</summary>
    public sealed record Findings(List<string> Growing, List<string> NotReopened);

    /// <summary>Measures each panel class whose name the filter takes.</summary>
    public static Findings Run(Func<string, bool> picks, int times)
    {
        var shots = Gallery.Shots.Where(shot => shot.Panel != null && picks(shot.Panel.Name)).DistinctBy(shot => shot.Panel).ToList();
        var growing = new ConcurrentBag<string>();
        var notReopened = new ConcurrentBag<string>();
        Parallel.ForEach(shots, new() { MaxDegreeOfParallelism = Environment.ProcessorCount }, shot =>
        {
            try
            {
                if (Measure(shot, times) is { } growth) growing.Add(growth);
            }
            catch (GameException error)
            {
                notReopened.Add($"{shot.Name}: {error.Message.Split('\n')[0]}");
            }
        });
        return new([.. growing.Order()], [.. notReopened.Order()]);
    }

    // Anything on screen may run a tween or a routine of its own now and then. So the most that the first half of the
    // openings leaves, from the second on, is set against the least that the second half leaves: what every opening
    // adds shows as a gap between the two, while what comes and goes does not.
    private static string? Measure(Shot shot, int times)
    {
        using var game = Gallery.Stage(shot, "en");
        var panel = shot.Panel!.Name;
        var censuses = new List<Census>();
        for (var time = 1; time <= times; time++)
        {
            if (time > 1) shot.Show(game);
            game.Advance(shot.Wait);
            UIKit.ClosePanel(panel);
            game.Advance(ClosingSeconds);
            if (time > 1) censuses.Add(Census.Take());
        }

        if (censuses.Count < 2) return null;
        var (before, after) = (censuses[..(censuses.Count / 2)], censuses[(censuses.Count / 2)..]);
        var most = new Census(before.Max(c => c.Nodes), before.Max(c => c.Listeners), before.Max(c => c.Routines), before.Max(c => c.Tweens));
        var least = new Census(after.Min(c => c.Nodes), after.Min(c => c.Listeners), after.Min(c => c.Routines), after.Min(c => c.Tweens));
        var grown = least.Nodes > most.Nodes || least.Listeners > most.Listeners || least.Routines > most.Routines || least.Tweens > most.Tweens;
        return grown ? $"{shot.Name} grows from {most} to {least} over {times} openings" : null;
    }
}
