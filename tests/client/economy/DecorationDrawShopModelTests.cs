/*
 * Checks the draw counters, unlock lists and callbacks of DecorationDrawShopModel. Data reaches
 * the model by a pushed refresh, a direct OnDataUpdate or a scripted reply to UpdateData or
 * DrawPool. Requests finish only in Settle, so event order is compared after it.
 */
using Game.Mokko;
using Message;

namespace Mokko.Tests;

public sealed class DecorationDrawShopModelTests : ModelTest
{
    private static DecorationDrawShopModel Draw => Model<DecorationDrawShopModel>();

    /// <summary>
    /// A count of 300 fills the store of three, and the countdown is ignored. Below that, each
    /// started 36 seconds costs one point: 37 s left costs 2 and gives 98, 35 s gives 99, and 9,999
    /// s bottoms out at 0. With the time past or absent, one draw is ready.
    /// </summary>
    [Theory]
    [InlineData(300, 50, 3, 0)]
    [InlineData(150, 9999, 0, 0)]
    [InlineData(150, 37, 0, 98)]
    [InlineData(150, 35, 0, 99)]
    [InlineData(150, -500, 1, 0)]
    [InlineData(0, null, 1, 0)]
    public void BelowAFullStoreTheCountdownDecidesTheCharge(uint count, int? secondsLeft, uint draws, uint points)
    {
        var tuning = DataManager.Instance.Config(Tuning.DecorationDraw);
        (tuning.value1, tuning.value2) = (3, 36);
        DataManager.Instance.InitServerTime(At(1000));
        var pool = new DrawPoolInfo { Count = count, Nexttime = secondsLeft is { } left ? At(1000 + left) : null };

        // The counters under test come from the second pool, so an empty one is put before it.
        Refresh(RefreshType.RefreshDraw, new() { DrawPools = { new DrawPoolInfo(), pool } });

        Assert.Equal((draws, points), (Draw.PoolTimes, Draw.PoolProgress));
    }

    [Fact]
    public void RowsThatAreNotHiddenCanAlwaysBeDrawnAndNewOnesAccumulate()
    {
        Tables.Replace(new NpcshopdrawJson { id = 1 }, new NpcshopdrawJson { id = 2, hide = 1 });
        Draw.OnDataUpdate(new GetDrawInfoResponse { NewUnlockRewardId = { 7 } });
        Accept(MessageType.GetDrawInfo, new GetDrawInfoResponse { UnlockRewardId = { 7 }, NewUnlockRewardId = { 8 } });
        var heard = Hear("DECORATION_DRAW_SHOP_INFO_UPDATED");

        Draw.UpdateData(() => heard.Add("callback"));
        Settle();

        // The reply's unlocked ids come first, then rows not hidden, then the new ones. Id 7
        // appears once although two lists hold it, and row 2 stays out because it is hidden.
        Assert.Equal([7, 1, 8], Draw.UnlockRewardId);
        // The 7 from the earlier update survives the reply that brings only 8.
        Assert.Equal([7, 8], Draw.NewUnlockRewardId);
        Assert.Equal(["DECORATION_DRAW_SHOP_INFO_UPDATED", "callback"], heard);
    }

    [Fact]
    public void RefusalsStillCallBackAndLeaveEveryCounterAtZero()
    {
        End(MessageType.GetDrawInfo, Outcome.Refused);
        End(MessageType.DrawFromPool, Outcome.Refused);
        var heard = Hear("DECORATION_DRAW_SHOP_INFO_UPDATED");

        Draw.UpdateData(() => heard.Add("info"));
        Settle();
        Draw.DrawPool(2, true, (won, agreed, pool) => heard.Add($"{won == null} {agreed} {pool}"));
        Settle();

        // A refused draw passes null for the winnings and false for the agreement, together with
        // the pool asked for.
        Assert.Equal(["info", "True False 2"], heard);
        Assert.Equal((0, 0u, 0u, 0), (Draw.CountDownSeconds, Draw.PoolTimes, Draw.AdvancedPoolTimes, Draw.UnlockRewardId.Count));
    }
}
