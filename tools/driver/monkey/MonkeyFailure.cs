namespace Mokko;

/// <summary>What went wrong in a monkey's run, with what it takes to play the run again.</summary>
public sealed class MonkeyFailure(int seed, int action, IReadOnlyList<string> lastActions, string problem, Exception? cause = null)
    : Exception(Describe(seed, action, lastActions, problem), cause)
{
    public int Seed { get; } = seed;

    private static string Describe(int seed, int action, IReadOnlyList<string> lastActions, string problem) =>
        $"""
        The monkey of seed {seed} failed at action {action}: {problem}
        Replay: dotnet run --project tools/devtools -- monkey --seed {seed}
        Its last actions:
          {string.Join("\n  ", lastActions)}
        """;
}
