using System.Globalization;

namespace Mokko.Server;

/// <summary>Looking round other players' homes, and liking them.</summary>
internal static class HomeVisits
{
    /// <summary>A player's home, or with user 0 a neighbour's picked at random, never the excepted one nor one's own.</summary>
    [Handles(MessageType.VisitFriendHome)]
    public static HomeInfo Visit(World world, Player player, VisitFriendHomeRequest request)
    {
        var host = request.UserId != 0 ? world.GetPlayer(request.UserId) : RandomNeighbour(world, player, request.ExceptUserId);
        Refusal.Unless(host.Id != player.Id, $"Player {player.Id} asked to visit their own home.");

        var home = HomeSection.HomeOf(host, host.Get<HomeState>());
        var likes = host.Get<HomeLikes>();
        foreach (var scene in home.Scene)
        {
            scene.Liked = likes.Of(scene.SceneId).Contains(player.Id);
            scene.Visitors.Clear();
        }

        if (IsFriendOf(host, player)) host.Record(player, SocialActionType.ActionVisitHome);
        return home;
    }

    /// <summary>Counts a player's like of a scene once; a second like of the same scene changes nothing.</summary>
    [Handles(MessageType.LikeFriendHome)]
    public static void Like(World world, Player player, LikeFriendHomeRequest request)
    {
        var host = world.GetPlayer(request.UserId);
        Refusal.Unless(host.Id != player.Id, $"Player {player.Id} liked their own home.");
        var scene = host.Get<HomeState>().Scene(request.SceneId) ?? throw new Refusal($"Scene {request.SceneId} is not unlocked.");
        LikeOnce(host, player, scene);
    }

    /// <summary>Counts the liker's like of the host's scene, the first time only; a friend's reaches the host's news.</summary>
    public static void LikeOnce(Player host, Player liker, SceneInfo scene)
    {
        if (!host.Get<HomeLikes>().Of(scene.SceneId).Add(liker.Id)) return;

        scene.LikeCount++;
        host.Changed(RefreshType.RefreshHome);
        if (IsFriendOf(host, liker)) host.Record(liker, SocialActionType.ActionLikeHome, scene.SceneId.ToString(CultureInfo.InvariantCulture));
    }

    // Only what friends do reaches the host's news.
    private static bool IsFriendOf(Player host, Player visitor) => host.Get<FriendState>().IsFriend(visitor.Id);

    private static Player RandomNeighbour(World world, Player player, uint except)
    {
        var hosts = world.AllNeighbours().Where(neighbour => neighbour.Id != except && neighbour.Id != player.Id).ToList();
        Refusal.Unless(hosts.Count > 0, "There is no neighbour to visit.");
        return hosts[world.Random.Next(hosts.Count)];
    }
}
