namespace Mokko.Server;

/// <summary>
/// Decorations of the book for part points. A set of offers lasts until midnight UTC, which the client counts down to,
/// or until the player pays for a new one. Parts that the player cannot wear yet are offered first.
/// </summary>
public static class RedeemShop
{
    public const int OfferCount = 6;

    // An offer costs twice what dismantling the part gives back; one in each set is sold at 80 %.
    private const int PriceFactor = 2;
    private const int DiscountPercent = 80;

    /// <summary>The offers of today, drawn when the day has changed.</summary>
    public static List<ModuleShopItem> OffersOf(Player player)
    {
        var state = player.Get<RedeemShopState>();
        var today = DateOnly.FromDateTime(player.World.Now.UtcDateTime);
        if (state.Day != today || state.Offers.Count == 0)
        {
            state.Offers = Draw(player);
            state.Day = today;
        }
        return state.Offers;
    }

    /// <summary>A new set, whatever the day.</summary>
    public static void Renew(Player player)
    {
        var state = player.Get<RedeemShopState>();
        state.Offers = Draw(player);
        state.Day = DateOnly.FromDateTime(player.World.Now.UtcDateTime);
    }

    /// <summary>The decorations that the book lists, in table order.</summary>
    public static IEnumerable<ItemJson> Listed(World world) =>
        world.Tables.All<ItemJson>().Where(item => item is { type: ItemKinds.Wearable, value5: 1, valuegroup1.Count: 1 });

    public static uint PriceOf(ItemJson item) => (uint)(item.value2 * PriceFactor);

    private static List<ModuleShopItem> Draw(Player player)
    {
        var random = player.World.Random;
        var owned = player.Owned();
        var (missing, rest) = Split(Listed(player.World), item => owned.Find(item.id) is not { Status: ModuleStatus.Unlocked });
        var chosen = Shuffled(missing, random).Concat(Shuffled(rest, random)).Take(OfferCount).ToList();
        var discounted = chosen.Count == 0 ? -1 : random.Next(chosen.Count);
        return [.. chosen.Select((item, i) => Offer(item, i == discounted))];
    }

    private static ModuleShopItem Offer(ItemJson item, bool discounted)
    {
        var price = PriceOf(item);
        return new ModuleShopItem
        {
            ModuleId = item.id,
            OriginalPrice = price,
            Price = discounted ? (uint)Math.Max(1, price * DiscountPercent / 100) : price,
        };
    }

    private static (List<ItemJson> Yes, List<ItemJson> No) Split(IEnumerable<ItemJson> items, Func<ItemJson, bool> test)
    {
        var groups = items.ToLookup(test);
        return ([.. groups[true]], [.. groups[false]]);
    }

    private static IEnumerable<ItemJson> Shuffled(List<ItemJson> items, Random random)
    {
        var copy = items.ToArray();
        random.Shuffle(copy);
        return copy;
    }
}
