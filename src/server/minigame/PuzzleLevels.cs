/*
 * Converts between the stored level id and the number shown, which is the id less
 * FixedRows.LevelZero, and derives from that id which functions are open.
 */
namespace Mokko.Server;

public static class PuzzleLevels
{
    // A ranking score keeps the level in its last three digits.
    private const int HighestNumber = 999;

    /// <summary>The level as players see it; a new player's is 0.</summary>
    public static uint LevelNumber(this Player player) => player.Get<PuzzleState>().Level - FixedRows.LevelZero;

    public static void SetLevelNumber(this Player player, int number)
    {
        player.Get<PuzzleState>().Level = FixedRows.LevelZero + (uint)number;
        player.Changed(RefreshType.RefreshCrystalGame, RefreshType.RefreshUserLevel);
    }

    /// <summary>
    /// Unlocks add up over the levels up to the current one, and a function named by two of them
    /// comes once.
    /// </summary>
    public static IEnumerable<uint> UnlockedFunctions(this Player player) => player.World.Tables.All<EnergyblocklevelJson>()
        .Where(level => level.id <= player.Get<PuzzleState>().Level)
        .SelectMany(level => level.unlock.Select(function => (uint)function))
        .Distinct();

    /// <summary>set_level=NUMBER</summary>
    [DebugCommand("set_level")]
    internal static void SetLevel(Player player, DebugLine line)
    {
        var levels = player.World.Tables.All<EnergyblocklevelJson>();
        // Max would throw on an empty table, hence the fallback; otherwise a top id of LevelZero +
        // 120 gives 120.
        var highest = levels.Count > 0 ? (int)(levels.Max(level => level.id) - FixedRows.LevelZero) : HighestNumber;
        player.SetLevelNumber(line.Number(0, most: highest));
    }
}
