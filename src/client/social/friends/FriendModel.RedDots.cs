using Message;

namespace Game.Mokko;

// What waits for the player.
public sealed partial class FriendModel
{
    public bool FriendRed => FriendAddRed || FriendListRed;

    public bool FriendAddRed => requestList.Count > 0;

    /// <summary>A trade to answer, a wish for plays or an unseen gift, even from one who is no longer a friend.</summary>
    public bool FriendListRed =>
        Player.CollectionTrades.Any(trade => trade.ToUserId == GetModel<LoginModel>().loginResponse?.Userid)
        || friendList.Exists(friend => friend.HasGameCountRequest)
        || Player.CollectionHistory.Any(IsUnseenGift);

    private UserInfoModel Player => GetModel<UserInfoModel>();

    /// <summary>Whether the friend has asked for plays, given a gift that is still unseen, or started a trade.</summary>
    public bool CheckFriendHasActivity(Friend friend) =>
        friend.HasGameCountRequest
        || Player.CollectionHistory.Any(entry => IsUnseenGift(entry) && entry.UserId == friend.UserId)
        || Player.CollectionTrades.Any(trade => trade.FromUserId == friend.UserId);

    private static bool IsUnseenGift(CollectionHistory entry) =>
        entry is { IsNew: true, Source: CollectionSource.FromFriendGift };
}
