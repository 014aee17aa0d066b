namespace Mokko.Server;

/// <summary>Trading's share of the friends section: what waits for an answer, and today's counts.</summary>
internal static class TradeSection
{
    public static void Write(Player player, RefreshUserResponse refresh)
    {
        var now = player.World.Now;
        var open = player.World.Get<TradeBook>().Concerning(player.Id);
        refresh.CollectionTrades.Add(open.Where(trade => trade.IsWanted || trade.EndTime.ToDateTimeOffset() > now));
        var counts = player.Get<TradeCounts>().On(player.World.Today);
        refresh.CollectionTradeCountToday = counts.Offers;
        refresh.CollectionWantCountToday = counts.Asks;
    }
}
