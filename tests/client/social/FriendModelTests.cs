/*
 * Checks the friend, request and recommendation lists, and the reasons given when a friendship
 * cannot be made. Relations arrive as pushed refreshes, while recommendations are requested when
 * the login message goes out. The recommendation tests therefore prepare the reply first, send the
 * message, let it settle, and only then search or push a change.
 */
using Game.Mokko;
using Message;

namespace Mokko.Tests;

public sealed class FriendModelTests : ModelTest
{
    private static FriendModel Friends => Model<FriendModel>();

    [Fact]
    public void FriendsWhoWaitComeFirstAndAnUnknownStatusIsSkipped()
    {
        // An unseen gift from friend 3 makes that friend one who waits. It arrives before the
        // friend list, so the order must take account of items already held.
        var gift = new CollectionHistory { UserId = 3, IsNew = true, Source = CollectionSource.FromFriendGift };
        Refresh(RefreshType.RefreshItem, new() { CollectionHistory = { gift } });
        Refresh(RefreshType.RefreshFriends, new()
        {
            CollectionTrades = { new CollectionTrade { FromUserId = 7 } },
            Friends =
            {
                new Friend { UserId = 1, Status = FriendStatus.YourFriend },
                Card(9, (FriendStatus)42), Card(2, FriendStatus.NewFriend, met: 900), Card(3, met: 10),
                Card(4, FriendStatus.WaitingApproval), Card(5, FriendStatus.Applying), Card(6, met: 900), Card(7, met: 20),
            },
        });

        // Friends 7 and 3 wait with a trade and a gift, and so precede 2, a new friend, although 2
        // was met later. Of the rest, 6 was met at 900 and 1 carries no time, so 1 comes last.
        // User 9 has an unknown status and 5 is still applying, so neither is in this list or the
        // next.
        Assert.Equal([7, 3, 2, 6, 1], Friends.friendList.Select(friend => friend.UserId));
        Assert.Equal([4], Friends.requestList.Select(friend => friend.UserId));
        Assert.True(Friends.FriendListRed);
    }

    /// <summary>
    /// One search result is marked at a time. Searching 9 and then 8 drops 9. Searching 9 and then
    /// 3, who is already suggested, brings 3 to the head and leaves 9 at the end unmarked.
    /// Searching 1, who already heads the list, changes nothing.
    /// </summary>
    [Theory]
    [InlineData(new uint[] { 9 }, "9s 1 2 3")]
    [InlineData(new uint[] { 9, 8 }, "8s 1 2 3")]
    [InlineData(new uint[] { 9, 3 }, "3s 1 2 9")]
    [InlineData(new uint[] { 1 }, "1 2 3")]
    public void ASearchResultHeadsTheRecommendationsFetchedAtLogin(uint[] searches, string expected)
    {
        var suggested = new uint[] { 1, 2, 3 }.Select(id => Card(id, FriendStatus.NormalUser));
        Accept(MessageType.RecommendFriend, new RecommendFriendResponse { Friends = { suggested } });
        var friends = Friends;
        Bus.Send("WEBSOCKET_REGISTER_OR_LOGIN_SUCCESSFUL");
        // The recommendations must have arrived before the searches below, because a result is
        // placed relative to them.
        Settle();

        foreach (var id in searches) friends.AddSearchFriendInRecommendList(Card(id, FriendStatus.SearchedFriend));

        var listed = friends.recommendList.Select(card => card.UserId + (card.Status == FriendStatus.SearchedFriend ? "s" : ""));
        Assert.Equal(expected, string.Join(' ', listed));
    }

    // Players suggested before leave the suggestions once they ask, are asked or become friends; a search result that
    // has been asked stays, so that the search is seen to have found them.
    [Theory]
    [InlineData(2u, FriendStatus.WaitingApproval, "9s 1 3")]
    [InlineData(2u, FriendStatus.YourFriend, "9s 1 3")]
    [InlineData(2u, FriendStatus.Applying, "9s 1 3")]
    [InlineData(2u, FriendStatus.NormalUser, "9s 1 2 3")]
    [InlineData(9u, FriendStatus.Applying, "9s 1 2 3")]
    [InlineData(9u, FriendStatus.NewFriend, "1 2 3")]
    public void ARelationThatComesLaterEndsTheSuggestion(uint userId, FriendStatus status, string expected)
    {
        var suggested = new uint[] { 1, 2, 3 }.Select(id => Card(id, FriendStatus.NormalUser));
        Accept(MessageType.RecommendFriend, new RecommendFriendResponse { Friends = { suggested } });
        var friends = Friends;
        Bus.Send("WEBSOCKET_REGISTER_OR_LOGIN_SUCCESSFUL");
        Settle();
        friends.AddSearchFriendInRecommendList(Card(9, FriendStatus.SearchedFriend));

        // Id 2 is a plain suggestion and 9 the search result, so the same status can have
        // different effects: Applying removes 2 but keeps 9.
        Refresh(RefreshType.RefreshFriends, new() { Friends = { Card(userId, status) } });

        var listed = friends.recommendList.Select(card => card.UserId + (card.Status == FriendStatus.SearchedFriend ? "s" : ""));
        Assert.Equal(expected, string.Join(' ', listed));
    }

    /// <summary>
    /// User 1 is already a friend and the only one. A limit of 1 therefore fills the player's own
    /// list, and no request goes out. With a limit of 2 there is room, so one request is sent and
    /// the server's refusal is explained as the other player's list being full.
    /// </summary>
    [Theory]
    [InlineData(1, 2, Texts.AlreadyFriends, 0)]
    [InlineData(2, 1, Texts.FriendListFull, 0)]
    [InlineData(2, 2, Texts.TheirFriendListFull, 1)]
    public void AFriendshipThatCannotBeIsExplained(uint userId, int limit, int tip, int requests)
    {
        DataManager.Instance.Config(Tuning.Friends).value3 = limit;
        Friends.AddFriendInfo(Card(1));
        Game.Refuse(MessageType.ApplyFriend, Response.Types.Code.FriendsExceedLimit);

        // The callback fails the test if it runs, so neither a local stop nor a refusal may count
        // as sent.
        Friends.SendAddFriendRequest(userId, () => Assert.Fail("It was reported as sent."));

        Game.UntilSees(tip);
        Assert.Equal(requests, Game.Requests.Count);
    }

    /// <summary>
    /// The defaults make a friend last met at time 0, which differs from user 1 in the first test,
    /// who has no time at all.
    /// </summary>
    private static Friend Card(uint userId, FriendStatus status = FriendStatus.YourFriend, long met = 0) =>
        new() { UserId = userId, Status = status, LastInteractionTime = At(met) };
}
