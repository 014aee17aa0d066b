/*
 * Answers questions about battle pass levels, periods and tasks from the configuration tables, and
 * builds reward lists from them. The plain lookups take a row id and fall back to 0, an empty
 * string or an empty list when no row comes back. Rewards are stored as two parallel columns,
 * items and counts, which Rewards pairs and Reward turns into single entries. The paid track's
 * total builds on those methods: it walks the levels, adds the skins of the period's gift and sums
 * the counts per item.
 */
using Game.Mokko;
using GameLogic.Entities;

public sealed partial class DataManager
{
    public int GetPerformanceExpNextLevel(RowId level) => Named<BattlepassJson>(level)?.exp ?? 0;

    public int GetBattlePassIsSpecial(RowId level) => Named<BattlepassJson>(level)?.isspecial ?? 0;

    public int GetMVPIAPID(RowId periodId) => Named<BattlepassperiodJson>(periodId)?.IAPID ?? 0;

    public float GetBattlepassPeriodTimeStart(RowId periodId) => Named<BattlepassperiodJson>(periodId)?.timestart ?? 0;

    public float GetBattlepassPeriodTimeEnd(RowId periodId) => Named<BattlepassperiodJson>(periodId)?.timeend ?? 0;

    public int GetBattlepassPeriodValue(RowId periodId) => Named<BattlepassperiodJson>(periodId)?.value ?? 0;

    public int GetBattlepassPeriodValuePower(RowId periodId) => Named<BattlepassperiodJson>(periodId)?.valuepower ?? 0;

    public List<int> GetBattlepassPeriodGiftSkin(RowId periodId) => Named<BattlepassperiodJson>(periodId)?.giftskin ?? [];

    public int GetTaskDesByID(RowId taskId) => Named<TaskJson>(taskId)?.describe ?? 0;

    public int GetTaskParamByID(RowId taskId) => Named<TaskJson>(taskId)?.parameter ?? 0;

    public int GetTaskExpByID(RowId taskId) => Named<TaskJson>(taskId)?.rewardEXP ?? 0;

    /// <summary>The number of battle pass levels.</summary>
    public int GetPerformanceCount() => Tables.All<BattlepassJson>().Count;

    /// <summary>The period that a round ending at that time belongs to: the last that began before it; 0 without one.</summary>
    public uint PeriodOfRoundEnding(DateTime end)
    {
        // Subtracting dates ignores DateTime.Kind, so the end must be given in UTC; a local time
        // would be off by its whole offset.
        var seconds = (end - DateTime.UnixEpoch).TotalSeconds;
        // The comparison is strict: with starts at 100 and 200, an end at 200 still gives the
        // first period and 201 the second. The period's own end is not looked at, so it lasts
        // until the next one starts.
        return Tables.All<BattlepassperiodJson>().Where(period => period.timestart < seconds).MaxBy(period => period.timestart)?.id ?? 0;
    }

    /// <summary>
    /// Goes from period to product id to product row; a miss at the first step looks up product 0.
    /// </summary>
    public string GetMVPCost(RowId periodId) =>
        Tables.Find<IAPProductConfigJson>(GetMVPIAPID(periodId))?.productdollarprice ?? "";

    /// <summary>
    /// An empty reward list gives 0 too, as FirstOrDefault does for int.
    /// </summary>
    public int GetBattlePassPeriodGiftItemID(RowId periodId) =>
        Tables.Find<BattlepassperiodJson>(periodId)?.MVPspecialreward.FirstOrDefault() ?? 0;

    public List<ItemInfo> GetBattlePassNormalRewardInfoByLevel(RowId level) =>
        Named<BattlepassJson>(level) is { } row ? Rewards(row.rewarditem, row.rewarditemnum) : [];

    public List<ItemInfo> GetBattlePassMVPRewardInfoByLevel(RowId level) =>
        Named<BattlepassJson>(level) is { } row ? Rewards(row.mvprewarditem, row.mvprewarditemnum) : [];

    public List<ItemInfo> GetBattlePassMVPSpecialRewardInfoByID(RowId periodId) =>
        Named<BattlepassperiodJson>(periodId) is { } row ? Rewards(row.MVPspecialreward, row.MVPspecialrewardnum) : [];

    /// <summary>All that the paid track of the current period gives, summed per item.</summary>
    public List<ItemInfo> GetBattlePassAllMVPSpecialRewardInfo() => GetBattlePassAllMVPSpecialRewardInfo(
        GameMokko.Interface.GetModel<BattlePassModel>().UpdateBattlePassData().performanceData.period_id);

    /// <summary>All that the paid track of this period gives, summed per item.</summary>
    public List<ItemInfo> GetBattlePassAllMVPSpecialRewardInfo(RowId periodId)
    {
        // Levels are taken to be the ids 1 to the row count, so ids must run without gaps: rows 1,
        // 2 and 4 would be read as 1, 2 and 3. Special levels are left out.
        var levelRewards = Enumerable.Range(1, GetPerformanceCount())
            .Where(level => GetBattlePassIsSpecial(level) != 1)
            .SelectMany(level => GetBattlePassMVPRewardInfoByLevel(level));
        var skins = GetBattlePassPeriodGiftSkinItemIds(GetBattlePassPeriodGiftItemID(periodId)).Select(skin => Reward(skin, 1));
        // Item 7 given as 5 and as 3 becomes one entry of 8. Aggregate does the adding because
        // LINQ's Sum has no overload for ulong.
        return
        [
            .. levelRewards.Concat(skins)
                .GroupBy(reward => reward.ItemID, reward => reward.Count)
                .Select(counts => new ItemInfo { ItemID = counts.Key, Count = counts.Aggregate((sum, count) => sum + count) }),
        ];
    }

    /// <summary>
    /// Zip stops at the shorter list, so three items with two counts give two rewards.
    /// </summary>
    private static List<ItemInfo> Rewards(List<int> items, List<int> counts) => [.. items.Zip(counts, Reward)];

    private static ItemInfo Reward(int item, int count) => new() { ItemID = (uint)item, Count = (ulong)count };
}
