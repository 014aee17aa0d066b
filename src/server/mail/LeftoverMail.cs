namespace Mokko.Server;

/// <summary>What a pass round or a collection season that has ended still owed, in one letter from the postie.</summary>
internal static class LeftoverMail
{
    private const uint Postie = 1003;

    /// <summary>Sends the rewards, each item once with its counts added up; nothing when nothing is owed.</summary>
    public static void Send(Player player, IEnumerable<(int Item, int Count)> rewards, uint title, uint content)
    {
        var due = rewards
            .Where(reward => reward.Item > 0 && reward.Count > 0)
            .GroupBy(reward => reward.Item, reward => (ulong)reward.Count)
            .Select(item => new ItemReward { ID = (uint)item.Key, Count = item.Aggregate(0UL, (sum, count) => sum + count) })
            .ToList();
        if (due.Count == 0) return;
        player.Send(new Mail { NPCID = Postie, TitleID = title, ContentID = content, Rewards = new ItemRewards { Rewards = { due } } });
    }
}
