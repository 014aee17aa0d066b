namespace Game.Mokko.MiniGame;

// Questions about the grid.
public sealed partial class ChessboardController
{
    /// <summary>With true, whether the cell is EMPTY; with false, whether it is not.</summary>
    public bool IsCellEmpty(int pos, bool judgeEmpty) => (cells[pos].m_status == CELL_STATUS.EMPTY) == judgeEmpty;

    /// <summary>Whether another cell of pos's row is empty, looking right first, then left.</summary>
    public bool CanPlaceBounsRow(int pos)
    {
        var n = settleNodeNum;
        var start = pos / n * n;
        for (var i = pos + 1; i < start + n; i++) if (IsCellEmpty(i, true)) return true;
        for (var i = pos - 1; i >= start; i--) if (IsCellEmpty(i, true)) return true;
        return false;
    }

    /// <summary>Whether another cell of pos's column is empty, looking down first, then up.</summary>
    public bool CanPlaceBounsColumn(int pos)
    {
        var n = settleNodeNum;
        for (var i = pos + n; i < n * n; i += n) if (IsCellEmpty(i, true)) return true;
        for (var i = pos - n; i >= 0; i -= n) if (IsCellEmpty(i, true)) return true;
        return false;
    }

    public List<CellController> GetAllEmptyCells() => [.. cells.Where(cell => cell.m_status == CELL_STATUS.EMPTY)];

    /// <summary>Points away from the nearest edge; ties go to left, then right, then top, then bottom.</summary>
    public Cell_Direction GetCellDirectionLeftAndRight(CellController cell)
    {
        var n = settleNodeNum;
        var (row, column) = (cell.pos / n, cell.pos % n);
        var best = int.MaxValue;
        var direction = Cell_Direction.None;
        Closer(column, Cell_Direction.Right, ref best, ref direction);
        Closer(n - 1 - column, Cell_Direction.Left, ref best, ref direction);
        Closer(row, Cell_Direction.Down, ref best, ref direction);
        Closer(n - 1 - row, Cell_Direction.Up, ref best, ref direction);
        return direction;
    }

    // Only a strictly nearer edge wins, so a tie stays with the edge tested first.
    private static void Closer(int distance, Cell_Direction away, ref int best, ref Cell_Direction direction)
    {
        if (distance >= best) return;
        best = distance;
        direction = away;
    }

    /// <summary>The free-cell grid: 1 for an EMPTY cell, 0 for any other.</summary>
    public int[,] UpdateArrayNode()
    {
        var n = settleNodeNum;
        if (arrayNode.GetLength(0) != n || arrayNode.GetLength(1) != n) arrayNode = new int[n, n];
        for (var i = 0; i < n * n; i++)
            arrayNode[i / n, i % n] = i < cells.Length && cells[i].m_status == CELL_STATUS.EMPTY ? 1 : 0;
        return arrayNode;
    }

    private void GET_4_DIR_CELL_STATUS_THIS_STEP(int pos)
    {
        MiniGameUtil.Get4DirPos(pos, settleNodeNum, out var left, out var up, out var right, out var down);
        neighbours.pos = pos;
        neighbours.Set(Cell_Direction.Left, CellOrNone(left));
        neighbours.Set(Cell_Direction.Up, CellOrNone(up));
        neighbours.Set(Cell_Direction.Right, CellOrNone(right));
        neighbours.Set(Cell_Direction.Down, CellOrNone(down));
        Bus.Send(Const.MINI_GAME_REPLY_4_DIR_CELL_STATUS_THIS_STEP, neighbours);
    }

    private CellController? CellOrNone(int pos) => pos >= 0 && pos < cells.Length ? cells[pos] : null;
}
