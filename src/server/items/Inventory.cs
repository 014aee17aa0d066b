namespace Mokko.Server;

/// <summary>Granting and spending, for currencies and items alike. Each call marks the section that it changes.</summary>
public static class Inventory
{
    // The client holds some counts in signed numbers.
    private const long GreatestCount = int.MaxValue;

    public static uint Count(this Player player, RowId item) => player.Get<Holdings>().Counts.GetValueOrDefault(item.Value);

    /// <summary>Gives an item to the feature that receives its kind, or else to the bag.</summary>
    public static ItemReward Grant(this Player player, RowId itemId, long count)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        var item = player.World.Tables.Get<ItemJson>(itemId);
        var amount = (uint)Math.Min(count, GreatestCount);
        if (amount > 0)
        {
            (Features.Receivers.GetValueOrDefault(item.type) ?? PutInBag)(player, item, amount);
            player.Raise(new ItemGranted(item.id, amount));
        }

        return new ItemReward { ID = item.id, Count = amount };
    }

    /// <summary>Grants a table's list of items with its list of counts, and gives the reply that shows them.</summary>
    public static ItemRewards Grant(this Player player, IEnumerable<int> items, IEnumerable<int> counts) =>
        new() { Rewards = { items.Zip(counts, (item, count) => player.Grant(item, count)) } };

    /// <summary>Takes an item or a currency, or refuses the request when the player has too little.</summary>
    public static void Spend(this Player player, RowId item, long count)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        Refusal.Unless(player.Count(item) >= count, Code.NotEnoughZorvs, $"Not enough of item {item.Value}.");
        if (count > 0)
        {
            SetCount(player, item.Value, player.Count(item) - count);
            player.Raise(new ItemSpent(item.Value, (uint)count));
        }
    }

    /// <summary>Adds part points, or spends them when negative.</summary>
    public static void ChangePartPoints(this Player player, long by)
    {
        var holdings = player.Get<Holdings>();
        Refusal.Unless(holdings.PartPoints + by >= 0, Code.NotEnoughZorvs, "Not enough part points.");
        holdings.PartPoints = (uint)Math.Min(holdings.PartPoints + by, GreatestCount);
        player.Changed(RefreshType.RefreshCurrency);
    }

    /// <summary>The frames for the head picture that the player has unlocked.</summary>
    public static IEnumerable<uint> Frames(this Player player) =>
        player.Get<Holdings>().Counts.Keys.Where(id => player.World.Tables.Find<ItemJson>(id)?.type == ItemKinds.AvatarFrame);

    internal static bool IsCurrency(uint item) => item is ItemIds.Gold or ItemIds.Diamond;

    internal static void PutInBag(Player player, ItemJson item, uint count)
    {
        if (player.Count(item.id) == 0 && !IsCurrency(item.id))
        {
            player.Get<Holdings>().Unseen.Add(item.id);
        }

        SetCount(player, item.id, (long)player.Count(item.id) + count);
    }

    private static void SetCount(Player player, uint item, long count)
    {
        var holdings = player.Get<Holdings>();
        holdings.Counts[item] = (uint)Math.Min(count, GreatestCount);
        if (count == 0)
        {
            holdings.Counts.Remove(item);
            holdings.Unseen.Remove(item);
        }

        player.Changed(IsCurrency(item) ? RefreshType.RefreshCurrency : RefreshType.RefreshItem);
    }
}
