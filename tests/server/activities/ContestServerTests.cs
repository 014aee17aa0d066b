/*
 * Takes the contest, activity 1, through its rounds on a real server: offered, begun against an
 * opponent, scored, ended, claimed, then a rest before the next. The tests move time with
 * MoveClock, score by raising RoundEnded and read the state back with Contest. Where a request is
 * refused on purpose, ServerLog.TakeErrors follows, because ServerTest.DisposeAsync fails a test
 * that leaves logged errors behind.
 */
using Message;
using Mokko.Server;
using Code = Message.Response.Types.Code;

namespace Mokko.Tests;

public sealed class ContestServerTests : ServerTest
{
    private static readonly BeginActivityRequest Begin = new() { ActivityId = 1 };
    private static readonly ReceiveActivityRewardRequest Claim = new() { ActivityId = 1 };

    /// <summary>
    /// The first case outscores the opponent and earns four rewards; the second scores nothing and
    /// earns the lesser prize. The pairs are item id and count.
    /// </summary>
    public static TheoryData<uint, (uint, ulong)[]> Finishes => new()
    {
        { 100000, [(3, 800), (2, 40), (101, 1), (102, 1)] },
        { 0, [(3, 200)] },
    };

    [Theory]
    [MemberData(nameof(Finishes))]
    public async Task ARoundIsMatchedScoredAndPaidOnceThenTheNextBegins(uint cleared, (uint, ulong)[] prize)
    {
        var guest = NewGuest(Players.DuelOffered);
        var contest = await Contest(guest);
        Assert.Equal(("", 4), (contest.PkNickname, contest.Rewards.Rewards.Count));

        Assert.Equal(Code.Success, await guest.CodeOf(MessageType.BeginActivity, Begin));
        // Read again, because beginning the round brings the opponent and the time of its next
        // step.
        contest = await Contest(guest);
        Assert.NotEqual("", contest.PkNickname);
        Assert.Equal(Server.Now + ContestOpponents.StepInterval, contest.NextPkProgressTime.ToDateTimeOffset());
        Assert.Equal(Code.Bug, await guest.CodeOf(MessageType.BeginActivity, Begin));
        Assert.Equal(Code.Bug, await guest.CodeOf(MessageType.ReceiveActivityReward, Claim));
        ServerLog.TakeErrors();

        Server.Arrange(guest.PlayerId, player => player.Raise(new RoundEnded(true, cleared)));
        Assert.Equal(cleared, (await Contest(guest)).Progress);

        // Past the end the opponent's steps have all been taken, and the round waits for its claim.
        var end = contest.EndTime.ToDateTimeOffset();
        // Stops one second past the end, so that moving on by Rest later lands just inside the
        // next round.
        Server.MoveClock(end - Server.Now + TimeSpan.FromSeconds(1));
        var ended = await Contest(guest);
        Assert.Null(ended.NextPkProgressTime);
        // A lower bound of ten points for each whole interval after the opponent's first step,
        // which isn't counted itself. With two-hour steps in a 48-hour round that is 46 / 2 = 23
        // intervals, so at least 230.
        Assert.True(ended.PkProgress >= 10 * Math.Floor((end - contest.NextPkProgressTime.ToDateTimeOffset()) / ContestOpponents.StepInterval));
        Assert.Equal(Code.EventExpired, await guest.CodeOf(MessageType.BeginActivity, Begin));

        var granted = await guest.Ask<ItemRewards>(MessageType.ReceiveActivityReward, Claim);
        Assert.Equal(prize, granted.Rewards.Select(reward => (reward.ID, reward.Count)));
        Assert.Equal(Code.Bug, await guest.CodeOf(MessageType.ReceiveActivityReward, Claim));
        ServerLog.TakeErrors();

        // The contest rests before its next round.
        Assert.Empty((await guest.Sections(RefreshType.RefreshActivity)).Activity);
        Server.MoveClock(Rest);
        var next = await Contest(guest);
        // The next round's 72 hours run from the end of the rest, whenever the claim was made.
        Assert.Equal((end + Rest + TimeSpan.FromHours(72), "", 0u), (next.EndTime.ToDateTimeOffset(), next.PkNickname, next.Progress));
    }

    [Fact]
    public async Task AClaimLongAfterTheEndCountsEveryStepTheOpponentTook()
    {
        // The opponent takes at least ten points every two hours of the two-day round; the player takes a hundred.
        var guest = NewGuest(Players.DuelOffered);
        Assert.Equal(Code.Success, await guest.CodeOf(MessageType.BeginActivity, Begin));
        var contest = await Contest(guest);
        Server.Arrange(guest.PlayerId, player => player.Raise(new RoundEnded(true, 100)));

        // Nothing reads the contest between its end and the claim, so the claim itself must bring
        // the opponent's steps up to date. They come to at least 24 × 10 = 240 points against 100,
        // which leaves the player the lesser prize.
        Server.MoveClock(contest.EndTime.ToDateTimeOffset() - Server.Now + TimeSpan.FromSeconds(1));
        var granted = await guest.Ask<ItemRewards>(MessageType.ReceiveActivityReward, Claim);

        Assert.Equal([(3u, 200ul)], granted.Rewards.Select(reward => (reward.ID, reward.Count)));
    }

    [Fact]
    public async Task ARoundThatEndsWithoutAnOpponentMakesWayForTheNextAndCountsNoPlay()
    {
        var guest = NewGuest(Players.DuelOffered);
        var first = await Contest(guest);
        Server.Arrange(guest.PlayerId, player => player.Raise(new RoundEnded(true, 50)));
        Assert.Equal(0u, (await Contest(guest)).Progress);

        // Through the rest the ended round stays listed and its claim brings nothing; then the next one begins.
        Server.MoveClock(first.EndTime.ToDateTimeOffset() - Server.Now + TimeSpan.FromSeconds(1));
        Assert.Equal(first.EndTime, (await Contest(guest)).EndTime);
        Assert.Equal(Code.EventExpired, await guest.CodeOf(MessageType.BeginActivity, Begin));
        ServerLog.TakeErrors();
        // The claim succeeds without rewards and still takes the ended round off the list, as the
        // next check shows.
        Assert.Empty((await guest.Ask<ItemRewards>(MessageType.ReceiveActivityReward, Claim)).Rewards);
        Assert.Empty((await guest.Sections(RefreshType.RefreshActivity)).Activity);
        Server.MoveClock(Rest);
        var next = await Contest(guest);
        Assert.Equal(first.EndTime.ToDateTimeOffset() + Rest + TimeSpan.FromHours(72), next.EndTime.ToDateTimeOffset());
    }

    [Fact]
    public async Task TheDuelIsOfferedFromItsLevelOn()
    {
        var guest = NewGuest(Players.Regular + (player => player.SetLevelNumber(11)));
        Assert.Empty((await guest.Sections(RefreshType.RefreshActivity)).Activity);
        Assert.Equal(Code.Bug, await guest.CodeOf(MessageType.BeginActivity, Begin));
        ServerLog.TakeErrors();

        // Level 12 is the threshold: at 11 the contest was neither listed nor allowed to begin.
        Server.Arrange(guest.PlayerId, player => player.SetLevelNumber(12));
        Assert.Equal(Code.Success, await guest.CodeOf(MessageType.BeginActivity, Begin));
    }

    /// <summary>The rest of the shipped contest between two rounds.</summary>
    private TimeSpan Rest
    {
        get
        {
            var hours = Server.Use(world => world.Tables.Find<ActivityJson>(1)!.cd);
            // Without a rest there would be no gap in which the tests could find the list empty.
            Assert.True(hours > 0);
            return TimeSpan.FromHours(hours);
        }
    }

    /// <summary>
    /// Fails unless exactly one activity is listed, so a call also checks that the contest is
    /// there.
    /// </summary>
    private static async Task<Activity> Contest(WireClient guest) =>
        Assert.Single((await guest.Sections(RefreshType.RefreshActivity)).Activity);
}
