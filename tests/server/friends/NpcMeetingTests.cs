/*
 * Checks how a player gets to know the NPCs and is paid for reading their introductions. The list
 * grows as a result of reading: once the introductions of the NPCs known so far are read, the next
 * one joins at the end, marked as new. The tests rely on that order when they use an index.
 */
using Message;
using Mokko.Server;
using Code = Message.Response.Types.Code;

namespace Mokko.Tests;

public class NpcMeetingTests : ServerTest
{
    [Fact]
    public async Task ANewPlayerKnowsTwoNpcsAndMeetsTheNextOnceBothIntroductionsAreRead()
    {
        var guest = NewGuest();
        var first = (await guest.Sections(RefreshType.RefreshNpc)).Npc;

        await guest.Do(MessageType.ReadNpcintroduce, new ReadNPCIntroduceRequest { NpcId = 1006 });
        // One of the two introductions is still unread, so the count must stay at 2.
        var afterOne = (await guest.Sections(RefreshType.RefreshNpc)).Npc.Count;
        await guest.Do(MessageType.ReadNpcintroduce, new ReadNPCIntroduceRequest { NpcId = 1001 });
        var later = (await guest.Sections(RefreshType.RefreshNpc)).Npc;
        await guest.Do(MessageType.RemoveNewNpctag, new RemoveNewNPCTagRequest { NpcId = later[2].ID });

        Assert.Equal([(1006u, false), (1001u, false)], first.Select(npc => (npc.ID, npc.IsNew)));
        Assert.Equal(2, afterOne);
        // This list was fetched before the tag was removed, so it still says new; the fresh
        // refresh below shows the tag gone.
        Assert.Equal((1002u, true), (later[2].ID, later[2].IsNew));
        Assert.False((await guest.Sections(RefreshType.RefreshNpc)).Npc[2].IsNew);
    }

    [Fact]
    public async Task AnIntroductionIsRewardedOnceAndOnlyForAMetNpc()
    {
        var guest = NewGuest();
        // Taken before any reading, so the check below does not depend on how much gold a new
        // player has.
        var gold = Server.Read(guest.PlayerId, player => player.Count(ItemIds.Gold));

        var reward = await guest.Ask<ItemRewards>(MessageType.ReadNpcintroduce, new ReadNPCIntroduceRequest { NpcId = 1006 });
        var twice = await guest.CodeOf(MessageType.ReadNpcintroduce, new ReadNPCIntroduceRequest { NpcId = 1006 });
        // NPC 1007 has not been met, which gives Bug, while a second reading gives AlreadySelled.
        var stranger = await guest.CodeOf(MessageType.ReadNpcintroduce, new ReadNPCIntroduceRequest { NpcId = 1007 });

        Assert.Equal((ItemIds.Gold, 50ul), (reward.Rewards.Single().ID, reward.Rewards.Single().Count));
        // The rise is 50 after three requests, so neither refused one paid anything.
        Assert.Equal(gold + 50, Server.Read(guest.PlayerId, player => player.Count(ItemIds.Gold)));
        Assert.Equal((Code.AlreadySelled, Code.Bug), (twice, stranger));
        Assert.True((await guest.Sections(RefreshType.RefreshNpc)).Npc[0].IntroduceRead);
        ServerLog.TakeErrors();
    }
}
