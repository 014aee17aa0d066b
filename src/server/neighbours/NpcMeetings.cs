namespace Mokko.Server;

/// <summary>
/// Beyond the first two, the villagers come to meet the player one at a time: once every introduction so far has been
/// read, and its reward taken, the next NPC of the table arrives, to be announced on the main screen.
/// </summary>
internal static class NpcMeetings
{
    [Writes(RefreshType.RefreshNpc)]
    public static void Write(Player player, RefreshUserResponse refresh)
    {
        var npcs = player.Get<NpcState>();
        VillagerStays.Settle(player, npcs);
        refresh.Npc.Add(npcs.Met);
    }

    [Handles(MessageType.RemoveNewNpctag)]
    public static void Announced(Player player, RemoveNewNPCTagRequest request)
    {
        var npc = player.Get<NpcState>().Find(request.NpcId) ?? throw new Refusal($"Player {player.Id} has not met NPC {request.NpcId}.");
        npc.IsNew = false;
        player.Changed(RefreshType.RefreshNpc);
    }

    [Handles(MessageType.ReadNpcintroduce)]
    public static ItemRewards ReadIntroduction(World world, Player player, ReadNPCIntroduceRequest request)
    {
        var npc = player.Get<NpcState>().Find(request.NpcId) ?? throw new Refusal($"Player {player.Id} has not met NPC {request.NpcId}.");
        Refusal.Unless(!npc.IntroduceRead, Code.AlreadySelled, $"The introduction of NPC {npc.ID} has been rewarded.");
        npc.IntroduceRead = true;
        player.Changed(RefreshType.RefreshNpc);
        MeetNext(world, player);
        var reward = world.Row<ConfigJson>(Tuning.NpcIntroductions);
        return new ItemRewards { Rewards = { player.Grant(reward.value1, reward.value3) } };
    }

    private static void MeetNext(World world, Player player)
    {
        var met = player.Get<NpcState>().Met;
        if (!met.TrueForAll(known => known.IntroduceRead)) return;
        if (world.Tables.All<NpcJson>().FirstOrDefault(npc => met.TrueForAll(known => known.ID != npc.id)) is not { } next) return;
        met.Add(new NPCInfo { ID = next.id, MeetTime = world.Now.ToStamp(), IsNew = true });
    }
}
