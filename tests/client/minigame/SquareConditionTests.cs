/*
 * Runs SubBlockController.ConditionsHold once for each row of a table, against the fixed
 * neighbours in Corner and a square whose own id is 7. Conditions and values are parallel arrays,
 * so a code is judged by the value at its index.
 */
using Game.Mokko.MiniGame;

namespace Mokko.Tests;

public sealed class SquareConditionTests
{
    // A corner cell: no neighbour on the left or above, an empty one on the right, a gem below.
    private static readonly FDirCellStatus Corner = new()
    {
        leftID = -1,
        leftStatus = -1,
        leftStatusThisStatus = -1,
        upID = -1,
        upStatus = -1,
        upStatusThisStatus = -1,
        rightStatus = 0,
        downID = 101,
        downStatus = 1,
    };

    /// <summary>
    /// In "a first 0 stops the check" the pair 3 and 99 would fail for id 7, so a true result shows
    /// that the 0 ended the check. An unknown 9 is only passed over, and the pair after it still
    /// decides.
    /// </summary>
    public static TheoryData<string, int[], int[], int, bool> Cases => new()
    {
        { "no conditions", [], [], 0, true },
        { "a first 0 stops the check", [0, 3], [0, 99], 0, true },
        { "its own id", [3], [7], 0, true },
        { "another id", [3], [8], 0, false },
        { "steps from 0", [4], [0], 0, true },
        { "too few steps", [4], [3], 2, false },
        { "enough steps", [4], [3], 3, true },
        { "some side off the board", [2], [-1], 0, true },
        { "every side off the board", [1], [-1], 0, false },
        { "an empty neighbour", [2], [0], 0, true },
        { "four empty neighbours", [1], [0], 0, false },
        { "a gem beside it", [2], [101], 0, true },
        { "an unknown code is skipped", [9, 3], [0, 7], 0, true },
        { "below −1 never matches", [2], [-2], 0, false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void ASquaresEffectRunsOnlyWhenItsConditionsHold(string why, int[] conditions, int[] values, int step, bool runs) =>
        Assert.True(runs == SubBlockController.ConditionsHold(conditions, values, Corner, id: 7, step), why);
}
