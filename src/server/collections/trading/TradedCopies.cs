/*
 * Sorts the player's held collection items into one record per category on the refresh, then
 * appends the log of their origins.
 */
namespace Mokko.Server;

/// <summary>The copies held, each under the record of its category, and where they came from.</summary>
internal static class TradedCopies
{
    public static void Write(Player player, RefreshUserResponse refresh)
    {
        // An id with no item row fails the pattern like one of another kind, so the item is not
        // null below.
        var held = player.Get<Holdings>().Counts
            .Select(entry => (Item: player.World.Tables.Find<ItemJson>(entry.Key), Count: entry.Value))
            .Where(entry => entry.Item is { type: ItemKinds.Collection });
        foreach (var (item, count) in held)
        {
            // Items with the same value share a record, so only the first of them adds one.
            var category = refresh.Collections.FirstOrDefault(record => record.Type == item!.value);
            if (category == null) refresh.Collections.Add(category = new CollectionType { Type = (uint)item!.value });
            category.Collections.Add(new Collection { ItemID = item!.id, Count = count });
        }

        refresh.CollectionHistory.Add(player.Get<CollectionLog>().Entries);
    }
}
