/*
 * Holds two in-memory records of a round, saveB for the latest step and saveA for the one before,
 * and writes them to key-value storage. Init has to come first, as it sets the board size and
 * starts both records empty. The other Save methods only change the records; nothing is stored
 * until SaveData writes both. The getters read the records and not the storage, so after
 * DeleteSave they still return the round in memory.
 */
namespace Game.Mokko.MiniGame;

/// <summary>
/// Keeps the running round as of the latest step and the step before, writes both after every step, and counts the
/// cells cleared in the round. A stored round is never offered back: every round starts from its level.
/// </summary>
public sealed class MiniGameSaveManager : Singleton<MiniGameSaveManager>
{
    public const string CurrentKey = "MiniGameSavedB";
    public const string PreviousKey = "MiniGameSavedA";

    public MiniGameSavedBase saveA = new();
    public MiniGameSaved saveB = new();
    /// <summary>
    /// The side of the board, not its cell count: 8 stands for 64 cells.
    /// </summary>
    public int settleNodeNum;

    public void Init(int n)
    {
        settleNodeNum = n;
        saveA = new MiniGameSavedBase(n * n);
        saveB = new MiniGameSaved(n * n);
    }

    public bool HasMiniGameSave() => false;

    public void SaveData()
    {
        KeyValueSaves.Save(CurrentKey, saveB);
        KeyValueSaves.Save(PreviousKey, saveA);
    }

    public void DeleteSave()
    {
        KeyValueSaves.DeleteKey(CurrentKey);
        KeyValueSaves.DeleteKey(PreviousKey);
    }

    /// <summary>
    /// Both records must carry the level; a pair in which only one matches does not count.
    /// </summary>
    public bool IsSaveLevelCurrentLevel(uint level) => saveB.level == level && saveA.level == saveB.level;

    public void SaveLevel(uint level) => saveB.level = saveA.level = level;

    public void SaveScore(int score, int scorePrev) => (saveB.score, saveA.score) = (score, scorePrev);

    public void SaveClearCount(int count, int countPrev) => (saveB.clearCount, saveA.clearCount) = (count, countPrev);

    public void SaveTarget(int target, int targetPrev) => (saveB.targetNum, saveA.targetNum) = (target, targetPrev);

    public void SaveStepNum(int n) => saveB.stepNum = n;

    public void SaveBlockIndex(int n) => saveB.blockIndex = n;

    /// <summary>
    /// Keeps the caller's own stack, not a copy, so blocks pushed or popped later change the record
    /// too, and GetBlockStack hands out that same stack.
    /// </summary>
    public void SaveBlockStack(Stack<BlockInfo> stack) => saveB.blocks = stack;

    public void SaveCanBack(bool canBack) => saveB.canBack = canBack;

    public void SaveRunningTime(int seconds) => saveB.runningTime = seconds;

    /// <summary>
    /// Both values go into saveB, since the type of saveA has no row fields.
    /// </summary>
    public void SaveRowNum(RowNumStruct rowNum, RowNumStruct rowNumPrev)
    {
        saveB.rowNum.Copy(rowNum);
        saveB.rowNumPrev.Copy(rowNumPrev);
    }

    public void SaveArrayCells(IReadOnlyList<CELL_SAVE> plate) => Fill(saveB.arrayCell, plate);

    public void SaveArrayCellsPrev(IReadOnlyList<CELL_SAVE> plate) => Fill(saveA.arrayCell, plate);

    public uint GetSaveLevel() => saveA.level;
    public int GetSaveScore() => saveB.score;
    public int GetSaveScorePrev() => saveA.score;
    public int GetSaveClearCount() => saveB.clearCount;
    public int GetSaveClearCountPrev() => saveA.clearCount;
    public int GetSaveTarget() => saveB.targetNum;
    public int GetSaveTargetPrev() => saveA.targetNum;
    public int GetSaveStep() => saveB.stepNum;
    public int GetSaveBlockIndex() => saveB.blockIndex;
    public bool GetCanBack() => saveB.canBack;
    public int GetRunningTime() => saveB.runningTime;
    public Stack<BlockInfo> GetBlockStack() => saveB.blocks;

    public RowNumStruct GetRowNum()
    {
        var copy = new RowNumStruct();
        copy.Copy(saveB.rowNum);
        return copy;
    }

    public RowNumStruct GetRowNumPrev()
    {
        var copy = new RowNumStruct();
        copy.Copy(saveB.rowNumPrev);
        return copy;
    }

    public void GetArrayCells(CELL_SAVE[] array) => Read(saveB.arrayCell, array, "array.Length != settleNodeNum * settleNodeNum");

    public void GetArrayCellsPrev(CELL_SAVE[] array) =>
        Read(saveA.arrayCell, array, "Prev array.Length != settleNodeNum * settleNodeNum");

    private static void Fill(List<CELL_SAVE> record, IReadOnlyList<CELL_SAVE> plate)
    {
        // The list is refilled in place, so plate must not be the record itself: Clear would leave
        // nothing to copy.
        record.Clear();
        record.AddRange(plate);
    }

    private void Read(List<CELL_SAVE> record, CELL_SAVE[] array, string error)
    {
        // With a side of 8 the array needs exactly 64 places and the record at least 64 cells. A
        // record still empty after Init fails here, and the array keeps what it held.
        if (array.Length != settleNodeNum * settleNodeNum || record.Count < array.Length)
        {
            Log.Error(error);
            return;
        }
        for (var i = 0; i < array.Length; i++) array[i] = record[i];
    }
}
