namespace Mokko.Server;

/// <summary>
/// The offers and asks that wait for an answer, for all players at once, since each concerns two of them. An offer holds
/// the offered copy until it is answered or lapses, so that the same copy can never go to two friends.
/// </summary>
public sealed class TradeBook : IWorldState
{
    public static string Key => "collection-trades";

    public List<CollectionTrade> Open { get; set; } = [];

    public uint LastId { get; set; }

    public CollectionTrade Add(CollectionTrade trade)
    {
        trade.TradeId = ++LastId;
        Open.Add(trade);
        return trade;
    }

    public CollectionTrade? Find(uint tradeId) => Open.Find(trade => trade.TradeId == tradeId);

    /// <summary>What a player started or is asked to answer.</summary>
    public IEnumerable<CollectionTrade> Concerning(uint playerId) =>
        Open.Where(trade => trade.FromUserId == playerId || trade.ToUserId == playerId);
}
