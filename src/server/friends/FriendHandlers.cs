namespace Mokko.Server;

internal static class FriendHandlers
{
    private const int MostRecommended = 6;

    [Listens]
    public static void FillLogin(Player player, EnteringGame entering) => entering.Reply.FriendShareRewardsReceived.Add(
        Enum.GetValues<FriendShareType>().Select(player.Get<FriendState>().RewardedShares.Contains));

    [Handles(MessageType.RecommendFriend)]
    public static RecommendFriendResponse Recommend(World world, Player player)
    {
        var known = player.Get<FriendState>().Relations;
        var strangers = world.AllPlayers().Where(other => other != player && !known.ContainsKey(other.Id)).ToArray();
        world.Random.Shuffle(strangers);

        // Real players come first, so that two on one server find each other.
        var picked = strangers.OrderBy(other => other.Neighbour != null).Take(MostRecommended);
        return new RecommendFriendResponse { Friends = { picked.Select(other => player.CardOf(other)) } };
    }
}
