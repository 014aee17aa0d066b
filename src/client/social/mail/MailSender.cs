using Message;

namespace Game.Mokko;

/// <summary>Who a mail is from: an NPC with a name and a head, or else a companion, named in the mail.</summary>
internal static class MailSender
{
    private const string NpcHeadPath = "NpcHeadIcon_";

    /// <summary>The NPC's head, or none when the NPC or its picture is missing.</summary>
    public static Sprite? NpcHead(uint npcId) =>
        DataManager.Instance.getJson<NpcJson>(npcId) is { icon.Length: > 0 } npc && Zibbets.Exist(NpcHeadPath + npc.icon)
            ? Zibbets.Load<Sprite>(NpcHeadPath + npc.icon)
            : null;

    public static string Name(Mail mail) => mail.NPCID == 0
        ? mail.MokkoName
        : DataManager.Instance.getJson<NpcJson>(mail.NPCID) is { } npc ? DataManager.Instance.getLanguageJson(npc.name) : "";
}
