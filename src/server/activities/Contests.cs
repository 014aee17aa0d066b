namespace Mokko.Server;

/// <summary>The contests as they stand now: a finished round waits to be claimed, and then the running one takes its place.</summary>
public static class Contests
{
    /// <summary>Brings every contest of the table up to the clock, and gives the entries in the table's order.</summary>
    public static IReadOnlyList<ContestEntry> Current(Player player)
    {
        var world = player.World;
        var entries = player.Get<ContestState>().Entries;
        List<ContestEntry> current = [];
        foreach (var row in world.Tables.All<ActivityJson>())
        {
            var id = (uint)row.id;
            if (entries.TryGetValue(id, out var held) && !IsDone(held, world.Now))
            {
                ContestOpponents.CatchUp(world, held);
                current.Add(held);
                continue;
            }

            // A round claimed, or one that ended without an opponent, gives way to the running one, if any.
            if (!IsUnlocked(player, row) || ContestRounds.RunningEnd(row, world.Now) is not { } end || held?.End == end)
            {
                if (held != null && !held.Claimed) current.Add(held);
                continue;
            }

            entries[id] = Begin(row, end);
            current.Add(entries[id]);
        }

        return current;
    }

    public static ContestEntry Find(Player player, uint id) =>
        Current(player).FirstOrDefault(entry => entry.Record.ActivityId == id) ?? throw new Refusal($"Contest {id} is not held.");

    /// <summary>The winner takes the table's rewards, anyone else the consolation.</summary>
    public static (List<int> Items, List<int> Counts) Prize(ActivityJson row, bool won) =>
        won ? (row.rewardid, row.rewardnum) : (row.consolationid, row.consolationnum);

    public static bool Won(Activity record, DateTimeOffset now) => record.Progress > ShownOpponentScore(record, now);

    private static uint ShownOpponentScore(Activity record, DateTimeOffset now) =>
        record.PkProgress + (record.NextPkProgressTime?.ToDateTimeOffset() < now ? record.NextPkProgress : 0);

    /// <summary>A contest opened by a level of the puzzle is offered once the player has come that far.</summary>
    public static bool IsUnlocked(Player player, ActivityJson row) =>
        row.unlocktype != LevelUnlock || player.LevelNumber() >= row.unlockvalue;

    private const int LevelUnlock = 1;

    private static bool IsDone(ContestEntry entry, DateTimeOffset now) =>
        entry.Claimed || (!entry.IsOpen(now) && !entry.IsMatched);

    private static ContestEntry Begin(ActivityJson row, DateTimeOffset end)
    {
        var (items, counts) = Prize(row, won: true);
        var rewards = items.Zip(counts, (item, count) => new ItemReward { ID = (uint)item, Count = (ulong)count });
        return new ContestEntry
        {
            Record = new Activity { ActivityId = (uint)row.id, EndTime = end.ToStamp(), Rewards = new ItemRewards { Rewards = { rewards } } },
        };
    }
}
