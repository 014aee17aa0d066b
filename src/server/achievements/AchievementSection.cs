/*
 * Writes the player's achievements into a refresh reply in id order, each with the share of
 * players who hold it.
 */
namespace Mokko.Server;

internal static class AchievementSection
{
    [Writes(RefreshType.RefreshAchievement)]
    public static void Write(Player player, RefreshUserResponse refresh)
    {
        var holders = player.World.Get<AchievementHolders>();
        foreach (var record in player.Get<AchievementState>().Records.Values.OrderBy(record => record.Id))
        {
            // In hundredths of a percent of all players.
            var share = holders.ById.GetValueOrDefault(record.Id) * 10000L / Math.Max(1u, holders.Players);
            // The share goes on a copy, so the stored record stays without it; 3 holders among 8
            // players give 3750.
            refresh.Achievements.Add(new Achievement(record) { GlobalPercent = (uint)Math.Min(share, 10000) });
        }
    }
}
