/*
 * Checks where villagers are from hour to hour and that a connected player is told when they move.
 * Both tests use a guest with the same villagers and compare the VisitSceneId values of the npc
 * section. The first collects the scenes seen over 24 hours, and the second compares a push with
 * what VillagerStays works out for that player, villager and turn.
 */
using Message;
using Mokko.Server;

namespace Mokko.Tests;

public class VillagerStayTests : ServerTest
{
    /// <summary>
    /// Adding delegates runs Players.Regular first and then the lambda, so the three villagers are
    /// added to what the regular player already has.
    /// </summary>
    private static readonly Action<Player> FourVillagers = Players.Regular + (player =>
        player.Get<NpcState>().Met.AddRange([new NPCInfo { ID = 1002 }, new NPCInfo { ID = 1003 }, new NPCInfo { ID = 1004 }]));

    // Over a day every villager walks on the map, calls at the home's scene and stays away; within an hour, they stay put.
    [Fact]
    public async Task VillagersMoveBetweenTheMapAndTheHomeFromHourToHourAndKeepStillWithinOne()
    {
        var guest = NewGuest(FourVillagers);
        var seen = new Dictionary<uint, HashSet<uint>>();
        for (var hour = 0; hour < 24; hour++)
        {
            var npcs = (await guest.Sections(RefreshType.RefreshNpc)).Npc;
            // The section is compared 59 minutes on, and one more minute then completes the hour,
            // so each pass begins at the same point of an hour.
            Server.MoveClock(TimeSpan.FromMinutes(59));
            Assert.Equal(npcs, (await guest.Sections(RefreshType.RefreshNpc)).Npc);
            Server.MoveClock(TimeSpan.FromMinutes(1));
            foreach (var npc in npcs) seen.TryAdd(npc.ID, []);
            foreach (var npc in npcs) seen[npc.ID].Add(npc.VisitSceneId);
        }

        // The robot does not take part in the moves and keeps scene 0.
        Assert.Equal([0u], seen[ChatPartners.Robot]);
        Assert.All(new uint[] { 1001, 1002, 1003, 1004 }, id => Assert.Equal([0u, 1u, VillagerStays.MainMap], seen[id].Order()));
    }

    // A player in the game hears of the move as the hour turns, and of nothing else.
    [Fact]
    public async Task APlayerOnTheMapHearsTheVillagersMoveAsTheHourTurns()
    {
        var guest = NewGuest(FourVillagers);
        await guest.Connect();
        var before = (await guest.Sections(RefreshType.RefreshNpc)).Npc;
        // Turns start at whole multiples of Turn. With a turn of one hour, 10:20 gives 40 minutes
        // to go, and exactly 10:00 gives the full hour, so the result is later than now in both
        // cases.
        var next = Clock.Now.AddTicks(VillagerStays.Turn.Ticks - Clock.Now.UtcTicks % VillagerStays.Turn.Ticks);

        Server.MoveClock(next - Clock.Now);
        var push = await guest.ReceivePush(RefreshType.RefreshNpc);

        Assert.Equal([RefreshType.RefreshNpc], push.Type);
        var turn = VillagerStays.TurnOf(next);
        Assert.Equal(push.Npc.Select(npc => npc.ID == ChatPartners.Robot ? 0 : VillagerStays.StayOf(guest.PlayerId, npc.ID, turn, 1)),
            push.Npc.Select(npc => npc.VisitSceneId));
        // At least one villager has to change place here, or the push would prove nothing.
        Assert.NotEqual(before.Select(npc => npc.VisitSceneId), push.Npc.Select(npc => npc.VisitSceneId));
    }
}
