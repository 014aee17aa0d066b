/*
 * Checks the save manager: the clear counts, the two stored records and the length check on
 * reading cells back. Init(8) comes first in each test and sets the side length, so a plate has 64
 * cells. Data set through the Save methods is looked up in the key-value store after SaveData.
 */
using Game.Mokko.MiniGame;

namespace Mokko.Tests;

public sealed class SaveTests : ClientTest
{
    private static MiniGameSaveManager Saves => MiniGameSaveManager.Instance;

    [Fact]
    public void TheClearCountKeepsItsValueOfTheStepBefore()
    {
        Saves.Init(8);
        Assert.Equal(0, Saves.GetSaveClearCount());
        Saves.SaveClearCount(8, 0);
        // The caller hands over the old count itself, so it is read before the new one replaces
        // it.
        Saves.SaveClearCount(23, Saves.GetSaveClearCount());
        Assert.Equal((23, 8), (Saves.GetSaveClearCount(), Saves.GetSaveClearCountPrev()));
    }

    [Fact]
    public void BothRecordsAreWrittenButNoRoundIsEverOfferedBack()
    {
        Saves.Init(8);
        Saves.SaveLevel(1004);
        Saves.SaveArrayCells([.. Enumerable.Range(0, 64).Select(_ => new CELL_SAVE { status = CELL_STATUS.PLACED, subBlockIDs = [1] })]);
        Saves.SaveData();
        Assert.True(Saves.IsSaveLevelCurrentLevel(1004));
        Assert.True(KeyValueSaves.HasKey(MiniGameSaveManager.CurrentKey) && KeyValueSaves.HasKey(MiniGameSaveManager.PreviousKey));
        Assert.Equal(64, KeyValueSaves.Load<MiniGameSaved>(MiniGameSaveManager.CurrentKey)!.arrayCell.Count);
        // The record exists under its key at this point, yet the manager must still answer that
        // there is no round to resume.
        Assert.False(Saves.HasMiniGameSave());
        Saves.DeleteSave();
        Assert.False(KeyValueSaves.HasKey(MiniGameSaveManager.CurrentKey));
    }

    [Fact]
    public void APlateOfTheWrongLengthIsRefused()
    {
        Saves.Init(8);
        var plate = new CELL_SAVE[63];
        // The error is announced before the call that logs it. With 63 entries instead of 64, the
        // array must stay untouched, all null.
        Host.ExpectError("array.Length != settleNodeNum * settleNodeNum");
        Saves.GetArrayCells(plate);
        Assert.All(plate, Assert.Null);
    }
}
