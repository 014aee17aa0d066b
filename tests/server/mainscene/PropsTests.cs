/*
 * Tests the three props of the main scene: the trampoline that wears out, the light that breaks
 * with time and the rubbish that comes back. Their rows in MainActionJson are 1, 2 and 3 in that
 * order; some tests put in their own rows to get fixed numbers, others work from the tables as
 * they are. State falls due by the server's time and shows in the next main panel section, so the
 * tests move the clock and then ask for that section.
 */
using Message;
using Mokko.Server;
using Code = Message.Response.Types.Code;

namespace Mokko.Tests;

public sealed class PropsTests : ServerTest
{
    /// <summary>
    /// Hit points start at the duration of 12. A landing costs 1, 2 or 3 of them by height, with
    /// values naming bounces 2 and 4 as the starts of mid and high. Once broken, it mends after cd,
    /// 600 seconds.
    /// </summary>
    private static readonly MainActionJson Trampoline =
        new() { id = 1, values = [2, 4], cosume = [1, 2, 3], emotionvalue = [1, 2, 3, 1], duration = 12, cd = 600, cost = 100 };

    [Fact]
    public async Task EachReportedLandingWearsTheTrampolineAsTheClientCountsIt()
    {
        UseRows(Trampoline, new MainActionJson { id = 2, cd = 60 }, new MainActionJson { id = 3, cd = 60 });
        var guest = NewGuest();
        Assert.Equal(12u, (await guest.Connect()).TrampolineHp);

        // First jump low; then bounce numbers 1 low, 2 and 3 mid, 4 on high: 1, 1, 2, 2, 3, and a fall ends the game.
        var seen = new List<uint>();
        foreach (var landed in new[] { true, true, true, true, true, false, true, true })
        {
            var answer = await guest.Send(MessageType.TrampolineUse, new TrampolineUseRequest { IsSuccess = landed });
            Assert.Equal(Code.Success, answer.Code);
            seen.Add(answer.RefreshInfo.TrampolineHp);
        }

        // The new game starts low again; its second landing takes the last point and breaks it, with a repair time.
        Assert.Equal([11u, 10, 8, 6, 3, 3, 2, 1], seen);
        var last = await guest.Send(MessageType.TrampolineUse, new TrampolineUseRequest { IsSuccess = true });
        Assert.Equal(0u, last.RefreshInfo.TrampolineHp);
        // The repair time is the moment of breaking plus cd; the clock has not moved since.
        Assert.Equal(Clock.Now.AddSeconds(600).ToUnixTimeSeconds(), last.RefreshInfo.TrampolineRepairTime.Seconds);
        Assert.NotEqual(Code.Success, (await guest.Send(MessageType.TrampolineUse, new TrampolineUseRequest { IsSuccess = true })).Code);
        ServerLog.TakeErrors();

        // One second past the repair time the trampoline is whole without any repair request, and
        // its bounce count is back at 0.
        Server.MoveClock(TimeSpan.FromSeconds(601));
        var mended = await guest.Sections(RefreshType.RefreshMainPanel);
        Assert.Equal((12u, 0u, null), (mended.TrampolineHp, mended.TrampolineCount, mended.TrampolineRepairTime));
    }

    [Fact]
    public async Task APaidRepairChargesThePriceOfTheHomeAndOnlyWhenTheTrampolineIsBroken()
    {
        // With the repair time an hour off, only the paid repair can mend the trampoline. The
        // score of 250 goes into the price.
        var guest = NewGuest(player =>
        {
            player.Get<PropsState>().TrampolineHp = 0;
            player.Get<PropsState>().TrampolineRepairAt = player.World.Now.AddHours(1);
            player.Get<HomeState>().Score = 250;
            player.Grant(ItemIds.Gold, 500);
        });
        // The expected price is worked out from the server's own table rows, so retuning them does
        // not break the test while 500 gold still covers it.
        var factors = Server.Use(world => world.Tuning(Tuning.CoinFactors).valuegroup1);
        var price = TrampolineRepairPrice.Of(factors, 250, Server.Use(world => world.Row<MainActionJson>(1)).cost);

        var reply = await guest.Do(MessageType.TrampolineRepair);

        Assert.Equal(500 - price, (int)reply.RefreshInfo.GoldCount);
        Assert.Null(reply.RefreshInfo.TrampolineRepairTime);
        Assert.Equal(Server.Use(world => world.Row<MainActionJson>(1)).duration, (int)reply.RefreshInfo.TrampolineHp);
        // The trampoline is whole again, so a second repair is refused and not charged for.
        Assert.Equal(Code.Bug, await guest.CodeOf(MessageType.TrampolineRepair));
        // This guest has no gold: the repair fails for want of it, and the hit points must stay at
        // 0.
        var poor = NewGuest(player => player.Get<PropsState>().TrampolineHp = 0);
        Assert.Equal(Code.NotEnoughZorvs, await poor.CodeOf(MessageType.TrampolineRepair));
        Assert.Equal(0u, (await poor.Sections(RefreshType.RefreshMainPanel)).TrampolineHp);
        ServerLog.TakeErrors();
    }

    /// <summary>
    /// The rows fit cost × (baseFactor + perPoint × home) / 10000, rounded up: 100 × (5000 + 3000)
    /// / 10000 is 80, and 30 × 3336 / 10000 is 10.008, so 11. The two factors are read at indexes 5
    /// and 6 of the list.
    /// </summary>
    [Theory]
    [InlineData(10000, 0, 0, 100, 100)]
    [InlineData(5000, 10, 300, 100, 80)]
    [InlineData(3333, 1, 3, 30, 11)]
    public void TheRepairPriceIsRoundedUpFromTheBaseAndTheHomeShares(
        int baseFactor, int perPoint, uint home, int cost, int price) =>
        Assert.Equal(price, TrampolineRepairPrice.Of([0, 0, 0, 0, 0, baseFactor, perPoint], home, cost));

    [Fact]
    public async Task TheLightBreaksWithTimeAndARepairSetsItGoingAgain()
    {
        // The light takes its 60 seconds from row 2; row 3 belongs to the rubbish.
        UseRows(Trampoline, new MainActionJson { id = 2, cd = 60 }, new MainActionJson { id = 3, cd = 60 });
        var guest = NewGuest();
        Assert.Equal(Clock.Now.AddSeconds(60).ToUnixTimeSeconds(), (await guest.Connect()).TrafficLightDamageTime.Seconds);
        // The light still works, and only a broken one can be repaired.
        Assert.Equal(Code.Bug, await guest.CodeOf(MessageType.RepairTrafficLight));

        Server.MoveClock(TimeSpan.FromSeconds(61));
        // A damage time that is missing means that the light is broken, not that it will last.
        Assert.Null((await guest.Sections(RefreshType.RefreshMainPanel)).TrafficLightDamageTime);
        var repaired = await guest.Do(MessageType.RepairTrafficLight);

        // Repaired at 61 seconds, it lasts 60 more. Clock did not follow Server.MoveClock, so the
        // sum is 121 from the start.
        Assert.Equal(Clock.Now.AddSeconds(121).ToUnixTimeSeconds(), repaired.RefreshInfo.TrafficLightDamageTime.Seconds);
        ServerLog.TakeErrors();
    }

    [Fact]
    public async Task SweptRubbishComesBackWithTimeAndOnlyLyingRubbishCanBeSwept()
    {
        UseRows(Trampoline, new MainActionJson { id = 2, cd = 60 }, new MainActionJson { id = 3, cd = 90 });
        var guest = NewGuest();
        Assert.Equal([true, true, true], (await guest.Connect()).HaveRubbish);

        // Positions count from 1, so this one clears the first flag.
        var swept = await guest.Do(MessageType.ClearRubbish, new ClearRubbishRequest { Position = 1 });

        Assert.Equal([false, true, true], swept.RefreshInfo.HaveRubbish);
        // Positions 0 and 4 lie outside the three spots, and 1 has just been swept.
        foreach (var position in new uint[] { 0, 1, 4 })
        {
            Assert.Equal(Code.Bug, await guest.CodeOf(MessageType.ClearRubbish, new ClearRubbishRequest { Position = position }));
        }
        Server.MoveClock(TimeSpan.FromSeconds(91));
        Assert.Equal([true, true, true], (await guest.Sections(RefreshType.RefreshMainPanel)).HaveRubbish);
        ServerLog.TakeErrors();
    }

    // Each job lifts the playing companion's emotion line by the gain that the client shows over it: two low bounces and
    // the fall on the first line, the mended light on the second, a swept spot on the third.
    [Fact]
    public async Task TheJobsLiftTheCompanionsEmotionsByTheGainsShown()
    {
        var guest = NewGuest(Players.Regular);
        await guest.Connect();
        foreach (var landed in new[] { true, true, false })
        {
            await guest.Send(MessageType.TrampolineUse, new TrampolineUseRequest { IsSuccess = landed });
        }
        var rows = Server.Use(world => world.Tables.All<MainActionJson>().ToList());
        // One second past the light's cd, since the repair is refused while it still works.
        Server.MoveClock(TimeSpan.FromSeconds(rows[1].cd + 1));
        await guest.Do(MessageType.RepairTrafficLight);
        var swept = await guest.Do(MessageType.ClearRubbish, new ClearRubbishRequest { Position = 2 });

        var gains = rows[0].emotionvalue;
        // The last answer carries the sums of all three jobs. They match only because the lines
        // start at 0 and nothing else feeds them meanwhile.
        Assert.Equal([gains[0] + gains[0] + gains[3], rows[1].emotionvalue[0], rows[2].emotionvalue[0]], swept.RefreshInfo.Mokkos.Single().Emotions);
    }
}
