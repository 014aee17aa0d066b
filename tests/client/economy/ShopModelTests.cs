/*
 * Checks what ShopModel offers, sells and prices. Products come from the ExchangeJson rows of the
 * constructor, and limits arrive later by TakeLimits or SetLimitInfo. Purchases go through
 * SendBuyShopItemRequest, whose scripted outcome is handled in Settle, after which counts,
 * callbacks and pop-ups are compared.
 */
using Game.Mokko;
using Google.Protobuf.WellKnownTypes;
using Message;

namespace Mokko.Tests;

public sealed class ShopModelTests : ModelTest
{
    private const uint Daily = 1;
    private const uint Doubled = 2;

    /// <summary>
    /// The gifts are listed as 10, 3, 5, so choosing the next one cannot rest on row order.
    /// </summary>
    public ShopModelTests() => Tables.Replace(
        new ExchangeJson { id = Daily, moneytype = (int)CostMoneyType.FreeOnceDay, limited = 1 },
        new ExchangeJson { id = Doubled },
        LimitGift(10),
        LimitGift(3),
        LimitGift(5));

    private static ShopModel Shop => Model<ShopModel>();

    [Fact]
    public void LimitedOffersAreSoldOutUntilTheLimitsArriveAndPurchasesAreCounted()
    {
        Assert.False(Shop.IsDailyRewardCanGet());
        // Limit 99 matches no product and is ignored. Daily may be bought three times; Doubled has
        // one doubled purchase and no limit.
        TakeLimits(new LimitedItem { ID = 99 }, new() { ID = Daily, LimitMax = 3 }, new() { ID = Doubled, DoubleMax = 1 });
        var doubled = Shop.GetExchangeDataById(Doubled)!;
        Assert.Equal((true, true), (Shop.IsDailyRewardCanGet(), doubled.IsDouble));

        // Two purchases follow, so the scripted answer has to last for more than one request.
        Accept(MessageType.BuyShopItem).Always();
        Shop.SendBuyShopItemRequest(Daily, 3);
        Shop.SendBuyShopItemRequest(Doubled, 1);
        Settle();

        // Buying 3 of 3 uses up the daily offer. Doubled loses its bonus after one purchase but is
        // not sold out.
        Assert.Equal((false, false, false), (Shop.IsDailyRewardCanGet(), doubled.IsDouble, doubled.IsSoldOut));
    }

    [Fact]
    public void APurchaseCallsBackWithTheReplyAndAgainFromItsPopUp()
    {
        Accept(MessageType.BuyShopItem, Rewards((3, 500)));
        List<string> heard = [];
        Host.Listen<uint>("Shop_Buy_Item_Success", id => heard.Add("bought " + id));

        Shop.SendBuyShopItemRequest(Doubled, 1, agreed => heard.Add("callback " + agreed));
        Settle();
        // Closing the rewards pop-up is imitated by invoking its action, which runs the caller's
        // callback a second time. A callback passed here must therefore tolerate being run twice.
        Opened<UIRewardItemsPanelData>().Single().callBackAct!(true);

        Assert.Equal(["bought 2", "callback True", "callback True"], heard);
        Assert.Equal(["3×500"], RewardsShown);
    }

    /// <summary>
    /// A refusal calls back with false, while a lost connection never calls back and leaves heard
    /// at null. In both cases the daily offer stays available.
    /// </summary>
    [Theory]
    [InlineData(Outcome.Refused, false)]
    [InlineData(Outcome.NoConnection, null)]
    public void AFailedPurchaseCountsNothing(Outcome outcome, bool? expected)
    {
        TakeLimits(new LimitedItem { ID = Daily, LimitMax = 1 });
        End(MessageType.BuyShopItem, outcome);
        bool? heard = null;

        Shop.SendBuyShopItemRequest(Daily, 1, agreed => heard = agreed);
        Settle();

        Assert.Equal((expected, true), (heard, Shop.IsDailyRewardCanGet()));
        Assert.Empty(RewardsShown);
    }

    [Fact]
    public void AMinorCannotEvenTakeAFreeOffer()
    {
        UIAccountLoginPanel.LoginResponse = new() { Birthday = DataManager.Instance.ServerTime.AddYears(-17).ToTimestamp() };

        // The age check comes before the request: the call returns null, a message appears and
        // nothing is sent.
        Assert.Null(Shop.SendBuyShopItemRequest(Daily, 1));

        Game.UntilSees(Texts.MinorsCannotBuy.ToLanguage());
        Assert.Empty(Game.Requests);
    }

    /// <summary>
    /// At level 7 gifts 3 and 5 are unlocked, so 5 shows; once it is sold out, 10 shows although it
    /// is still locked. With nothing unlocked the lowest is offered, and after the highest is sold
    /// there is none.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 3u)]
    [InlineData(7, 0, 5u)]
    [InlineData(7, 5, 10u)]
    [InlineData(10, 10, null)]
    public void TheLimitGiftIsTheLastUnlockedOrTheOneAfterIt(uint level, uint soldOut, uint? shown)
    {
        Refresh(RefreshType.RefreshCrystalGame, new() { CrystalGameCurrentLevel = level });
        // One purchase out of a maximum of one makes a gift sold out.
        foreach (var gift in (uint[])[3, 5, 10]) Shop.GetExchangeDataById(gift)!.SetLimitInfo(gift == soldOut ? 1u : 0, 1, 0, 0);

        Assert.Equal(shown, Shop.GetLimitGiftProductData()?.Id);
    }

    /// <summary>
    /// At score 0 the amount is just rounded up: 330 stays and 331 becomes 340. At score 500 the
    /// result fits a factor of 1.5, since 333 × 1.5 = 499.5 rounds up to 500.
    /// </summary>
    [Theory]
    [InlineData(0, 330, 330)]
    [InlineData(0, 331, 340)]
    [InlineData(500, 333, 500)]
    public void CoinOffersGrowWithTheHomeAndRoundUpToTens(uint homeScore, int amount, int shown)
    {
        DataManager.Instance.Config(Tuning.CoinFactors).valuegroup1 = [0, 0, 0, 0, 0, 10000, 10];
        Refresh(RefreshType.RefreshHome, new() { Homeinfo = new() { HomeScore = homeScore } });

        Assert.Equal(shown, Shop.GetCoinFactorResult(amount));
    }

    private static ExchangeJson LimitGift(int level) =>
        new() { id = (uint)level, typegoods = (int)ShopGoodsType.LimitGift, limited = 1, unlock = level };

    /// <summary>
    /// Limits are fetched, not pushed, so the reply is scripted before the request and Settle must
    /// run before a test reads them.
    /// </summary>
    private void TakeLimits(params LimitedItem[] limits)
    {
        Accept(MessageType.GetShopItemLimit, new GetShopItemLimitResponse { Limits = { limits } });
        Shop.RequestShopInfoOnServer();
        Settle();
    }
}
