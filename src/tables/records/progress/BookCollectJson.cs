/// <summary>A scrapbook milestone.</summary>
public sealed class BookCollectJson : JsonClass
{
    /// <summary>Number of collected scrapbook pages that reaches this milestone.</summary>
    public int collectnum;

    /// <summary>Reward item ids.</summary>
    [RowOf<ItemJson>] public List<int> reward = [];

    /// <summary>Reward counts.</summary>
    [Parallel(nameof(reward))] public List<int> rewardnum = [];
}
