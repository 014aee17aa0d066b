/*
 * Keeps two snapshots of the board, each with a CELL_SAVE per cell: its status, its direction and
 * the ids of its stack from bottom to top. InitPlateArray4BackItem must run first, as the later
 * methods write into the entries it makes. ExchangePlateArray4BackItem moves both snapshots on by
 * one step, and GetPrevPlate goes back by one.
 */
namespace Game.Mokko.MiniGame;

// The board after the latest step (the current plate) and one step earlier (the previous plate), for undo.
public sealed partial class ChessboardController
{
    public void InitPlateArray4BackItem()
    {
        for (var i = 0; i < cells.Length; i++)
        {
            arrayNodeStatusPrev[i] = SaveOf(cells[i], new CELL_SAVE());
            arrayNodeStatus[i] = SaveOf(cells[i], new CELL_SAVE());
        }
    }

    public void ExchangePlateArray4BackItem()
    {
        // The older plate is copied first; once the current one is overwritten, the earlier step
        // is lost.
        for (var i = 0; i < cells.Length; i++) arrayNodeStatusPrev[i].CopyFrom(arrayNodeStatus[i]);
        for (var i = 0; i < cells.Length; i++) SaveOf(cells[i], arrayNodeStatus[i]);
    }

    /// <summary>Puts the board back as it was one step ago.</summary>
    public void GetPrevPlate()
    {
        // This leaves both plates equal, so a second call in a row goes back no further.
        for (var i = 0; i < cells.Length; i++) arrayNodeStatus[i].CopyFrom(arrayNodeStatusPrev[i]);
        for (var j = 0; j < cells.Length; j++) Restore(cells[j], arrayNodeStatusPrev[j]);
    }

    public CELL_SAVE[] getArrayCells() => arrayNodeStatus;

    public CELL_SAVE[] getArrayCellsPrev() => arrayNodeStatusPrev;

    private static CELL_SAVE SaveOf(CellController cell, CELL_SAVE entry)
    {
        entry.status = cell.m_status;
        entry.direction = cell.m_cellDirection;
        entry.subBlockIDs.Clear();
        foreach (var subBlock in cell.subBlocksInCell) entry.subBlockIDs.Add(subBlock.m_id);
        return entry;
    }

    private static void Restore(CellController cell, CELL_SAVE saved)
    {
        cell.m_status = saved.status;
        cell.m_cellDirection = saved.direction;
        var stack = cell.subBlocksInCell;
        for (var t = 0; t < saved.subBlockIDs.Count; t++)
        {
            var id = saved.subBlockIDs[t];
            // Squares already in the stack are reused: saved ids 5 and 7 over a stack of 5 keep
            // the first and make only the 7.
            if (t >= stack.Count) cell.MakeTopSubBlock(id, Cell_Direction.None);
            else if (stack[t].m_id != id) stack[t].IDProperty = id;
        }
        if (stack.Count > 0) stack[^1].SetDirection(saved.direction);
        while (stack.Count > saved.subBlockIDs.Count) cell.BackToRemoveTopSubBlock();
    }
}
