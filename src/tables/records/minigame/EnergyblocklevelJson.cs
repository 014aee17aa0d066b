/// <summary>A level of the mini game. Ids start at 1001 and show as the id less 1000; the last row is the last level.</summary>
public sealed class EnergyblocklevelJson : JsonClass
{
    /// <summary>Round kind.</summary>
    public int roundtype;

    /// <summary>Difficulty mark shown for the level.</summary>
    public int hardshow;

    /// <summary>Starting board, as rows of cells.</summary>
    public List<List<int>> init = [];

    /// <summary>Scripted block sequence.</summary>
    public List<List<int>> blocklock = [];

    /// <summary>Non-zero when the level has gold.</summary>
    public int ishavegold;

    public int iscanadjust;

    /// <summary>Steps allowed.</summary>
    public int step;

    /// <summary>Score target.</summary>
    public int target;

    /// <summary>Special-square id to collect.</summary>
    [RowOf<BlockspecialJson>] public int targetblock;

    /// <summary>How many to collect.</summary>
    public int targetblocknum;

    /// <summary>Weighted block choices.</summary>
    public List<List<int>> blocks = [];

    /// <summary>Factor of the coins that a win gives.</summary>
    public int gold;

    public int reward;

    /// <summary>Home level needed.</summary>
    [RowOf<FurnitureSkillJson>] public int needhome;

    /// <summary>The functions that reaching the level opens; a prop listed here is free in this level.</summary>
    [RowOf<FunctionlockJson>] public List<int> unlock = [];

    /// <summary>0 on the last level.</summary>
    [RowOf<EnergyblocklevelJson>] public int next;

    public List<List<int>> filllock = [];
}
