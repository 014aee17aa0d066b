namespace Game.Mokko.MiniGame;

// Which cells an effect acts on: its range conditions select candidates, its range code picks targets among them; then
// a use limit and a roll per round decide whether it runs.
public sealed partial class ChessboardController
{
    private const float Diagonal = 1.414f;

    /// <summary>
    /// One target list per request in progress: an effect that sets off another square starts a request of its own while
    /// the first one still walks its targets.
    /// </summary>
    private readonly List<List<int>> targetLists = [];
    private int requestDepth;

    public void GET_RANGE_CELLS(RangeData data)
    {
        if (data is RangeDataRound round)
        {
            GET_RANGE_CELLS(round);
            return;
        }
        var limit = DataManager.Instance.GetBlockEffectLimit(data.effect_id);
        if (limit > 0)
        {
            var manager = BlockEffectManager.Instance;
            if (manager.GetEffectExecuteNum(data.effect_id) >= limit) return;
            manager.UpdateEffectExecuteNum(data.effect_id);
        }
        var targets = BeginRequest();
        try
        {
            if (GetRangeCells(data)) PerformEffect(data, targets);
        }
        finally
        {
            requestDepth--;
        }
    }

    public void GET_RANGE_CELLS(RangeDataRound data)
    {
        var targets = BeginRequest();
        try
        {
            if (GetRangeCells(data)) PerformEffectRound(data, targets);
        }
        finally
        {
            requestDepth--;
        }
    }

    // The work lists start empty; the targets are copied into this request's own list.
    private List<int> BeginRequest()
    {
        ClearWorkLists();
        if (requestDepth == targetLists.Count) targetLists.Add([]);
        var targets = targetLists[requestDepth++];
        targets.Clear();
        return targets;
    }

    private void ClearWorkLists()
    {
        cellsSelected1.Clear();
        dirPoslist.Clear();
        dirPosEmptylist.Clear();
        cellsTarget.Clear();
    }

    /// <summary>
    /// Fills the targets; true when the effect is to run. Asked outside a request, it starts from empty lists and leaves
    /// its answer in <see cref="cellsTarget"/>.
    /// </summary>
    public bool GetRangeCells(RangeData data)
    {
        if (requestDepth == 0) ClearWorkLists();
        Select(data.rangeCondition);
        var code = data.range.range;
        var v = data.range.rangevalue;
        var ok = code == 2 || data.rangeCondition.Count == 0 || (cellsSelected1.Count > 0 && PickTargets(code, v, data.pos));
        if (requestDepth > 0) targetLists[requestDepth - 1].AddRange(cellsTarget);
        return ok;
    }

    private bool PickTargets(int code, int v, int pos)
    {
        switch (code)
        {
            case 1:
                if (pos < 0 || pos >= cells.Length) return false;
                cellsTarget.Add(pos);
                return true;
            case 3:
                if (pos < 0) return false;
                foreach (var near in cellsSelected1)
                {
                    if (IsFourNeighbour(pos, near)) dirPoslist.Add(near);
                }
                PickAmong(dirPoslist, v, emptyOnlyAtZero: true);
                return cellsTarget.Count > 0;
            case 4:
                PickAmong(cellsSelected1, v, emptyOnlyAtZero: false);
                return cellsTarget.Count > 0;
            case 5:
                cellsTarget.AddRange(cellsSelected1);
                return true;
            case 6:
                if (pos < 0) return false;
                dirPoslist.Clear();
                if (v == 3) MiniGameUtil.Get8DirPos(pos, settleNodeNum, dirPoslist);
                else if (v == 2) MiniGameUtil.GetColumnPos(pos, settleNodeNum, dirPoslist);
                else if (v == 1) MiniGameUtil.GetRowPos(pos, settleNodeNum, dirPoslist);
                KeepSelected();
                return cellsTarget.Count > 0;
            case 11:
                var picked = v == 1 ? Nearest(pos) : v == 2 ? Farthest(pos) : -1;
                if (picked >= 0) cellsTarget.Add(picked);
                return cellsTarget.Count > 0;
            case 12:
                var chance = ByChance(v);
                if (chance >= 0) cellsTarget.Add(chance);
                return cellsTarget.Count > 0;
            case 17:
                if (pos < 0) return false;
                dirPoslist.Clear();
                MiniGameUtil.GetMatrix3X3Pos(pos, settleNodeNum, dirPoslist);
                KeepSelected();
                return cellsTarget.Count > 0;
            case 18 or 19:
                if (pos < 0 || pos >= cells.Length) return false;
                dirPoslist.Clear();
                var direction = DirectionAt(pos);
                if (code == 18) MiniGameUtil.GetMatrix5X3Pos(pos, direction, settleNodeNum, dirPoslist);
                else MiniGameUtil.GetMatrix8X3Pos(pos, direction, settleNodeNum, dirPoslist);
                KeepSelected();
                return cellsTarget.Count > 0;
            default:
                return false;
        }
    }

    private Cell_Direction DirectionAt(int pos) =>
        cells[pos].m_cellDirection != Cell_Direction.None ? cells[pos].m_cellDirection : cells[pos].Top?.CellDirection ?? Cell_Direction.None;

    // The area's cells that were selected, in the area's order.
    private void KeepSelected()
    {
        foreach (var pos in dirPoslist)
        {
            if (pos >= 0 && cellsSelected1.Contains(pos)) cellsTarget.Add(pos);
        }
    }

    private bool IsFourNeighbour(int pos, int other)
    {
        MiniGameUtil.Get4DirPos(pos, settleNodeNum, out var left, out var up, out var right, out var down);
        return other >= 0 && (other == left || other == up || other == right || other == down);
    }

    // -1: the empty ones, or all when none is empty (at 0 with range 3: the empty ones only); above 0: that many at random.
    private void PickAmong(List<int> among, int v, bool emptyOnlyAtZero)
    {
        if (v == -1 || (v == 0 && emptyOnlyAtZero))
        {
            foreach (var pos in among)
            {
                if (cells[pos].m_status == CELL_STATUS.EMPTY) cellsTarget.Add(pos);
            }
            if (v == -1 && cellsTarget.Count == 0) cellsTarget.AddRange(among);
            return;
        }
        if (v <= 0) return;
        dirPosEmptylist.Clear();
        dirPosEmptylist.AddRange(among);
        for (var i = 0; i < v && dirPosEmptylist.Count > 0; i++)
        {
            var k = posRandom.Next(0, dirPosEmptylist.Count);
            cellsTarget.Add(dirPosEmptylist[k]);
            dirPosEmptylist.RemoveAt(k);
        }
    }

    private float SquaredDistance(int a, int b)
    {
        var n = settleNodeNum;
        float dc = a % n - b % n, dr = a / n - b / n;
        return dc * dc + dr * dr;
    }

    // The nearest selected cell within the board's diagonal bound; of several next to it, one at random.
    private int Nearest(int pos)
    {
        var best = (settleNodeNum - 1) * Diagonal * (settleNodeNum - 1);
        var answer = -1;
        dirPosEmptylist.Clear();
        foreach (var c in cellsSelected1)
        {
            var d = SquaredDistance(c, pos);
            if (d > best) continue;
            if (d == 1) dirPosEmptylist.Add(c);
            best = d;
            answer = c;
        }
        if (answer < 0) return -1;
        return dirPosEmptylist.Count >= 2 ? dirPosEmptylist[CTools.GetRandom(0, dirPosEmptylist.Count)] : answer;
    }

    private int Farthest(int pos)
    {
        var best = 1f;
        var answer = -1;
        foreach (var c in cellsSelected1)
        {
            var d = SquaredDistance(c, pos);
            if (d < best) continue;
            best = d;
            answer = c;
        }
        return answer;
    }

    // Mostly a random empty selected cell; with a chance of v + 1 in 10000, the selected cell nearest to a bonus square.
    private int ByChance(int v)
    {
        if (CTools.GetRandom(0, 10000) > v)
        {
            dirPosEmptylist.Clear();
            foreach (var c in cellsSelected1)
            {
                if (cells[c].m_status == CELL_STATUS.EMPTY) dirPosEmptylist.Add(c);
            }
            return dirPosEmptylist.Count > 0 ? dirPosEmptylist[CTools.GetRandom(0, dirPosEmptylist.Count)] : -1;
        }
        var best = (settleNodeNum - 1) * Diagonal * Diagonal * (settleNodeNum - 1);
        var answer = -1;
        foreach (var bonus in cells)
        {
            if (bonus.m_status != CELL_STATUS.PLACED || !bonus.IsTopSubBlockBonus()) continue;
            foreach (var c in cellsSelected1)
            {
                var d = SquaredDistance(c, bonus.pos);
                if (d > best) continue;
                best = d;
                answer = c;
            }
        }
        return answer;
    }

    // The conditions in order: 1 and 2 add cells, 3 and 4 keep only the cells selected so far that pass their test.
    private void Select(List<SpecialSubBlockRangeCondition> conditions)
    {
        foreach (var condition in conditions)
        {
            var v = condition.rangeconditionvalue;
            switch (condition.rangecondition)
            {
                case 1 when v is 0 or 1:
                    var wanted = v == 1 ? CELL_STATUS.PLACED : CELL_STATUS.EMPTY;
                    foreach (var cell in cells)
                    {
                        if (cell.m_status == wanted) cellsSelected1.Add(cell.pos);
                    }
                    break;
                case 2:
                    foreach (var cell in cells)
                    {
                        if (cell.m_status == CELL_STATUS.PLACED && cell.GetTopSubBlockID() == v) cellsSelected1.Add(cell.pos);
                    }
                    break;
                case 3:
                    cellsSelected1.RemoveAll(pos => cells[pos].m_status != CELL_STATUS.PLACED || cells[pos].GetTopSubBlockID() == v);
                    break;
                case 4 when v == -1:
                    cellsSelected1.RemoveAll(pos => cells[pos].m_statusThisStep != CELL_STATUS_THIS_STEP.NONE);
                    break;
                case 4 when v == 1:
                    cellsSelected1.RemoveAll(pos => cells[pos].m_statusThisStep == CELL_STATUS_THIS_STEP.NONE);
                    break;
            }
        }
    }

    /// <summary>Runs each successful round's effects on the targets, each its number of times.</summary>
    public void PerformEffect(RangeData data, List<int> targets)
    {
        for (var round = 0; round < data.effectround; round++)
        {
            if (data.effectrate <= 0) continue;
            var roll = rateRandom.Next(1, 10001);
            Log.Info($"Effect ID : {data.effect_id} Effect Random : {roll} Effect Rate : {data.effectrate}");
            if (roll > data.effectrate) continue;
            foreach (var effect in data.Effects)
            {
                for (var k = 0; k < effect.effecttime; k++)
                {
                    effect.OnExecute(data.effect_id, data.pos, targets, cells, settleNodeNum, data.range.range);
                }
            }
        }
    }

    /// <summary>An equipped effect's one object, run once on the targets.</summary>
    public void PerformEffectRound(RangeDataRound data, List<int> targets) =>
        data.specialEffect?.OnExecute(data.effect_id, data.pos, targets, cells, settleNodeNum, data.range.range);
}
