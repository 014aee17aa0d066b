namespace Mokko.Server;

/// <summary>
/// Limits count within cycles of whole days, from day one of the calendar; an offer without a cycle length is limited
/// once and for all.
/// </summary>
internal static class ShopCycle
{
    public static long Of(ExchangeJson offer, DateOnly today) => offer.limitedcycle > 0 ? today.DayNumber / offer.limitedcycle : 0;

    public static DateTimeOffset? NextStart(ExchangeJson offer, DateTimeOffset now)
    {
        if (offer.limitedcycle <= 0) return null;
        var today = DateOnly.FromDateTime(now.DateTime);
        var day = DateOnly.FromDayNumber((int)((Of(offer, today) + 1) * offer.limitedcycle));
        return new DateTimeOffset(day.ToDateTime(TimeOnly.MinValue), now.Offset);
    }

    /// <summary>Purchases of the offer in the current cycle.</summary>
    public static uint Used(Player player, ExchangeJson offer) =>
        player.Get<ShopPurchases>().ByOffer.GetValueOrDefault(offer.id) is { } bought && bought.Cycle == Of(offer, player.World.Today)
            ? bought.Count
            : 0;
}
