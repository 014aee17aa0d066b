namespace Mokko.Server;

public sealed class FriendState : IPlayerState
{
    /// <summary>How many of the friends' latest doings a player keeps.</summary>
    public const int MostActions = 30;

    public static string Key => "friends";

    /// <summary>Friends, and applications in either direction, by the other player's id.</summary>
    public SortedDictionary<uint, FriendStatus> Relations { get; set; } = [];

    /// <summary>The kinds of share whose reward has been taken.</summary>
    public SortedSet<FriendShareType> RewardedShares { get; set; } = [];

    /// <summary>What friends did to or for this player, newest first.</summary>
    public List<SocialAction> Actions { get; set; } = [];

    /// <summary>The last day on which a neighbour asked this player for friendship.</summary>
    public DateOnly NeighbourAppliedOn { get; set; }

    public bool IsFriend(uint other) => Relations.GetValueOrDefault(other) is FriendStatus.YourFriend or FriendStatus.NewFriend;

    public int FriendCount => Relations.Values.Count(status => status is FriendStatus.YourFriend or FriendStatus.NewFriend);
}
