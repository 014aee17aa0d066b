/*
 * Checks that a refused ranking request leaves the list it was meant for as it was. The answers
 * are given out in the order they were set up, and one update asks for the world list and then the
 * friend list. Two updates therefore use up the four answers.
 */
using Game.Mokko;
using Message;

namespace Mokko.Tests;

public sealed class RankModelTests : ModelTest
{
    [Fact]
    public void EachListKeepsItsLastGoodAnswer()
    {
        var ranks = Model<RankModel>();
        Accept(MessageType.GetHomeRank, LedBy("world"));
        Accept(MessageType.GetHomeRank, LedBy("friend"));
        End(MessageType.GetHomeRank, Outcome.Refused);
        Accept(MessageType.GetHomeRank, LedBy("new friend"));

        ranks.UpdateRankDate();
        Settle();
        ranks.UpdateRankDate();
        Settle();

        var asked = Game.Sent<GetHomeRankRequest>(MessageType.GetHomeRank).Select(request => request.RankType);
        Assert.Equal([RankType.GlobalRank, RankType.FriendRank], asked.Take(2));
        // The second update's world request was refused, so "world" stays, while the friend list
        // takes its new answer.
        Assert.Equal(("world", "new friend"), (ranks.WorldRankData[0].Name, ranks.FriendRankData[0].Name));
    }

    private static GetHomeRankResponse LedBy(string name) => new() { RankItems = { new RankItem { Name = name } } };
}
