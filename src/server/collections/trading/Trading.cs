namespace Mokko.Server;

/// <summary>Starting a trade in the name of a player, as their request would: for neighbours, tests and the console.</summary>
public static class Trading
{
    public static void Offer(Player from, Player to, uint itemId) =>
        TradeHandlers.Initiate(from.World, from, new InitateCollectionTradeRequest { TargetUserId = to.Id, ItemId = itemId });

    public static void Ask(Player from, Player to, uint itemId) => TradeHandlers.Initiate(from.World, from,
        new InitateCollectionTradeRequest { TargetUserId = to.Id, ItemId = itemId, WantedItemId = itemId });

    public static void Give(Player from, Player to, uint itemId) => TradeHandlers.Initiate(from.World, from,
        new InitateCollectionTradeRequest { TargetUserId = to.Id, ItemId = itemId, IsGift = true });

    /// <summary>Keeps the neighbours from coming with trades of their own today.</summary>
    public static void QuietNeighbours(Player player) => player.Get<TradeCounts>().NeighbourCameOn = player.World.Today;

    /// <summary>Gives a neighbour its collection now, rather than when it is first looked at.</summary>
    public static void Stock(Player neighbour) => NeighbourTrades.Stock(neighbour);
}
