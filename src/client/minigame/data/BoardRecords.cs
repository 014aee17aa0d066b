namespace Game.Mokko.MiniGame;

/// <summary>One cell of a board snapshot: its status, direction and the ids of its stack, bottom first.</summary>
public sealed class CELL_SAVE
{
    public CELL_STATUS status;
    public Cell_Direction direction;
    public List<int> subBlockIDs = [];

    /// <summary>Takes the values of another entry, with a copy of its id list.</summary>
    public void CopyFrom(CELL_SAVE other)
    {
        status = other.status;
        direction = other.direction;
        subBlockIDs.Clear();
        subBlockIDs.AddRange(other.subBlockIDs);
    }
}

/// <summary>The result of one clear: lines cleared and bonus squares among the removed cells.</summary>
public sealed class ScoreData
{
    public int row;
    public int bonus;
}

/// <summary>Which line effect to play: a row or column index, 10 more for a bonus line.</summary>
public sealed class RemoveVFXData
{
    public int index;
    public bool row_or_column;
    public bool bRotation;
}

/// <summary>A square id and the node it flies from.</summary>
public sealed class FLYStarData(int id, Node? root)
{
    public int id = id;
    public Node? root = root;
}

/// <summary>Where a line effect plays.</summary>
public sealed class FlyData
{
    public Node? root;
    public bool isBonus;
    public bool isRotate;
}

/// <summary>How many clears of a round removed one, two, three, four or five lines at once.</summary>
public sealed class RowNumStruct
{
    public uint row1Num;
    public uint row2Num;
    public uint row3Num;
    public uint row4Num;
    public uint row5Num;

    public void Init() => row1Num = row2Num = row3Num = row4Num = row5Num = 0;

    public void Copy(RowNumStruct other)
    {
        row1Num = other.row1Num;
        row2Num = other.row2Num;
        row3Num = other.row3Num;
        row4Num = other.row4Num;
        row5Num = other.row5Num;
    }

    /// <summary>Counts one clear of that many lines; other counts change nothing.</summary>
    public void Record(int lines)
    {
        switch (lines)
        {
            case 1: row1Num++; break;
            case 2: row2Num++; break;
            case 3: row3Num++; break;
            case 4: row4Num++; break;
            case 5: row5Num++; break;
        }
    }
}

/// <summary>A position with a square id.</summary>
public sealed class PosNID(int pos, int id)
{
    public int pos = pos;
    public int id = id;
}

/// <summary>What the result panel shows of one reward.</summary>
public sealed class MiniGameResultData
{
    public int step;
    public ulong original_count;
    public ulong count;
}
