using System.Globalization;
using Message;

namespace UI.UICollection;

/// <summary>The rules of the trading screens, as plain values.</summary>
public static class TradeRules
{
    /// <summary>What is left of a daily limit; below 0 when the server counted more than the limit.</summary>
    public static long Left(int limit, uint used) => (long)limit - used;

    /// <summary>Whole hours, not wrapped at a day, then minutes and seconds.</summary>
    public static string Countdown(long seconds)
    {
        var left = Math.Max(seconds, 0);
        return string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}:{2:00}", left / 3600, left / 60 % 60, left % 60);
    }

    /// <summary>The first offer of the player's that waits for this friend's answer.</summary>
    public static CollectionTrade? PendingOffer(IEnumerable<CollectionTrade> trades, uint friendId) =>
        trades.FirstOrDefault(trade => trade.ToUserId == friendId && !trade.IsWanted);

    /// <summary>Whole seconds until the offer lapses, by the server's clock; 0 without an end.</summary>
    public static long SecondsLeft(CollectionTrade offer, long now) => offer.EndTime is { } end ? end.Seconds - now : 0;

    /// <summary>The copies held of an item; 0 when it is not held.</summary>
    public static uint Held(IEnumerable<Collection> collections, uint itemId) =>
        collections.FirstOrDefault(entry => entry.ItemID == itemId)?.Count ?? 0;

    /// <summary>What can be given back for an offered item: other items of its quality with a spare copy, in order.</summary>
    public static List<Collection> Choices(IEnumerable<Collection> collections, uint offeredId, Func<uint, int> quality) =>
        [.. collections.Where(entry => entry.ItemID != offeredId && entry.Count >= 2 && quality(entry.ItemID) == quality(offeredId))];

    /// <summary>The entries already seen, newest first.</summary>
    public static List<CollectionHistory> Log(IEnumerable<CollectionHistory> history) =>
        [.. history.Where(entry => !entry.IsNew).Reverse()];

    /// <summary>Taking the selected item again clears the selection.</summary>
    public static uint Select(uint selected, uint tapped) => selected == tapped ? 0 : tapped;
}
