namespace Game.Mokko;

/// <summary>One reward of the second view of the tracks.</summary>
public sealed class PerformanceRowCellData
{
    public uint level;
    public uint index;
    public int itemID;
    public int itemNum;

    /// <summary>The level is above the player's.</summary>
    public bool isDark;

    /// <summary>Claimed.</summary>
    public bool isDone;

    public bool isMVP;

    /// <summary>The player holds the premium track.</summary>
    public bool isGotMVP;

    public bool isNewLevel;
}

/// <summary>The looks of a reward in the second view of the tracks.</summary>
public enum PerformanceCellState
{
    MVP_GOT_DONE,
    MVP_GOT_UNLOCK,
    MVP_GOT_LOCK,
    MVP_NO_GOT,
    NORMAL_DONE,
    NORMAL_UNLOCK,
    NORMAL_LOCK,
}
