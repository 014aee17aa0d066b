/*
 * Answers the client's two requests about a single achievement: clearing its new mark and claiming
 * its reward. Both work on the player's stored record, which AchievementProgress creates and
 * advances, and are refused when the player has none for that id. Each flags the achievement
 * section as changed after altering the record.
 */
namespace Mokko.Server;

internal static class AchievementHandlers
{
    [Handles(MessageType.RemoveAchievementNewTag)]
    public static void Seen(Player player, RemoveAchievementNewTagRequest request)
    {
        HeldRecord(player, request.Id).IsNew = false;
        player.Changed(RefreshType.RefreshAchievement);
    }

    /// <summary>Grants the reward of a completed achievement and puts its page in the scrapbook.</summary>
    [Handles(MessageType.ReceiveAchievementRewards)]
    public static ItemRewards Claim(World world, Player player, ReceiveAchievementRewardsRequest request)
    {
        var row = world.Row<AchievementJson>(request.Id);
        var record = HeldRecord(player, request.Id);
        // Advance caps progress at the row's value, so equality is enough: with a target of 50, a
        // total of 63 is stored as 50.
        Refusal.Unless(record.Progress == row.value, $"Achievement {row.id} is not complete.");
        Refusal.Unless(!record.RewardsReceived, $"The reward of achievement {row.id} has been taken.");
        record.RewardsReceived = true;
        record.IsNew = false;
        player.Changed(RefreshType.RefreshAchievement);
        ScrapbookPages.AddAchievement(player, row);

        // The row's reward is a number of diamonds.
        return new ItemRewards { Rewards = { player.Grant(ItemIds.Diamond, row.reward) } };
    }

    private static Achievement HeldRecord(Player player, uint id)
    {
        var record = player.Get<AchievementState>().Records.GetValueOrDefault(id);
        Refusal.Unless(record != null, $"There is no achievement {id}.");
        return record;
    }
}
