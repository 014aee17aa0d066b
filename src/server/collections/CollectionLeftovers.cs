namespace Mokko.Server;

/// <summary>When a collection season ends, the rewards that the player had reached in it and not claimed come by post.</summary>
internal static class CollectionLeftovers
{
    private const uint Postie = 1003;
    private const uint Title = 127106;
    private const uint Content = 127107;

    /// <summary>Mails what the season that the state still holds owes, all in one letter.</summary>
    public static void Send(Player player, CollectionState ended)
    {
        var world = player.World;
        if (player.Neighbour != null || world.Tables.Find<SeasonJson>(ended.SeasonId) is not { } season) return;
        var due = CollectionRewards.Unclaimed(world, ended, season)
            .Where(reward => reward.Item > 0 && reward.Count > 0)
            .GroupBy(reward => reward.Item, reward => (ulong)reward.Count)
            .Select(item => new ItemReward { ID = (uint)item.Key, Count = item.Aggregate(0UL, (sum, count) => sum + count) })
            .ToList();
        if (due.Count == 0) return;
        player.Send(new Mail { NPCID = Postie, TitleID = Title, ContentID = Content, Rewards = new ItemRewards { Rewards = { due } } });
    }
}
