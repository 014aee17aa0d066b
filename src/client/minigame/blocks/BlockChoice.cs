namespace Game.Mokko.MiniGame;

/// <summary>
/// Which block comes next: the level's scripted blocks first; then, for a player who keeps failing the level, now and
/// then a block chosen to clear lines; otherwise a draw by the level's weights. Also the block that a reroll deals.
/// </summary>
public sealed partial class BlockChoice
{
    private const int RateScale = 10000;

    /// <summary>Blocks dealt this round; the first block dealt has index 1.</summary>
    public int blockIndex;

    /// <summary>Scripted entries: [block index, block id] or [block index, block id, quarter turns].</summary>
    public List<List<int>> guideLevelBlockList = [];

    /// <summary>[block id, weight] entries; a reroll shuffles them in place.</summary>
    public List<List<int>> weightList = [];
    public int weightSum;
    public List<BlockLevelAdjustJson> levelAdjustJsonsList = [];
    public int iscanadjust;
    public int adjustInterval = -1;
    public int adjustTimes;

    private readonly Random random;
    private readonly Func<int[,]> freeGrid;
    private readonly Func<int> failedTimes;

    /// <param name="freeGrid">Refreshes and returns the board's free-cell grid (1 = empty), which trials mark freely.</param>
    /// <param name="failedTimes">The player's failed attempts at the level.</param>
    public BlockChoice(Random random, Func<int[,]> freeGrid, Func<int> failedTimes)
    {
        this.random = random;
        this.freeGrid = freeGrid;
        this.failedTimes = failedTimes;
    }

    /// <summary>Takes the level's scripted blocks, weights and difficulty group, and the adjust rules.</summary>
    public void SetLevel(EnergyblocklevelJson? level, IEnumerable<BlockLevelAdjustJson> adjustRules)
    {
        adjustInterval = -1;
        adjustTimes = 0;
        InitLevelBlockList(level, 0);
        InitBlockWeight(level);
        iscanadjust = level?.iscanadjust ?? 0;
        levelAdjustJsonsList = [.. adjustRules];
    }

    /// <summary>The level's scripted blocks, counted from the given number of blocks already dealt; the level's row
    /// itself stays as it is.</summary>
    public void InitLevelBlockList(EnergyblocklevelJson? level, int dealt)
    {
        blockIndex = dealt;
        guideLevelBlockList = [.. level?.blocklock ?? []];
    }

    /// <summary>The level's blocks that have a weight, in the level's order, and their weight total.</summary>
    public void InitBlockWeight(EnergyblocklevelJson? level)
    {
        weightList = [.. (level?.blocks ?? []).Where(entry => entry.Count >= 2 && entry[1] > 0).Select(entry => entry.ToList())];
        weightSum = weightList.Sum(entry => entry[1]);
    }

    /// <summary>Chooses the next block and its rotation; the current block matters to some adjust rules.</summary>
    public int NextBlockId(out int deg, int currentBlockId)
    {
        blockIndex++;
        deg = 0;
        var id = 0;
        var scripted = false;
        foreach (var entry in guideLevelBlockList)
        {
            if (entry.Count < 2 || entry[0] != blockIndex) continue;
            scripted = true;
            id = entry[1];
            deg = entry.Count > 2 ? entry[2] * -90 : 0;
        }
        if (scripted) return id;
        if (iscanadjust != 0 && adjustInterval <= 0) return AdjustOrWeighted(currentBlockId);
        adjustInterval--;
        return GetBlockIDByWeightRandom();
    }

    public int GetBlockIDByWeightRandom()
    {
        if (weightList.Count == 0 || weightSum <= 0) return SubBlockIds.Normal;
        var r = random.Next(1, weightSum + 1);
        var sum = 0;
        foreach (var entry in weightList)
        {
            sum += entry[1];
            if (sum >= r) return entry[0];
        }
        return weightList[^1][0];
    }

    private int AdjustOrWeighted(int currentBlockId)
    {
        var failed = failedTimes();
        var rule = levelAdjustJsonsList
            .Where(row => row.group == iscanadjust && row.failtimes <= failed)
            .OrderBy(row => row.failtimes)
            .LastOrDefault();
        if (rule == null)
        {
            Log.Warning($"find adjustlevel config error,groupid={iscanadjust}");
            return GetBlockIDByWeightRandom();
        }
        // A rule that never helps, as for a first attempt, draws no number, so that the deals stay as they were without it.
        if (rule.rate <= 0) return GetBlockIDByWeightRandom();
        var r = random.Next(0, RateScale);
        if (r >= rule.rate || adjustTimes >= rule.limit) return GetBlockIDByWeightRandom();
        var id = GetBlockIDByLevelAdjust(rule, currentBlockId);
        if (id <= 0) return GetBlockIDByWeightRandom();
        adjustTimes++;
        adjustInterval = rule.interval;
        return id;
    }

    /// <summary>Picks a way to help by the rule's weights and finds a block that helps so.</summary>
    public int GetBlockIDByLevelAdjust(BlockLevelAdjustJson rule, int currentBlockId)
    {
        var total = rule.weight.Sum();
        var r = total <= 0 ? 0 : random.Next(0, total);
        var mode = 0;
        var sum = 0;
        for (var i = 0; i < rule.weight.Count && i < rule.mode.Count; i++)
        {
            sum += rule.weight[i];
            if (sum < r) continue;
            mode = rule.mode[i];
            break;
        }
        var grid = freeGrid();
        return mode switch
        {
            1 => GetBlockIDByEraseRowCount(grid, 1),
            2 => GetBlockIDByEraseRowCount(grid, 2),
            7 => GetBlockIDByNextStepEraseRowCount(grid, 2, currentBlockId),
            8 => GetBlockIDByNextStepEraseRowCount(grid, 3, currentBlockId),
            9 => GetBlockIDByNextStepEraseRowCount(grid, 4, currentBlockId),
            _ => 0,
        };
    }
}
