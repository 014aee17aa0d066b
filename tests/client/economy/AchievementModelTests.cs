/*
 * Checks how AchievementModel turns pushed records into categories and chains. Push sends a server
 * refresh, the model joins each record with its AchievementJson row, and the tests read
 * AchievementList, TypeGroupDic or a CAchievementGroupData built from them. The rows from the
 * constructor must be in place before the push.
 */
using Game.Mokko;
using Message;

namespace Mokko.Tests;

public sealed class AchievementModelTests : ModelTest
{
    /// <summary>
    /// assort is the category and type the chain within it. Rows 301 to 303 form one chain with
    /// rising targets, and 200 shares their category but not their chain.
    /// </summary>
    public AchievementModelTests() => Tables.Replace(
        new AchievementJson { id = 100, assort = 1, type = 3, value = 10 },
        new AchievementJson { id = 200, assort = 3, type = 2, value = 10 },
        new AchievementJson { id = 301, assort = 3, type = 3, value = 10 },
        new AchievementJson { id = 302, assort = 3, type = 3, value = 20 },
        new AchievementJson { id = 303, assort = 3, type = 3, value = 30 });

    private static AchievementModel Book => Model<AchievementModel>();

    [Fact]
    public void RecordsAreGroupedByCategoryAndRankedWithinTheirChain()
    {
        var heard = Hear("Event_RefreshAchievement_Key");

        Push([.. new uint[] { 303, 999, 100, 301, 200, 302 }.Select(id => new Achievement { Id = id })]);
        // Record 999 has no row and is left out. A category keeps the order of arrival, while the
        // rank counts from 1 within the chain and is 0 for an unknown id.
        Assert.Equal([1, 3], Book.TypeGroupDic.Keys.Order());
        Assert.Equal([303, 301, 200, 302], Book.TypeGroupDic[3].Select(data => data.Id));
        Assert.Equal([1, 3, 0], new uint[] { 301, 303, 999 }.Select(Book.GetCurIndexInThisType));

        // A push replaces everything, so an empty one clears both collections and is still
        // announced.
        Push();
        Assert.Equal((0, 0, 2), (Book.AchievementList.Count, Book.TypeGroupDic.Count, heard.Count));
    }

    /// <summary>
    /// Targets are 10, 20 and 30. At progress 15 with one step claimed, step 2 is running, so index
    /// 1 shows without a reward; at 30 the same step is complete and waits to be claimed. With all
    /// claimed, the last step stays.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 0, false)]
    [InlineData(15, 1, 1, false)]
    [InlineData(30, 1, 1, true)]
    [InlineData(30, 3, 2, false)]
    public void AChainShowsTheFirstStepToClaimOrToReach(int progress, int claimed, int shown, bool hasReward)
    {
        Achievement Step(int number) =>
            new() { Id = 300 + (uint)number, Progress = Math.Min(progress, number * 10), RewardsReceived = number <= claimed };
        Push(Step(3), Step(1), Step(2));
        var chain = new CAchievementGroupData { dataList = [.. Book.AchievementList] };

        Assert.Equal((shown, hasReward), (chain.GetCurShowIndex(), chain.IsHasRewardWaitToClaim));
        // The steps were pushed as 3, 1, 2, so the chain has been put in order by now.
        Assert.Equal([301, 302, 303], chain.dataList.Select(data => data.Id));
    }

    [Fact]
    public void ProgressPastTheTargetIsNotComplete()
    {
        Push(new Achievement { Id = 301, Progress = 12, GlobalPercent = 1234 });

        // GlobalPercent arrives in tenths: 1234 becomes 123.4.
        Assert.Equal((false, 123.4f), (Book.AchievementList[0].IsComplete, Book.AchievementList[0].GlobalPercent));
    }

    private static void Push(params Achievement[] records) =>
        Refresh(RefreshType.RefreshAchievement, new() { Achievements = { records } });
}
