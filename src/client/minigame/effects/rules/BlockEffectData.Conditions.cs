namespace Game.Mokko.MiniGame;

// The conditions of an equipped effect: the round's and this step's history, the steps left, the effect's own parameter.
public sealed partial class BlockEffectData
{
    /// <summary>Every condition is looked at, so that the latch of code 24 is set even after an earlier one failed.</summary>
    public bool ConditionsHold()
    {
        var result = true;
        foreach (var condition in Conditions)
        {
            if (condition.condition is < 5 or > 31) continue;
            result &= Holds(condition.condition, condition.conditionvalue);
        }
        return result;
    }

    private bool Holds(int code, int v)
    {
        var rd = roundData ?? RoundData.Instance;
        // Before the round's first step record only an empty step is known: no effect reads what a last round left.
        var removed = rd.step > 0 ? rd.GetDataThisStep().removeRowCount : 0;
        var stepsLeft = rd.GetStepNumThisRound();
        return code switch
        {
            5 => Remainder(rd.step, v) != 0,
            6 => removed < 1,
            7 => removed == v,
            8 => removed >= v,
            9 => rd.GetContinuousCount() >= v,
            10 => rd.step == v,
            11 => rd.step > 0 && rd.IsTargetSubBlockRemovedThisStep(v),
            12 => rd.GetNoRotateStepNum() >= v,
            13 => rd.IsNoRotateThisRound(),
            14 or 16 => param >= v,
            15 => rd.step < v,
            17 => rd.step == 0 || rd.IsNoTargetSubBlockInChessboardThisStep(v),
            18 => rd.IsNoTargetSubBlockMakedThisRound(v),
            19 => rd.GetRemovedRowCountThisRound() >= v,
            20 => rd.step == 0 || rd.IsNoTargetSubBlockMakedThisStep(v),
            21 => rd.step > 0 && rd.GetTargetSubBlockRemovedCountThisStep(v) > 1,
            22 => rd.GetContinuousCount() is var count && count > 0 && Remainder(count, v) == 0,
            23 => rd.step > 0 && rd.GetTargetSubBlockRemovedCountThisStep(v) > 2,
            24 => FirstRemoval(rd, v),
            25 => stepsLeft > v,
            26 => stepsLeft == v,
            27 => stepsLeft < v,
            28 => rd.GetRemovedMaxRowCountThisRound() < v,
            29 => rd.HasBlockEffectThisRound(v),
            30 => !rd.HasBlockEffectThisRound(v),
            31 => rd.step > 0 && !rd.IsNoTargetSubBlockMakedThisStep(v),
            _ => true,
        };
    }

    // The first removal of that square in the round, across all records.
    private static bool FirstRemoval(RoundData rd, int v)
    {
        if (rd.step == 0 || !rd.IsTargetSubBlockRemovedThisStep(v) || rd.GetIsFirstRemoveTargetSubBlock()) return false;
        rd.SetIsFirstRemoveTargetSubBlock();
        return true;
    }

    /// <summary>The remainder of truncating division; by 0 the count itself.</summary>
    private static int Remainder(int count, int v) => v == 0 ? count : count % v;
}
