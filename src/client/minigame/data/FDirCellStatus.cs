namespace Game.Mokko.MiniGame;

/// <summary>The four neighbours of a cell, left, up, right and down: top square id, status and this step's status (−1: none).</summary>
public sealed class FDirCellStatus
{
    public int pos;
    public int leftID, leftStatus, leftStatusThisStatus;
    public int upID, upStatus, upStatusThisStatus;
    public int rightID, rightStatus, rightStatusThisStatus;
    public int downID, downStatus, downStatusThisStatus;

    public bool IsAnyDirClearedThisStep() => AnyThisStep((int)CELL_STATUS_THIS_STEP.CLEARED);

    public bool IsAnyDirPlacedThisStep() => AnyThisStep((int)CELL_STATUS_THIS_STEP.PLACED);

    /// <summary>−1: a side without a neighbour; 0: an empty neighbour; above 0: a neighbour with that top id.</summary>
    public bool IsAny4DirSubBlockID(int id) =>
        Matches(id, leftID, leftStatus) || Matches(id, upID, upStatus)
        || Matches(id, rightID, rightStatus) || Matches(id, downID, downStatus);

    public bool IsAll4DirSubBlockID(int id) =>
        Matches(id, leftID, leftStatus) && Matches(id, upID, upStatus)
        && Matches(id, rightID, rightStatus) && Matches(id, downID, downStatus);

    /// <summary>Fills one side from a cell, or marks it missing.</summary>
    internal void Set(Cell_Direction side, CellController? cell)
    {
        var (id, status, thisStep) = cell == null
            ? (-1, -1, -1)
            : (cell.GetTopSubBlockID(), (int)cell.m_status, (int)cell.m_statusThisStep);
        switch (side)
        {
            case Cell_Direction.Left: (leftID, leftStatus, leftStatusThisStatus) = (id, status, thisStep); break;
            case Cell_Direction.Up: (upID, upStatus, upStatusThisStatus) = (id, status, thisStep); break;
            case Cell_Direction.Right: (rightID, rightStatus, rightStatusThisStatus) = (id, status, thisStep); break;
            case Cell_Direction.Down: (downID, downStatus, downStatusThisStatus) = (id, status, thisStep); break;
        }
    }

    private bool AnyThisStep(int value) =>
        leftStatusThisStatus == value || upStatusThisStatus == value
        || rightStatusThisStatus == value || downStatusThisStatus == value;

    private static bool Matches(int wanted, int id, int status) => wanted switch
    {
        -1 => status == -1,
        0 => status == (int)CELL_STATUS.EMPTY,
        > 0 => id == wanted,
        _ => false,
    };
}
