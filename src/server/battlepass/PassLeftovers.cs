namespace Mokko.Server;

/// <summary>When a round of the pass ends, what the player had earned in it and not taken comes by post.</summary>
internal static class PassLeftovers
{
    private const uint Title = 127104;
    private const uint Content = 127105;

    /// <summary>Mails the rewards that were due in the round that the state still holds, all in one letter.</summary>
    public static void Send(Player player, BattlePassState ended)
    {
        if (ended.Level == 0 || player.Neighbour != null) return;
        var world = player.World;
        var period = world.Tables.Find<BattlepassperiodJson>(ended.PeriodId) ?? BattlePass.CurrentCycle(world).Row;
        var due = PassRewards.Due(world, ended, period, player.HeldMvp(period.id, ended.CycleEnd));
        LeftoverMail.Send(player, due.Select(reward => (reward.Item, reward.Count)), Title, Content);
    }
}
