namespace Mokko.Server;

/// <summary>The season in force, and how items come into the collection.</summary>
public static class Collections
{
    /// <summary>The season whose start has passed last; the seasons go round the year, so one is always running.</summary>
    public static SeasonJson CurrentSeason(World world)
    {
        var starts = Starts(world);
        return starts.FindLast(start => start.At <= world.Now).Row ?? starts.FirstOrDefault().Row ?? new();
    }

    /// <summary>The end of the season's running round: its length after its start, and no later than the next start.</summary>
    public static DateTimeOffset SeasonEnd(World world, SeasonJson season)
    {
        var starts = Starts(world);
        var began = starts.Where(start => start.Row.id == season.id && start.At <= world.Now).Select(start => start.At)
            .DefaultIfEmpty(Times.FromTable(season.starttime)).Max();
        var end = Times.EndOfCycle(began, TimeSpan.FromDays(Math.Max(season.days, 1)), world.Now);
        var next = starts.Where(start => start.At > began).Select(start => start.At).DefaultIfEmpty(end).Min();
        return next < end ? next : end;
    }

    /// <summary>
    /// Every start of a season up to the first one after now, in order. Each row starts once at its own time; the rows
    /// that start less than a year before the last one make up the year, and begin again every year on the same dates.
    /// </summary>
    private static List<(SeasonJson Row, DateTimeOffset At)> Starts(World world)
    {
        var rows = world.Tables.All<SeasonJson>().OrderBy(row => row.starttime).ToList();
        var starts = rows.Select(row => (Row: row, At: Times.FromTable(row.starttime))).ToList();
        if (rows.Count == 0) return starts;
        var last = starts[^1].At;
        var year = starts.Where(start => start.At > last.AddYears(-1)).ToList();
        for (var years = 1; starts[^1].At <= world.Now; years++)
        {
            starts.AddRange(year.Select(start => (start.Row, start.At.AddYears(years))));
        }

        return starts;
    }

    /// <summary>
    /// The state, with the score and claims of an earlier season dropped. A season that runs again, under its id or as
    /// it comes round the year again, is a new run: what the run before reached and did not claim comes by post, and the
    /// score and its rewards start again; the items held still count for the categories and the total, whose rewards,
    /// posted, stay taken.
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

            // A season that comes round again a year on finds the items of its last run held: what they reached was
            // claimed or posted then.
            CollectionRewards.MarkHeldClaimed(world, state, season);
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
