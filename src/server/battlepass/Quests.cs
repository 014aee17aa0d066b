namespace Mokko.Server;

/// <summary>The quests of the pass: what advances them, and the experience that they give once claimed.</summary>
public static class Quests
{
    /// <summary>The <see cref="TaskJson.type"/> of a quest: what it counts.</summary>
    public enum Kind
    {
        LogIn = 1,
        PlayRounds = 2,
        WinRounds = 3,
        ClearSquares = 4,
        SpendGold = 5,
    }

    /// <summary>The daily quests first, then those of the whole period, as the period lists them.</summary>
    public static IEnumerable<(TaskJson Task, bool Daily)> Tasks(World world)
    {
        var period = BattlePass.CurrentCycle(world).Row;
        foreach (var id in period.dailytask) yield return (world.Row<TaskJson>(id), true);
        foreach (var id in period.periodtask) yield return (world.Row<TaskJson>(id), false);
    }

    public static IEnumerable<BattlePassQuest> Of(Player player, BattlePassState pass) =>
        from entry in Tasks(player.World)
        let quest = pass.Quests.GetValueOrDefault(entry.Task.id)
        select new BattlePassQuest
        {
            QuestId = entry.Task.id,
            IsDaily = entry.Daily,
            QuestTypeId = (uint)entry.Task.type,
            Object = Target(entry.Task),
            Progress = Math.Min(quest?.Progress ?? 0, Target(entry.Task)),
            RewardsReceived = quest?.Claimed ?? false,
        };

    /// <summary>Counts towards every unfinished quest of the kind. A quest stops at its target.</summary>
    public static void Advance(Player player, BattlePassState pass, Kind kind, uint amount)
    {
        if (amount == 0) return;
        foreach (var (task, _) in Tasks(player.World).Where(entry => entry.Task.type == (int)kind))
        {
            var quest = pass.Quest(task.id);
            quest.Progress = (uint)Math.Min((long)quest.Progress + amount, Target(task));
        }

        if (Tasks(player.World).Where(entry => entry.Daily).All(entry => IsFinished(pass, entry.Task)))
        {
            pass.Mark(pass.QuestDay, BattlePassState.Calendar.DidEverything);
        }

        player.Changed(RefreshType.RefreshBattlePass);
    }

    /// <summary>Claims the experience of one finished quest, or with 0 of all of them. Gives what was gained.</summary>
    public static uint Claim(Player player, BattlePassState pass, uint questId)
    {
        var finished = Tasks(player.World)
            .Select(entry => entry.Task)
            .Where(task => (questId == 0 || task.id == questId) && IsFinished(pass, task) && !pass.Quest(task.id).Claimed)
            .ToList();
        foreach (var task in finished) pass.Quest(task.id).Claimed = true;
        return (uint)finished.Sum(task => Math.Max(task.rewardEXP, 0));
    }

    public static bool HasUnclaimed(Player player, BattlePassState pass) =>
        Tasks(player.World).Any(entry => IsFinished(pass, entry.Task) && !pass.Quest(entry.Task.id).Claimed);

    private static bool IsFinished(BattlePassState pass, TaskJson task) =>
        pass.Quests.GetValueOrDefault(task.id)?.Progress >= Target(task);

    private static uint Target(TaskJson task) => (uint)Math.Max(task.parameter, 1);

    [Listens]
    public static void OnRoundEnded(Player player, RoundEnded round)
    {
        var pass = player.Pass();
        pass.Mark(pass.QuestDay, BattlePassState.Calendar.Played);
        Advance(player, pass, Kind.PlayRounds, 1);
        if (round.Won) Advance(player, pass, Kind.WinRounds, 1);
        Advance(player, pass, Kind.ClearSquares, round.Cleared);
    }

    [Listens]
    public static void OnSpent(Player player, ItemSpent spent)
    {
        if (player.Neighbour != null || spent.ItemId != ItemIds.Gold) return;
        Advance(player, player.Pass(), Kind.SpendGold, spent.Count);
    }
}
