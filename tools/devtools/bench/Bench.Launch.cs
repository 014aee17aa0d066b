using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using Mokko.App;

namespace Mokko.DevTools;

// The built game in a process and a window of its own, followed by what it logs.
internal sealed partial class Bench
{
    private const string FirstPictureLine = "First picture";
    private const string LoginReadyLine = "OpenGame.code";
    private const string GameVariable = "MOKKO_GAME";

    private static readonly TimeSpan LaunchPatience = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan LoginIdleTime = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan QuitPatience = TimeSpan.FromSeconds(10);

    private static void MeasureLaunch()
    {
        using var xvfb = NeedsVirtualDisplay ? TryStart(new("Xvfb", "-displayfd 1 -screen 0 1600x1200x24 -nolisten tcp")) : null;
        try
        {
            using var data = new TempFolder();
            var start = new ProcessStartInfo(Environment.ProcessPath!, [GameToLaunch, "--data", data.Path]);
            start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
            if (xvfb != null) start.Environment["DISPLAY"] = $":{xvfb.StandardOutput.ReadLine()}";
            // The first launch records what it compiled, for the launches after it to compile ahead.
            FollowFirstLaunch(start);
            FollowLaunch(start);
            MeasureMap(start, data.Path);
        }
        finally
        {
            xvfb?.Kill();
        }
    }

    /// <summary>The build that players launch, as <c>./check bench</c> names it, or else the one beside the tools.</summary>
    private static string GameToLaunch =>
        Environment.GetEnvironmentVariable(GameVariable) is { Length: > 0 } game ? game : typeof(GameBoot).Assembly.Location;

    private static bool NeedsVirtualDisplay =>
        OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    private static void FollowFirstLaunch(ProcessStartInfo start)
    {
        var watch = Stopwatch.StartNew();
        using var game = TryStart(start);
        if (game == null) return;
        AddLaunchStep(game, watch, "first launch, to the login screen", LoginReadyLine);
        Quit(game);
    }

    private static void FollowLaunch(ProcessStartInfo start)
    {
        var watch = Stopwatch.StartNew();
        using var game = TryStart(start)!;
        AddLaunchStep(game, watch, "launch to the first picture", FirstPictureLine);
        AddLaunchStep(game, watch, "launch to the login screen", LoginReadyLine);
        if (game.HasExited) return;
        BenchTable.Add("memory with the local server, after launch", MegabytesOf(game), budget: 250, "MB");

        // The login screen prepares the first openings while it waits for the player.
        if (game.WaitForExit(LoginIdleTime)) return;
        BenchTable.Add($"memory, {LoginIdleTime.TotalSeconds} s later at the login screen", MegabytesOf(game), budget: 250, "MB");
        game.Kill();
        game.WaitForExit();
    }

    private static void AddLaunchStep(Process game, Stopwatch watch, string what, string line)
    {
        if (AwaitLine(game, line)) BenchTable.Add(what, watch.Elapsed.TotalSeconds, budget: 2, "s");
        else BenchTable.AddUnmeasured(what, game.HasExited ? "no window" : "not reached");
    }

    // As a window's close button would, so that the game writes what it keeps on the way out.
    private static void Quit(Process game)
    {
        if (!game.HasExited && OperatingSystem.IsLinux()) Process.Start("kill", ["-TERM", game.Id.ToString(CultureInfo.InvariantCulture)])?.WaitForExit();
        if (!game.WaitForExit(QuitPatience)) game.Kill();
        game.WaitForExit();
    }

    private static double MegabytesOf(Process process)
    {
        process.Refresh();
        return Math.Round(process.WorkingSet64 / 1e6);
    }

    private static bool AwaitLine(Process process, string fragment) => Awaited(AwaitLineLater(process, fragment));

    /// <summary>Reads what the process logs, so that its pipe never fills, until a line holds the fragment.</summary>
    private static Task<bool> AwaitLineLater(Process process, string fragment) => Task.Run(() =>
    {
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (line.Contains(fragment, StringComparison.Ordinal)) return true;
        }
        return false;
    });

    private static bool Awaited(Task<bool> reading) => reading.Wait(LaunchPatience) && reading.GetAwaiter().GetResult();

    private static Process? TryStart(ProcessStartInfo start)
    {
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        try
        {
            return Process.Start(start);
        }
        catch (Win32Exception)
        {
            return null;
        }
    }
}
