namespace Mokko.Server;

public sealed class FriendState : IPlayerState
{
    public static string Key => "friends";

    /// <summary>Friends, and applications in either direction, by the other player's id.</summary>
    public SortedDictionary<uint, FriendStatus> Relations { get; set; } = [];

    /// <summary>The kinds of share whose reward has been taken.</summary>
    public SortedSet<FriendShareType> RewardedShares { get; set; } = [];

    public bool IsFriend(uint other) => Relations.GetValueOrDefault(other) is FriendStatus.YourFriend or FriendStatus.NewFriend;
}
