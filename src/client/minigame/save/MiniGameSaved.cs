namespace Game.Mokko.MiniGame;

/// <summary>The round as it stood one step ago.</summary>
public class MiniGameSavedBase
{
    public uint level;
    public int score;
    public int targetNum;
    public int clearCount;
    public int[] arrayNode = [];
    public List<CELL_SAVE> arrayCell;

    public MiniGameSavedBase() : this(0) { }

    public MiniGameSavedBase(int cells) => arrayCell = new List<CELL_SAVE>(cells);
}

/// <summary>The round as it stands after the latest step.</summary>
public sealed class MiniGameSaved : MiniGameSavedBase
{
    public bool canBack;
    public int blockIndex;
    public int stepNum;
    public Stack<BlockInfo> blocks = new();
    public int runningTime;
    public RowNumStruct rowNum = new();
    public RowNumStruct rowNumPrev = new();

    public MiniGameSaved() : this(0) { }

    public MiniGameSaved(int cells) : base(cells) { }
}
