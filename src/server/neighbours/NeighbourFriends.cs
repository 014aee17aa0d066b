namespace Mokko.Server;

/// <summary>Neighbours take up a player's application a while after it, and now and then apply themselves.</summary>
internal static class NeighbourFriends
{
    /// <summary>How long a neighbour takes to answer an application.</summary>
    internal static readonly TimeSpan Answers = TimeSpan.FromMinutes(1);

    [Listens]
    public static void Answer(Player player, NeighbourAnswers answers)
    {
        if (player.World.FindPlayer(answers.Neighbour) is not { } neighbour) return;
        if (player.Get<FriendState>().Relations.GetValueOrDefault(neighbour.Id) != FriendStatus.Applying) return;
        if (player.IsFull() || neighbour.IsFull()) Friendships.Part(player, neighbour);
        else Friendships.Befriend(player, neighbour);
    }

    /// <summary>On each day that the player comes in, a neighbour who is a stranger asks to be friends, unless one waits.</summary>
    [Listens]
    public static void NeighbourApplies(Player player, EnteringGame entering)
    {
        var friends = player.Get<FriendState>();
        if (player.Neighbour != null || friends.NeighbourAppliedOn == player.World.Today) return;
        var waiting = friends.Relations.Where(relation => relation.Value == FriendStatus.WaitingApproval).Select(relation => relation.Key);
        if (waiting.Any(id => player.World.FindPlayer(id)?.Neighbour != null)) return;

        var strangers = player.World.AllNeighbours().Where(neighbour => !friends.Relations.ContainsKey(neighbour.Id)).ToArray();
        if (strangers.Length == 0) return;
        friends.NeighbourAppliedOn = player.World.Today;
        Friendships.Apply(strangers[player.World.Random.Next(strangers.Length)], player);
    }
}

/// <summary>A neighbour applied to answers the player who applied.</summary>
public sealed record NeighbourAnswers(uint Neighbour);
