namespace Mokko.Server;

/// <summary>A player's pass in the running round of the period. Days are <see cref="DateOnly.DayNumber"/>s.</summary>
public sealed class BattlePassState : IPlayerState, IWaitsForTurn
{
    public static string Key => "battle pass";

    /// <summary>The end of the round that this state belongs to.</summary>
    public DateTimeOffset CycleEnd { get; set; }

    /// <summary>The period of that round; 0 in a state kept from before periods were noted.</summary>
    public uint PeriodId { get; set; }

    /// <summary>The end of the round for which the player is to hear of the next one; none while no call waits.</summary>
    public DateTimeOffset? TurnCalled { get; set; }

    public uint Level { get; set; }

    /// <summary>Experience towards the next level.</summary>
    public uint Exp { get; set; }

    /// <summary>For each level, a flag per free reward, true once claimed.</summary>
    public Dictionary<uint, List<bool>> FreeTaken { get; set; } = [];

    public Dictionary<uint, List<bool>> MvpTaken { get; set; } = [];

    /// <summary>The day that the daily quests belong to.</summary>
    public int QuestDay { get; set; }

    /// <summary>By task id.</summary>
    public Dictionary<uint, QuestProgress> Quests { get; set; } = [];

    /// <summary>What the player did on each day that they came: the calendar's level.</summary>
    public SortedDictionary<int, uint> Days { get; set; } = [];

    public void BeginCycle(DateTimeOffset end, uint period)
    {
        (CycleEnd, PeriodId, Level, Exp, QuestDay) = (end, period, 0, 0, 0);
        FreeTaken.Clear();
        MvpTaken.Clear();
        Quests.Clear();
        Days.Clear();
    }

    public void BeginDay(int day, IEnumerable<uint> dailyTasks)
    {
        QuestDay = day;
        foreach (var task in dailyTasks) Quests.Remove(task);
    }

    /// <summary>Notes that the player came today; true the first time.</summary>
    public bool Attend(int day) => Days.TryAdd(day, Calendar.LoggedIn);

    /// <summary>Raises today's level of the calendar, never lowers it.</summary>
    public void Mark(int day, uint level) => Days[day] = Math.Max(Days.GetValueOrDefault(day), level);

    public QuestProgress Quest(uint task) => Quests.TryGetValue(task, out var quest) ? quest : Quests[task] = new();

    public List<bool> Taken(uint level, bool mvp, int rewards)
    {
        var flags = (mvp ? MvpTaken : FreeTaken).GetValueOrDefault(level) ?? [];
        return [.. Enumerable.Range(0, rewards).Select(index => index < flags.Count && flags[index])];
    }

    public void Take(uint level, bool mvp, int index, int rewards)
    {
        var flags = Taken(level, mvp, rewards);
        flags[index] = true;
        (mvp ? MvpTaken : FreeTaken)[level] = flags;
    }

    public sealed class QuestProgress
    {
        public uint Progress { get; set; }

        public bool Claimed { get; set; }
    }

    /// <summary>The calendar's levels of a day.</summary>
    public static class Calendar
    {
        public const uint LoggedIn = 1;
        public const uint Played = 2;
        public const uint DidEverything = 3;
    }
}
