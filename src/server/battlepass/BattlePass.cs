namespace Mokko.Server;

internal static class BattlePass
{
    private static readonly TimeSpan UsualPeriod = TimeSpan.FromDays(28);

    [Listens]
    public static void FillLogin(Player player, EnteringGame entering)
    {
        var (world, reply) = (player.World, entering.Reply);
        (reply.PeriodId, var end) = CurrentPeriod(world);
        reply.BattlepassEndTime = end.ToStamp();
        foreach (var level in world.Tables.All<BattlepassJson>().OrderBy(level => level.id))
        {
            reply.RewardsReceived.Add(Untaken(level.rewarditem));
            reply.MvpRewardsReceived.Add(Untaken(level.mvprewarditem));
        }
    }

    /// <summary>The latest period that has begun, or else the first.</summary>
    public static (uint Id, DateTimeOffset End) CurrentPeriod(World world)
    {
        var periods = world.Tables.All<BattlepassperiodJson>().OrderBy(row => row.timestart).ToList();
        var period = periods.FindLast(row => Times.FromTable(row.timestart) <= world.Now) ?? periods.FirstOrDefault() ?? new();
        var start = Times.FromTable(period.timestart);
        var length = period.timeend > period.timestart ? Times.FromTable(period.timeend) - start : UsualPeriod;
        return (period.id, Times.EndOfCycle(start, length, world.Now));
    }

    private static BattlePassRewardInfo Untaken(List<int> rewards) => new() { RewardsReceived = { new bool[rewards.Count] } };
}
