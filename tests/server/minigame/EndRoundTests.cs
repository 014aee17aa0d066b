/*
 * Tests how a round of the crystal game ends: what a win pays, what a loss counts, and which
 * reports are refused. A round runs from StartCrystalGame, which takes a play, to EndCrystalGame;
 * a lost one may go on after bought steps or those of the paid track. The same report sent again
 * must get its answer without a second effect, while a different one needs an open round. Tests
 * call UseLevels first, then connect, start and end, and read PuzzleState and PuzzleResults for
 * the lasting effect.
 */
using Message;
using Mokko.Server;
using Code = Message.Response.Types.Code;

namespace Mokko.Tests;

public class EndRoundTests : ServerTest
{
    /// <summary>
    /// Fits level 1001: 4 of 20 steps are left and the score is over the target of 500. Tests
    /// change a copy, never this shared message, and an ExtraDamage initializer on a copy adds to
    /// the two values here instead of replacing them.
    /// </summary>
    private static readonly EndCrystalGameRequest Won = new()
    {
        IsSuccess = true,
        RemainStepCount = 4,
        Score = 1530,
        Time = 95,
        DestroyCount = 56,
        ExtraDamage = { 150, 200 },
    };

    /// <summary>
    /// IsSuccess is left false, which makes this a loss whatever the score. Reports that carry the
    /// same round on keep this Time.
    /// </summary>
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
        // The repeat brings the whole answer again, rewards included, while the player's gold and
        // level below have moved only once.
        Assert.Equal(first, again);
        Assert.Equal((100u, 1001u), Server.Read(guest.PlayerId, player => (player.Count(ItemIds.Gold), player.Get<PuzzleState>().Level)));
    }

    [Fact]
    public async Task ALossCountsOnceAndAWaivedPlayComesBackOnce()
    {
        UseLevels();
        // Two plays cover the two starts, and the diamonds pay for the steps.
        var guest = NewGuest(player =>
        {
            player.Get<PuzzleState>().Plays = 2;
            player.Grant(ItemIds.Diamond, 500);
        });
        await guest.Connect();
        await Start(guest);

        Assert.Empty((await End(guest, new EndCrystalGameRequest(Lost) { VitalityFree = true })).Rewards);
        // Sent again without the waiver: it must neither count a second failure nor take back the
        // play that was returned.
        await End(guest, Lost);
        // Bought steps let the same round go on; it ends lost again, and then a new round is lost.
        await guest.Do(MessageType.BuyCrystalGameStep);
        await End(guest, new EndCrystalGameRequest(Lost) { Score = 900, DestroyCount = 30 });
        await Start(guest);
        await End(guest, new EndCrystalGameRequest(Lost) { Time = 60 });

        // Plays go 2, 1 at the start, 2 by the waiver, 1 at the second start. The first round's
        // ends count as one failure and the second round's as another.
        Assert.Equal((1u, 2u, 1000u), Server.Read(guest.PlayerId, player =>
            (player.Get<PuzzleState>().Plays, player.Get<PuzzleResults>().FailedTimes, player.Get<PuzzleState>().Level)));
    }

    [Fact]
    public async Task AWinAfterBoughtStepsPaysAndResetsTheLevelsCounts()
    {
        UseLevels();
        var guest = NewGuest(player => player.Grant(ItemIds.Diamond, 500));
        await guest.Connect();
        await Start(guest);

        await End(guest, Lost);
        await guest.Do(MessageType.BuyCrystalGameStep);
        var rewards = await End(guest, new EndCrystalGameRequest(Won) { Time = Lost.Time });

        // The same 100 coins as a win at the first try: going on with bought steps is still one
        // play.
        Assert.Equal(10ul + 40 + 50, Assert.Single(rewards.Rewards).Count);
        var results = Server.Read(guest.PlayerId, player => player.Get<PuzzleResults>());
        // A win clears the failures and the plays spent, as both belong to the level just left.
        Assert.Equal((0u, 0u), (results.FailedTimes, results.PlaysUsedOnLevel));
        Assert.Equal(1001u, Server.Read(guest.PlayerId, player => player.Get<PuzzleState>().Level));
    }

    // Only a round that was started ends, once: made-up wins raise no level and pay nothing, and a loss that no round
    // backs gives no play back. A lost round goes on only with steps bought, or once with those of the pass's paid track.
    [Fact]
    public async Task AnEndThatNoStartedRoundBacksIsRefused()
    {
        UseLevels();
        // Both plays go to the two starts below, so a play wrongly given back would show as more
        // than 0 at the end.
        var guest = NewGuest(player => player.Get<PuzzleState>().Plays = 2);
        await guest.Connect();

        var unstarted = await CodeOfEnd(guest, Won);
        var waivedUnstarted = await CodeOfEnd(guest, new EndCrystalGameRequest(Lost) { VitalityFree = true });
        await Start(guest);
        await End(guest, Won);
        // The other Time makes this a new report and not a repeat of Won, which would simply be
        // answered again.
        var secondWin = await CodeOfEnd(guest, new EndCrystalGameRequest(Won) { Time = 30 });
        await guest.Send(MessageType.StartCrystalGame, new StartCrystalGameRequest { Level = 1002 });
        await End(guest, Lost);
        // The round is lost, and neither bought steps nor the paid track let it go on.
        var goesOnUnpaid = await CodeOfEnd(guest, new EndCrystalGameRequest(Won) { Score = 900, Time = Lost.Time });

        Assert.Equal([Code.Bug, Code.Bug, Code.Bug, Code.Bug], new[] { unstarted, waivedUnstarted, secondWin, goesOnUnpaid });
        Assert.Equal((100u, 1001u, 0u), Server.Read(guest.PlayerId, player =>
            (player.Count(ItemIds.Gold), player.Get<PuzzleState>().Level, player.Get<PuzzleState>().Plays)));
        ServerLog.TakeErrors();
    }

    // The paid track's result panel gives steps without a purchase, once for the round.
    [Fact]
    public async Task ALostRoundGoesOnOnceWithTheStepsOfThePaidTrack()
    {
        UseLevels();
        // Delegates joined with + run in order, so the level is set after the regular player's own
        // setup and 1001 is the next one to play.
        var guest = NewGuest(Players.Regular + (player => player.Get<PuzzleState>().Level = 1000));
        await guest.Connect();
        await Start(guest);
        await End(guest, Lost);
        // The changed score keeps this from passing as a repeat of the loss just reported.
        var beforeTheTrack = await CodeOfEnd(guest, new EndCrystalGameRequest(Lost) { Score = 850 });

        // After this purchase the lost round may go on: a report like the one refused above is now
        // accepted.
        await guest.Do(MessageType.BuyShopItem, new BuyShopItemRequest { Count = 1 });
        await End(guest, new EndCrystalGameRequest(Lost) { Score = 900 });
        // The track's steps were used up by the report before, so even a win is refused now.
        var again = await CodeOfEnd(guest, new EndCrystalGameRequest(Won) { Time = Lost.Time });

        Assert.Equal((Code.Bug, Code.Bug), (beforeTheTrack, again));
        // The round was reported lost twice but counts as one failure.
        Assert.Equal((1u, 1000u), Server.Read(guest.PlayerId, player =>
            (player.Get<PuzzleResults>().FailedTimes, player.Get<PuzzleState>().Level)));
        ServerLog.TakeErrors();
    }

    /// <summary>
    /// Each case overstates one field and leaves the rest believable: a score of 499 misses the
    /// target by 1, and 1000 steps left exceed the 20 given. The copied ExtraDamage keeps its two
    /// values, so 65 more make 67.
    /// </summary>
    public static TheoryData<string, EndCrystalGameRequest> Overclaims => new()
    {
        { "coins beyond any clear", new EndCrystalGameRequest(Won) { ExtraDamage = { 4294967295 } } },
        { "more clears than the board holds", new EndCrystalGameRequest(Won) { ExtraDamage = { Enumerable.Repeat(150u, 65) } } },
        { "a win short of the target", new EndCrystalGameRequest(Won) { Score = 499 } },
        { "more steps left than the level gives", new EndCrystalGameRequest(Won) { RemainStepCount = 1000 } },
        { "a score beyond the level's steps", new EndCrystalGameRequest(Lost) { Score = uint.MaxValue } },
        { "more cells than the steps could clear", new EndCrystalGameRequest(Lost) { DestroyCount = uint.MaxValue } },
    };

    [Theory]
    [MemberData(nameof(Overclaims))]
    public async Task AnEndThatClaimsMoreThanTheLevelGivesIsRefusedAndTheRoundStaysOpen(string claim, EndCrystalGameRequest report)
    {
        UseLevels();
        var guest = NewGuest();
        await guest.Connect();
        await Start(guest);

        // Assert.True is used because it can show the claim's text when a case fails.
        Assert.True(Code.Bug == await CodeOfEnd(guest, report), claim);
        // The honest report still pays in full, so the refusal has neither closed the round nor
        // moved the level.
        await End(guest, Won);
        Assert.Equal((100u, 1001u), Server.Read(guest.PlayerId, player => (player.Count(ItemIds.Gold), player.Get<PuzzleState>().Level)));
        ServerLog.TakeErrors();
    }

    [Fact]
    public async Task ARoundStartedAgainAfterALossCostsAPlayAndTheFailuresGoOut()
    {
        UseLevels();
        var guest = NewGuest();
        await guest.Connect();
        await Start(guest);
        await End(guest, Lost);
        // A new guest has 5 plays; the two starts leave 3, although the second round has not
        // ended.
        var again = await Start(guest);

        // Both plays count as spent on the level from their start, before either round ends.
        Assert.Equal((3u, 1u, 2u), (again.RefreshInfo.CrystalGamePlayCount,
            (await guest.Sections(RefreshType.RefreshCrystalGame)).CrystalGameCurrentLevelFailedTimes,
            (await guest.Sections(RefreshType.RefreshCrystalGame)).CrystalGameCurrentLevelVitalityUsed));
    }

    /// <summary>
    /// Fixed rows keep the coins and limits independent of the tables. PuzzleState.Level is the
    /// last level won, so a new guest at 1000 plays 1001 and a win makes it 1001.
    /// </summary>
    private void UseLevels() => UseRows<EnergyblocklevelJson>(
        new() { id = 1001, step = 20, target = 500, gold = 10, next = 1002 },
        new() { id = 1002, step = 20, target = 800, gold = 12 });

    /// <summary>
    /// Hands back the answer without checking its code, so a refused start shows only in what a
    /// test asserts afterwards.
    /// </summary>
    private static Task<Message.Response> Start(WireClient client) =>
        client.Send(MessageType.StartCrystalGame, new StartCrystalGameRequest { Level = 1001 });

    [Fact]
    public async Task AFreeRoundGivesItsPlayBackAndDoesNotCountItAsSpent()
    {
        UseLevels();
        var guest = NewGuest();
        await guest.Connect();
        // Kept from before the end, to show that the start took a play (5 to 4) and counted it as
        // spent, and that the waiver undoes both.
        var started = (await Start(guest)).RefreshInfo;

        await End(guest, new EndCrystalGameRequest(Lost) { VitalityFree = true });

        var after = await guest.Sections(RefreshType.RefreshCrystalGame);
        Assert.Equal((4u, 1u), (started.CrystalGamePlayCount, started.CrystalGameCurrentLevelVitalityUsed));
        Assert.Equal((5u, 0u), (after.CrystalGamePlayCount, after.CrystalGameCurrentLevelVitalityUsed));
    }

    /// <summary>
    /// For ends that should be refused; End would fail on them.
    /// </summary>
    private static async Task<Code> CodeOfEnd(WireClient client, EndCrystalGameRequest request) =>
        (await client.Send(MessageType.EndCrystalGame, request)).Code;

    /// <summary>
    /// Insists on success before it reads the rewards. A loss also succeeds, with an empty list.
    /// </summary>
    private static async Task<ItemRewards> End(WireClient client, EndCrystalGameRequest request)
    {
        var reply = await client.Send(MessageType.EndCrystalGame, request);
        Assert.Equal((MessageType.EndCrystalGame, Message.Response.Types.Code.Success), (reply.Type, reply.Code));
        return ItemRewards.Parser.ParseFrom(reply.Data);
    }
}
