/*
 * Turns game events into achievement progress. Listeners add to the running totals in the player's
 * AchievementState and then call Advance, which holds each table row against its total, updates
 * the record and, at the target, stamps it and raises the world's count of holders. Finished
 * stories and the home score have no stored total; they are read from StoryBook and HomeState on
 * each pass. Totals have to be added before Advance runs, or the records lag behind until the next
 * event.
 */
namespace Mokko.Server;

/// <summary>Play adds to the totals, and the totals move every achievement toward its target.</summary>
public static class AchievementProgress
{
    [Listens]
    public static void OnCreated(Player player, PlayerCreated created) => player.World.Get<AchievementHolders>().Players++;

    [Listens]
    public static void OnEntering(Player player, EnteringGame entering) => Advance(player);

    [Listens]
    public static void OnRound(Player player, RoundEnded round)
    {
        Add(player, AchievementGoal.CellsCleared, round.Cleared);
        if (round.Won) Add(player, AchievementGoal.RoundsWon, 1);
        Advance(player);
    }

    [Listens]
    public static void OnGranted(Player player, ItemGranted granted)
    {
        var kind = player.World.Tables.Find<ItemJson>(granted.ItemId)?.type;
        // Gold is told by its id before the type is considered, so it counts as gold whatever type
        // its row has. An item without a row has a null kind and, unless it is gold, adds to no
        // total.
        if (granted.ItemId == ItemIds.Gold) Add(player, AchievementGoal.GoldEarned, granted.Count);
        else if (kind is ItemKinds.Wearable) Add(player, AchievementGoal.WearablesGained, granted.Count);
        else if (kind is ItemKinds.Collection) Add(player, AchievementGoal.CollectionItemsGained, granted.Count);

        // Stories and the home are counted from their own state, which a grant often comes with.
        Advance(player);
    }

    /// <summary>
    /// Spending adds to no total; this pass only picks up stories and a home score that have
    /// changed meanwhile.
    /// </summary>
    [Listens]
    public static void OnSpent(Player player, ItemSpent spent) => Advance(player);

    /// <summary>Brings every achievement up to the totals; one that reaches its target now is new until announced.</summary>
    public static void Advance(Player player)
    {
        var state = player.Get<AchievementState>();
        var changed = false;
        foreach (var row in player.World.Tables.All<AchievementJson>())
        {
            if (!state.Records.TryGetValue(row.id, out var record))
            {
                record = state.Records[row.id] = new Achievement { Id = row.id, Time = Timestamp.FromDateTimeOffset(player.World.Now) };
                changed = true;
            }

            // The cap is applied to the long total before the cast, so a large gold total cannot
            // overflow: 250 toward a target of 100 gives 100.
            var progress = (int)Math.Min(Total(player, state, (AchievementGoal)row.logic), row.value);
            // Skipping an unchanged record also keeps one that rests at its target from being
            // completed and counted again on every event.
            if (progress == record.Progress) continue;
            record.Progress = progress;
            if (progress == row.value) Complete(player, record);
            changed = true;
        }

        if (changed) player.Changed(RefreshType.RefreshAchievement);
    }

    /// <summary>How many achievements the player's totals reach now, whether or not their records have caught up yet.</summary>
    public static uint Reached(Player player)
    {
        var state = player.Get<AchievementState>();
        return (uint)player.World.Tables.All<AchievementJson>().Count(row => Total(player, state, (AchievementGoal)row.logic) >= row.value);
    }

    private static void Complete(Player player, Achievement record)
    {
        record.Time = Timestamp.FromDateTimeOffset(player.World.Now);
        record.IsNew = true;
        var holders = player.World.Get<AchievementHolders>().ById;
        holders[record.Id] = holders.GetValueOrDefault(record.Id) + 1;
    }

    private static long Total(Player player, AchievementState state, AchievementGoal goal) => goal switch
    {
        AchievementGoal.StoriesFinished => player.Get<StoryBook>().Pages.Count(page => page.Type == ScarpBookType.ScarpBookMoment),
        AchievementGoal.HomeScore => player.Get<HomeState>().Score,
        _ => state.Totals.GetValueOrDefault((int)goal),
    };

    private static void Add(Player player, AchievementGoal goal, long count)
    {
        var totals = player.Get<AchievementState>().Totals;
        totals[(int)goal] = totals.GetValueOrDefault((int)goal) + count;
    }
}
