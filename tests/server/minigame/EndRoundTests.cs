using Message;
using Mokko.Server;

namespace Mokko.Tests;

public class EndRoundTests : ServerTest
{
    private static readonly EndCrystalGameRequest Won = new()
    {
        IsSuccess = true,
        RemainStepCount = 4,
        Score = 1530,
        Time = 95,
        DestroyCount = 56,
        ExtraDamage = { 150, 200 },
    };

    private static readonly EndCrystalGameRequest Lost = new() { Score = 800, Time = 120, DestroyCount = 24 };

    [Fact]
    public async Task AWinAdvancesTheLevelAndPaysCoinsFirstOnceEvenWhenSentAgain()
    {
        UseLevels();
        var guest = NewGuest();
        await guest.Connect();
        await Start(guest);

        var first = await End(guest, Won);
        var again = await End(guest, Won);

        // The base of 10 for the win, then 40 and 50 for the two settlement scores with one play spent.
        // The round screen has counted the same coins, so its last count starts where it stands.
        var coins = Assert.Single(first.Rewards);
        Assert.Equal((ItemIds.Gold, 100ul, 100ul), (coins.ID, coins.Count, coins.OriginalCount));
        Assert.Equal(first, again);
        Assert.Equal((100u, 1001u), Server.Read(guest.PlayerId, player => (player.Count(ItemIds.Gold), player.Get<PuzzleState>().Level)));
    }

    [Fact]
    public async Task ALossCountsOnceAndAWaivedPlayComesBackOnce()
    {
        UseLevels();
        var guest = NewGuest(player => player.Get<PuzzleState>().Plays = 2);
        await guest.Connect();

        Assert.Empty((await End(guest, new EndCrystalGameRequest(Lost) { VitalityFree = true })).Rewards);
        await End(guest, Lost);
        // Bought steps let the same round go on; it ends lost again, and then a new round is lost.
        await End(guest, new EndCrystalGameRequest(Lost) { Score = 900, DestroyCount = 30 });
        await End(guest, new EndCrystalGameRequest(Lost) { Time = 60 });

        Assert.Equal((3u, 2u, 1000u), Server.Read(guest.PlayerId, player =>
            (player.Get<PuzzleState>().Plays, player.Get<PuzzleResults>().FailedTimes, player.Get<PuzzleState>().Level)));
    }

    [Fact]
    public async Task AWinAfterBoughtStepsPaysAndResetsTheLevelsCounts()
    {
        UseLevels();
        var guest = NewGuest();
        await guest.Connect();
        await Start(guest);

        await End(guest, Lost);
        var rewards = await End(guest, new EndCrystalGameRequest(Won) { Time = Lost.Time });

        Assert.Equal(10ul + 40 + 50, Assert.Single(rewards.Rewards).Count);
        var results = Server.Read(guest.PlayerId, player => player.Get<PuzzleResults>());
        Assert.Equal((0u, 0u), (results.FailedTimes, results.PlaysUsedOnLevel));
        Assert.Equal(1001u, Server.Read(guest.PlayerId, player => player.Get<PuzzleState>().Level));
    }

    [Fact]
    public async Task ARoundStartedAgainAfterALossCostsAPlayAndTheFailuresGoOut()
    {
        UseLevels();
        var guest = NewGuest();
        await guest.Connect();
        await Start(guest);
        await End(guest, Lost);
        var again = await Start(guest);

        // Both plays count as spent on the level from their start, before either round ends.
        Assert.Equal((3u, 1u, 2u), (again.RefreshInfo.CrystalGamePlayCount,
            (await guest.Sections(RefreshType.RefreshCrystalGame)).CrystalGameCurrentLevelFailedTimes,
            (await guest.Sections(RefreshType.RefreshCrystalGame)).CrystalGameCurrentLevelVitalityUsed));
    }

    private void UseLevels() => UseRows<EnergyblocklevelJson>(
        new() { id = 1001, step = 20, target = 500, gold = 10, next = 1002 },
        new() { id = 1002, step = 20, target = 800, gold = 12 });

    private static Task<Message.Response> Start(WireClient client) =>
        client.Send(MessageType.StartCrystalGame, new StartCrystalGameRequest { Level = 1001 });

    [Fact]
    public async Task AFreeRoundGivesItsPlayBackAndDoesNotCountItAsSpent()
    {
        UseLevels();
        var guest = NewGuest();
        await guest.Connect();
        var started = (await Start(guest)).RefreshInfo;

        await End(guest, new EndCrystalGameRequest(Lost) { VitalityFree = true });

        var after = await guest.Sections(RefreshType.RefreshCrystalGame);
        Assert.Equal((4u, 1u), (started.CrystalGamePlayCount, started.CrystalGameCurrentLevelVitalityUsed));
        Assert.Equal((5u, 0u), (after.CrystalGamePlayCount, after.CrystalGameCurrentLevelVitalityUsed));
    }

    private static async Task<ItemRewards> End(WireClient client, EndCrystalGameRequest request)
    {
        var reply = await client.Send(MessageType.EndCrystalGame, request);
        Assert.Equal((MessageType.EndCrystalGame, Message.Response.Types.Code.Success), (reply.Type, reply.Code));
        return ItemRewards.Parser.ParseFrom(reply.Data);
    }
}
