namespace Mokko.Server;

/// <summary>What a pool can give, and the draw itself: by weight, with a sure top-quality win after a run without one.</summary>
internal static class DrawPool
{
    private const int TopQuality = 4;

    /// <summary>The entries that can come out: those never hidden, and the hidden ones that the player's themes have opened.</summary>
    public static List<NpcshopdrawJson> Entries(Player player, uint poolId)
    {
        var opened = ThemeExperience.Unlocked(player).Select(entry => entry.id).ToHashSet();
        return [.. player.World.Tables.All<NpcshopdrawJson>()
            .Where(entry => entry.drawid == poolId && entry.weight > 0 && (entry.hide == 0 || opened.Contains(entry.id)))];
    }

    public static bool IsTop(World world, NpcshopdrawJson entry) =>
        world.Tables.Find<ItemJson>(entry.item)?.quality >= TopQuality;

    /// <summary>Draws left until the sure win; 0 for a pool without one.</summary>
    public static uint DrawsToSureWin(NpcshopinfoJson info, PoolState state) =>
        info.drawprotectnum is [> 0 and var run, ..] ? (uint)Math.Max(run - (int)state.SinceTopWin, 1) : 0;

    /// <summary>Whether the coming draw is the last of a run without a top win.</summary>
    public static bool IsSure(NpcshopinfoJson info, PoolState state) => DrawsToSureWin(info, state) == 1;

    public static NpcshopdrawJson Pick(World world, List<NpcshopdrawJson> entries, bool onlyTop)
    {
        var top = onlyTop ? entries.Where(entry => IsTop(world, entry)).ToList() : [];
        var from = top.Count > 0 ? top : entries;
        var roll = world.Random.NextInt64(from.Sum(entry => (long)entry.weight));
        foreach (var entry in from)
        {
            roll -= entry.weight;
            if (roll < 0) return entry;
        }

        return from[^1];
    }
}
