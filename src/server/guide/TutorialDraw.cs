namespace Mokko.Server;

/// <summary>
/// The tutorial has the player draw a decoration and put it on at once, which a part the companion came with, a part
/// already owned or a suit cannot be. While it runs, a draw keeps to single new parts, for a slot the companion leaves
/// empty where the pool has one, so that no swap has to be confirmed first.
/// </summary>
internal static class TutorialDraw
{
    public static List<NpcshopdrawJson> Entries(Player player, List<NpcshopdrawJson> entries)
    {
        if (player.Get<GuideState>().Step == 0 || player.Get<CompanionState>().Playing() is not { } companion) return entries;
        var world = player.World;
        var owned = player.Owned();
        var wearable = entries.Where(entry => world.Tables.Find<ItemJson>(entry.item) is { type: ItemKinds.Wearable } item
            && SlotOf(world, item.id) != 0
            && !companion.OriginalModules.Contains(Wardrobe.PartOf(world, item.id))
            && owned.Find(item.id) is not { Status: ModuleStatus.Unlocked }).ToList();
        var free = wearable.Where(entry => companion.Modules.ElementAtOrDefault(SlotOf(world, (uint)entry.item) - 1) == 0).ToList();
        return free.Count > 0 ? free : wearable.Count > 0 ? wearable : entries;
    }

    private static int SlotOf(World world, uint itemId) =>
        world.Tables.Find<MokkoModulesJson>(Wardrobe.PartOf(world, itemId))?.type ?? 0;
}
