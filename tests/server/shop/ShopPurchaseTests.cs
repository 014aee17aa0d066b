/*
 * Buys from the shop over the wire and checks the answer code, the items held afterwards and the
 * limits the shop reports. Each test first replaces the offer or pass rows with its own through
 * UseRows, then makes a guest and sends purchases through Buy. Codes tell a sale from a refusal,
 * and Server.Read looks at the player's state directly. Order matters within a test, because each
 * purchase builds on the limits and balances left by the one before.
 */
using Message;
using Mokko.Server;
using Code = Message.Response.Types.Code;

namespace Mokko.Tests;

public class ShopPurchaseTests : ServerTest
{
    private const int Gold = (int)ItemIds.Gold;
    private const int Diamond = (int)ItemIds.Diamond;

    [Fact]
    public async Task ADailyOfferIsSoldOnceADayAndItsCountIsKept()
    {
        // The row names no getmoneytype, and its 500 arrives as gold. One sale is allowed in each
        // daily cycle.
        UseRows(new ExchangeJson { id = 7, typegoods = 4, moneytype = 4, getmoney = 500, limited = 1, limitedcycle = 1 });
        var guest = NewGuest();

        var rewards = ItemRewards.Parser.ParseFrom((await Buy(guest, 7)).Data).Rewards;
        Assert.Equal([(ItemIds.Gold, 500ul)], rewards.Select(reward => (reward.ID, reward.Count)));
        Assert.Equal(Code.ShopItemExpired, (await Buy(guest, 7)).Code);

        var limit = (await guest.Ask<GetShopItemLimitResponse>(MessageType.GetShopItemLimit)).Limits.Single();
        Assert.Equal((1u, 1u), (limit.LimitUsed, limit.LimitMax));
        // The cycle turns at the next midnight of the clock's date, not 24 hours after the
        // purchase.
        Assert.Equal(Clock.Now.Date.AddDays(1), limit.NextCycleTime.ToDateTime());

        Server.MoveClock(TimeSpan.FromDays(1));
        Assert.Equal(Code.Success, (await Buy(guest, 7)).Code);
        Assert.Equal(1000u, Server.Read(guest.PlayerId, player => player.Count(ItemIds.Gold)));
    }

    [Fact]
    public async Task APriceIsTakenOnlyWhenThePlayerHasEnoughAndTheBonusComesOnce()
    {
        // Offer 1 costs 60 diamonds and gives 200 gold with two of item 201. Offer 2 gives 60
        // diamonds, and another 60 the first time only.
        UseRows<ExchangeJson>(
            new() { id = 1, typegoods = 1, moneytype = 2, pricenow = 60, getmoneytype = 3, getmoney = 200, rewardid = [201], rewardnum = [2] },
            new() { id = 2, typegoods = 3, moneytype = -1, getmoneytype = 2, getmoney = 60, doubletimes = 1, doublevalue = 60 });
        var poor = NewGuest(player => player.Grant(ItemIds.Diamond, 30));

        Assert.Equal(Code.NotEnoughZorvs, (await Buy(poor, 1)).Code);
        // Read before any purchase succeeds, so it shows that a refusal neither takes the 30
        // diamonds nor hands out goods.
        Assert.Equal((30u, 0u, 0u), Server.Read(poor.PlayerId, player =>
            (player.Count(ItemIds.Diamond), player.Count(ItemIds.Gold), player.Count(ItemIds.UndoProp))));

        Assert.Equal(Code.Success, (await Buy(poor, 2)).Code);
        Assert.Equal(Code.Success, (await Buy(poor, 2)).Code);
        Assert.Equal(Code.Success, (await Buy(poor, 1)).Code);
        // Offer 2 gave 60 + 60 and then 60, and offer 1 took 60, so 30 + 120 + 60 - 60 leaves 150
        // diamonds.
        Assert.Equal((30u + 120 + 60 - 60, 200u, 2u), Server.Read(poor.PlayerId, player =>
            (player.Count(ItemIds.Diamond), player.Count(ItemIds.Gold), player.Count(ItemIds.UndoProp))));
        var limit = (await poor.Ask<GetShopItemLimitResponse>(MessageType.GetShopItemLimit)).Limits.Single();
        Assert.Equal((2u, 1u, 1u), (limit.ID, limit.DoubleTimes, limit.DoubleMax));
    }

    [Fact]
    public async Task ALimitGiftWaitsForItsLevelAndUnknownOffersAreRefused()
    {
        UseRows(new ExchangeJson { id = 3, typegoods = 5, unlock = 1050, getmoneytype = 3, getmoney = 100, limited = 1 });
        var guest = NewGuest();

        Assert.Equal(Code.Bug, (await Buy(guest, 3)).Code);
        Server.Arrange(guest.PlayerId, player => player.Get<PuzzleState>().Level = 1050);
        Assert.Equal(Code.Success, (await Buy(guest, 3)).Code);
        Assert.Equal(Code.ShopItemExpired, (await Buy(guest, 3)).Code);
        // An id with no row gets the same code as an offer that is sold out.
        Assert.Equal(Code.ShopItemExpired, (await Buy(guest, 99)).Code);
        ServerLog.TakeErrors();
    }

    [Fact]
    public async Task ThePaidPassIsBoughtOncePerPeriodWithIdZero()
    {
        // With no period rows there is no pass to sell, so id 0 is refused.
        UseRows<BattlepassperiodJson>();
        var guest = NewGuest();
        Assert.Equal(Code.Bug, (await Buy(guest, 0)).Code);
        ServerLog.TakeErrors();

        // A float holds present-day Unix seconds only in steps of 128, so now - 100 is stored as
        // 128 below the rounded value. The start still falls before the clock, as rounding shifts
        // now by 64 at most.
        float now = Clock.Now.ToUnixTimeSeconds();
        UseRows(new BattlepassperiodJson { id = 4, timestart = now - 100, timeend = now + 100_000 });
        Assert.False((await guest.Ask<LoginResponse>(MessageType.LoginGame)).IsMvp);
        Assert.Equal(Code.Success, (await Buy(guest, 0)).Code);
        Assert.True((await guest.Ask<LoginResponse>(MessageType.LoginGame)).IsMvp);
        Assert.Equal(Code.Bug, (await Buy(guest, 0)).Code);
        ServerLog.TakeErrors();
    }

    /// <summary>
    /// Hands back the whole response instead of a parsed answer, so that a test can check the code
    /// of a refusal too.
    /// </summary>
    private static Task<Response> Buy(WireClient client, uint id) =>
        client.Post(MessageType.BuyShopItem, new BuyShopItemRequest { ID = id, Count = 1 });
}
