/*
 * Fills two sections of the refresh from the player's holdings, split the same way as Inventory
 * marks its changes: an item that IsCurrency accepts belongs to the first, any other to the
 * second.
 */
namespace Mokko.Server;

internal static class ItemSections
{
    [Writes(RefreshType.RefreshCurrency)]
    public static void WriteCurrencies(Player player, RefreshUserResponse refresh)
    {
        refresh.GoldCount = player.Count(ItemIds.Gold);
        refresh.DiamondCount = player.Count(ItemIds.Diamond);
        // Part points have no item id, so Count cannot read them; ChangePartPoints marks this
        // section.
        refresh.ModulePoint = player.Get<Holdings>().PartPoints;
    }

    [Writes(RefreshType.RefreshItem)]
    public static void WriteItems(Player player, RefreshUserResponse refresh)
    {
        var holdings = player.Get<Holdings>();

        // The client looks every item up, so one that the tables have dropped stays stored but is not sent.
        refresh.Items.Add(
            from held in holdings.Counts
            where !Inventory.IsCurrency(held.Key) && player.World.Tables.Find<ItemJson>(held.Key) != null
            select new ItemInfo { ItemID = held.Key, Count = held.Value, IsNew = holdings.Unseen.Contains(held.Key) });
        // Frames come from the same counts, so a change to a held frame marks this section too.
        refresh.UnlockedHeadpicStyle.Add(player.Frames());
        CollectionSection.Write(player, refresh);
        ShareRewards.Write(player, refresh);
    }
}
