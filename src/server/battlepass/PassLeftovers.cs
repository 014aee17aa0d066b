namespace Mokko.Server;

/// <summary>When a round of the pass ends, what the player had earned in it and not taken comes by post.</summary>
internal static class PassLeftovers
{
    private const uint Postie = 1003;
    private const uint Title = 127104;
    private const uint Content = 127105;

    /// <summary>Mails the rewards that were due in the round that the state still holds, all in one letter.</summary>
    public static void Send(Player player, BattlePassState ended)
    {
        if (ended.Level == 0 || player.Neighbour != null) return;
        var world = player.World;
        var period = world.Tables.Find<BattlepassperiodJson>(ended.PeriodId) ?? BattlePass.CurrentCycle(world).Row;
        var due = PassRewards.Due(world, ended, period, player.HeldMvp(period.id, ended.CycleEnd))
            .Where(reward => reward.Item > 0 && reward.Count > 0)
            .GroupBy(reward => reward.Item, reward => (ulong)reward.Count)
            .Select(item => new ItemReward { ID = (uint)item.Key, Count = item.Aggregate(0UL, (sum, count) => sum + count) })
            .ToList();
        if (due.Count == 0) return;
        player.Send(new Mail { NPCID = Postie, TitleID = Title, ContentID = Content, Rewards = new ItemRewards { Rewards = { due } } });
    }
}
