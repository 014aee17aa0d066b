namespace Mokko.Server;

internal static class HomeSection
{
    [Writes(RefreshType.RefreshHome)]
    public static void Write(Player player, RefreshUserResponse refresh)
    {
        var home = player.Get<HomeState>();
        refresh.Homeinfo = new HomeInfo
        {
            UserId = player.Id,
            Nickname = player.Nickname,
            HomeScore = home.Score,
            SceneUnlocked = home.LastScene,
            Scene = { Enumerable.Range(1, (int)home.LastScene).Select(id => new SceneInfo { SceneId = (uint)id }) },
        };
    }
}
