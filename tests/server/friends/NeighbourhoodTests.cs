/*
 * Checks the two lists that show a player others to look at: recommended strangers and the home
 * ranking. Friend relations are written straight into the guest's own state, because these lists
 * are asked for from that side only.
 */
using Message;
using Mokko.Server;

namespace Mokko.Tests;

public class NeighbourhoodTests : ServerTest
{
    [Fact]
    public async Task RecommendsStrangersWithRealPlayersFirst()
    {
        var (friend, stranger) = (NewGuest(), NewGuest());
        var guest = NewGuest(player => player.Get<FriendState>().Relations[friend.PlayerId] = FriendStatus.YourFriend);

        var cards = (await guest.Ask<RecommendFriendResponse>(MessageType.RecommendFriend)).Friends;

        Assert.Equal(stranger.PlayerId, cards[0].UserId);
        // Only one real player qualifies here, so the other names have to come from the
        // neighbours.
        Assert.Equal(6, cards.DistinctBy(card => card.UserName).Count());
        Assert.DoesNotContain(cards, card => card.UserId == guest.PlayerId || card.UserId == friend.PlayerId);
    }

    [Fact]
    public async Task RanksByHomeThenLevelAmongAllOrAmongFriends()
    {
        var (friend, applicant) = (NewGuest(player => player.SetLevelNumber(900)), NewGuest());
        var guest = NewGuest(player =>
        {
            player.Get<HomeState>().Score = 9000;
            player.SetLevelNumber(3);
            // A new friend counts for the friends' ranking, while someone still waiting for
            // approval does not.
            player.Get<FriendState>().Relations[friend.PlayerId] = FriendStatus.NewFriend;
            player.Get<FriendState>().Relations[applicant.PlayerId] = FriendStatus.WaitingApproval;
        });
        async Task<IList<RankItem>> Ranking(RankType type) =>
            (await guest.Ask<GetHomeRankResponse>(MessageType.GetHomeRank, new GetHomeRankRequest { RankType = type })).RankItems;

        var (everyone, friends) = (await Ranking(RankType.GlobalRank), await Ranking(RankType.FriendRank));

        Assert.Equal(Enumerable.Range(1, 15), everyone.Select(row => (int)row.Rank));
        Assert.Contains(everyone, row => row.Name == "Captain Moss");
        // The score is the home times 1000 plus the level: 9000 and 3 give 9,000,003, which a
        // float still holds exactly. The friend has level 900 and no home score, so 900.
        Assert.Equal([(guest.PlayerId, 9_000_003f), (friend.PlayerId, 900f)], friends.Select(row => (row.UserId, row.Score)));
    }
}
