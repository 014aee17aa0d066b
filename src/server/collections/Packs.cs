namespace Mokko.Server;

/// <summary>Collection packs: a random one is drawn here, a choice pack gives the item chosen.</summary>
internal static class Packs
{
    [Handles(MessageType.ChoosePack)]
    public static ItemRewards Open(World world, Player player, ChoosePackRequest request)
    {
        var pack = world.Row<ItemJson>(request.PackID);
        var pool = Pool(world, pack);
        var chosen = pack.type switch
        {
            ItemKinds.RandomCollectionPack when request.ItemID == 0 => Draw(world, pool),
            ItemKinds.ChoiceCollectionPack when pool.Contains(request.ItemID) => request.ItemID,
            _ => throw new Refusal($"Pack {pack.id} cannot give {request.ItemID}."),
        };
        player.Spend(pack.id, 1);
        var item = world.Tables.Get<ItemJson>(chosen);
        return new ItemRewards { Rewards = { Collections.Give(player, item, 1, CollectionSource.FromPack) } };
    }

    /// <summary>
    /// The items of the current season that the pack can give: those of its choice row, or, for a random pack without
    /// one, every item of the season.
    /// </summary>
    public static List<uint> Pool(World world, ItemJson pack)
    {
        var season = Collections.CurrentSeason(world).id;
        var listed = world.Tables.Find<ChooseJson>(pack.value)?.item.Select(id => (uint)id)
            ?? (pack.type == ItemKinds.RandomCollectionPack
                ? world.Tables.All<ItemJson>().Where(row => row.type == ItemKinds.Collection).Select(row => row.id)
                : []);
        return [.. listed.Where(id => world.Tables.Find<ItemJson>(id) is { type: ItemKinds.Collection } item && item.value5 == season)];
    }

    private static uint Draw(World world, List<uint> pool)
    {
        Refusal.Unless(pool.Count > 0, "The pack holds nothing of this season.");
        return pool[world.Random.Next(pool.Count)];
    }
}
