namespace Mokko.Server;

/// <summary>
/// Gifts, offers and asks between friends. Both players' copies change in the one transaction of the request, and every
/// check is made against what is held at that moment, so two players acting at once can neither lose nor double a copy.
/// </summary>
internal static class TradeHandlers
{
    /// <summary>How long an offer waits for its answer before the offered copy goes back.</summary>
    internal static readonly TimeSpan OfferLasts = TimeSpan.FromHours(24);

    [Handles(MessageType.InitateCollectionTrade)]
    public static void Initiate(World world, Player player, InitateCollectionTradeRequest request)
    {
        var item = CollectionItem(world, request.ItemId);
        Refusal.Unless(request.TargetUserId != player.Id, "A player cannot trade with themselves.");
        Refusal.Unless(player.Get<FriendState>().IsFriend(request.TargetUserId), $"Player {request.TargetUserId} is no friend of {player.Id}.");
        var friend = world.GetPlayer(request.TargetUserId);

        if (request.WantedItemId != 0) Ask(world, player, friend, request, item);
        else if (request.IsGift) Give(player, friend, item);
        else Offer(world, player, friend, item);

        player.Changed(RefreshType.RefreshFriends);
        friend.Changed(RefreshType.RefreshFriends);
    }

    [Handles(MessageType.AcceptCollectionTrade)]
    public static void Answer(World world, Player player, AcceptCollectionTradeRequest request)
    {
        var book = world.Get<TradeBook>();
        var trade = book.Find(request.TradeId);
        Refusal.Unless(trade != null, Code.TradeExpired, $"There is no open trade {request.TradeId}.");
        Refusal.Unless(trade.ToUserId == player.Id, $"Trade {trade.TradeId} is not addressed to player {player.Id}.");
        var starter = world.GetPlayer(trade.FromUserId);

        if (trade.IsWanted) AnswerAsk(player, starter, trade, request);
        else AnswerOffer(world, player, starter, trade, request);

        book.Open.Remove(trade);
        player.Changed(RefreshType.RefreshFriends);
        starter.Changed(RefreshType.RefreshFriends);
    }

    /// <summary>An offer that nobody answered in time gives its copy back to the one who offered it.</summary>
    [Listens]
    public static void Lapse(Player player, OfferLapses lapses)
    {
        var book = player.World.Get<TradeBook>();
        if (book.Find(lapses.TradeId) is not { IsWanted: false } trade || trade.FromUserId != player.Id) return;
        book.Open.Remove(trade);
        player.Arrive(trade.ItemId, CollectionSource.FromRevertedTrade, null, shown: false);
        player.Changed(RefreshType.RefreshFriends);
        player.World.FindPlayer(trade.ToUserId)?.Changed(RefreshType.RefreshFriends);
    }

    private static void Give(Player player, Player friend, ItemJson item)
    {
        player.TakeSpare(item.id, Code.NotEnoughZorvs);
        friend.Arrive(item.id, CollectionSource.FromFriendGift, player, shown: false);
        friend.Record(player, SocialActionType.ActionSendCollection, $"{item.id}");
    }

    private static void Offer(World world, Player player, Player friend, ItemJson item)
    {
        var book = world.Get<TradeBook>();
        var standing = book.Open.Find(open => open is { IsWanted: false } && open.FromUserId == player.Id && open.ToUserId == friend.Id);

        // The same offer again, after its answer was lost: it stands already, and the client gets what the answer carried.
        if (standing?.ItemId == item.id)
        {
            player.Changed(RefreshType.RefreshItem);
            return;
        }

        var counts = player.Get<TradeCounts>().On(world.Today);
        Refusal.Unless(counts.Offers < world.Tuning(Tuning.CollectionTrading).value2, Code.FunctionForbidden, "No offers are left today.");
        Refusal.Unless(standing == null, $"Player {player.Id} already waits for an answer from {friend.Id}.");

        // The copy leaves at once, so that it cannot be given or offered again while the offer stands.
        player.TakeSpare(item.id, Code.NotEnoughZorvs);
        counts.Offers++;
        var trade = book.Add(new CollectionTrade
        {
            FromUserId = player.Id,
            ToUserId = friend.Id,
            ItemId = item.id,
            EndTime = (world.Now + OfferLasts).ToStamp(),
            FromUserName = player.Nickname,
        });
        player.RaiseAfter(OfferLasts, new OfferLapses(trade.TradeId));
        if (friend.Neighbour != null) friend.RaiseAfter(NeighbourTrades.Answers, new TradeAwaitsNeighbour(trade.TradeId));
    }

    private static void Ask(World world, Player player, Player friend, InitateCollectionTradeRequest request, ItemJson item)
    {
        Refusal.Unless(request.WantedItemId == request.ItemId && !request.IsGift, "An ask names its item twice and is no gift.");
        var book = world.Get<TradeBook>();

        // The same ask again, after its answer was lost: it stands already.
        if (book.Open.Exists(open => open is { IsWanted: true } && open.FromUserId == player.Id
            && open.ToUserId == friend.Id && open.ItemId == item.id))
        {
            return;
        }

        var counts = player.Get<TradeCounts>().On(world.Today);
        Refusal.Unless(counts.Asks < world.Tuning(Tuning.CollectionTrading).value3, Code.FunctionForbidden, "No asks are left today.");

        counts.Asks++;
        var trade = book.Add(new CollectionTrade
        {
            FromUserId = player.Id,
            ToUserId = friend.Id,
            ItemId = item.id,
            IsWanted = true,
            FromUserName = player.Nickname,
        });
        if (friend.Neighbour != null) friend.RaiseAfter(NeighbourTrades.Answers, new TradeAwaitsNeighbour(trade.TradeId));
    }

    private static void AnswerAsk(Player player, Player asker, CollectionTrade ask, AcceptCollectionTradeRequest request)
    {
        Refusal.Unless(request.ItemId == ask.ItemId, $"Trade {ask.TradeId} asks for {ask.ItemId}, not {request.ItemId}.");
        if (!request.IsAccept) return;
        player.TakeSpare(ask.ItemId, Code.NotEnoughZorvs);
        asker.Arrive(ask.ItemId, CollectionSource.FromFriendGift, player, shown: false);
        asker.Record(player, SocialActionType.ActionSendCollection, $"{ask.ItemId}");
    }

    private static void AnswerOffer(World world, Player player, Player offerer, CollectionTrade offer, AcceptCollectionTradeRequest request)
    {
        Refusal.Unless(offer.EndTime.ToDateTimeOffset() > world.Now, Code.TradeExpired, $"Trade {offer.TradeId} has lapsed.");
        if (!request.IsAccept)
        {
            offerer.Arrive(offer.ItemId, CollectionSource.FromRevertedTrade, null, shown: false);
            return;
        }

        var given = CollectionItem(world, request.ItemId);
        var offered = world.Row<ItemJson>(offer.ItemId);
        Refusal.Unless(given.id != offered.id && given.quality == offered.quality,
            $"Item {given.id} cannot be traded for {offered.id}.");
        player.TakeSpare(given.id, Code.NotEnoughZorvs);

        // The one who accepts is shown the new item at once by the client; the one who offered finds it as news.
        player.Arrive(offered.id, CollectionSource.FromFriendTrade, offerer, shown: true);
        offerer.Arrive(given.id, CollectionSource.FromFriendTrade, player, shown: false);
        offerer.Record(player, SocialActionType.ActionTradeCollection, $"{given.id}");
    }

    private static ItemJson CollectionItem(World world, uint itemId)
    {
        var item = world.Row<ItemJson>(itemId);
        Refusal.Unless(item.type == ItemKinds.Collection, $"Item {itemId} is not a collection item.");
        return item;
    }
}

/// <summary>The offer's time is up; raised for the one who offered.</summary>
public sealed record OfferLapses(uint TradeId);
