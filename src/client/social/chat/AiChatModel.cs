using System.Globalization;
using Google.Protobuf.WellKnownTypes;

namespace Game.Mokko;

/// <summary>The chats with companions and NPCs, and which of them is open.</summary>
public sealed partial class AiChatModel : AbstractModel
{
    /// <summary>The lines of each partner that has any, by <see cref="GetKey"/>.</summary>
    public Dictionary<string, List<AiChatItem>> chatDic { get; } = [];

    /// <summary>The current partner's list in <see cref="chatDic"/>; null while it has none.</summary>
    public List<AiChatItem>? ChatItems { get; private set; }

    /// <summary>Empty until a conversation has been opened.</summary>
    public string curChatMokkoKey { get; private set; } = "";

    /// <summary>0 when the current partner is an NPC.</summary>
    public uint curMokkoId { get; private set; }

    public uint curNpcId { get; private set; }

    // The event photo that goes with the player's next line; 0 for none.
    public uint curEventId { get; private set; }
    public uint curStoryId { get; private set; }
    public uint curMomentsId { get; private set; }

    /// <summary>The current conversation is on screen.</summary>
    public bool chatObjActive { get; set; }

    public int TotalItemCount => ChatItems?.Count ?? 0;

    /// <summary>Names a partner: the companion, or the NPC when the companion's id is 0.</summary>
    public static string GetKey(uint mokkoId, uint npcId) => mokkoId != 0 ? "b" + mokkoId : "n" + npcId;

    /// <summary>Chooses the current partner, and the event photo for the next line.</summary>
    public void SetChatKey(uint mokkoId, uint npcId, uint eventId = 0, uint storyId = 0, uint momentsId = 0)
    {
        (curMokkoId, curNpcId) = (mokkoId, npcId);
        (curEventId, curStoryId, curMomentsId) = (eventId, storyId, momentsId);
        curChatMokkoKey = GetKey(mokkoId, npcId);
        SetChatItems();
    }

    public void SetChatItems() => ChatItems = chatDic.GetValueOrDefault(curChatMokkoKey);

    /// <summary>The id of the current partner, of either kind; 0 before the first.</summary>
    public uint GetCurChatKey() => curChatMokkoKey == "" ? 0 : uint.Parse(curChatMokkoKey[1..], CultureInfo.InvariantCulture);

    public AiChatItem? GetChatItemByIndex(int index) => LinesOf(curChatMokkoKey).ElementAtOrDefault(index);

    /// <summary>When the partner last said something; null if never.</summary>
    public Timestamp? GetAILastChatTime(bool isNpc, uint id) =>
        LinesOf(isNpc ? GetKey(0, id) : GetKey(id, 0)).FindLast(line => line.IsFromPartner)?.mChatMessage.Time;

    /// <summary>Appends the line to the chat of its own partner.</summary>
    public void AddChatItemInDic(AiChatItem item)
    {
        if (chatDic.TryGetValue(item.GetKey(), out var lines)) lines.Add(item);
        else chatDic.Add(item.GetKey(), [item]);
        SetChatItems();
    }

    /// <summary>Forgets the player's chats and partners, so that the next login loads its own.</summary>
    public void Release()
    {
        ForgetChats();
        AIFriendInfos.Clear();
        NpcFriendInfos.Clear();
        aiRed = false;
    }

    protected override void OnInit()
    {
        this.Listen(Const.WEBSOCKET_REGISTER_OR_LOGIN_SUCCESSFUL, InitChatDataSource);
        this.Listen(Const.WEBSOCKET_REFRESH_WEXO, UpdateAIFirendInfoList);
        this.Listen(Const.WEBSOCKET_REFRESH_VISITINGNPC, UpdateAIFirendInfoList);
        this.Listen(Const.OPEN_WEBSOCKET, OnWebConnect);
        this.Listen(Const.Reconnect_Websocket, OnWebConnect);
        this.Listen(Const.CLOSE_WEBSOCKET, OnWebDisconnect);
    }

    private void ForgetChats()
    {
        ChatItems?.Clear();
        chatDic.Clear();
        SetChatItems();
        mPopQueue.Clear();
        unreadChatItems.Clear();
        ForgetLog();
    }

    private List<AiChatItem> LinesOf(string key) => chatDic.GetValueOrDefault(key) ?? [];
}
