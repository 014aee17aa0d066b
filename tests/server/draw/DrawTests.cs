/*
 * Checks drawing from the decoration pools: what a draw costs, what it gives, how the free draw
 * recharges, the guaranteed top prize and the hidden entries. Where the outcome matters, UseRows
 * narrows the pool table to one or two entries, so that chance has little or no say in it. The
 * draws go to pool 2, which the draw info lists at index 1. Rewards are parsed from the reply's
 * Data, and the changes in what the player owns come from RefreshInfo or from Server.Read.
 */
using Message;
using Mokko.Server;
using Code = Message.Response.Types.Code;

namespace Mokko.Tests;

public sealed class DrawTests : ServerTest
{
    private const uint Ticket = 101;
    private const uint Daisy = 1002;
    private const uint Crown = 1008;
    private const uint Sailor = 9001;
    private const uint SailorHat = 1003;

    private static DrawFromPoolRequest Once => new() { ID = 2 };
    private static DrawFromPoolRequest Ten => new() { ID = 2, Is10X = true };

    [Fact]
    public async Task OneDrawIsPaidWithTheFreeDrawThenATicketThenDiamondsAndTenAlwaysWithDiamonds()
    {
        var guest = NewGuest(player =>
        {
            player.Grant(Ticket, 1);
            // 299 is chosen so that one paid draw at 30 leaves 269, one short of the 270 that ten
            // draws cost.
            player.Grant(ItemIds.Diamond, 299);
        });

        await guest.Do(MessageType.DrawFromPool, Once);
        // The free draw is used up first, so neither the ticket nor the diamonds change.
        Assert.Equal((1u, 299u), Holdings(guest));
        await guest.Do(MessageType.DrawFromPool, Once);
        Assert.Equal((0u, 299u), Holdings(guest));
        await guest.Do(MessageType.DrawFromPool, Once);
        Assert.Equal((0u, 269u), Holdings(guest));

        Assert.Equal(Code.NotEnoughZorvs, await guest.CodeOf(MessageType.DrawFromPool, Ten));
        Assert.Equal((0u, 269u), Holdings(guest));
        // Five tickets make up for no part of the price of ten draws: the request is refused as
        // before and the tickets stay.
        Server.Arrange(guest.PlayerId, player => player.Grant(Ticket, 5));
        Assert.Equal(Code.NotEnoughZorvs, await guest.CodeOf(MessageType.DrawFromPool, Ten));
        Assert.Equal((5u, 269u), Holdings(guest));
    }

    [Fact]
    public async Task AnUnknownPoolIsRefusedAndCostsNothing()
    {
        var guest = NewGuest(player => player.Grant(ItemIds.Diamond, 300));
        Assert.Equal(Code.Bug, await guest.CodeOf(MessageType.DrawFromPool, new DrawFromPoolRequest { ID = 9 }));
        Assert.Equal(300u, Server.Read(guest.PlayerId, player => player.Count(ItemIds.Diamond)));
        // The count of 100 is the full charge of the free draw, so the refused request did not use
        // that either.
        Assert.Equal(100u, (await guest.Ask<GetDrawInfoResponse>(MessageType.GetDrawInfo)).Pools[1].Count);
    }

    [Fact]
    public async Task DuplicatesWithinTenDrawsTurnIntoPointsAndTheReplyCarriesThePartsOnce()
    {
        // Only the boater can come out, so nine of the ten are duplicates.
        UseRows(new NpcshopdrawJson { id = 1, drawid = 2, item = (int)Daisy, itemnum = 1, weight = 1 });
        var guest = NewGuest(player => player.Grant(ItemIds.Diamond, 270));

        var reply = await guest.Do(MessageType.DrawFromPool, Ten);

        // The rewards list all ten results, duplicates included, while the parts in RefreshInfo
        // show what is owned afterwards.
        Assert.Equal(Enumerable.Repeat(Daisy, 10), ItemRewards.Parser.ParseFrom(reply.Data).Rewards.Select(reward => reward.ID));
        Assert.Single(reply.RefreshInfo.Type, RefreshType.RefreshModules);
        Assert.Contains(reply.RefreshInfo.Modules, part => part is { ModuleId: Daisy, Status: ModuleStatus.Unlocked });
        // The first copy is kept and the other nine give 10 points each, 90 in all.
        Assert.Equal(9u * 10, reply.RefreshInfo.ModulePoint);
    }

    [Fact]
    public async Task ASuitIsGivenAsItsPartsAndThoseOwnedBecomePoints()
    {
        UseRows(new NpcshopdrawJson { id = 1, drawid = 2, item = (int)Sailor, itemnum = 1, weight = 1 });
        var guest = NewGuest(player => player.Grant(SailorHat, 1));

        // This player was given no diamonds or tickets, so the free draw pays.
        var reply = await guest.Do(MessageType.DrawFromPool, Once);

        // The reward names the suit itself, once, although the player receives its parts.
        Assert.Equal([(Sailor, 1u)], ItemRewards.Parser.ParseFrom(reply.Data).Rewards.Select(reward => (reward.ID, reward.Count)));
        // The hat was owned already and turns into 40 points; the other four parts are new and
        // give none.
        Assert.Equal(40u, reply.RefreshInfo.ModulePoint);
        Assert.All(new uint[] { 1003, 3003, 4003, 7003, 8003 }, part => Assert.Contains(reply.RefreshInfo.Modules, owned => owned.ModuleId == part));
        // The suit's own id is not kept as a holding; only its parts are.
        Assert.Equal(0u, Server.Read(guest.PlayerId, player => player.Count(Sailor)));
    }

    [Fact]
    public async Task BothPoolsComeInOrderAndTheFreeDrawChargesAgain()
    {
        var guest = NewGuest();
        var info = await guest.Ask<GetDrawInfoResponse>(MessageType.GetDrawInfo);
        Assert.Equal([1u, 2u], info.Pools.Select(pool => pool.ID));
        // A full charge has no next time, which is why Nexttime is null here and again after the
        // recharge.
        Assert.Equal((100u, null, 40u), (info.Pools[1].Count, info.Pools[1].Nexttime, info.Pools[1].PityCount));

        var reply = await guest.Do(MessageType.DrawFromPool, Once);
        var pool = reply.RefreshInfo.DrawPools[1];
        // The recharge time per point comes from the tuning row, so the test follows a changed
        // value2 instead of fixing a duration.
        var secondsPerPoint = Server.Read(guest.PlayerId, player => player.World.Tuning(Tuning.DecorationDraw).value2);
        Assert.Equal((0u, 39u), (pool.Count, pool.PityCount));
        // The draw emptied the charge from 100 to 0, so it is full again after 100 times the
        // seconds for one point.
        Assert.Equal(Clock.Now.AddSeconds(100 * secondsPerPoint), pool.Nexttime.ToDateTimeOffset());

        Server.MoveClock(TimeSpan.FromSeconds(100 * secondsPerPoint));
        info = await guest.Ask<GetDrawInfoResponse>(MessageType.GetDrawInfo);
        Assert.Equal((100u, null), (info.Pools[1].Count, info.Pools[1].Nexttime));
    }

    [Fact]
    public async Task ARunWithoutATopPrizeEndsInOne()
    {
        UseRows(
            new NpcshopdrawJson { id = 1, drawid = 2, item = (int)Daisy, itemnum = 1, weight = 1_000_000 },
            new NpcshopdrawJson { id = 2, drawid = 2, item = (int)Crown, itemnum = 1, weight = 1 });
        // Four rounds at 270 diamonds make 40 draws, exactly the length of the run that must end
        // in a top prize.
        var guest = NewGuest(player => player.Grant(ItemIds.Diamond, 270 * 4));

        var won = new List<uint>();
        for (var i = 0; i < 4; i++)
        {
            won.AddRange(ItemRewards.Parser.ParseFrom((await guest.Do(MessageType.DrawFromPool, Ten)).Data).Rewards.Select(reward => reward.ID));
        }

        // Index 39 is the fortieth draw. By weight alone the crown would turn up among the first
        // 39 in only about one run in 25,000, so its place here comes from the guarantee.
        Assert.Equal(39, won.IndexOf(Crown));
        // Winning the top prize sets the countdown back to its full 40.
        Assert.Equal(40u, (await guest.Ask<GetDrawInfoResponse>(MessageType.GetDrawInfo)).Pools[1].PityCount);
    }

    [Fact]
    public async Task RecycledPartsGatherTheirThemesExperienceWhichOpensItsHiddenEntriesLevelByLevel()
    {
        // Magic needs 100 for its first level and 300 for its second; a magic part recycles for 90, a plain one for 10.
        UseRows(
            new NpcshopdrawJson { id = 901, drawid = 2, item = 5007, itemnum = 1, weight = 1, hide = 1, unlocktype = 7, unlocklevel = 1 },
            new NpcshopdrawJson { id = 902, drawid = 2, item = 6007, itemnum = 1, weight = 1, hide = 1, unlocktype = 7, unlocklevel = 2 });
        var guest = NewGuest(player =>
        {
            foreach (var part in new uint[] { 1007, 3007, Daisy }) player.Grant(part, 1);
            player.Grant(ItemIds.Diamond, 30);
        });

        // Hidden entries cannot come out before they open, and one part short of a level opens nothing.
        Assert.Equal(Code.Bug, await guest.CodeOf(MessageType.DrawFromPool, Once));
        await guest.Do(MessageType.DismantleModule, new DismantleModuleRequest { ModuleID = { 1007, Daisy } });
        var info = await guest.Ask<GetDrawInfoResponse>(MessageType.GetDrawInfo);
        // Theme 7 sits at index 6. The plain part dismantled in the same request adds to no theme,
        // so only the 90 of part 1007 shows.
        Assert.Equal([0u, 0, 0, 0, 0, 0, 90], info.SubtypeUnlockProgress);
        Assert.Empty(info.NewUnlockRewardId.Concat(info.UnlockRewardId));

        await guest.Do(MessageType.DismantleModule, new DismantleModuleRequest { ModuleID = { 3007 } });
        info = await guest.Ask<GetDrawInfoResponse>(MessageType.GetDrawInfo);
        // Two parts make 180, which passes the 100 of the first level but not the 300 of the
        // second, so 901 opens and 902 stays hidden.
        Assert.Equal(180u, info.SubtypeUnlockProgress[6]);
        Assert.Equal([901u], info.NewUnlockRewardId);
        Assert.Empty(info.UnlockRewardId);

        // The opening is told once; after that the entry is simply in the pool.
        info = await guest.Ask<GetDrawInfoResponse>(MessageType.GetDrawInfo);
        // The read above is what moved 901 from the new list to the known one, so a further read
        // of the draw info changes what this one would show.
        Assert.Equal([901u], info.UnlockRewardId);
        Assert.Empty(info.NewUnlockRewardId);
        var won = ItemRewards.Parser.ParseFrom((await guest.Do(MessageType.DrawFromPool, Once)).Data);
        // With 902 still closed, 901 is the only entry that can be drawn, which makes the result
        // certain.
        Assert.Equal(5007u, Assert.Single(won.Rewards).ID);
    }

    /// <summary>
    /// Reads the counts from the player on the server, so that a refused request can be checked
    /// without relying on its reply.
    /// </summary>
    private (uint Tickets, uint Diamonds) Holdings(WireClient guest) =>
        Server.Read(guest.PlayerId, player => (player.Count(Ticket), player.Count(ItemIds.Diamond)));
}
