namespace Mokko.Server;

/// <summary>
/// The decoration book: each level that the collected parts reach, lost ones included, shortens the companions'
/// outings by the level's share, in hundredths of a percent.
/// </summary>
public static class DecorationBook
{
    private const double Whole = 10000;

    /// <summary>The share of an outing that the book takes off, from 0 to 1.</summary>
    public static double OutingCut(Player player)
    {
        var collected = player.Owned().Parts.Count(part => part.Status != ModuleStatus.Unknown);
        var reached = player.World.Tables.All<ModulesCollectJson>().LastOrDefault(row => row.num <= collected);
        return Math.Clamp((reached?.eventtimevalue ?? 0) / Whole, 0, 1);
    }
}
