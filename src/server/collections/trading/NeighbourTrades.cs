namespace Mokko.Server;

/// <summary>
/// Neighbours keep a few copies of every collection item, answer the gifts, offers and asks that players send them a
/// while later, and now and then offer or ask something themselves.
/// </summary>
internal static class NeighbourTrades
{
    /// <summary>How long a neighbour takes to answer an offer or an ask.</summary>
    internal static readonly TimeSpan Answers = TimeSpan.FromMinutes(1);

    /// <summary>A neighbour answers what it was sent, as a player would, through the same rules.</summary>
    [Listens]
    public static void Answer(Player neighbour, TradeAwaitsNeighbour awaits)
    {
        var trade = neighbour.World.Get<TradeBook>().Find(awaits.TradeId);
        if (trade == null || trade.ToUserId != neighbour.Id) return;
        var answer = new AcceptCollectionTradeRequest { TradeId = trade.TradeId, IsAccept = true, ItemId = trade.ItemId };
        if (trade.IsWanted) answer.IsAccept = neighbour.Copies(trade.ItemId) >= 2;
        else if (SpareOfQuality(neighbour, trade.ItemId) is { } spare) answer.ItemId = spare;
        else (answer.IsAccept, answer.ItemId) = (false, 0);

        TradeHandlers.Answer(neighbour.World, neighbour, answer);
    }

    /// <summary>On each day that the player comes in, a neighbour among the friends offers a trade or asks for a spare.</summary>
    [Listens]
    public static void MakeOwn(Player player, EnteringGame entering)
    {
        var counts = player.Get<TradeCounts>();
        if (player.Neighbour != null || counts.NeighbourCameOn == player.World.Today) return;
        var world = player.World;
        var friends = player.Get<FriendState>();
        var neighbours = world.AllNeighbours().Where(neighbour => friends.IsFriend(neighbour.Id)).ToArray();
        var spares = Collection(world).Where(item => player.Copies(item.id) >= 2).ToArray();
        if (neighbours.Length == 0 || spares.Length == 0) return;

        counts.NeighbourCameOn = world.Today;
        var neighbour = neighbours[world.Random.Next(neighbours.Length)];
        var book = world.Get<TradeBook>();
        if (book.Open.Exists(trade => trade.FromUserId == neighbour.Id && trade.ToUserId == player.Id)) return;

        var wanted = spares[world.Random.Next(spares.Length)];
        var offered = Collection(world).Where(item => item.quality == wanted.quality && item.id != wanted.id
            && neighbour.Copies(item.id) >= 2).Select(item => item.id).FirstOrDefault();
        if (offered != 0) Trading.Offer(neighbour, player, offered);
        else Trading.Ask(neighbour, player, wanted.id);
    }

    /// <summary>Gives a neighbour its copies of a season the first time that anyone looks at them.</summary>
    internal static void Stock(Player neighbour)
    {
        var shelf = neighbour.Get<NeighbourShelf>();
        var items = Collection(neighbour.World).ToList();

        // A shelf stocked before seasons were kept apart holds the seasons of the items on it.
        if (shelf.Stocked && shelf.Seasons.Count == 0)
        {
            var held = neighbour.Collection().Counts;
            shelf.Seasons.UnionWith(items.Where(item => held.GetValueOrDefault(item.id) > 0).Select(item => (uint)item.value5));
        }

        shelf.Stocked = true;
        var fresh = items.Where(item => !shelf.Seasons.Contains((uint)item.value5)).ToList();
        foreach (var item in fresh)
        {
            neighbour.Hold(item.id, (uint)(1 + neighbour.World.Random.Next(3)));
        }

        shelf.Seasons.UnionWith(fresh.Select(item => (uint)item.value5));
    }

    private static uint? SpareOfQuality(Player neighbour, uint offeredId)
    {
        var quality = neighbour.World.Row<ItemJson>(offeredId).quality;
        return Collection(neighbour.World).Where(item => item.quality == quality && item.id != offeredId && neighbour.Copies(item.id) >= 2)
            .Select(item => (uint?)item.id).FirstOrDefault();
    }

    private static IEnumerable<ItemJson> Collection(World world) =>
        world.Tables.All<ItemJson>().Where(item => item.type == ItemKinds.Collection).OrderBy(item => item.id);
}

/// <summary>Whether a neighbour has been given its collection yet.</summary>
public sealed class NeighbourShelf : IPlayerState
{
    public static string Key => "neighbour-collection";

    public bool Stocked { get; set; }

    /// <summary>The seasons whose items the neighbour has been given.</summary>
    public SortedSet<uint> Seasons { get; set; } = [];
}

/// <summary>Raised for the neighbour who is to answer an offer or an ask.</summary>
public sealed record TradeAwaitsNeighbour(uint TradeId);
