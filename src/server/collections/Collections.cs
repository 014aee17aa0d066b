namespace Mokko.Server;

/// <summary>The season in force, and how items come into the collection.</summary>
public static class Collections
{
    /// <summary>The season whose start has passed last; seasons repeat, so one is always running.</summary>
    public static SeasonJson CurrentSeason(World world)
    {
        var seasons = world.Tables.All<SeasonJson>().OrderBy(row => row.starttime).ToList();
        return seasons.FindLast(row => Times.FromTable(row.starttime) <= world.Now) ?? seasons.FirstOrDefault() ?? new();
    }

    /// <summary>The end of the season's running round.</summary>
    public static DateTimeOffset SeasonEnd(World world, SeasonJson season)
    {
        var end = Times.EndOfCycle(Times.FromTable(season.starttime), TimeSpan.FromDays(Math.Max(season.days, 1)), world.Now);
        return Times.CutShort(end, world.Tables.All<SeasonJson>().Select(row => row.starttime), season.starttime);
    }

    /// <summary>
    /// The state, with the score and claims of an earlier season dropped. A season that runs again under its id is a new
    /// run: what the run before reached and did not claim comes by post, and the score and its rewards start again; the
    /// items held still count for the categories and the total, whose rewards, posted, stay taken.
    /// </summary>
    public static CollectionState Collection(this Player player)
    {
        var world = player.World;
        var state = player.Get<CollectionState>();
        var season = CurrentSeason(world);
        var end = SeasonEnd(world, season);
        if (state.SeasonId != season.id)
        {
            CollectionLeftovers.Send(player, state);
            (state.SeasonId, state.Score) = (season.id, 0);
            state.Claimed.Clear();
        }
        else if (state.RunEnd is { } ran && ran != end && world.Now >= ran)
        {
            CollectionLeftovers.Send(player, state);
            CollectionRewards.MarkHeldClaimed(world, state, season);
            state.Score = 0;
            state.Claimed.Remove(CollectionRewards.ScoreType);
        }

        state.RunEnd = end;
        return state;
    }

    /// <summary>Items that no feature names a source for come from events, as story events give most of them.</summary>
    [Receives(ItemKinds.Collection)]
    public static void Receive(Player player, ItemJson item, uint count) => Add(player, item, count, CollectionSource.FromEvent);

    /// <summary>Grants collection items with their source, as <see cref="Inventory.Grant"/> does for other items.</summary>
    public static ItemReward Give(Player player, ItemJson item, uint count, CollectionSource source)
    {
        Add(player, item, count, source);
        player.Raise(new ItemGranted(item.id, count));
        return new ItemReward { ID = item.id, Count = count };
    }

    /// <summary>Takes a received item into the collection once the player has seen it. Seeing it twice adds nothing.</summary>
    public static void Join(Player player, CollectionHistory entry)
    {
        if (!entry.IsNew) return;
        entry.IsNew = false;
        var state = player.Collection();
        var held = state.Counts.GetValueOrDefault(entry.ItemID);
        state.Counts[entry.ItemID] = held + 1;
        if (player.World.Tables.Find<ItemJson>(entry.ItemID) is { } item && item.value5 == state.SeasonId)
        {
            state.Score += ScoreOf(item, held > 0, entry.Source);
        }

        player.Changed(RefreshType.RefreshItem);
    }

    /// <summary>
    /// A first copy is worth ten points a star. A repeated one brings its extra score when it was found or unpacked;
    /// one from a friend brings nothing, so that friends cannot pass score around.
    /// </summary>
    public static uint ScoreOf(ItemJson item, bool repeated, CollectionSource source) =>
        !repeated ? (uint)Math.Max(item.quality, 0) * 10
        : source is CollectionSource.FromEvent or CollectionSource.FromPick or CollectionSource.FromPack ? (uint)Math.Max(item.value4, 0)
        : 0;

    private static void Add(Player player, ItemJson item, uint count, CollectionSource source)
    {
        var state = player.Collection();
        for (var copy = 0; copy < count; copy++)
        {
            state.History.Add(new CollectionHistory
            {
                HistoryId = ++state.LastHistoryId,
                ItemID = item.id,
                Source = source,
                IsNew = true,
            });
        }

        player.Changed(RefreshType.RefreshItem);
    }
}
