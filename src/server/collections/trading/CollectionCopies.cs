namespace Mokko.Server;

/// <summary>
/// What trading needs of a player's collection: how many copies are held, taking a spare, and a copy arriving with its
/// entry in the history. A player always keeps the last copy of an item.
/// </summary>
public static class CollectionCopies
{
    public static uint Copies(this Player player, uint itemId)
    {
        if (player.Neighbour != null) NeighbourTrades.Stock(player);
        return player.Count(itemId);
    }

    /// <summary>Takes one copy beyond the first, or refuses with the code given when there is none.</summary>
    public static void TakeSpare(this Player player, uint itemId, Code refusal)
    {
        Refusal.Unless(player.Copies(itemId) >= 2, refusal, $"Player {player.Id} has no spare copy of {itemId}.");
        player.Spend(itemId, 1);
    }

    /// <summary>Adds a copy, and an entry naming where it came from: the other player for gifts and trades.</summary>
    public static void Arrive(this Player player, uint itemId, CollectionSource source, Player? from, bool shown)
    {
        player.Grant(itemId, 1);
        var log = player.Get<CollectionLog>();
        log.Entries.Add(new CollectionHistory
        {
            HistoryId = ++log.LastId,
            ItemID = itemId,
            Source = source,
            IsNew = !shown,
            UserId = from?.Id ?? 0,
            Nickname = from?.Nickname ?? "",
            Headpic = from?.Headpic,
        });
        player.Changed(RefreshType.RefreshItem);
    }
}

/// <summary>Where the player's collection items came from, oldest first.</summary>
public sealed class CollectionLog : IPlayerState
{
    public static string Key => "collection-log";

    public List<CollectionHistory> Entries { get; set; } = [];

    public uint LastId { get; set; }
}
