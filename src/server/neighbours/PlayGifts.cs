using Google.Protobuf.WellKnownTypes;

namespace Mokko.Server;

/// <summary>Friends ask each other for plays and give them; a neighbour gives a while after being asked.</summary>
internal static class PlayGifts
{
    private const int MostAskedAtOnce = 10;

    /// <summary>How long a neighbour takes to answer a request for a play.</summary>
    internal static readonly TimeSpan NeighbourAnswers = TimeSpan.FromMinutes(1);

    [Handles(MessageType.WantGameCountList)]
    public static WantGameCountListResponse List(World world, Player player)
    {
        var asked = player.Get<PlayRequests>().AskedToday(world.Today);
        var friends = Friends(world, player).Where(friend => !asked.Contains(friend.Id));
        return new WantGameCountListResponse { Users = { friends.Select(UserOf) } };
    }

    [Handles(MessageType.WantGameCount)]
    public static void Ask(World world, Player player, WantGameCountRequest request)
    {
        var ids = request.UserId.Distinct().ToArray();
        Refusal.Unless(ids.Length is > 0 and <= MostAskedAtOnce, $"{ids.Length} friends cannot be asked at once.");
        var asked = player.Get<PlayRequests>().AskedToday(world.Today);
        foreach (var id in ids)
        {
            Refusal.Unless(player.Get<FriendState>().IsFriend(id), $"Player {id} is no friend of {player.Id}.");
            if (!asked.Add(id)) continue;
            var friend = world.GetPlayer(id);
            friend.Get<PlayRequests>().AskedBy.Add(player.Id);
            friend.Changed(RefreshType.RefreshFriends);
            if (friend.Neighbour != null) player.RaiseAfter(NeighbourAnswers, new NeighbourGives(id));
        }
    }

    [Handles(MessageType.GiftGameCount)]
    public static void Give(World world, Player player, GiftGameCountRequest request)
    {
        Refusal.Unless(player.Get<PlayRequests>().AskedBy.Contains(request.UserId),
            $"Player {request.UserId} has not asked {player.Id} for a play.");
        Gift(player, world.GetPlayer(request.UserId));
    }

    [Listens]
    public static void Answer(Player player, NeighbourGives gives)
    {
        if (player.World.FindPlayer(gives.Neighbour) is { } neighbour && neighbour.Get<PlayRequests>().AskedBy.Contains(player.Id))
        {
            Gift(neighbour, player);
        }
    }

    /// <summary>One neighbour among the player's friends asks for a play on each day that the player comes in.</summary>
    [Listens]
    public static void NeighbourAsks(Player player, EnteringGame entering)
    {
        var requests = player.Get<PlayRequests>();
        if (requests.NeighbourAskedOn == player.World.Today) return;
        var neighbours = Friends(player.World, player).Where(friend => friend.Neighbour != null).ToArray();
        if (neighbours.Length == 0) return;
        requests.NeighbourAskedOn = player.World.Today;
        requests.AskedBy.Add(neighbours[player.World.Random.Next(neighbours.Length)].Id);
        player.Changed(RefreshType.RefreshFriends);
    }

    /// <summary>make_friends: every neighbour becomes a friend, to try what friends do together.</summary>
    [DebugCommand("make_friends")]
    internal static void MakeFriends(Player player, DebugLine line)
    {
        foreach (var neighbour in player.World.AllNeighbours())
        {
            player.Get<FriendState>().Relations[neighbour.Id] = FriendStatus.YourFriend;
            neighbour.Get<FriendState>().Relations[player.Id] = FriendStatus.YourFriend;
        }

        player.Changed(RefreshType.RefreshFriends);
    }

    // Plays never pass the most, whoever gives them: the screens count the plays missing from it.
    private static void Gift(Player giver, Player taker)
    {
        giver.Get<PlayRequests>().AskedBy.Remove(taker.Id);
        taker.Record(giver, SocialActionType.ActionSendGameCount);
        var puzzle = taker.Get<PuzzleState>();
        var most = PuzzleState.MostPlaysOf(taker);
        puzzle.Refill(taker.World.Now, most);
        puzzle.Plays = Math.Min(puzzle.Plays + 1, Math.Max(puzzle.Plays, most));
        if (puzzle.Plays >= most) puzzle.NextPlayAt = null;
        giver.Changed(RefreshType.RefreshFriends);
        taker.Changed(RefreshType.RefreshCrystalGame);
    }

    private static IEnumerable<Player> Friends(World world, Player player) => player.Get<FriendState>().Relations.Keys
        .Where(player.Get<FriendState>().IsFriend).Select(world.FindPlayer).OfType<Player>();

    // Neighbours are always about; a real player is shown offline since their last visit.
    private static WantGameCountUser UserOf(Player friend)
    {
        var user = new WantGameCountUser { UserId = friend.Id, Headpic = friend.Headpic };
        if (friend.Neighbour == null && !friend.IsOnline)
        {
            user.OfflineTime = Timestamp.FromDateTimeOffset(friend.Get<Profile>().LastLoginAt);
        }

        return user;
    }
}

/// <summary>A neighbour asked for a play answers the player who asked.</summary>
public sealed record NeighbourGives(uint Neighbour);
