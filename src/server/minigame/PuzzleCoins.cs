/*
 * Adds a base part, drawn from the home score and the playing companion's luck, to one part for
 * each settlement score, all scaled by the level's gold. It reads PlaysUsedOnLevel, so a win must
 * call it before setting that count back to 0.
 */
namespace Mokko.Server;

/// <summary>The coins of a won round, by the rule the client shows while the round settles.</summary>
internal static class PuzzleCoins
{
    private const uint CoinRow = 76;
    private const int HighestHomeRow = 5;

    public static long Of(Player player, EnergyblocklevelJson level, IEnumerable<uint> settlementScores)
    {
        var tables = player.World.Tables;
        var row = tables.Get<ConfigJson>(CoinRow);
        float Factor(int i) => i < row.valuegroup1.Count ? row.valuegroup1[i] : 0f;
        var homeScore = (float)player.Get<HomeState>().Score;
        var luck = (float)(player.Get<CompanionState>().Playing()?.LuckyValue ?? 0);
        var homeLevel = (int)HomeSection.LevelOf(player.World, player.Get<HomeState>().Score);
        // Home levels above 5 use row 5 and level 0 uses row 1; without a positive divisor, luck
        // adds nothing.
        var home = tables.Find<FurnitureHomeJson>((uint)Math.Clamp(homeLevel, 1, HighestHomeRow));
        var divisor = (float)(home?.luckyvalue ?? 0);
        var standing = Factor(2) / 10000f + homeScore * Factor(3) / 10000f + (divisor > 0 ? luck / divisor : 0f);
        var plays = MathF.Min(player.Get<PuzzleResults>().PlaysUsedOnLevel, row.value2);
        // Each part is rounded up by itself, so three parts worth 0.2 pay 3 coins, not 1.
        long coins = (int)MathF.Ceiling(standing * level.gold);
        foreach (var score in settlementScores)
        {
            coins += (int)MathF.Ceiling((Factor(0) * score / 10000f + Factor(1) * standing * plays / 10000f) * level.gold);
        }

        return Math.Max(0, coins);
    }
}
