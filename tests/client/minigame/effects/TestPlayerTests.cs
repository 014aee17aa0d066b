using Xunit.Abstractions;

namespace Mokko.Tests;

/// <summary>
/// The test player plays every level with several seeds: each round must end without an error, and each level must be
/// won at least once. The levels are shared out over four classes, so that they play side by side.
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

public sealed class FirstLevelsPlayerTests(ITestOutputHelper output) : TestPlayerTests(output, 1001, 1010);

public sealed class BarrierLevelsPlayerTests(ITestOutputHelper output) : TestPlayerTests(output, 1011, 1020);

public sealed class SpecialLevelsPlayerTests(ITestOutputHelper output) : TestPlayerTests(output, 1021, 1030);

public sealed class HardestLevelsPlayerTests(ITestOutputHelper output) : TestPlayerTests(output, 1031, 1040);
