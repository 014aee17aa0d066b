/*
 * Builds the partner lists from UserInfoModel on refresh events and marks the partners that have
 * unread lines. UpdateAIFirendInfoList makes new objects and puts each NPC in both lists, so a
 * mark set through one shows in the other. UpdateRedPoint works the marks out from
 * unreadChatItems, while a rebuild carries them over and leaves aiRed as it was.
 */
namespace Game.Mokko;

public sealed partial class AiChatModel
{
    /// <summary>The companions, then the visiting NPCs. The partners are made anew whenever either changes.</summary>
    public List<AIFriendInfo> AIFriendInfos { get; private set; } = [];

    public List<AIFriendInfo> NpcFriendInfos { get; private set; } = [];

    /// <summary>Some partner has a red point.</summary>
    public bool aiRed { get; private set; }

    public AIFriendInfo? GetCurrentAIFriendInfo() =>
        curMokkoId != 0 ? FindPartner(false, curMokkoId) : FindPartner(true, curNpcId);

    /// <summary>
    /// True as well when no NPC is visiting, so SocialRedPoint then stays off.
    /// </summary>
    public bool IsAllNpcHadReadIntroduce() => NpcFriendInfos.TrueForAll(npc => npc.hadReadIntroduce);

    /// <summary>Whether the introduction of some NPC waits to be read.</summary>
    public bool SocialRedPoint() => !IsAllNpcHadReadIntroduce();

    /// <summary>
    /// Scene 0 gives an empty list.
    /// </summary>
    public List<uint> GetAllStayNpcBySceneId(uint sceneId) =>
        [.. NpcFriendInfos.Where(npc => sceneId != 0 && npc.staySceneId == sceneId).Select(npc => npc.id)];

    public void UpdateAIFirendInfoList()
    {
        var player = GetModel<UserInfoModel>();
        List<AIFriendInfo> npcs = [.. player.VisitingNpcInfos.Select(npc => new AIFriendInfo(npc))];
        List<AIFriendInfo> partners = [.. player.Mokkos.Select(companion => new AIFriendInfo(companion)), .. npcs];
        // Must precede the assignment below: FindPartner still searches the old list here. A
        // partner that was not in it starts unmarked.
        foreach (var partner in partners) partner.redPoint = FindPartner(partner.isNpc, partner.id)?.redPoint ?? false;
        (AIFriendInfos, NpcFriendInfos) = (partners, npcs);

        if (npcs.TrueForAll(npc => npc.isNew)) Bus.Send(Const.GET_NEW_NPC);
        Bus.Send(Const.MODEL2AICHATPANEL_REFRESHAIFRIENDINFO);
    }

    public void UpdateRedPoint()
    {
        aiRed = false;
        foreach (var partner in AIFriendInfos)
        {
            partner.redPoint = unreadChatItems.Exists(
                line => partner.id == (partner.isNpc ? line.mChatMessage.NPCID : line.mChatMessage.MokkoID));
            aiRed |= partner.redPoint;
            Bus.Send(Const.MODEL2AICHATPANEL_REFRESHAIFFRIENDLISTITEMREDPOINT, partner);
            Bus.Send(Const.MODEL2AICHATPANEL_REFRESHAIFFRIENDLISTALLREDPOINT);
        }
    }

    /// <summary>
    /// Kind and id together name a partner: companion 7 and NPC 7 are different ones.
    /// </summary>
    private AIFriendInfo? FindPartner(bool isNpc, uint id) => AIFriendInfos.Find(known => known.isNpc == isNpc && known.id == id);
}
