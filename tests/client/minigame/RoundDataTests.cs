/*
 * Checks the bookkeeping of a round: one record per step, values that are reset by reading them,
 * and answers about neighbouring cells. RoundData is a shared instance, so the constructor
 * refreshes it before each test. The step tests call NewStep first and then write to the newest
 * record, the order in which the counts must be built up. Combo questions look back from that
 * newest record, and the effect duration decides how many steps without a clear they may pass
 * over.
 */
using Game.Mokko.MiniGame;

namespace Mokko.Tests;

public sealed class RoundDataTests : ClientTest
{
    private static RoundData Round => RoundData.Instance;

    public RoundDataTests() => Round.RefreshData(null);

    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 3)]
    public void TheComboAddsUpClearsBackToAStepWithoutOne(int budget, int combo)
    {
        // The results fit the sum of clears less one. With budget 0 the count stops at the empty
        // step before the 3, so 3 - 1 = 2; with budget 1 it passes that step, so 3 + 1 - 1 = 3,
        // and stops at the next.
        foreach (var clears in new[] { 2, 0, 1, 0, 3 })
        {
            Round.NewStep();
            Round.AddRemoveTimeThisStep(clears);
        }
        Round.SetEffectDurationInSteps(budget);
        Assert.Equal(combo, Round.GetContinuousCount());
    }

    [Fact]
    public void StepsSinceATurnNeverLookAtTheFirstRecord()
    {
        Assert.Equal(0, Round.GetNoRotateStepNum());
        for (var i = 0; i < 6; i++)
        {
            Round.NewStep();
            Round.SetIsRotateThisStep(i is 0 or 2);
        }
        // The latest turn was at i = 2, so the steps at 3, 4 and 5 are counted.
        Assert.Equal(3, Round.GetNoRotateStepNum());
        Assert.False(Round.IsNoRotateThisRound());
    }

    [Fact]
    public void OneShotValuesAreHandedOutOnce()
    {
        Round.SetStepAdded(2);
        Round.SetStepAdded(1);
        // Additions pile up to 2 + 1 = 3. The tuple is evaluated from left to right, so the first
        // read takes the value and the second finds the default.
        Assert.Equal((3, 0), (Round.GetStepAdded(), Round.GetStepAdded()));
        Assert.Equal(1, Round.GetScore29());
        Round.SetScore29(2.5f);
        Assert.Equal((2.5f, 1f), (Round.GetScore29(), Round.GetScore29()));
        Round.SetIsPlayCountDeductedThisRound();
        // This flag works the other way round: its resting value is true, and setting it makes
        // just the next read false.
        Assert.Equal((false, true), (Round.GetIsPlayCountDeductedThisRound(), Round.GetIsPlayCountDeductedThisRound()));
    }

    [Fact]
    public void ANewRoundStartsWithoutTheOneShotsThatTheLastOneLeft()
    {
        // These values are left unread on purpose, so only the refresh can bring back the defaults
        // checked below.
        Round.SetDoNotEliminateBlocksByPlaced();
        Round.SetStepAdded(4);
        Round.SetNextSubBlockID(7);
        Round.SetScore29Placed(3);
        Round.SetIsPlayCountDeductedThisRound();
        Round.AddScore10(5);
        Round.AddScoreRightNow(12, now: false);

        Round.RefreshData(null);

        Assert.False(Round.GetDoNotEliminateBlocksByPlaced());
        Assert.Equal((0, 0, 1f), (Round.GetStepAdded(), Round.GetNextSubBlockID(), Round.GetScore29Placed()));
        Assert.True(Round.GetIsPlayCountDeductedThisRound());
        Assert.Empty(Round.GetScore10());
        Assert.Empty(Round.GetScoreRightNow());
    }

    [Fact]
    public void ARollbackForgetsTheNewestRecordAndItsKeyIsUsedAgain()
    {
        for (var i = 0; i < 3; i++) Round.NewStep();
        var second = Round.steps[1];
        Round.Rollback();
        // Keys start at 0, one behind the step number. Rolling back from step 3 drops key 2 and
        // makes the record at key 1 current again, as the same object; the next step takes key 2
        // once more.
        Assert.Equal((2, 2), (Round.step, Round.steps.Count));
        Assert.Same(second, Round.GetDataThisStep());
        Round.NewStep();
        Assert.Equal(3, Round.step);
        Assert.True(Round.steps.ContainsKey(2));
    }

    [Fact]
    public void TheComboStepsEndWhenTheLatestClearLiesTooFarBack()
    {
        foreach (var lines in new[] { 0, 1, 2 })
        {
            Round.NewStep();
            Round.SetRemoveRowCountThisStep(lines);
        }
        Assert.Equal(2, Round.GetComboStepNum());
        // An empty newest step ends the count of 2 while the duration is 0. A duration of 1
        // bridges it, and the answer becomes 3.
        Round.NewStep();
        Assert.Equal(0, Round.GetComboStepNum());
        Round.SetEffectDurationInSteps(1);
        Assert.Equal(3, Round.GetComboStepNum());
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, true)]
    [InlineData(-2, false)]
    [InlineData(5, true)]
    [InlineData(6, false)]
    public void NeighbourQuestionsReadTheirSides(int id, bool any)
    {
        // The upper id is not set, so it stays 0 and matches the question for 0. No id fills all
        // four sides. The upper side's 0 is the only step state that differs from -1, so the
        // answer about a clear rests on it.
        var sides = new FDirCellStatus
        {
            leftID = -1,
            leftStatus = -1,
            leftStatusThisStatus = -1,
            upStatusThisStatus = 0,
            rightID = 5,
            rightStatus = 1,
            rightStatusThisStatus = -1,
            downID = 5,
            downStatus = 1,
            downStatusThisStatus = -1,
        };
        Assert.Equal(any, sides.IsAny4DirSubBlockID(id));
        Assert.False(sides.IsAll4DirSubBlockID(id));
        Assert.True(sides.IsAnyDirClearedThisStep());
        Assert.False(sides.IsAnyDirPlacedThisStep());
    }
}
