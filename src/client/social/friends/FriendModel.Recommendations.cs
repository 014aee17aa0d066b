using Message;

namespace Game.Mokko;

public sealed partial class FriendModel
{
    /// <summary>Players whom the server suggests, after the result of the last search.</summary>
    public List<Friend> recommendList { get; private set; } = [];

    public void GetRecommendFriends() => HttpRequest.Send(MessageType.RecommendFriend).OnSuccess<RecommendFriendResponse>(reply =>
    {
        recommendList = [.. reply.Friends];
        Bus.Send(Const.ALL2FRIEND_REFRESHVIEW);
    });

    /// <summary>Puts a search result first. The caller has marked it as <see cref="FriendStatus.SearchedFriend"/>.</summary>
    public void AddSearchFriendInRecommendList(Friend found)
    {
        var place = recommendList.FindIndex(entry => entry.UserId == found.UserId);
        if (place >= 0)
        {
            recommendList[place] = found;
            recommendList[0].Status = FriendStatus.NormalUser;
            (recommendList[0], recommendList[place]) = (recommendList[place], recommendList[0]);
        }
        else if (recommendList is [{ Status: FriendStatus.SearchedFriend }, ..])
        {
            recommendList[0] = found;
        }
        else
        {
            recommendList.Insert(0, found);
        }
    }

    /// <summary>Stops suggesting a player whom the player has asked.</summary>
    public void RemoveApplying(Friend friend) => recommendList.Remove(friend);
}
