using Google.Protobuf.Collections;
using Message;

namespace Game.Mokko;

/// <summary>The player's friends, applicants and recommendations. The server decides every relation.</summary>
public sealed partial class FriendModel : AbstractModel
{
    /// <summary>Seconds added to the last interaction of a friend who waits for the player: more than any real gap.</summary>
    private const long ActivityWeight = 1_000_000_000;

    /// <summary>Those who have asked the player for friendship.</summary>
    public List<Friend> requestList { get; } = [];

    /// <summary>Friends with something waiting come first, then the most recently met.</summary>
    public List<Friend> friendList { get; private set; } = [];

    /// <summary>Every record that the server sent, whatever the relation.</summary>
    public RepeatedField<Friend> FriendsInfo { get; private set; } = [];

    public RepeatedField<SocialAction> SocialActions { get; private set; } = [];

    public int FriendCount => friendList.Count;

    /// <summary>No further friend may be added.</summary>
    public bool FriendLimit => FriendCount >= DataManager.Instance.Config(Tuning.Friends).value3;

    public void UpdateData(RepeatedField<Friend> friendsInfo, RepeatedField<SocialAction> socialActions)
    {
        FriendsInfo = friendsInfo;
        SocialActions = socialActions;
        RefreshData();
    }

    /// <summary>
    /// Rebuilds the two lists. A record of any other status, known or not, is in neither. A player suggested before who
    /// has since asked, been asked or become a friend is no longer suggested.
    /// </summary>
    public void RefreshData()
    {
        requestList.Clear();
        requestList.AddRange(FriendsInfo.Where(IsApplicant));
        friendList = [.. FriendsInfo.Where(IsFriend).OrderByDescending(SortKey)];
        recommendList.RemoveAll(suggested => FriendsInfo.Any(record => record.UserId == suggested.UserId && Outdates(record, suggested)));
    }

    public bool CheckIdInFriendList(uint userId) => Find(userId, IsFriend) != null;

    public void AddFriendInfo(Friend friend)
    {
        FriendsInfo.Add(friend);
        RefreshData();
    }

    public void RemoveRequest(uint userId) => Remove(Find(userId, IsApplicant));

    public void RemoveFriend(uint userId) => Remove(Find(userId, IsFriend));

    protected override void OnInit() => this.Listen(Const.WEBSOCKET_REGISTER_OR_LOGIN_SUCCESSFUL, GetRecommendFriends);

    private static bool IsFriend(Friend record) => record.Status is FriendStatus.YourFriend or FriendStatus.NewFriend;

    private static bool IsApplicant(Friend record) => record.Status == FriendStatus.WaitingApproval;

    // A friend or an applicant is listed elsewhere; one already asked is suggested no more, though a search still finds them.
    private static bool Outdates(Friend record, Friend suggested) => IsFriend(record) || IsApplicant(record)
        || (record.Status == FriendStatus.Applying && suggested.Status != FriendStatus.SearchedFriend);

    private long SortKey(Friend friend) =>
        (CheckFriendHasActivity(friend) ? ActivityWeight : 0) + (friend.LastInteractionTime?.Seconds ?? 0);

    private Friend? Find(uint userId, Func<Friend, bool> hasStatus) =>
        FriendsInfo.FirstOrDefault(record => record.UserId == userId && hasStatus(record));

    private void Remove(Friend? record)
    {
        if (record != null && FriendsInfo.Remove(record)) RefreshData();
    }
}
