/*
 * Passes the step flow's signals to the cells by walking the shared cells array, through ForPlaced
 * where only cells holding a square may react. Reported ids go into one of two lists, each open
 * only while its flag is on. The board-wide changes empty the board, empty one ring, or add bonus
 * squares. Lists handed out are the board's own and are refilled in place.
 */
namespace Game.Mokko.MiniGame;

// The signals that the step flow passes to every cell, the collection of made squares, and the board-wide changes.
public sealed partial class ChessboardController
{
    /// <summary>
    /// Positions are row·8 + column, so 27 is row 3, column 3. The four rings run from the centre
    /// outwards, share no position and together cover all 64 cells.
    /// </summary>
    private static readonly int[] Ring1 = [27, 28, 35, 36];
    private static readonly int[] Ring2 = [18, 19, 20, 21, 26, 29, 34, 37, 42, 43, 44, 45];
    private static readonly int[] Ring3 = [9, 10, 11, 12, 13, 14, 17, 22, 25, 30, 33, 38, 41, 46, 49, 50, 51, 52, 53, 54];
    private static readonly int[] Ring4 =
        [0, 1, 2, 3, 4, 5, 6, 7, 8, 15, 16, 23, 24, 31, 32, 39, 40, 47, 48, 55, 56, 57, 58, 59, 60, 61, 62, 63];

    public void InitSubBlockEffectRound() => ForPlaced(cell => cell.InitSubBlockEffectRound());

    public void UpdateCellSubBlockStep() => ForPlaced(cell => cell.UpdateTopSubBlockStep());

    public void UpdateCellStatusThisStep()
    {
        foreach (var cell in cells)
        {
            // Wipes the marks of the step, so whatever reads PLACED or CLEARED has to run before
            // this.
            if (cell.m_status != CELL_STATUS.INVALID) cell.m_statusThisStep = CELL_STATUS_THIS_STEP.NONE;
        }
    }

    public void OnCellTopSubBlockExecute() => ForPlaced(cell => cell.OnSubBlockExecute());

    public void OnCellTopSubBlockPlacedExecute()
    {
        foreach (var cell in cells)
        {
            // Goes by the step's mark, not the cell's status, so a square whose mark was reset is
            // passed over.
            if (cell.m_statusThisStep == CELL_STATUS_THIS_STEP.PLACED) cell.OnSubBlockPlacedExecute();
        }
    }

    public void ReduceHealthOnElimination()
    {
        foreach (var cell in cells) cell.ReduceHealthOnElimination();
    }

    public void ReduceHealthOnStepEnd()
    {
        foreach (var cell in cells) cell.ReduceHealthOnStepEnd();
    }

    public void CELL_NO_HIGHLIGHT()
    {
        foreach (var cell in cells) cell.ClearHighLight();
    }

    public void CollectSubBlockID(int id)
    {
        // An id that comes while the flag is off is dropped; repeated ids are kept.
        if (beginCollect) collectSubBlockIDs.Add(id);
    }

    public void CollectAllSubBlockID(int id)
    {
        if (beginAllCollect) collectAllSubBlockIDs.Add(id);
    }

    public void EnableBeginCollect(bool on)
    {
        // Empties the list on switching off as well as on, so read the ids before either.
        collectSubBlockIDs.Clear();
        beginCollect = on;
    }

    public void EnableBeginAllCollect(bool on)
    {
        collectAllSubBlockIDs.Clear();
        beginAllCollect = on;
    }

    public List<int> GetCollectSubBlockIDs() => collectSubBlockIDs;

    public List<int> GetCollectAllSubBlockIDs() => collectAllSubBlockIDs;

    /// <summary>Empties the board but for squares that survive a reset; one entry per position, 0 where nothing went.</summary>
    public List<uint> ClearAllBlocks()
    {
        clearSubBlockIDList.Clear();
        foreach (var cell in cells)
        {
            if (cell.m_status == CELL_STATUS.PLACED && !cell.IsTopSubBlockResetKeep())
            {
                // The id is read first, because the next line takes the stack away.
                clearSubBlockIDList.Add((uint)cell.GetTopSubBlockID());
                cell.RemoveAllSubBlock();
            }
            else clearSubBlockIDList.Add(0);
        }
        return clearSubBlockIDList;
    }

    public void ClearBlocksLayer1() => ClearRing(Ring1);

    public void ClearBlocksLayer2() => ClearRing(Ring2);

    public void ClearBlocksLayer3() => ClearRing(Ring3);

    public void ClearBlocksLayer4() => ClearRing(Ring4);

    /// <summary>For each square of that kind that an effect made, a bonus square on a random empty cell.</summary>
    public void DoubleSubBlock(int id)
    {
        allEmptyPos.Clear();
        var count = 0;
        foreach (var cell in cells)
        {
            if (cell.m_IsTopSubBlockCreatedByBlockEffect && cell.GetTopSubBlockID() == id) count++;
            else if (cell.m_status == CELL_STATUS.EMPTY) allEmptyPos.Add(cell.pos);
        }
        // Counting is over before any square is added, so new ones do not raise the count. With 3
        // matches and 2 empty cells, 2 squares are made.
        for (var i = 0; i < count && allEmptyPos.Count > 0; i++)
        {
            var k = posRandom.Next(0, allEmptyPos.Count);
            cells[allEmptyPos[k]].MakeTopSubBlockBonus(true);
            allEmptyPos.RemoveAt(k);
        }
    }

    private void ClearRing(int[] ring)
    {
        foreach (var pos in ring)
        {
            // Positions beyond a smaller board are skipped. Unlike ClearAllBlocks, this spares no
            // reset-keeping square and records no ids.
            if (pos < cells.Length) cells[pos].RemoveAllSubBlock();
        }
    }

    private void ForPlaced(Action<CellController> act)
    {
        foreach (var cell in cells)
        {
            // The status is read as each cell is reached, so a change made by an earlier call
            // counts.
            if (cell.m_status == CELL_STATUS.PLACED) act(cell);
        }
    }
}
