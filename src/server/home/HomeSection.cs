namespace Mokko.Server;

internal static class HomeSection
{
    [Writes(RefreshType.RefreshHome)]
    public static void Write(Player player, RefreshUserResponse refresh)
    {
        var home = player.Get<HomeState>();
        Furnishing.Fill(player, home);
        refresh.Homeinfo = HomeOf(player, home);
        refresh.HasHomeCollectionReward = LevelOf(player.World, home.Score) > home.RewardedLevel;
    }

    /// <summary>A copy of the player's home as the wire carries it: every scene in id order, every piece.</summary>
    public static HomeInfo HomeOf(Player player, HomeState home) => new()
    {
        UserId = player.Id,
        Nickname = player.Nickname,
        HomeScore = home.Score,
        SceneUnlocked = home.LastScene,
        Scene = { home.Scenes.Where(scene => scene.SceneId <= home.LastScene).Select(scene => scene.Clone()) },
    };

    /// <summary>The highest level whose threshold the score reaches; levels end at the first gap.</summary>
    public static uint LevelOf(World world, uint score)
    {
        var reached = 0u;
        for (var level = 1u; world.Tables.Find<FurnitureSkillJson>(level) is { } row; level++)
        {
            if (row.needpoint <= score) reached = level;
        }

        return reached;
    }
}
