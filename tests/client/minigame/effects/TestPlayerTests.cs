using Xunit.Abstractions;

namespace Mokko.Tests;

/// <summary>
/// The test player plays every level with several seeds: each round must end without an error, and each level must be
/// won at least once. The levels are shared out over eight classes, so that they play side by side: each takes minutes.
/// </summary>
public abstract class TestPlayerTests(ITestOutputHelper output, uint first, uint last)
{
    /// <summary>Seeds per level; more can be asked for through MOKKO_PLAYER_SEEDS to measure the win rates.</summary>
    private static int Seeds => int.TryParse(Environment.GetEnvironmentVariable("MOKKO_PLAYER_SEEDS"), out var n) ? n : 8;

    [Fact]
    public void EveryLevelEndsAndIsWonWithSomeSeed()
    {
        var neverWon = new List<uint>();
        for (var level = first; level <= last; level++)
        {
            var rate = TestPlayer.WinRate(level, Seeds);
            output.WriteLine(FormattableString.Invariant($"{level - 1000}: {rate:P0}"));
            if (rate == 0) neverWon.Add(level);
        }
        Assert.Empty(neverWon);
    }
}

public sealed class Levels1To5PlayerTests(ITestOutputHelper output) : TestPlayerTests(output, 1001, 1005);

public sealed class Levels6To10PlayerTests(ITestOutputHelper output) : TestPlayerTests(output, 1006, 1010);

public sealed class Levels11To15PlayerTests(ITestOutputHelper output) : TestPlayerTests(output, 1011, 1015);

public sealed class Levels16To20PlayerTests(ITestOutputHelper output) : TestPlayerTests(output, 1016, 1020);

public sealed class Levels21To25PlayerTests(ITestOutputHelper output) : TestPlayerTests(output, 1021, 1025);

public sealed class Levels26To30PlayerTests(ITestOutputHelper output) : TestPlayerTests(output, 1026, 1030);

public sealed class Levels31To35PlayerTests(ITestOutputHelper output) : TestPlayerTests(output, 1031, 1035);

public sealed class Levels36To40PlayerTests(ITestOutputHelper output) : TestPlayerTests(output, 1036, 1040);
