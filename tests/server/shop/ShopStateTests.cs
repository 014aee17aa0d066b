/*
 * Checks what the shop, the draw pools and the login report about a guest's state, with table rows
 * set by each test before the guest is made.
 */
using Message;

namespace Mokko.Tests;

public class ShopStateTests : ServerTest
{
    [Fact]
    public async Task ListsTheLimitedGoodsAndBothPools()
    {
        // Offer 1 has no limit and must be left out of the list.
        UseRows<ExchangeJson>(new() { id = 1 }, new() { id = 2, limited = 3 });
        var guest = NewGuest();

        var shop = await guest.Ask<GetShopItemLimitResponse>(MessageType.GetShopItemLimit);
        var draws = await guest.Ask<GetDrawInfoResponse>(MessageType.GetDrawInfo);

        Assert.Equal([(2u, 0u, 3u)], shop.Limits.Select(limit => (limit.ID, limit.LimitUsed, limit.LimitMax)));
        Assert.Equal([1u, 2u], draws.Pools.Select(pool => pool.ID));
    }

    [Fact]
    public async Task APassPeriodBeginsAgainWhenItIsOver()
    {
        var start = new DateTimeOffset(2029, 12, 1, 0, 0, 0, TimeSpan.Zero);
        // UTC midnights are multiples of 128 seconds, so a float holds them exactly.
        float Day(int days) => start.AddDays(days).ToUnixTimeSeconds();
        UseRows<BattlepassperiodJson>(
            new() { id = 1, timestart = Day(0), timeend = Day(10) },
            new() { id = 2, timestart = Day(100), timeend = Day(110) });

        var record = await NewGuest().Ask<LoginResponse>(MessageType.LoginGame);

        // The ten-day period 1 repeats until period 2 starts on day 100. An end on day 40 is that
        // of its fourth run, days 30 to 40.
        Assert.Equal((1u, start.AddDays(40)), (record.PeriodId, record.BattlepassEndTime.ToDateTimeOffset()));
    }
}
