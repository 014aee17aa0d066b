namespace Mokko.Server;

internal static class ShopHandlers
{
    /// <summary>Every limited offer and every offer with a bonus, with the player's counts.</summary>
    [Handles(MessageType.GetShopItemLimit)]
    public static GetShopItemLimitResponse GetLimits(World world, Player player) => new()
    {
        Limits =
        {
            from offer in world.Tables.All<ExchangeJson>()
            where offer.limited > 0 || offer.doubletimes > 0
            select LimitOf(player, offer),
        },
    };

    /// <summary>
    /// Buys one offer, or with id 0 the paid track of the pass. Nothing is charged for offers sold for money or a video:
    /// they are simply granted within their limits.
    /// </summary>
    [Handles(MessageType.BuyShopItem)]
    public static ItemRewards Buy(World world, Player player, BuyShopItemRequest request)
    {
        Refusal.Unless(request.Count == 1, "The shop sells one at a time.");
        if (request.ID == 0) return BuyMvp(player);

        var offer = world.Tables.Find<ExchangeJson>(request.ID);
        Refusal.Unless(offer != null, Code.ShopItemExpired, $"No offer {request.ID}.");
        Refusal.Unless(offer.typegoods != (int)ShopKinds.BattlePass, "The pass is bought with id 0.");
        Refusal.Unless(offer.limited <= 0 || ShopCycle.Used(player, offer) < offer.limited, Code.ShopItemExpired, "Sold out.");
        Refusal.Unless(offer.typegoods != (int)ShopKinds.LimitGift || player.Get<PuzzleState>().Level >= offer.unlock,
            "The gift is not unlocked yet.");

        Pay(player, offer);
        var granted = ShopGoods.Of(player, offer, Doubles(player, offer));
        Count(player, offer);
        return player.Grant(granted.Select(good => good.Item), granted.Select(good => good.Count));
    }

    private static ItemRewards BuyMvp(Player player)
    {
        var purchases = player.Get<ShopPurchases>();
        var (period, end) = BattlePass.CurrentPeriod(player.World);
        Refusal.Unless(period != 0, "No pass is running.");
        Refusal.Unless(!player.HoldsMvp(), "The paid track is already held.");
        (purchases.MvpPeriod, purchases.MvpRoundEnd) = (period, end);
        player.Changed(RefreshType.RefreshBattlePass, RefreshType.RefreshCrystalGame, RefreshType.RefreshChat);
        player.RaiseAfter(end - player.World.Now, new MvpLapses());
        return new ItemRewards();
    }

    // When the round that it was bought for ends, the client hears of the plays and chat charges of a player without it.
    [Listens]
    public static void Lapse(Player player, MvpLapses _) => player.Changed(RefreshType.RefreshCrystalGame, RefreshType.RefreshChat);

    [Listens]
    public static void FillLogin(Player player, EnteringGame entering)
    {
        entering.Reply.IsMvp = player.HoldsMvp();
    }

    private static void Pay(Player player, ExchangeJson offer)
    {
        switch ((ShopPrices)offer.moneytype)
        {
            case ShopPrices.Diamond:
                player.Spend(ItemIds.Diamond, offer.pricenow);
                break;
            case ShopPrices.Gold:
                player.Spend(ItemIds.Gold, offer.pricenow);
                break;
        }
    }

    private static bool Doubles(Player player, ExchangeJson offer) =>
        player.Get<ShopPurchases>().Doubled.GetValueOrDefault(offer.id) < offer.doubletimes;

    private static void Count(Player player, ExchangeJson offer)
    {
        var purchases = player.Get<ShopPurchases>();
        if (Doubles(player, offer)) purchases.Doubled[offer.id] = purchases.Doubled.GetValueOrDefault(offer.id) + 1;
        if (offer.limited <= 0) return;
        var used = ShopCycle.Used(player, offer);
        purchases.ByOffer[offer.id] = new() { Cycle = ShopCycle.Of(offer, player.World.Today), Count = used + 1 };
    }

    private static LimitedItem LimitOf(Player player, ExchangeJson offer)
    {
        var limit = new LimitedItem
        {
            ID = offer.id,
            LimitUsed = ShopCycle.Used(player, offer),
            LimitMax = (uint)Math.Max(offer.limited, 0),
            DoubleTimes = player.Get<ShopPurchases>().Doubled.GetValueOrDefault(offer.id),
            DoubleMax = (uint)Math.Max(offer.doubletimes, 0),
        };
        if (ShopCycle.NextStart(offer, player.World.Now) is { } next) limit.NextCycleTime = next.ToStamp();
        return limit;
    }
}

/// <summary>The end of the round of the pass for which the paid track was bought.</summary>
public sealed record MvpLapses;
