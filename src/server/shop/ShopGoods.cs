/*
 * Works out what a purchase gives: the currency first, if there is any, then the items of the
 * offer's row. ShopHandlers grants the list, and the enums name the numbers that the offer table
 * uses for kinds and prices.
 */
namespace Mokko.Server;

internal enum ShopKinds
{
    Gift = 1,
    BattlePass = 2,
    Diamond = 3,
    Gold = 4,
    LimitGift = 5,
}

internal enum ShopPrices
{
    Money = -1,
    Diamond = 2,
    Gold = 3,
    FreeOnceDay = 4,
    Video = 5,
}

/// <summary>What one purchase of an offer gives.</summary>
internal static class ShopGoods
{
    public static List<(int Item, int Count)> Of(Player player, ExchangeJson offer, bool doubled)
    {
        List<(int Item, int Count)> goods = [];
        var currency = offer.getmoneytype == (int)ItemIds.Diamond ? ItemIds.Diamond : ItemIds.Gold;
        var amount = offer.typegoods == (int)ShopKinds.Gold ? CoinAmount(player, offer.getmoney) : offer.getmoney;
        // Added after CoinAmount, so the bonus does not grow with the home.
        if (doubled) amount += offer.doublevalue;
        if (amount > 0) goods.Add(((int)currency, amount));
        // Zip stops at the shorter list, so an item without a count is left out.
        goods.AddRange(offer.rewardid.Zip(offer.rewardnum));
        return goods;
    }

    /// <summary>Coin offers grow with the home, rounded up to whole tens, as the shop shows them.</summary>
    public static int CoinAmount(Player player, int amount)
    {
        var factors = player.World.Tuning(Tuning.CoinFactors).valuegroup1;
        // Widened before multiplying, so that a high score does not overflow an int.
        var homeShare = (long)player.Get<HomeState>().Score * factors[TrampolineRepairPrice.FactorPerPointEntry];
        var factor = factors[TrampolineRepairPrice.BaseFactorEntry] / TrampolineRepairPrice.FactorUnit
            + homeShare / TrampolineRepairPrice.FactorUnit;
        // A quotient of 37.5 becomes 38, and so 380 coins.
        return (int)MathF.Ceiling(factor * amount / 10) * 10;
    }
}
