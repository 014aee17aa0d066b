using Message;
using Mokko.Server;

namespace Mokko;

public static partial class Players
{
    /// <summary>
    /// Friends with three neighbours, the last of them not yet announced and asking for a play; a fourth has applied;
    /// the friends' news tells of them.
    /// </summary>
    public static Action<Player> WithFriends => Regular + (player =>
    {
        var neighbours = player.World.AllNeighbours();
        for (var i = 0; i < 3; i++) Friendships.Befriend(neighbours[i], player);
        Friendships.Befriend(player, neighbours[2]);
        player.Get<PlayRequests>().AskedBy.Add(neighbours[2].Id);
        player.Record(neighbours[1], SocialActionType.ActionVisitHome);
        player.Record(neighbours[0], SocialActionType.ActionSendGameCount);
        Friendships.Apply(neighbours[3], player);
        player.Get<FriendState>().NeighbourAppliedOn = player.World.Today;
    });
}
