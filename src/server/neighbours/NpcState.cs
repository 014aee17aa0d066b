namespace Mokko.Server;

/// <summary>The NPCs whom a player has met, in the order met.</summary>
public sealed class NpcState : IPlayerState, IWaitsForTurn
{
    /// <summary>The robot who opens the chat, and the first villager: known from the start.</summary>
    internal static readonly uint[] MetFirst = [ChatPartners.Robot, 1001];

    public static string Key => "npcs";

    public List<NPCInfo> Met { get; set; } = [];

    /// <summary>The turn of the hour at which the villagers are next to move, while a call waits for it.</summary>
    public DateTimeOffset? TurnCalled { get; set; }

    public NPCInfo? Find(uint npcId) => Met.Find(npc => npc.ID == npcId);

    void IPlayerState.Begin(Player player)
    {
        if (player.Neighbour != null) return;
        foreach (var id in MetFirst.Where(id => player.World.Tables.Find<NpcJson>(id) != null))
        {
            Met.Add(new NPCInfo { ID = id, MeetTime = player.World.Now.ToStamp() });
        }
    }
}
