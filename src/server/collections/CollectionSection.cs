namespace Mokko.Server;

/// <summary>The collections' share of the item section.</summary>
internal static class CollectionSection
{
    public static void Write(Player player, RefreshUserResponse refresh)
    {
        var world = player.World;
        var season = Collections.CurrentSeason(world);
        var state = player.Collection();
        refresh.CollectionSeasonId = season.id;
        refresh.CollectionSeasonEndTime = Collections.SeasonEnd(world, season).ToStamp();
        refresh.CollectionScore = state.Score;
        refresh.CollectionScoreRewardsReceived.Add(Flags(state, CollectionRewards.ScoreType, Reached(season.pointneed, (int)state.Score)));
        refresh.CollectionHistory.Add(state.History);

        // The record of type 0 holds the flag of the reward for the whole season, which is claimed as type 1.
        var total = new CollectionType { Type = 0 };
        total.RewardsReceived.Add(Flags(state, CollectionRewards.TotalType, SeasonCount(world, state, season) >= CollectionRewards.TotalNeed(season) ? 1 : 0));
        refresh.Collections.Add(total);
        refresh.Collections.Add(
            from category in season.collecttype.Skip(1)
            select Record(world, state, season, (uint)category));
    }

    /// <summary>Items held of the season, counted once each.</summary>
    public static int SeasonCount(World world, CollectionState state, SeasonJson season) =>
        state.Counts.Keys.Count(id => world.Tables.Find<ItemJson>(id)?.value5 == season.id);

    public static int CategoryCount(World world, CollectionState state, uint category) =>
        state.Counts.Keys.Count(id => world.Tables.Find<ItemJson>(id) is { type: ItemKinds.Collection } item && item.value == category);

    // A record lists the items of the category held in any season: its progress is their number.
    private static CollectionType Record(World world, CollectionState state, SeasonJson season, uint category)
    {
        var record = new CollectionType { Type = category };
        record.Collections.Add(
            from held in state.Counts
            where world.Tables.Find<ItemJson>(held.Key) is { type: ItemKinds.Collection } item && item.value == category
            select new Collection { ItemID = held.Key, Count = held.Value });
        var thresholds = season.collectneed.ElementAtOrDefault(season.collecttype.IndexOf((int)category)) ?? [];
        record.RewardsReceived.Add(Flags(state, category, Reached(thresholds, record.Collections.Count)));
        return record;
    }

    // One flag for each level that has been reached, and none beyond.
    private static IEnumerable<bool> Flags(CollectionState state, uint type, int reached)
    {
        var claimed = state.Claimed.GetValueOrDefault(type) ?? [];
        return Enumerable.Range(1, reached).Select(level => claimed.Contains((uint)level));
    }

    private static int Reached(List<int> thresholds, int have) => thresholds.Count(needed => have >= needed);
}
