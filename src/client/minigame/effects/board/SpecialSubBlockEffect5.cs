/*
 * Holds the effects that move, swap or remove squares, and the neighbour lookup they share. For
 * each target in turn, a mode taken from the first operand decides which cells are collected in a
 * scratch list; then either one of them is drawn at random to receive the square, or the occupied
 * ones are emptied. Without an operand nothing happens. Only the removal also works on a plain
 * grid of ids.
 */
namespace Game.Mokko.MiniGame;

/// <summary>Moves a target's square to an empty neighbour (1) or any empty cell (3), or swaps it with the own square (2).</summary>
public sealed class SpecialSubBlockEffect5 : SpecialSubBlockEffect
{
    /// <summary>
    /// Scratch list, refilled for each target before Move reads it; nothing in it carries over to
    /// the next target.
    /// </summary>
    private readonly List<int> candidates = [];

    public override void OnExecute(int effectId, int myPos, List<int> targets, CellController[] cells, int settleNodeNum, int range)
    {
        if (!TryFirst(out var mode)) return;
        foreach (var target in targets)
        {
            switch (mode)
            {
                case 1:
                    Neighbours.Four(target, settleNodeNum, candidates);
                    KeepStatus(candidates, cells, CELL_STATUS.EMPTY);
                    Move(target, cells, myPos, effectId);
                    break;
                case 2:
                    // The break leaves only the switch, so the remaining targets are still
                    // handled.
                    if (target == myPos || myPos < 0) break;
                    // Both ids are read before either cell is written; otherwise the second write
                    // would hand a cell its own square back. Own 5 and target 9 end as own 9 and
                    // target 5.
                    var mine = cells[myPos].GetTopSubBlockID();
                    var theirs = cells[target].GetTopSubBlockID();
                    cells[target].ChangeTopSubBlock2ID(mine, false, myPos, effectId, 0);
                    cells[myPos].ChangeTopSubBlock2ID(theirs, false, myPos, effectId, 0);
                    break;
                case 3:
                    candidates.Clear();
                    for (var pos = 0; pos < cells.Length; pos++) candidates.Add(pos);
                    KeepStatus(candidates, cells, CELL_STATUS.EMPTY);
                    Move(target, cells, myPos, effectId);
                    break;
            }
        }
    }

    private void Move(int target, CellController[] cells, int myPos, int effectId)
    {
        // With no empty cell to go to, the square stays where it is. The check must come before
        // the draw, since indexing an empty list throws.
        if (candidates.Count == 0) return;
        var to = candidates[ranEffect.Next(candidates.Count)];
        // The id is copied to the new cell before the old one is cleared, because it is read from
        // the target.
        cells[to].ChangeTopSubBlock2ID(cells[target].GetTopSubBlockID(), false, myPos, effectId, 0);
        cells[target].RemoveTopSubBlock();
    }

    /// <summary>
    /// Filters the given list in place, so the caller's candidates are what shrinks.
    /// </summary>
    internal static void KeepStatus(List<int> list, CellController[] cells, CELL_STATUS status) =>
        list.RemoveAll(pos => cells[pos].m_status != status);
}

/// <summary>Moves a target's square to a neighbour or a cell of the board, by mode 1 to 6.</summary>
public sealed class SpecialSubBlockEffect6 : SpecialSubBlockEffect
{
    private readonly List<int> candidates = [], kept = [];

    public override void OnExecute(int effectId, int myPos, List<int> targets, CellController[] cells, int settleNodeNum, int range)
    {
        // Modes 1 to 3 draw from the four neighbours, 4 to 6 from the whole board. Of these, 2 and
        // 4 prefer empty cells, 3 and 5 placed ones, and 1 and 6 take any candidate.
        if (!TryFirst(out var mode) || mode is < 1 or > 6) return;
        foreach (var target in targets)
        {
            candidates.Clear();
            if (mode <= 3) Neighbours.Four(target, settleNodeNum, candidates);
            else
            {
                for (var pos = 0; pos < cells.Length; pos++)
                {
                    if (cells[pos].m_status != CELL_STATUS.INVALID) candidates.Add(pos);
                }
            }
            if (mode is 2 or 4) PreferStatus(cells, CELL_STATUS.EMPTY);
            else if (mode is 3 or 5) PreferStatus(cells, CELL_STATUS.PLACED);
            if (candidates.Count == 0) continue;
            var to = candidates[ranEffect.Next(candidates.Count)];
            var id = cells[target].GetTopSubBlockID();
            if (to != target) cells[to].ChangeTopSubBlock2ID(id, false, myPos, effectId, 0);
            cells[target].RemoveTopSubBlock();
        }
    }

    // The cells of that status, or all of them when none has it.
    private void PreferStatus(CellController[] cells, CELL_STATUS status)
    {
        kept.Clear();
        foreach (var pos in candidates)
        {
            if (cells[pos].m_status == status) kept.Add(pos);
        }
        // The status is a wish, not a condition: of candidates 3, 10 and 12 with only 10 empty, 10
        // remains, but with none empty all three stay in the draw.
        if (kept.Count == 0) return;
        candidates.Clear();
        candidates.AddRange(kept);
    }
}

/// <summary>Removes the occupied neighbours of each target: above, below, left, right, all eight, the column or the row.</summary>
public sealed class SpecialSubBlockEffect12 : SpecialSubBlockEffect
{
    private readonly List<int> around = [];

    public override void OnExecute(int effectId, int myPos, List<int> targets, CellController[] cells, int settleNodeNum, int range)
    {
        if (!TryFirst(out var mode)) return;
        foreach (var target in targets)
        {
            Collect(target, mode, settleNodeNum);
            foreach (var pos in around)
            {
                // The test for a negative position matters for mode 5, whose list does not pass
                // through Neighbours.Add. Occupied means any status ordered above EMPTY, so the
                // order of CELL_STATUS counts here.
                if (pos >= 0 && cells[pos].m_status > CELL_STATUS.EMPTY) cells[pos].RemoveTopSubBlock();
            }
        }
    }

    public override void OnDataExecute(int myPos, List<int> targets, int[] cells, int settleNodeNum)
    {
        if (!TryFirst(out var mode)) return;
        foreach (var target in targets)
        {
            Collect(target, mode, settleNodeNum);
            foreach (var pos in around)
            {
                // A neighbour shared by two targets is emptied once; the second time it already
                // holds 0 and is passed over.
                if (pos >= 0 && cells[pos] > 0) cells[pos] = 0;
            }
        }
    }

    /// <summary>
    /// Refills the list for one target. Modes 6 and 7 take just the two adjacent cells of the
    /// column or row, not the whole line, and an unknown mode leaves the list empty, so nothing is
    /// removed.
    /// </summary>
    private void Collect(int target, int mode, int n)
    {
        around.Clear();
        MiniGameUtil.Get4DirPos(target, n, out var left, out var up, out var right, out var down);
        switch (mode)
        {
            case 1: Neighbours.Add(around, up); break;
            case 2: Neighbours.Add(around, down); break;
            case 3: Neighbours.Add(around, left); break;
            case 4: Neighbours.Add(around, right); break;
            case 5: MiniGameUtil.Get8DirPos(target, n, around); break;
            case 6: Neighbours.Add(around, up); Neighbours.Add(around, down); break;
            case 7: Neighbours.Add(around, left); Neighbours.Add(around, right); break;
        }
    }
}

/// <summary>The existing neighbours of a cell: left, up, right, down.</summary>
internal static class Neighbours
{
    public static void Four(int pos, int n, List<int> into)
    {
        // Clears the caller's list first, so one list can serve target after target.
        into.Clear();
        MiniGameUtil.Get4DirPos(pos, n, out var left, out var up, out var right, out var down);
        Add(into, left);
        Add(into, up);
        Add(into, right);
        Add(into, down);
    }

    public static void Add(List<int> into, int pos)
    {
        // A negative position means that there is no neighbour on that side; dropping it here
        // keeps it from being used as a cell index.
        if (pos >= 0) into.Add(pos);
    }
}
