namespace Game.Mokko.MiniGame;

/// <summary>
/// One effect rule, loaded from its row: at its trigger, when its conditions hold and its use limit allows, it rolls
/// against its rate for each of its rounds and applies its effect operations. The player's equipped effects and the
/// special squares both hold these.
/// </summary>
public sealed partial class BlockEffectData
{
    /// <summary>The slot in the equipped list, which the buff bar knows it by; -1 for a slot freed at round start.</summary>
    public int index;

    /// <summary>The row id; -1 marks an empty slot.</summary>
    public int id = -1;

    public int time;
    public List<SpecialSubBlockCondition> Conditions = [];
    public SpecialSubBlockRange Range = new();
    public List<SpecialSubBlockRangeCondition> RangeConditions = [];
    public int effectround;
    public int effectrate;
    public List<SpecialSubBlockEffect> Effects = [];
    public int lifetimetype;
    public int lifetimevalue;
    public int numshow;
    public string numshowicon = "";
    public uint param;
    public RoundData? roundData;
    public Random rateRandom = new(Chance.NextSeed());

    private readonly RangeDataRound request = new();

    /// <summary>Loads the row; -1 only marks the slot empty. Operands are copied, so that changes stay with this record.</summary>
    public void RefreshData(int eID)
    {
        id = eID;
        if (eID == -1) return;
        var row = DataManager.Instance.Tables.Find<BlockEffectJson>(eID);
        if (row == null) Log.Error($"Can not find config from BlockEffectJson with key {eID}");
        time = row?.time ?? 0;
        Conditions.Clear();
        for (var i = 0; row != null && i < row.condition.Count; i++)
        {
            Conditions.Add(new SpecialSubBlockCondition { condition = row.condition[i], conditionvalue = At(row.conditionvalue, i) });
        }
        Range.range = row?.range ?? 0;
        Range.rangevalue = row?.rangevalue ?? 0;
        RangeConditions.Clear();
        for (var i = 0; row != null && i < row.rangecondition.Count; i++)
        {
            RangeConditions.Add(new SpecialSubBlockRangeCondition
            {
                rangecondition = row.rangecondition[i],
                rangeconditionvalue = At(row.rangeconditionvalue, i),
            });
        }
        effectround = row?.effectround ?? 0;
        effectrate = row?.effectrate ?? 0;
        Effects.Clear();
        for (var i = 0; row != null && i < row.effect.Count; i++)
        {
            var effect = EffectManager.Instance.GetEffect(row.effect[i]);
            effect.effect = row.effect[i];
            if (i < row.effectvalue.Count) effect.effectvalue.AddRange(row.effectvalue[i]);
            effect.effecttime = At(row.effecttimes, i);
            Effects.Add(effect);
        }
        lifetimetype = row?.lifetimetype ?? 0;
        lifetimevalue = row?.lifetimevalue ?? 0;
        numshow = row?.numshow ?? 0;
        numshowicon = row?.numshowicon ?? "";
    }

    /// <summary>Binds the round state, unless the slot is empty.</summary>
    public void InitRoundData(RoundData rd)
    {
        if (id != -1) roundData = rd;
    }

    public bool OnRoundBeginExecute() => OnEffectExecute();
    public bool OnStepBeginExecute() => OnEffectExecute();
    public bool OnPlacedExecute() => OnEffectExecute();
    public bool OnRemovedExecute() => OnEffectExecute();
    public bool OnClearChessboardExecute() => OnEffectExecute();
    public bool OnStepEndExecute() => OnEffectExecute();
    public bool OnUseItemExecute() => OnEffectExecute();
    public bool OnRoundEndExecute() => OnEffectExecute();

    /// <summary>Whether the record is still alive and its limit and conditions let it act; when so, it acts.</summary>
    public bool OnEffectExecute()
    {
        if (id == -1 || (lifetimetype != 0 && lifetimevalue < 1) || !IsEffectExecutable()) return false;
        OnExecute();
        return true;
    }

    /// <summary>The record is alive while it has no life time or some is left.</summary>
    public bool IsAlive => lifetimetype == 0 || lifetimevalue > 0;

    /// <summary>The use limit first, which is spent even when the conditions then fail; then every condition.</summary>
    public bool IsEffectExecutable()
    {
        var limit = DataManager.Instance.GetBlockEffectLimit(id);
        if (limit >= 1)
        {
            var manager = BlockEffectManager.Instance;
            if (manager.GetEffectExecuteNum(id) >= limit) return false;
            manager.UpdateEffectExecuteNum(id);
        }
        return ConditionsHold();
    }

    /// <summary>Each round rolls; a rate below 1 runs a round only after one that ran.</summary>
    public void OnExecute()
    {
        if (effectround < 1) return;
        var ranBefore = false;
        for (var pass = 1; pass <= effectround; pass++)
        {
            if (effectrate >= 1)
            {
                var roll = rateRandom.Next(1, 10001);
                Log.Info($"Effect ID : {id} Effect Random : {roll} Effect Rate : {effectrate}");
                if (roll > effectrate)
                {
                    ranBefore = false;
                    continue;
                }
            }
            else if (!ranBefore) continue;
            foreach (var effect in Effects)
            {
                for (var k = 0; k < effect.effecttime; k++) Apply(effect);
            }
            ranBefore = true;
        }
    }

    private static int At(List<int> list, int i) => i < list.Count ? list[i] : 0;
}
