using Message;

namespace Game.Mokko;

public sealed partial class FriendModel
{
    /// <summary>Asks for the friends anew. They arrive at <see cref="UpdateData"/>.</summary>
    public void RefreshUserForFriend() =>
        HttpRequest.Send(MessageType.RefreshUser, new RefreshUserRequest { Type = { RefreshType.RefreshFriends } });

    /// <summary>Asks a player for friendship, unless they are a friend already or the list is full.</summary>
    public void SendAddFriendRequest(uint userId, Action? successCb = null)
    {
        if (CheckIdInFriendList(userId))
        {
            UIManager.Instance.ShowTips(Texts.AlreadyFriends.ToLanguage());
            Bus.Send(Const.ALL2FRIEND_REFRESHVIEW);
        }
        else if (FriendLimit)
        {
            UIManager.Instance.ShowTips(Texts.FriendListFull.ToLanguage());
        }
        else
        {
            HttpRequest.Send(MessageType.ApplyFriend, new ApplyFriendRequest { UserId = userId })
                .OnSuccess(() => successCb?.Invoke())
                .OnSuccess(() => Bus.Send(Const.ALL2FRIEND_REFRESHVIEW))
                .OnRefused(ExplainRefusal);
        }
    }

    /// <summary>The new friend has been announced to the player.</summary>
    public void RemoveNewFriendTag(uint friendId)
    {
        if (Find(friendId, record => record.Status == FriendStatus.NewFriend) is not { } friend) return;
        friend.Status = FriendStatus.YourFriend;
        HttpRequest.Instance.Post(
            MessageType.RemoveNewFriendTag, new RemoveNewFriendTagRequest { UserId = friendId }, hideLogError: true);
    }

    /// <summary>
    /// Tells the player what an application came to: one who had asked first is a friend at once, anyone else is asked.
    /// </summary>
    internal void TellApplied(uint userId, string name) => UIManager.Instance.ShowTips(CheckIdInFriendList(userId)
        ? Texts.NewFriendMention.ToLanguage(name)
        : Texts.FriendRequestSent.ToLanguage());

    internal static void ExplainRefusal(Response.Types.Code code)
    {
        if (code == Response.Types.Code.FriendsExceedLimit) UIManager.Instance.ShowTips(Texts.TheirFriendListFull.ToLanguage());
    }
}
