namespace Mokko.Server;

/// <summary>
/// What trading needs of a player's collection: how many copies are held, taking a spare, and a copy arriving with its
/// entry in the history. Only copies that have joined the collection count, and a player always keeps the last one.
/// </summary>
public static class CollectionCopies
{
    /// <summary>Copies held in the collection; a neighbour gets its own the first time that anyone looks.</summary>
    public static uint Copies(this Player player, uint itemId)
    {
        if (player.Neighbour != null) NeighbourTrades.Stock(player);
        return player.Collection().Counts.GetValueOrDefault(itemId);
    }

    /// <summary>
    /// How many different items the collection holds in the categories of the season in force, the number that the
    /// player's own card shows.
    /// </summary>
    public static uint Kinds(this Player player)
    {
        if (player.Neighbour != null) NeighbourTrades.Stock(player);
        var world = player.World;
        var state = player.Collection();
        return (uint)Collections.CurrentSeason(world).collecttype.Skip(1).Sum(category => CollectionSection.CategoryCount(world, state, (uint)category));
    }

    /// <summary>Copies held, and those received but not yet seen, which join when the player sees them.</summary>
    public static uint Owned(this Player player, uint itemId) =>
        player.Copies(itemId) + (uint)player.Collection().History.Count(entry => entry.IsNew && entry.ItemID == itemId);

    /// <summary>Puts copies straight into the collection, as if they had been received and seen.</summary>
    public static void Hold(this Player player, uint itemId, uint count)
    {
        var counts = player.Collection().Counts;
        counts[itemId] = counts.GetValueOrDefault(itemId) + count;
        player.Changed(RefreshType.RefreshItem);
    }

    /// <summary>Takes one copy beyond the first, or refuses with the code given when there is none.</summary>
    public static void TakeSpare(this Player player, uint itemId, Code refusal)
    {
        Refusal.Unless(player.Copies(itemId) >= 2, refusal, $"Player {player.Id} has no spare copy of {itemId}.");
        player.Collection().Counts[itemId]--;
        player.Changed(RefreshType.RefreshItem);
    }

    /// <summary>
    /// Adds a copy with an entry naming where it came from: the other player for gifts and trades. It joins the collection
    /// when the player sees it, or at once when it is shown already; a neighbour, which sees nothing, takes it at once.
    /// </summary>
    public static void Arrive(this Player player, uint itemId, CollectionSource source, Player? from, bool shown)
    {
        var state = player.Collection();
        var entry = new CollectionHistory
        {
            HistoryId = ++state.LastHistoryId,
            ItemID = itemId,
            Source = source,
            IsNew = true,
            UserId = from?.Id ?? 0,
            Nickname = from?.Nickname ?? "",
            Headpic = from?.Headpic,
        };
        state.History.Add(entry);
        if (shown || player.Neighbour != null) Collections.Join(player, entry);
        player.Changed(RefreshType.RefreshItem);
    }
}
