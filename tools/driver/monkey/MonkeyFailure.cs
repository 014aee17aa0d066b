/*
 * Builds the text of a failed run: seed, action number, problem, a command line to start it again,
 * and the last actions. The text is made before the base constructor runs, hence the static
 * method.
 */
using System.Globalization;

namespace Mokko;

/// <summary>What went wrong in a monkey's run, with what it takes to play the run again.</summary>
public sealed class MonkeyFailure(MonkeyOptions options, int action, IReadOnlyList<string> lastActions, string problem, Exception? cause = null)
    : Exception(Describe(options, action, lastActions, problem), cause)
{
    public int Seed { get; } = options.Seed;

    private static string Describe(MonkeyOptions options, int action, IReadOnlyList<string> lastActions, string problem)
    {
        // int.MaxValue is the default and stands for no limit, so the option is left out.
        var most = options.MostActions == int.MaxValue ? "" : $" --actions {options.MostActions}";
        // The invariant culture keeps the decimal point: 90 minutes is 1.5 on every machine.
        var hours = options.GameTime.TotalHours.ToString(CultureInfo.InvariantCulture);
        return $"""
            The monkey of seed {options.Seed} failed at action {action}: {problem}
            Replay: dotnet run --project tools/devtools -- monkey --seed {options.Seed} --hours {hours}{most} --verbose
            Its last actions:
              {string.Join("\n  ", lastActions)}
            """;
    }
}
