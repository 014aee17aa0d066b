using Xunit.Abstractions;

namespace Mokko.Tests;

public sealed class TestPlayerTests(ITestOutputHelper output)
{
    private const uint FirstLevel = 1001, LastLevel = 1040;

    /// <summary>Seeds per level; more can be asked for through MOKKO_PLAYER_SEEDS to measure the win rates.</summary>
    private static int Seeds => int.TryParse(Environment.GetEnvironmentVariable("MOKKO_PLAYER_SEEDS"), out var n) ? n : 8;

    [Fact]
    public void EveryLevelEndsAndIsWonWithSomeSeed()
    {
        var neverWon = new List<uint>();
        for (var level = FirstLevel; level <= LastLevel; level++)
        {
            var rate = TestPlayer.WinRate(level, Seeds);
            output.WriteLine(FormattableString.Invariant($"{level - 1000}: {rate:P0}"));
            if (rate == 0) neverWon.Add(level);
        }
        Assert.Empty(neverWon);
    }
}
