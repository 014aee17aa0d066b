namespace Mokko.Server;

/// <summary>The four props of a round: bought in packs for diamonds, and spent one at a time.</summary>
internal static class PuzzleProps
{
    /// <summary>Of <see cref="ConfigJson"/>: the price of each prop in the order of the props, and the size of a pack.</summary>
    internal const uint PropPriceRow = 49;

    private static readonly uint[] Props = [ItemIds.UndoProp, ItemIds.GoldBlockProp, ItemIds.RerollProp, ItemIds.SwapProp];

    [Handles(MessageType.BuyItemInCrystalGame)]
    public static ItemRewards Buy(World world, Player player, BuyItemInCrystalGameRequest request)
    {
        var index = Array.IndexOf(Props, request.ItemId);
        Refusal.Unless(index >= 0, $"Item {request.ItemId} is no prop of the puzzle.");
        var row = world.Row<ConfigJson>(PropPriceRow);
        Refusal.Unless(index < row.valuegroup1.Count, $"Prop {request.ItemId} has no price.");
        player.Spend(ItemIds.Diamond, (long)row.valuegroup1[index]);
        return new ItemRewards { Rewards = { player.Grant(request.ItemId, (long)row.value2) } };
    }

    /// <summary>The client has already used the prop; it only asks when the level does not give it away.</summary>
    [Handles(MessageType.UseItemInCrystalGame)]
    public static void Use(Player player, UseItemInCrystalGameRequest request)
    {
        Refusal.Unless(Props.Contains(request.ItemId), $"Item {request.ItemId} is no prop of the puzzle.");
        player.Spend(request.ItemId, 1);
    }
}
