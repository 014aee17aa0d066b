namespace Mokko.Server;

/// <summary>
/// Beyond the first two, an NPC comes to meet the player for every few levels of the block puzzle passed, at the next
/// visit; each brings a reward for reading their introduction.
/// </summary>
internal static class NpcMeetings
{
    internal const int LevelsPerMeeting = 5;

    [Writes(RefreshType.RefreshNpc)]
    public static void Write(Player player, RefreshUserResponse refresh) => refresh.Npc.Add(player.Get<NpcState>().Met);

    [Listens]
    public static void MeetNew(Player player, EnteringGame entering)
    {
        var met = player.Get<NpcState>().Met;
        if (player.Neighbour != null) return;
        var due = NpcState.MetFirst.Length + (int)(player.LevelNumber() / LevelsPerMeeting);
        foreach (var npc in player.World.Tables.All<NpcJson>().Where(npc => met.TrueForAll(known => known.ID != npc.id)))
        {
            if (met.Count >= due) break;
            met.Add(new NPCInfo { ID = npc.id, MeetTime = player.World.Now.ToStamp(), IsNew = true });
            player.Changed(RefreshType.RefreshNpc);
        }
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
        var reward = world.Row<ConfigJson>(Tuning.NpcIntroductions);
        return new ItemRewards { Rewards = { player.Grant(reward.value1, reward.value3) } };
    }
}
