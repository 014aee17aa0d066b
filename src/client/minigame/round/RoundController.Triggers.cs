namespace Game.Mokko.MiniGame;

// The points of a round at which the player's equipped effects act, what the round does with what they leave behind,
// and the buff bar that shows them.
public sealed partial class RoundController
{
    private const int TriggerPlaced = 3, TriggerRemoved = 2, TriggerStepBegin = 6, TriggerRoundBegin = 7,
        TriggerClearBoard = 8, TriggerRoundEnd = 9, TriggerUseItem = 10, TriggerStepEnd = 11, TriggerBeforeRound = 12;

    /// <summary>The buff bar's slots, in order; four are laid out.</summary>
    [Bind] public Node? BuffBar;

    public BuffController[] buffs = [];
    public int changeBlockCount;

    private static BlockEffectManager Effects => BlockEffectManager.Instance;

    // The equipped effects come from the player's state; each round starts from their rows.
    private void LoadEffects()
    {
        Effects.RefreshList();
    }

    private void BindEffects()
    {
        foreach (var record in Effects.EffectList) record.InitRoundData(roundData);
    }

    private void BeforeRoundBeginExecute() => Pass(TriggerBeforeRound);

    private void OnRoundBeginExecute()
    {
        Chessboard?.EnableBeginAllCollect(true);
        Pass(TriggerRoundBegin, apply: false);
        OnExectueEffectRoundStart();
        OnExectueEffect();
    }

    private void OnStepBeginExecute() => Pass(TriggerStepBegin);

    private void OnPlacedExecute() => Pass(TriggerPlaced);

    private void OnRemovedExecute() => Pass(TriggerRemoved);

    private void OnClearChessboardExecute() => Pass(TriggerClearBoard);

    private void OnStepEndExecute() => Pass(TriggerStepEnd);

    /// <summary>Before a prop acts.</summary>
    public void OnUseItemExecute() => Pass(TriggerUseItem);

    private void OnRoundEndExecute()
    {
        Pass(TriggerRoundEnd, apply: false);
        Chessboard?.EnableBeginAllCollect(false);
        OnExectueEffect();
    }

    private void ReduceEffectsOnElimination() => Effects.ReduceHealthOnElimination();

    private void ReduceEffectsOnStepEnd() => Effects.ReduceHealthOnStepEnd();

    // A record added during the pass is visited by it, so the length is read afresh each time.
    private void Pass(int trigger, bool apply = true)
    {
        var list = Effects.EffectList;
        for (var i = 0; i < list.Count; i++)
        {
            var record = list[i];
            if (record.time != trigger) continue;
            if (!Run(record, trigger)) TellConditionFalse(record.index);
        }
        if (apply) OnExectueEffect();
    }

    private static bool Run(BlockEffectData record, int trigger) => trigger switch
    {
        TriggerBeforeRound or TriggerRoundBegin => record.OnRoundBeginExecute(),
        TriggerStepBegin => record.OnStepBeginExecute(),
        TriggerPlaced => record.OnPlacedExecute(),
        TriggerRemoved => record.OnRemovedExecute(),
        TriggerClearBoard => record.OnClearChessboardExecute(),
        TriggerStepEnd => record.OnStepEndExecute(),
        TriggerUseItem => record.OnUseItemExecute(),
        _ => record.OnRoundEndExecute(),
    };

    /// <summary>Applies what the effects left in the round state: doubled squares, extra steps, a changed square.</summary>
    public void OnExectueEffect()
    {
        var doubles = roundData.GetDoubleTargetSubBlockIDs();
        if (doubles.Count > 0)
        {
            foreach (var id in doubles) Chessboard?.DoubleSubBlock(id);
            roundData.ClearDoubleTargetSubBlockIDs();
        }
        StepNumProperty = stepNum + roundData.GetStepAdded();
        var next = roundData.GetNextSubBlockID();
        // The stack holds the preview on top and the current block below it.
        if (next != 0 && blockGoNow is { } block && dealer?.blockStack is { Count: >= 2 } stack)
        {
            block.ChangeOneSubBlockControllerByID(next, stack.ElementAt(1), ref changeBlockCount, (int)m_level);
        }
    }

    public void OnExectueEffectRoundStart()
    {
        var factor = (int)roundData.GetEffectRound_X_N();
        foreach (var record in Effects.EffectList) record.effectround *= factor;
        Chessboard?.InitSubBlockEffectRound();
        if (roundData.GetDoNotRotate()) Bus.Send(Const.MINI_GAME_ENABLE_ROTATE_BTN, false);
        PayRoundStartScore();
    }

    /// <summary>Asks the board to act on a range of cells for an equipped effect.</summary>
    public void ExecuteSpecialBlockEffect(RangeDataRound data) => Chessboard?.GET_RANGE_CELLS(data);

    public bool HasBlockEffectIDThisRound(int id) => Effects.EffectList.Exists(record => record.id == id && record.lifetimevalue > 0);

    /// <summary>An effect added for this round works on this round's state at once.</summary>
    public void AddEffectThisRound(int id) => Effects.AddEffect(id).InitRoundData(roundData);

    public void RemoveEffectThisRound(int id) => Effects.RemoveEffect(id);

    // The buff bar: the first four shown effects in list order; the other slots close.
    private void InitBuffUI()
    {
        buffs = BuffBar == null ? [] : [.. BuffBar.AllInChildren<BuffController>(includeInactive: true)];
        var slot = 0;
        foreach (var record in Effects.EffectList)
        {
            if (slot >= buffs.Length) break;
            if (record.id == -1 || record.numshow == 0) continue;
            buffs[slot++].SetBlockEffectData(record, stepNum);
        }
        for (; slot < buffs.Length; slot++) buffs[slot].CloseBuffController();
    }

    private void TellConditionFalse(int index)
    {
        foreach (var buff in buffs)
        {
            if (buff.GetIndex() == index) buff.OnConditionFalse();
        }
    }

    private void OnStepNumUpdate(int steps)
    {
        foreach (var buff in buffs) buff.OnStepNumUpdate(steps);
    }

    private void OnStepStartUpdate()
    {
        foreach (var buff in buffs) buff.OnStepStartUpdate();
    }

    private void OnStepEndUpdate()
    {
        foreach (var buff in buffs) buff.OnStepEndUpdate();
    }

    private void OnContinuousRemove()
    {
        foreach (var buff in buffs) buff.OnContinuousRemove();
    }

    private void OnContinuousRemoveReset()
    {
        foreach (var buff in buffs) buff.OnContinuousRemoveReset();
    }

    private void OnPlaceRotated(bool rotated)
    {
        foreach (var buff in buffs)
        {
            if (rotated) buff.OnNoRotatePlaceReset();
            else buff.OnNoRotatePlace();
        }
    }
}
