using Google.Protobuf.Collections;
using Message;

namespace Game.Mokko;

/// <summary>A chat partner: one of the player's companions, or a visiting NPC.</summary>
public sealed class AIFriendInfo
{
    public AIFriendInfo(MokkoInfo companion)
    {
        id = companion.MokkoID;
        name = companion.Nickname;
        modules = companion.Modules;
    }

    public AIFriendInfo(NPCInfo npc)
    {
        var row = DataManager.Instance.getJson<NpcJson>(npc.ID);
        npcInfo = npc;
        id = npc.ID;
        isNew = npc.IsNew;
        favor = npc.Favor;
        hadReadIntroduce = npc.IntroduceRead;
        staySceneId = npc.VisitSceneId;
        name = row?.name.ToLanguage() ?? "";
        modules = [.. (row?.modules ?? []).Select(part => (uint)part)];
    }

    /// <summary>The id of the companion or of the NPC; the two may coincide.</summary>
    public uint id { get; }

    public string name { get; }

    /// <summary>The parts that the partner's figure wears.</summary>
    public RepeatedField<uint> modules { get; }

    /// <summary>The partner has said something that the player has not seen.</summary>
    public bool redPoint { get; set; }

    /// <summary>The server's record of an NPC; null for a companion, for which the members below say nothing.</summary>
    public NPCInfo? npcInfo { get; }

    public bool isNpc => npcInfo != null;
    public bool isNew { get; set; }
    public uint favor { get; set; }
    public bool hadReadIntroduce { get; set; }

    /// <summary>The scene that the NPC is visiting; 0 for none.</summary>
    public uint staySceneId { get; }

    // The server sends nothing for these two.
    public bool isVisiting { get; set; }
    public uint characterId { get; set; }
}
