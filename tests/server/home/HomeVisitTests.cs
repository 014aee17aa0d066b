/*
 * Covers visits to other homes and likes left there. A guest asks for a home, either a random
 * neighbour's or that of a named user, and the answer is a HomeInfo as the visitor sees it. Likes
 * are checked from three sides: the visited scene, the host's profile and the host's news, which
 * needs real guests and a friendship made through the ordinary requests.
 */
using Message;
using Code = Message.Response.Types.Code;

namespace Mokko.Tests;

public sealed class HomeVisitTests : ServerTest
{
    [Fact]
    public async Task ARandomVisitIsANeighboursFurnishedHomeNeverTheExceptedOne()
    {
        var guest = NewGuest();
        // A request without a user id lets the server choose the neighbour.
        var first = await guest.Ask<HomeInfo>(MessageType.VisitFriendHome, new VisitFriendHomeRequest());

        // The choice is random, so one draw could miss the excepted home by luck; eight draws make
        // a forgotten exception likely to show.
        for (var i = 0; i < 8; i++)
        {
            var next = await guest.Ask<HomeInfo>(MessageType.VisitFriendHome, new VisitFriendHomeRequest { ExceptUserId = first.UserId });
            Assert.NotEqual(first.UserId, next.UserId);
            Assert.NotEqual(guest.PlayerId, next.UserId);
        }

        // Furnished means that at least one piece shows a style its owner has unlocked.
        Assert.Contains(first.Scene[0].FurnituresInHome, piece => piece.UnlockedStyle.Contains(piece.ItemId));
        Assert.All(first.Scene, scene => Assert.Empty(scene.Visitors));
    }

    [Fact]
    public async Task ALikeCountsOnceAndTheVisitSaysSo()
    {
        var guest = NewGuest();
        var host = await guest.Ask<HomeInfo>(MessageType.VisitFriendHome, new VisitFriendHomeRequest());
        var like = new LikeFriendHomeRequest { UserId = host.UserId, SceneId = 1 };

        await guest.Do(MessageType.LikeFriendHome, like);
        // The same like is sent twice on purpose; the count below may rise by one only.
        await guest.Do(MessageType.LikeFriendHome, like);
        var again = await guest.Ask<HomeInfo>(MessageType.VisitFriendHome, new VisitFriendHomeRequest { UserId = host.UserId });

        // The first visit was answered before the likes, so its count and its unset flag serve as
        // the baseline.
        Assert.Equal((host.Scene[0].LikeCount + 1, true), (again.Scene[0].LikeCount, again.Scene[0].Liked));
        Assert.False(host.Scene[0].Liked);
        // The profile card counts the likes that the rooms show.
        var profile = await guest.Ask<GetUserInfoResponse>(MessageType.GetUserInfo, new GetUserInfoRequest { UserId = host.UserId });
        // The profile's number is a total over the host's scenes, not that of scene 1 alone. The
        // cast is there because LINQ's Sum has no form for uint.
        Assert.Equal(again.Scene.Sum(scene => (long)scene.LikeCount), profile.HomeLikeCount);
        // A player cannot like their own home.
        Assert.Equal(Code.Bug, await guest.CodeOf(MessageType.LikeFriendHome, new LikeFriendHomeRequest { UserId = guest.PlayerId, SceneId = 1 }));
    }

    [Fact]
    public async Task AFriendsVisitAndLikeReachTheHostsNewsAStrangersDoNot()
    {
        var (host, friend, stranger) = (NewGuest(), NewGuest(), NewGuest());
        await friend.Do(MessageType.ApplyFriend, new ApplyFriendRequest { UserId = host.PlayerId });
        // The reply names the applicant, so the application has to come first.
        await host.Do(MessageType.ReplyFriendApplying, new ReplyFriendApplyingRequest { Approved = true, UserId = friend.PlayerId });

        // Both guests do exactly the same, the stranger first. Friendship is the only difference
        // that can decide what the host reads.
        foreach (var guest in new[] { stranger, friend })
        {
            await guest.Ask<HomeInfo>(MessageType.VisitFriendHome, new VisitFriendHomeRequest { UserId = host.PlayerId });
            await guest.Do(MessageType.LikeFriendHome, new LikeFriendHomeRequest { UserId = host.PlayerId, SceneId = 1 });
        }

        var news = (await host.Sections(RefreshType.RefreshFriends)).SocialAction;
        // The newest action comes first: the like precedes the visit, although the visit was made
        // before it.
        Assert.Equal(
            [(SocialActionType.ActionLikeHome, friend.PlayerId, "1"), (SocialActionType.ActionVisitHome, friend.PlayerId, "0")],
            news.Select(action => (action.Type, action.UserId, action.Param)));
    }
}
