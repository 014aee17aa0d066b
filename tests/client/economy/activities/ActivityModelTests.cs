/*
 * Checks when a contest is open, which contest is found for a type, and what follows a claim in
 * ActivityModel. Contests arrive by a pushed refresh and are matched to ActivityJson rows by id.
 * Claims are requests with a scripted outcome, handled in Settle.
 */
using Game.Mokko;
using Message;

namespace Mokko.Tests;

public sealed class ActivityModelTests : ModelTest
{
    private static ActivityModel Contests => Model<ActivityModel>();

    /// <summary>
    /// The end second itself is already closed, but the opponent's next 5 points count only after
    /// their second has passed: at 1000 the score is 10, at 1001 it is 15.
    /// </summary>
    [Theory]
    [InlineData(999, true, 10)]
    [InlineData(1000, false, 10)]
    [InlineData(1001, false, 15)]
    public void AContestEndsAtItsSecondAndTheOpponentScoresAfterTheirs(long now, bool isOpen, uint opponentScore)
    {
        DataManager.Instance.InitServerTime(At(now));
        var contest = new Activity { EndTime = At(1000), PkProgress = 10, NextPkProgress = 5, NextPkProgressTime = At(1000) };

        Assert.Equal(isOpen, Contests.CheckActivityInOpenTime(contest));
        Assert.Equal(opponentScore, contest.OpponentScoreAt(DataManager.Instance.ServerTime));
        // A contest without an end time is not open.
        Assert.False(Contests.CheckActivityInOpenTime(new Activity()));
    }

    [Fact]
    public void OnlyTheFirstContestOfATypeIsFound()
    {
        Tables.Replace(new ActivityJson { id = 1, type = 1 }, new ActivityJson { id = 2, type = 2 }, new() { id = 3, type = 1 });
        Assert.Null(Contests.GetActivityByType(ActivityType.SinglePK));

        var running = new uint[] { 9, 2, 3, 1 }.Select(id => new Activity { ActivityId = id });
        Refresh(RefreshType.RefreshActivity, new() { Activity = { running } });

        // The server's order decides: 9 has no row, 2 is of another type, and 3 comes before 1
        // although the table lists 1 first.
        Assert.Equal(3u, Contests.GetActivityByType(ActivityType.SinglePK)?.ActivityId);
    }

    [Fact]
    public void AnAcceptedClaimCallsBackBeforeItShowsTheRewards()
    {
        List<int> popUpsAtCallback = [];
        End(MessageType.ReceiveActivityReward, Outcome.Refused);
        // This -1 must not reach the list; Single below would fail if the refused claim called
        // back.
        Contests.ClaimReward(1, () => popUpsAtCallback.Add(-1));
        Settle();

        Accept(MessageType.ReceiveActivityReward, Rewards((3, 100), (2, 5)));
        // Counting the pop-ups inside the callback records that none was open yet.
        Contests.ClaimReward(1, () => popUpsAtCallback.Add(RewardsShown.Count()));
        Settle();

        Assert.Equal((0, "3×100 2×5"), (popUpsAtCallback.Single(), RewardsShown.Single()));
    }
}
