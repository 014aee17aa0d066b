public static partial class Texts
{
    public const int FriendListFull = 1755;
    public const int AlreadyFriends = 1757;
    /// <summary>
    /// Shown when the server refuses an application with FriendsExceedLimit.
    /// </summary>
    public const int TheirFriendListFull = 1794;
}
