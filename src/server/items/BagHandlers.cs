namespace Mokko.Server;

internal static class BagHandlers
{
    /// <summary>Opens one boxed suit from the bag into its parts.</summary>
    [Handles(MessageType.UnpackItems)]
    public static ItemRewards Unpack(World world, Player player, UnpackItemsRequest request)
    {
        Refusal.Unless(request.Count == 1, "Packs are opened one at a time.");
        var item = world.Tables.Find<ItemJson>(request.ItemID);
        Refusal.Unless(item is { type: ItemKinds.SuitBox }, $"Item {request.ItemID} is not a pack.");
        player.Spend(item.id, 1);
        var counts = item.valuegroup2.Count == item.valuegroup1.Count ? item.valuegroup2 : item.valuegroup1.Select(_ => 1);
        return player.Grant(item.valuegroup1, counts);
    }

    /// <summary>The player has looked at the item in the bag.</summary>
    [Handles(MessageType.RemoveItemNewTag)]
    public static void Seen(Player player, RemoveItemNewTagRequest request)
    {
        if (player.Get<Holdings>().Unseen.Remove(request.ItemID)) player.Changed(RefreshType.RefreshItem);
    }
}
