using Message;
using Reward = GameLogic.Entities.ItemInfo;

namespace Game.Mokko;

public static class ItemRewardsExtensions
{
    /// <summary>The server's rewards as the reward views take them, in order.</summary>
    public static List<Reward> ToItemInfos(this ItemRewards? granted) =>
        [.. (granted?.Rewards ?? []).Select(reward => (Reward)reward)];
}
