namespace Game.Mokko.MiniGame;

// What a square on the board does when its cell passes a trigger on: it asks the board about its neighbours, checks
// its effects' conditions against them and asks the board to act on the cells that the effect's range picks.
public sealed partial class SubBlockController
{
    private const int ActiveTrigger = 1, ClearedTrigger = 2, PlacedTrigger = 3;

    public BlockEffectData? effectDataSelected;
    public RangeData rangeData = new();

    /// <summary>
    /// While it resolves an effect, a square is not set off again: two squares that set each other off would otherwise
    /// never stop.
    /// </summary>
    private bool resolving;

    private bool awaitingReply;
    private bool listening;

    /// <summary>Told to act at a step.</summary>
    public void OnActiveExecute() => Resolve(ActiveTrigger);

    /// <summary>Its block was put down this step.</summary>
    public void OnPlaced() => Resolve(PlacedTrigger);

    /// <summary>
    /// Its line cleared. One that an effect made during this step is only hidden, so that a delayed change that still
    /// refers to it can finish; any other goes unless it stays or is to change.
    /// </summary>
    public void OnCleared()
    {
        Resolve(ClearedTrigger);
        if (IsNewBorn()) Show(false);
        else if (!IsKeep() && ToChangeId == 0) Node.Destroy();
    }

    public void ReduceHealthOnElimination() => Reduce(1);

    public void ReduceHealthOnStepEnd() => Reduce(2);

    private void Reduce(int lifetimetype)
    {
        foreach (var record in dataSpecial.effectDatas)
        {
            if (record.lifetimetype == lifetimetype && record.lifetimevalue > 0) record.lifetimevalue--;
        }
    }

    private void Resolve(int trigger)
    {
        if (resolving || cell == null || dataSpecial.effectDatas.Count == 0) return;
        ListenForReplies();
        resolving = true;
        try
        {
            // Indexed, since an effect may change this square's kind and so its list while it is walked.
            var records = dataSpecial.effectDatas;
            for (var i = 0; i < records.Count && cell != null; i++)
            {
                var record = records[i];
                if (record.time != trigger || !record.IsAlive) continue;
                effectDataSelected = record;
                awaitingReply = true;
                Bus.Send(Const.MINI_GAME_GET_4_DIR_CELL_STATUS_THIS_STEP, cell.pos);
                awaitingReply = false;
            }
        }
        finally
        {
            resolving = false;
        }
    }

    private void ListenForReplies()
    {
        if (listening) return;
        listening = true;
        this.Listen<FDirCellStatus>(Const.MINI_GAME_REPLY_4_DIR_CELL_STATUS_THIS_STEP, OnNeighbours);
    }

    // The reply goes to every square; only the one that asked, on the cell asked about, answers it, and only once.
    private void OnNeighbours(FDirCellStatus status)
    {
        if (!awaitingReply || cell == null || status.pos != cell.pos) return;
        awaitingReply = false;
        if (effectDataSelected is not { } record)
        {
            Log.Warning("effectDataSelected is null");
            return;
        }
        var conditions = record.Conditions;
        if (!ConditionsHold(conditions, status, m_id, step)) return;
        OnExecute(record);
    }

    private void OnExecute(BlockEffectData record)
    {
        rangeData.fatherPos = fatherPos;
        rangeData.effect_id = record.id;
        rangeData.pos = cell!.pos;
        rangeData.range = record.Range;
        rangeData.rangeCondition = record.RangeConditions;
        rangeData.effectround = record.effectround;
        rangeData.effectrate = record.effectrate;
        rangeData.Effects = record.Effects;
        Bus.Send(Const.MINI_GAME_GET_RANGE_CELLS, rangeData);
    }

    /// <summary>
    /// Whether an effect's conditions hold for a square with that id and step count, given its neighbours. 0 stops the
    /// check with success; 1 and 2 want all or any neighbour to match; 3 its own id; 4 a step count; others are skipped.
    /// </summary>
    public static bool ConditionsHold(List<SpecialSubBlockCondition> conditions, FDirCellStatus neighbours, int id, int step)
    {
        foreach (var condition in conditions)
        {
            var value = condition.conditionvalue;
            var holds = condition.condition switch
            {
                0 => (bool?)null,
                1 => neighbours.IsAll4DirSubBlockID(value),
                2 => neighbours.IsAny4DirSubBlockID(value),
                3 => id == value,
                4 => step >= value,
                _ => true,
            };
            if (holds == null) return true;
            if (holds == false) return false;
        }
        return true;
    }

    /// <summary>The same check on plain lists of codes and values.</summary>
    public static bool ConditionsHold(
        IReadOnlyList<int> conditions, IReadOnlyList<int> values, FDirCellStatus neighbours, int id, int step)
    {
        var list = new List<SpecialSubBlockCondition>(conditions.Count);
        for (var i = 0; i < conditions.Count; i++)
        {
            list.Add(new SpecialSubBlockCondition { condition = conditions[i], conditionvalue = i < values.Count ? values[i] : 0 });
        }
        return ConditionsHold(list, neighbours, id, step);
    }
}
