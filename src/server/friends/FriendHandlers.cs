/*
 * Answers the client's friend messages: recommending, searching, applying, replying, removing and
 * sharing. The handlers check the request with Refusal.Unless before anything is changed, then
 * leave changes that concern both players to Friendships, which writes the two sides together. An
 * application moves a pair from no relation to Applying and WaitingApproval, and an approval or a
 * counter-application makes them friends.
 */
namespace Mokko.Server;

internal static class FriendHandlers
{
    private const int MostRecommended = 6;

    /// <summary>
    /// Sends one flag for each kind of share, in the order of the enum's values, so a flag's
    /// position tells its kind.
    /// </summary>
    [Listens]
    public static void FillLogin(Player player, EnteringGame entering) => entering.Reply.FriendShareRewardsReceived.Add(
        Enum.GetValues<FriendShareType>().Select(player.Get<FriendState>().RewardedShares.Contains));

    [Handles(MessageType.RecommendFriend)]
    public static RecommendFriendResponse Recommend(World world, Player player)
    {
        var known = player.Get<FriendState>().Relations;
        // Relations holds pending applications as well, so nobody already asked or asking is
        // recommended.
        var strangers = world.AllPlayers().Where(other => other != player && !known.ContainsKey(other.Id)).ToArray();
        // Must come before the sort: OrderBy is stable and keeps the shuffled order within each
        // group. With 2 real players and 10 neighbours, both real ones come out, then 4 random
        // neighbours.
        world.Random.Shuffle(strangers);

        // Real players come first, so that two on one server find each other.
        var picked = strangers.OrderBy(other => other.Neighbour != null).Take(MostRecommended);
        return new RecommendFriendResponse { Friends = { picked.Select(other => player.CardOf(other)) } };
    }

    /// <summary>The card of the player with that id; an empty card when there is none, or it is the player's own.</summary>
    [Handles(MessageType.SearchFriend)]
    public static Friend Search(World world, Player player, SearchFriendRequest request) =>
        world.FindPlayer(request.UserId) is { } found && found != player ? player.CardOf(found) : new Friend();

    /// <summary>An application to one who has applied already makes them friends at once.</summary>
    [Handles(MessageType.ApplyFriend)]
    public static void Apply(World world, Player player, ApplyFriendRequest request)
    {
        var other = world.GetPlayer(request.UserId);
        // Read from this player's side, where WaitingApproval means that the other one applied
        // first.
        var relation = player.Get<FriendState>().Relations.GetValueOrDefault(other.Id);
        Refusal.Unless(other != player, $"Player {player.Id} applied to themselves.");
        Refusal.Unless(!player.Get<FriendState>().IsFriend(other.Id), $"Players {player.Id} and {other.Id} are friends already.");
        Refusal.Unless(!player.IsFull() && !other.IsFull(), Code.FriendsExceedLimit);
        // The other player is passed as the asker, so the notice goes to them.
        if (relation == FriendStatus.WaitingApproval) Friendships.Befriend(other, player);
        else Friendships.Apply(player, other);
        if (other.Neighbour != null) player.RaiseAfter(NeighbourFriends.Answers, new NeighbourAnswers(other.Id));
    }

    [Handles(MessageType.ReplyFriendApplying)]
    public static void Reply(World world, Player player, ReplyFriendApplyingRequest request)
    {
        var asker = world.GetPlayer(request.UserId);
        // Whoever sent the application holds Applying instead, so nobody can approve their own.
        Refusal.Unless(player.Get<FriendState>().Relations.GetValueOrDefault(asker.Id) == FriendStatus.WaitingApproval,
            $"Player {asker.Id} has not applied to {player.Id}.");
        if (!request.Approved)
        {
            // Clears both sides, which leaves the asker free to apply again.
            Friendships.Part(player, asker);
            return;
        }

        // Checked only on approval, so a player with a full list can still decline.
        Refusal.Unless(!player.IsFull() && !asker.IsFull(), Code.FriendsExceedLimit);
        Friendships.Befriend(asker, player);
    }

    /// <summary>The client has announced the friend and shows the change itself.</summary>
    [Handles(MessageType.RemoveNewFriendTag)]
    public static void Announced(Player player, Call call, RemoveNewFriendTagRequest request)
    {
        var relations = player.Get<FriendState>().Relations;
        // Only this player's side changes; the other's entry keeps its own status.
        if (relations.GetValueOrDefault(request.UserId) == FriendStatus.NewFriend) relations[request.UserId] = FriendStatus.YourFriend;
        call.Withhold(RefreshType.RefreshFriends);
    }

    [Handles(MessageType.DeleteFriend)]
    public static void Delete(World world, Player player, DeleteFriendRequest request)
    {
        Refusal.Unless(player.Get<FriendState>().IsFriend(request.UserId), $"Player {request.UserId} is no friend of {player.Id}.");
        Friendships.Part(player, world.GetPlayer(request.UserId));
    }

    /// <summary>The reward for sharing the invitation, once for each kind of share.</summary>
    [Handles(MessageType.FriendShare)]
    public static ItemRewards Share(World world, Player player, FriendShareRequest request)
    {
        // A protobuf enum can carry an undeclared number, which would otherwise be stored and paid
        // as one more kind.
        Refusal.Unless(Enum.IsDefined(request.Type), $"There is no kind of share {request.Type}.");
        // Add returns false for a kind already present, so this both checks and marks it.
        Refusal.Unless(player.Get<FriendState>().RewardedShares.Add(request.Type), Code.AlreadySelled);
        var reward = world.Row<ConfigJson>(Tuning.Sharing);
        return new ItemRewards { Rewards = { player.Grant(reward.value1, reward.value3) } };
    }
}
