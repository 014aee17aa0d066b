/*
 * Lights up the lines that a held block would fill, given the cells it covers. The row and column
 * of each covered cell are scanned outwards from it, and a line glows only when Scan finds no gap.
 * The methods that show a glow never switch one off, so
 * CLEAR_DISPLAYS_ROW_COLUMN_CAN_BE_ELIMINATED must run before another position is shown, or old
 * lines stay lit.
 */
namespace Game.Mokko.MiniGame;

// While a block is held where it fits, the squares of the lines it would complete glow.
public sealed partial class ChessboardController
{
    public void DISPLAYS_ROW_COLUMN_CAN_BE_ELIMINATED(List<int> positions)
    {
        foreach (var pos in positions)
        {
            DISPLAYS_ROW_CAN_BE_ELIMINATED(pos, positions);
            DISPLAYS_COLUMN_CAN_BE_ELIMINATED(pos, positions);
        }
    }

    public void DISPLAYS_ROW_CAN_BE_ELIMINATED(int pos, IReadOnlyList<int> positions)
    {
        var n = settleNodeNum;
        // Integer division drops the column: on a side of 8, pos 19 gives 16, so the row runs from
        // 16 to 23.
        var start = pos / n * n;
        var bonus = false;
        for (var i = pos - 1; i >= start; i--) if (!Scan(i, positions, ref bonus)) return;
        for (var i = pos + 1; i < start + n; i++) if (!Scan(i, positions, ref bonus)) return;
        // The bonus flag is complete only after both scans, so the glow waits for them and is the
        // same along the line.
        for (var i = start; i < start + n; i++)
        {
            if (i != pos && cells[i].m_status == CELL_STATUS.PLACED) cells[i].ShowTopSubBlockGlow(true, bonus);
        }
    }

    public void DISPLAYS_COLUMN_CAN_BE_ELIMINATED(int pos, IReadOnlyList<int> positions)
    {
        var n = settleNodeNum;
        var bonus = false;
        for (var i = pos; i >= 0; i -= n) if (!Scan(i, positions, ref bonus)) return;
        for (var i = pos; i < n * n; i += n) if (!Scan(i, positions, ref bonus)) return;
        for (var i = pos % n; i < n * n; i += n)
        {
            if (cells[i].m_status == CELL_STATUS.PLACED) cells[i].ShowTopSubBlockGlow(true, bonus);
        }
    }

    public void CLEAR_DISPLAYS_ROW_COLUMN_CAN_BE_ELIMINATED()
    {
        foreach (var cell in cells)
        {
            if (cell.m_status == CELL_STATUS.PLACED) cell.ShowTopSubBlockGlow(false, false);
        }
    }

    // An empty cell that the block does not cover ends the preview of its line.
    private bool Scan(int i, IReadOnlyList<int> positions, ref bool bonus)
    {
        var cell = cells[i];
        if (cell.m_status == CELL_STATUS.EMPTY && !positions.Contains(i)) return false;
        // The flag is only ever raised here, so one bonus square marks the whole line; the caller
        // has to start it at false.
        if (cell.m_status == CELL_STATUS.PLACED && cell.IsTopSubBlockBonus()) bonus = true;
        return true;
    }
}
