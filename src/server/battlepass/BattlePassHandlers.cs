namespace Mokko.Server;

internal static class BattlePassHandlers
{
    /// <summary>The whole pass; the reply also carries its section, so that the player's quests and hints agree with it.</summary>
    [Handles(MessageType.GetBattlePassInfo)]
    public static GetBattlePassInfoResponse GetInfo(Player player)
    {
        player.Changed(RefreshType.RefreshBattlePass);
        return BattlePass.Info(player);
    }

    /// <summary>Collects the experience of finished quests. The level of the pass changes only here.</summary>
    [Handles(MessageType.CompleteBattlePassQuest)]
    public static CompleteBattlePassQuestResponse Complete(World world, Player player, CompleteBattlePassQuestRequest request)
    {
        var pass = player.Pass();
        PassRewards.AddExp(world, pass, Quests.Claim(player, pass, request.QuestId));
        player.Changed(RefreshType.RefreshBattlePass);
        return new CompleteBattlePassQuestResponse { Level = pass.Level, Exp = pass.Exp };
    }

    /// <summary>Claims every reward that is due, or one of them; the paid track only for those who hold it.</summary>
    [Handles(MessageType.ReceiveBattlePassReward)]
    public static ItemRewards Receive(Player player, ReceiveBattlePassRewardRequest request)
    {
        var pass = player.Pass();
        var due = PassRewards.Claimable(player, pass).ToList();
        if (!request.ReceiveAll)
        {
            due = [.. due.Where(reward =>
                reward.Level == request.Level && reward.Mvp == request.IsMvp && reward.Index == (int)request.Index)];
            Refusal.Unless(due.Count == 1, $"Reward {request.Index} of level {request.Level} is not due.");
        }

        foreach (var reward in due)
        {
            var rewards = PassRewards.Of(player.World, player.World.Row<BattlepassJson>(reward.Level), reward.Mvp).Count;
            pass.Take(reward.Level, reward.Mvp, reward.Index, rewards);
        }

        player.Changed(RefreshType.RefreshBattlePass);
        return player.Grant(due.Select(reward => reward.Item), due.Select(reward => reward.Count));
    }
}
