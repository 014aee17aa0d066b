using System.ComponentModel;
using System.Diagnostics;
using Mokko.App;

namespace Mokko.DevTools;

// The built game in a process and a window of its own, followed by what it logs.
internal sealed partial class Bench
{
    private const string FirstPictureLine = "First picture";
    private const string LoginReadyLine = "OpenGame.code";

    private static readonly TimeSpan LaunchPatience = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan LoginIdleTime = TimeSpan.FromSeconds(10);

    private static void MeasureLaunch()
    {
        using var xvfb = NeedsVirtualDisplay ? TryStart(new("Xvfb", "-displayfd 1 -screen 0 1600x1200x24 -nolisten tcp")) : null;
        try
        {
            using var data = new TempFolder();
            var start = new ProcessStartInfo(Environment.ProcessPath!, [typeof(GameBoot).Assembly.Location, "--data", data.Path]);
            start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
            if (xvfb != null) start.Environment["DISPLAY"] = $":{xvfb.StandardOutput.ReadLine()}";
            FollowLaunch(start);
        }
        finally
        {
            xvfb?.Kill();
        }
    }

    private static bool NeedsVirtualDisplay =>
        OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    private static void FollowLaunch(ProcessStartInfo start)
    {
        var watch = Stopwatch.StartNew();
        using var game = TryStart(start)!;
        AddLaunchStep("launch to the first picture", FirstPictureLine);
        AddLaunchStep("launch to the login screen", LoginReadyLine);
        if (game.HasExited) return;
        BenchTable.Add("memory with the local server, after launch", MegabytesOf(game), budget: 250, "MB");

        // The login screen prepares the first openings while it waits for the player.
        if (game.WaitForExit(LoginIdleTime)) return;
        BenchTable.Add($"memory, {LoginIdleTime.TotalSeconds} s later at the login screen", MegabytesOf(game), budget: 250, "MB");
        game.Kill();
        game.WaitForExit();

        void AddLaunchStep(string what, string line)
        {
            if (AwaitLine(game, line)) BenchTable.Add(what, watch.Elapsed.TotalSeconds, budget: 2, "s");
            else BenchTable.AddUnmeasured(what, game.HasExited ? "no window" : "not reached");
        }
    }

    private static double MegabytesOf(Process process)
    {
        process.Refresh();
        return Math.Round(process.WorkingSet64 / 1e6);
    }

    private static bool AwaitLine(Process process, string fragment)
    {
        var reading = Task.Run(() =>
        {
            while (process.StandardOutput.ReadLine() is { } line)
            {
                if (line.Contains(fragment, StringComparison.Ordinal)) return true;
            }
            return false;
        });
        return reading.Wait(LaunchPatience) && reading.GetAwaiter().GetResult();
    }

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
