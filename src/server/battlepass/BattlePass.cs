namespace Mokko.Server;

/// <summary>The running period of the pass, and the player's standing in it.</summary>
public static class BattlePass
{
    private static readonly TimeSpan UsualPeriod = TimeSpan.FromDays(28);

    /// <summary>The latest period that has begun, or else the first, and when its current round ends.</summary>
    public static (uint Id, DateTimeOffset End) CurrentPeriod(World world)
    {
        var cycle = CurrentCycle(world);
        return (cycle.Row.id, cycle.End);
    }

    /// <summary>The period row with the start and end of its current round; periods begin again when they end.</summary>
    public static Cycle CurrentCycle(World world)
    {
        var periods = world.Tables.All<BattlepassperiodJson>().OrderBy(row => row.timestart).ToList();
        var period = periods.FindLast(row => Times.FromTable(row.timestart) <= world.Now) ?? periods.FirstOrDefault() ?? new();
        var start = Times.FromTable(period.timestart);
        var length = period.timeend > period.timestart ? Times.FromTable(period.timeend) - start : UsualPeriod;
        // Before the first period begins, its rounds are counted back from its start.
        while (start > world.Now) start -= length;
        var end = Times.EndOfCycle(start, length, world.Now);
        return new Cycle(period, end - length, Times.CutShort(end, periods.Select(row => row.timestart), period.timestart));
    }

    /// <summary>Whether the paid track was bought for the running round; a period's rounds repeat, and each is bought anew.</summary>
    public static bool HoldsMvp(this Player player)
    {
        var (period, end) = CurrentPeriod(player.World);
        return player.HeldMvp(period, end);
    }

    /// <summary>Whether the paid track was bought for the round of the period that ends then.</summary>
    public static bool HeldMvp(this Player player, uint period, DateTimeOffset end)
    {
        var purchases = player.Get<ShopPurchases>();
        return period != 0 && purchases.MvpPeriod == period && (purchases.MvpRoundEnd ?? end) == end;
    }

    /// <summary>The pass of the running round, begun afresh when a new round or a new day has come.</summary>
    public static BattlePassState Pass(this Player player)
    {
        var world = player.World;
        var cycle = CurrentCycle(world);
        var state = player.Get<BattlePassState>();
        if (state.CycleEnd != cycle.End)
        {
            PassLeftovers.Send(player, state);
            state.BeginCycle(cycle.End, cycle.Row.id);
        }

        var today = world.Today.DayNumber;
        if (state.QuestDay != today) state.BeginDay(today, cycle.Row.dailytask.Select(id => (uint)id));

        // Whoever asks anything of the pass is playing today.
        if (state.Attend(today)) Quests.Advance(player, state, Quests.Kind.LogIn, 1);
        return state;
    }

    [Listens]
    public static void FillLogin(Player player, EnteringGame entering)
    {
        var reply = entering.Reply;
        var pass = player.Pass();
        var cycle = CurrentCycle(player.World);
        reply.PeriodId = cycle.Row.id;
        reply.BattlepassEndTime = cycle.End.ToStamp();
        reply.Level = pass.Level;
        reply.Exp = pass.Exp;
        reply.Calendars.Add(Calendar(player.World, pass, cycle));
        reply.RewardsReceived.Add(Track(player, pass, mvp: false));
        reply.MvpRewardsReceived.Add(Track(player, pass, mvp: true));
    }

    public static GetBattlePassInfoResponse Info(Player player)
    {
        var pass = player.Pass();
        var cycle = CurrentCycle(player.World);
        return new GetBattlePassInfoResponse
        {
            Level = pass.Level,
            Exp = pass.Exp,
            IsMvp = player.HoldsMvp(),
            Quests = { Quests.Of(player, pass) },
            Calendars = { Calendar(player.World, pass, cycle) },
            BattlepassEndTime = cycle.End.ToStamp(),
            RewardsReceived = { Track(player, pass, mvp: false) },
            MvpRewardsReceived = { Track(player, pass, mvp: true) },
            PeriodId = cycle.Row.id,
        };
    }

    /// <summary>One entry for each day of the round up to today, in date order.</summary>
    public static IEnumerable<BattlePassCalendar> Calendar(World world, BattlePassState pass, Cycle cycle)
    {
        var first = DateOnly.FromDateTime(TimeZoneInfo.ConvertTime(cycle.Start, world.Options.Clock.LocalTimeZone).DateTime);
        for (var day = first; day <= world.Today; day = day.AddDays(1))
        {
            yield return new BattlePassCalendar
            {
                Level = pass.Days.GetValueOrDefault(day.DayNumber),
                Year = (uint)day.Year,
                Month = (uint)day.Month,
                Day = (uint)day.Day,
            };
        }
    }

    private static IEnumerable<BattlePassRewardInfo> Track(Player player, BattlePassState pass, bool mvp) =>
        from level in PassRewards.Levels(player.World)
        select new BattlePassRewardInfo { RewardsReceived = { pass.Taken(level.id, mvp, PassRewards.Of(player.World, level, mvp).Count) } };

    public sealed record Cycle(BattlepassperiodJson Row, DateTimeOffset Start, DateTimeOffset End);
}
