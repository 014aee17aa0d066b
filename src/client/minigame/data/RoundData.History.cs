namespace Game.Mokko.MiniGame;

// Questions about the steps played so far, asked by the round conditions of the effects.
public sealed partial class RoundData
{
    public bool IsTargetSubBlockRemovedThisStep(int id) => stepData.subBlockRemovedIDs.Contains(id);

    public int GetTargetSubBlockRemovedCountThisStep(int id) => stepData.subBlockRemovedIDs.Count(removed => removed == id);

    public bool IsNoTargetSubBlockInChessboardThisStep(int id) => !stepData.thisStepChessboardSubBlockIDs.Contains(id);

    public bool IsNoTargetSubBlockMakedThisStep(int id) => !stepData.subBlockMakedIDs.Contains(id);

    public bool IsNoTargetSubBlockMakedThisRound(int id) => RoundRecords().All(record => !record.subBlockMakedIDs.Contains(id));

    public bool IsNoRotateThisRound() => RoundRecords().All(record => !record.isRotate);

    public int GetRemovedRowCountThisRound() => RoundRecords().Sum(record => record.removeRowCount);

    public int GetRemovedMaxRowCountThisRound() => RoundRecords().Select(record => record.removeRowCount).DefaultIfEmpty(0).Max();

    /// <summary>The combo of the current clear: clears of the newest steps, passing as many steps without one as the budget allows.</summary>
    public int GetContinuousCount()
    {
        if (roundController is { IsEnd: true } ended)
        {
            var count = Math.Max(ended.GameEndStepRemoveTime - 1, 0);
            Log.Debug($"游戏结束，本次消除连消次数为：{count}");
            return count;
        }
        var sum = 0;
        var budget = effectDurationInSteps;
        for (var key = step - 1; key >= 0; key--)
        {
            var clears = steps.GetValueOrDefault(key)?.removeTimeThisStep ?? 0;
            if (clears <= 0) budget--;
            else sum += clears;
            if (budget < 0) break;
        }
        var result = Math.Max(sum - 1, 0);
        Log.Debug($"游戏中，本次消除连消次数为：{result}可以跳过的step数为：{effectDurationInSteps}");
        return result;
    }

    /// <summary>Steps since the block was last placed turned; the first record never counts.</summary>
    public int GetNoRotateStepNum()
    {
        var newest = step - 1;
        if (newest < 1) return 0;
        for (var key = newest; key >= 1; key--)
        {
            if (steps.GetValueOrDefault(key)?.isRotate == true) return newest - key;
        }
        return newest;
    }

    /// <summary>Steps of the combo that the latest clear belongs to, or 0 when it lies too far back.</summary>
    public int GetComboStepNum()
    {
        var latest = -1;
        for (var key = step - 1; key >= 0 && latest < 0; key--)
        {
            if (steps.GetValueOrDefault(key)?.removeRowCount > 0) latest = key;
        }
        if (latest < 0) return 0;
        var first = -1;
        for (var key = latest - 1; key >= 0; key--)
        {
            if ((steps.GetValueOrDefault(key)?.removeRowCount ?? 0) <= 0)
            {
                first = key;
                break;
            }
        }
        if (latest + effectDurationInSteps < step - 1) return 0;
        return step - 1 - Math.Max(first, 0);
    }

    private IEnumerable<StepData> RoundRecords()
    {
        for (var key = step - 1; key >= 0; key--)
        {
            if (steps.TryGetValue(key, out var record)) yield return record;
        }
    }
}
