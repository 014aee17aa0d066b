/// <summary>A collection season.</summary>
public sealed class SeasonJson : JsonClass
{
    public float starttime;
    public int days;
    public List<int> pointneed = [];

    /// <summary>Item ids of the score rewards.</summary>
    [RowOf<ItemJson>, Parallel(nameof(pointneed))] public List<int> pointrewarditem = [];

    [Parallel(nameof(pointrewarditem))] public List<int> pointrewardnum = [];

    /// <summary>Collection category ids of the season, in display order.</summary>
    [RowOf<CollectJson>] public List<int> collecttype = [];

    /// <summary>Per category (same position as <c>collecttype</c>): the collection counts that earn a reward.</summary>
    [Parallel(nameof(collecttype))] public List<List<int>> collectneed = [];

    /// <summary>Per category: the reward item ids of each threshold.</summary>
    [RowOf<ItemJson>, Parallel(nameof(collectneed))] public List<List<int>> collectrewarditem = [];

    /// <summary>Per category: the reward counts of each threshold.</summary>
    [Parallel(nameof(collectrewarditem))] public List<List<int>> collectrewardnum = [];

    /// <summary>Reward shown for the season score.</summary>
    public int pointrewardshow;

    /// <summary>The season window text.</summary>
    [TextId] public int windowdes;
}
