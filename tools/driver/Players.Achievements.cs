using Message;
using Mokko.Server;

namespace Mokko;

public static partial class Players
{
    /// <summary>
    /// Far enough into the puzzles that two steps of the cleared-cells chain and the first win are complete; the first step's
    /// reward is taken, the other two wait and are still to be announced.
    /// </summary>
    public static Action<Player> WithAchievements => Regular + (player =>
    {
        var achievements = player.Get<AchievementState>();
        achievements.Totals[(int)AchievementGoal.CellsCleared] = 1200;
        achievements.Totals[(int)AchievementGoal.RoundsWon] = 1;
        AchievementProgress.Advance(player);
        achievements.Records[101].RewardsReceived = true;
        achievements.Records[101].IsNew = false;
    });

    /// <summary>An album of captioned moments and achievement pages, with the scrapbook unlocked.</summary>
    public static Action<Player> WithAlbum(int pages) => Regular + (player =>
    {
        player.SetLevelNumber(10);
        var album = player.Get<StoryBook>().Pages;
        for (var k = 1; k <= pages; k++)
        {
            album.Add(k % 2 == 0
                ? new ScarpBook { ScrapbookId = (uint)k, Type = ScarpBookType.ScarpBookAchievement, AchievementId = 101, Text = 129002 }
                : new ScarpBook { ScrapbookId = (uint)k, Type = ScarpBookType.ScarpBookMoment, MomentId = 9000 + (uint)k, Text = 118100 });
        }
    });
}
