namespace Mokko.Server;

/// <summary>The score, category and season-total rewards, granted exactly as the season table lists them.</summary>
internal static class CollectionRewards
{
    public const uint ScoreType = 0;
    public const uint TotalType = 1;

    /// <summary>Items of the season that the total reward needs: the first threshold of the first list.</summary>
    public static int TotalNeed(SeasonJson season) => season.collectneed.FirstOrDefault()?.FirstOrDefault() ?? int.MaxValue;

    /// <summary>Grants a reward that has been reached; one taken already gives nothing again.</summary>
    [Handles(MessageType.ReceiveCollectionRewards)]
    public static ItemRewards Claim(World world, Player player, ReceiveCollectionRewardsRequest request)
    {
        var season = Collections.CurrentSeason(world);
        var state = player.Collection();
        var level = (int)request.Level;
        Refusal.Unless(level >= 1, "Levels count from 1.");
        var (have, needs, items, counts) = request.Type switch
        {
            ScoreType => ((int)state.Score, season.pointneed, season.pointrewarditem, season.pointrewardnum),
            TotalType => (CollectionSection.SeasonCount(world, state, season), Head(season.collectneed),
                Head(season.collectrewarditem), Head(season.collectrewardnum)),
            _ => Category(world, state, season, request.Type),
        };
        Refusal.Unless(level <= needs.Count && level <= items.Count, $"There is no reward {request.Type}:{level}.");
        Refusal.Unless(have >= needs[level - 1], "That reward has not been reached.");

        var claimed = state.Claimed.TryGetValue(request.Type, out var levels) ? levels : state.Claimed[request.Type] = [];
        player.Changed(RefreshType.RefreshItem);

        // The answer to the claim was lost, and the client claims again: it hears that nothing is new, and gets the
        // holdings that the lost answer carried.
        if (!claimed.Add((uint)level))
        {
            player.Changed(RefreshType.RefreshCurrency, RefreshType.RefreshModules);
            return new ItemRewards();
        }

        return player.Grant([items[level - 1]], [counts.ElementAtOrDefault(level - 1)]);
    }

    /// <summary>Every reward of the season that has been reached and not claimed: score, total, then each category.</summary>
    public static IEnumerable<(int Item, int Count)> Unclaimed(World world, CollectionState state, SeasonJson season) =>
        UnclaimedLevels(world, state, season).Select(reward => (reward.Item, reward.Count));

    /// <summary>Marks the total's and the categories' rewards that have been reached as claimed, as when they were posted.</summary>
    public static void MarkHeldClaimed(World world, CollectionState state, SeasonJson season)
    {
        foreach (var (type, level, _, _) in UnclaimedLevels(world, state, season).Where(reward => reward.Type != ScoreType).ToList())
        {
            (state.Claimed.TryGetValue(type, out var levels) ? levels : state.Claimed[type] = []).Add((uint)level);
        }
    }

    private static IEnumerable<(uint Type, int Level, int Item, int Count)> UnclaimedLevels(World world, CollectionState state, SeasonJson season)
    {
        var kinds = new List<(uint Type, int Have, List<int> Needs, List<int> Items, List<int> Counts)>
        {
            (ScoreType, (int)state.Score, season.pointneed, season.pointrewarditem, season.pointrewardnum),
            (TotalType, CollectionSection.SeasonCount(world, state, season), Head(season.collectneed),
                Head(season.collectrewarditem), Head(season.collectrewardnum)),
        };
        foreach (var category in season.collecttype.Skip(1))
        {
            var (have, needs, items, counts) = Category(world, state, season, (uint)category);
            kinds.Add(((uint)category, have, needs, items, counts));
        }

        foreach (var (type, have, needs, items, counts) in kinds)
        {
            var claimed = state.Claimed.GetValueOrDefault(type) ?? [];
            for (var level = 1; level <= Math.Min(needs.Count, items.Count); level++)
            {
                if (have >= needs[level - 1] && !claimed.Contains((uint)level)) yield return (type, level, items[level - 1], counts.ElementAtOrDefault(level - 1));
            }
        }
    }

    private static (int, List<int>, List<int>, List<int>) Category(World world, CollectionState state, SeasonJson season, uint type)
    {
        var index = season.collecttype.IndexOf((int)type);
        Refusal.Unless(index >= 1, $"Category {type} is not in season {season.id}.");
        return (CollectionSection.CategoryCount(world, state, type), season.collectneed.ElementAtOrDefault(index) ?? [],
            season.collectrewarditem.ElementAtOrDefault(index) ?? [], season.collectrewardnum.ElementAtOrDefault(index) ?? []);
    }

    private static List<int> Head(List<List<int>> lists) => lists.FirstOrDefault() ?? [];
}
