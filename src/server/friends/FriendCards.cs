/*
 * Builds the card that shows one player to another and writes the friends part of a refresh.
 * CardOf takes looks, score and presence from the other player's state, but the status and the
 * open play request from the viewer's, so the same player gives different cards to different
 * viewers. Write makes such a card for each relation it can resolve.
 */
namespace Mokko.Server;

internal static class FriendCards
{
    /// <summary>Another player as this one sees them.</summary>
    public static Friend CardOf(this Player viewer, Player other)
    {
        var companion = other.Get<CompanionState>().Playing() ?? new MokkoInfo();
        var lastSeen = other.Get<Profile>().LastLoginAt.ToStamp();
        return new Friend
        {
            UserId = other.Id,
            UserName = other.Nickname,
            Headpic = other.Headpic,
            HomeScore = other.Get<HomeState>().Score,
            MokkoNickname = companion.Nickname,
            MokkoModules = { companion.Modules },
            Status = viewer.Get<FriendState>().Relations.GetValueOrDefault(other.Id),
            IsOnline = other.IsOnline,
            LastOnlineTime = lastSeen,
            LastInteractionTime = lastSeen,
            HasGameCountRequest = viewer.Get<PlayRequests>().AskedBy.Contains(other.Id),
        };
    }

    [Writes(RefreshType.RefreshFriends)]
    public static void Write(Player player, RefreshUserResponse refresh)
    {
        var friends = player.Get<FriendState>();
        // Pending applications are in Relations too and go out with the friends; ids that find no
        // player are dropped.
        var others = friends.Relations.Keys.Select(player.World.FindPlayer).OfType<Player>();
        refresh.Friends.Add(others.Select(other => player.CardOf(other)));
        refresh.SocialAction.Add(friends.Actions);
        TradeSection.Write(player, refresh);
    }
}
