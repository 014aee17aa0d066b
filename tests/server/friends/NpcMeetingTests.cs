using Message;
using Mokko.Server;
using Code = Message.Response.Types.Code;

namespace Mokko.Tests;

public class NpcMeetingTests : ServerTest
{
    [Fact]
    public async Task ANewPlayerKnowsTwoNpcsAndMeetsAnotherEveryFewLevels()
    {
        var guest = NewGuest();
        var first = (await guest.Sections(RefreshType.RefreshNpc)).Npc;

        Server.Arrange(guest.PlayerId, player => player.SetLevelNumber(NpcMeetings.LevelsPerMeeting));
        await guest.Do(MessageType.LoginGame);
        var later = (await guest.Sections(RefreshType.RefreshNpc)).Npc;

        Assert.Equal([(1006u, false), (1001u, false)], first.Select(npc => (npc.ID, npc.IsNew)));
        Assert.Equal(3, later.Count);
        Assert.True(later[2].IsNew);
    }

    [Fact]
    public async Task AnIntroductionIsRewardedOnceAndOnlyForAMetNpc()
    {
        var guest = NewGuest();
        var gold = Server.Read(guest.PlayerId, player => player.Count(ItemIds.Gold));

        var reward = await guest.Ask<ItemRewards>(MessageType.ReadNpcintroduce, new ReadNPCIntroduceRequest { NpcId = 1006 });
        var twice = await guest.CodeOf(MessageType.ReadNpcintroduce, new ReadNPCIntroduceRequest { NpcId = 1006 });
        var stranger = await guest.CodeOf(MessageType.ReadNpcintroduce, new ReadNPCIntroduceRequest { NpcId = 1007 });

        Assert.Equal((ItemIds.Gold, 50ul), (reward.Rewards.Single().ID, reward.Rewards.Single().Count));
        Assert.Equal(gold + 50, Server.Read(guest.PlayerId, player => player.Count(ItemIds.Gold)));
        Assert.Equal((Code.AlreadySelled, Code.Bug), (twice, stranger));
        Assert.True((await guest.Sections(RefreshType.RefreshNpc)).Npc[0].IntroduceRead);
        ServerLog.TakeErrors();
    }
}
