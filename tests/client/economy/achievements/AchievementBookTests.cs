/*
 * Checks the AchievementBook calculations: the share of finished steps in a category, its text,
 * and how steps are grouped and sorted into chains. They need no client or model, because Step
 * builds the records by hand and passes them straight in. Chains returns CAchievementGroupData
 * objects, whose GetCurShowIndex then picks the step to show.
 */
using Game.Mokko;
using Google.Protobuf.WellKnownTypes;
using Message;

namespace Mokko.Tests;

public sealed class AchievementBookTests
{
    /// <summary>
    /// chain becomes the row's type, the key by which steps are grouped. The time matters only for
    /// sorting chains.
    /// </summary>
    private static CAchievementData Step(uint id, int chain, int progress, int target = 10, bool claimed = false, long time = 0) =>
        new(new Achievement { Id = id, Progress = progress, RewardsReceived = claimed, Time = new Timestamp { Seconds = time } },
            new AchievementJson { id = id, type = chain, assort = 1, value = target });

    /// <summary>
    /// The share is rounded to one decimal, so two of three is 66.7, and the text drops a decimal
    /// of zero. Partial progress adds nothing: 3 of 10 counts like 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 10, 10, 10 }, 100f, "100%")]
    [InlineData(new[] { 10, 3, 0 }, 33.3f, "33.3%")]
    [InlineData(new[] { 10, 10, 0 }, 66.7f, "66.7%")]
    [InlineData(new[] { 12, 0 }, 0f, "0%")] // past the target is not complete
    public void ACategoryShowsItsShareOfCompleteSteps(int[] progress, float share, string text)
    {
        var records = progress.Select((value, i) => Step((uint)i + 1, 1, value)).ToList();
        Assert.Equal(share, AchievementBook.Share(records));
        Assert.Equal(text, AchievementBook.Percent(AchievementBook.Share(records)));
    }

    [Fact]
    public void ACategoryWithoutRecordsIsEmptyAndAtNought()
    {
        // A category may have no list at all; null is accepted and treated as empty.
        Assert.Equal(0f, AchievementBook.Share(null));
        Assert.Empty(AchievementBook.Chains(null));
    }

    [Fact]
    public void ChainsWithRewardsComeFirstThenUnfinishedThenTheNewest()
    {
        var chains = AchievementBook.Chains(
        [
            Step(11, 1, 10, claimed: true, time: 50), // over, newest
            Step(21, 2, 4, time: 10),                 // running, older
            Step(31, 3, 10, time: 5),                 // a reward waits, oldest
            Step(41, 4, 2, time: 30),                 // running, newer
            Step(51, 5, 10, claimed: true, time: 20), // over, older
        ]);

        // State is compared before time, so chain 3 leads although it is the oldest. Within a
        // state the newer goes first: 4 before 2, and 1 before 5.
        Assert.Equal([3, 4, 2, 1, 5], chains.Select(chain => chain.GroupType));
    }

    [Fact]
    public void StepsOfOneChainJoinItInTheServersOrder()
    {
        var chains = AchievementBook.Chains([Step(302, 7, 3), Step(101, 1, 0), Step(301, 7, 10, claimed: true)]);

        var chain = chains.Single(held => held.GroupType == 7);
        // This must be read before GetCurShowIndex, which sorts the same list by id.
        Assert.Equal([302u, 301u], chain.dataList.Select(step => step.Id));
        // Step 301 is claimed, so the next one, 302, is shown. Its index 1 is valid for the sorted
        // list, as the line below confirms.
        Assert.Equal(1, chain.GetCurShowIndex());
        Assert.Equal(302u, chain.dataList[1].Id);
    }
}
