/// <summary>A battle pass level. The id is the level, from 1 up without gaps.</summary>
public sealed class BattlepassJson : JsonClass
{
    /// <summary>Experience needed for the level.</summary>
    public int exp;

    /// <summary>Free-track reward item ids.</summary>
    [RowOf<ItemJson>] public List<int> rewarditem = [];

    /// <summary>Free-track reward counts.</summary>
    [Parallel(nameof(rewarditem))] public List<int> rewarditemnum = [];

    /// <summary>Paid-track reward item ids.</summary>
    [RowOf<ItemJson>] public List<int> mvprewarditem = [];

    /// <summary>Paid-track reward counts.</summary>
    [Parallel(nameof(mvprewarditem))] public List<int> mvprewarditemnum = [];

    /// <summary>Special level mark; the paid-track total leaves out the rewards of levels marked 1.</summary>
    public int isspecial;
}
