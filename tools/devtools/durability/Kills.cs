using System.Diagnostics;
using System.Globalization;

namespace Mokko.DevTools;

/// <summary>
/// Starts the game in a process of its own, lets it play a while, kills it hard, and starts it again on the same folder:
/// each time it must start, and hold everything that the server had confirmed before the kill.
/// </summary>
public static class Kills
{
    /// <summary>The longest a start may take, in seconds, on a busy machine.</summary>
    private const int StartPatience = 180;

    /// <summary>Answers the faults found, one line each; none when every start held what was confirmed.</summary>
    public static List<string> Run(int kills, int seed, TextWriter report)
    {
        using var folder = new TempFolder();
        var data = Path.Combine(folder.Path, "data");
        var random = new Random(seed);
        var faults = new List<string>();
        string? confirmed = null;
        var inFlight = false;
        for (var run = 0; run <= kills && faults.Count == 0; run++)
        {
            // A kill during the start-up, before anything is played, now and then; never before the first guest exists.
            var duringStart = confirmed != null && random.Next(5) == 0;
            var playing = TimeSpan.FromSeconds(duringStart ? random.NextDouble() * 3 : random.NextDouble() * 4);
            var outcome = Victim.Play(data, seed * 1000 + run, duringStart, playing);
            if (outcome.Failure is { } failure)
            {
                faults.Add($"Start {run}: {failure}");
                break;
            }

            if (outcome.Ready is { } ready && confirmed != null && ready != confirmed && !inFlight)
            {
                faults.Add($"Start {run} holds {ready}, but the server had confirmed {confirmed}.");
            }

            var lastWord = outcome.Ready is null ? "killed while starting" : $"killed {(outcome.InFlight ? "during a request" : "between requests")}";
            report.WriteLine($"{run,3}: {lastWord} after {playing.TotalSeconds:0.0} s; {outcome.Confirmed ?? confirmed}");
            if (outcome.Confirmed != null)
            {
                (confirmed, inFlight) = (outcome.Confirmed, outcome.InFlight);
            }
        }

        return faults;
    }

    private sealed record Outcome(string? Ready, string? Confirmed, bool InFlight, string? Failure);

    /// <summary>One run of the game, until it is killed.</summary>
    private static class Victim
    {
        public static Outcome Play(string data, int seed, bool duringStart, TimeSpan playing)
        {
            var start = new ProcessStartInfo("dotnet")
            {
                ArgumentList = { typeof(Kills).Assembly.Location, "victim", data, seed.ToString(CultureInfo.InvariantCulture) },
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            using var process = Process.Start(start) ?? throw new InvalidOperationException("dotnet did not start.");
            var errors = process.StandardError.ReadToEndAsync();
            var lines = new BlockingLines(process.StandardOutput);
            string? ready = null, confirmed = null;
            var inFlight = false;
            var started = Stopwatch.StartNew();
            if (duringStart)
            {
                Task.Delay(playing).GetAwaiter().GetResult();
            }
            else
            {
                ready = lines.WaitFor(KillVictim.Ready, TimeSpan.FromSeconds(StartPatience));
                if (ready is null)
                {
                    Kill(process);
                    return new(null, null, false, $"the game did not start. {Tail(errors)}");
                }

                confirmed = ready;
                Task.Delay(playing).GetAwaiter().GetResult();
            }

            var endedByItself = process.HasExited;
            Kill(process);
            if (endedByItself) return new(null, null, false, $"the game ended by itself ({process.ExitCode}). {Tail(errors)}");

            // What it wrote before it died was confirmed before it died.
            foreach (var line in lines.Rest())
            {
                if (line.StartsWith(KillVictim.Ready + " ", StringComparison.Ordinal)) ready = confirmed = Words(line);
                else if (line.StartsWith(KillVictim.Held + " ", StringComparison.Ordinal)) (confirmed, inFlight) = (Words(line), false);
                else if (line.StartsWith(KillVictim.Acting + " ", StringComparison.Ordinal)) inFlight = true;
            }

            return new(ready, confirmed, inFlight, null);
        }

        private static string Words(string line) => line[(line.IndexOf(' ', StringComparison.Ordinal) + 1)..];

        private static void Kill(Process process)
        {
            if (!process.HasExited) process.Kill(entireProcessTree: true);
            process.WaitForExit();
        }

        private static string Tail(Task<string> errors)
        {
            var text = errors.Wait(TimeSpan.FromSeconds(5)) ? errors.GetAwaiter().GetResult() : "";
            return text.Length > 2000 ? text[^2000..] : text;
        }
    }

    /// <summary>The lines of a stream, read on the side, so that a wait can end.</summary>
    private sealed class BlockingLines
    {
        private readonly List<string> lines = [];
        private readonly Task reading;
        private int taken;

        public BlockingLines(StreamReader reader) => reading = Task.Run(async () =>
        {
            while (await reader.ReadLineAsync() is { } line)
            {
                lock (lines) lines.Add(line);
            }
        });

        /// <summary>The first line that begins with the word, without the word; null when time runs out or the stream ends.</summary>
        public string? WaitFor(string word, TimeSpan patience)
        {
            var clock = Stopwatch.StartNew();
            while (clock.Elapsed < patience)
            {
                lock (lines)
                {
                    for (; taken < lines.Count; taken++)
                    {
                        if (lines[taken].StartsWith(word + " ", StringComparison.Ordinal)) return lines[taken++][(word.Length + 1)..];
                    }
                }

                if (reading.IsCompleted) return null;
                Task.Delay(20).GetAwaiter().GetResult();
            }

            return null;
        }

        /// <summary>The lines not yet taken, once the stream has ended.</summary>
        public List<string> Rest()
        {
            reading.Wait(TimeSpan.FromSeconds(30));
            lock (lines) return lines[taken..];
        }
    }
}
