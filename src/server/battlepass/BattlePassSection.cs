namespace Mokko.Server;

internal static class BattlePassSection
{
    /// <summary>The quests, a hint for rewards that are due and one for quests that are finished.</summary>
    [Writes(RefreshType.RefreshBattlePass)]
    public static void Write(Player player, RefreshUserResponse refresh)
    {
        var pass = player.Pass();
        refresh.Quests.Add(Quests.Of(player, pass));
        refresh.BattlepassHint = PassRewards.Claimable(player, pass).Any();
        refresh.BattlepassQuestHint = Quests.HasUnclaimed(player, pass);
    }
}
