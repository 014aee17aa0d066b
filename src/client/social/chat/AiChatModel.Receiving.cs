using Google.Protobuf.WellKnownTypes;
using Message;

namespace Game.Mokko;

// A partner's line arrives, waits to be seen, is acknowledged, and only then goes into the log.
public sealed partial class AiChatModel
{
    /// <summary>How long the scripted first chat lets an answer wait.</summary>
    private const float IntroAnswerSeconds = 2;

    /// <summary>The zone in which a line's prompt notes its arrival.</summary>
    private const int PromptHoursFromUtc = 8;

    /// <summary>Partners' lines that have not been acknowledged.</summary>
    public List<AiChatItem> unreadChatItems { get; } = [];

    /// <summary>Lines that wait for the new-message banner.</summary>
    public Queue<AiChatItem> mPopQueue { get; } = [];

    /// <summary>Takes the lines that the server sent, leaving out those that it had sent before.</summary>
    public void UpdateAiChatModel(IReadOnlyList<AIChatMessage> messages)
    {
        if (messages.Count > 0) RemoveAutoReplyItemInDic();
        InitChatDataSource();

        var touchedCurrent = false;
        foreach (var message in messages)
        {
            if (!IsKnown(message)) touchedCurrent |= Receive(message).GetKey() == curChatMokkoKey;
        }

        if (touchedCurrent)
        {
            Bus.Send(Const.ALL2AICHATPANEL_REFRESHCHATLIST);
            Bus.Send(Const.ALL2AICHATPANEL_REFRESHEMOTION, messages[^1]);
        }

        Bus.Send(Const.SERVEMESSAGE2AICHATINTROPANEL_REFRESHCHATLIST, IntroAnswerSeconds);
    }

    /// <summary>The placeholder that waits for the partner's answer, if there is one.</summary>
    public AiChatItem? CheckReplying(string key)
    {
        if (!chatDic.ContainsKey(key)) Log.Warning("_checkReplyingChatItems 为空");
        return LinesOf(key).Find(line => line.replying);
    }

    /// <summary>Tells the server that the player has seen the current partner's lines.</summary>
    public void CheckUnreadMessage()
    {
        foreach (var line in unreadChatItems.Where(line => line.GetKey() == curChatMokkoKey).Reverse().ToList())
        {
            unreadChatItems.Remove(line);
            var request = new AIChatCheckRequest { MessageID = line.mChatMessage.MessageID, IsReply = line.mChatMessage.IsReply };
            HttpRequest.Send(MessageType.AichatCheck, request, UIManager.TipType.ShowNothing)
                .OnSuccess(() => SaveChatData(line))
                .OnSuccess(UpdateRedPoint);
        }
    }

    private bool IsKnown(AIChatMessage message) =>
        unreadChatItems.Exists(line => line.mChatMessage.MessageID == message.MessageID)
        || LinesOf(GetKey(message.MokkoID, message.NPCID))
            .Exists(line => line.mChatMessage.MessageID == message.MessageID && line.mChatMessage.IsReply == message.IsReply);

    private AiChatItem Receive(AIChatMessage message)
    {
        var key = GetKey(message.MokkoID, message.NPCID);
        var line = CheckReplying(key);
        if (line == null) line = AddPartnerLine(message);
        else line.SetMessageData(message);

        unreadChatItems.Add(line);
        UpdateRedPoint();
        if (key == curChatMokkoKey && chatObjActive) return line;

        mPopQueue.Enqueue(line);
        Bus.Send(Const.MODEL2AITOP_POPMENTION);
        return line;
    }

    private AiChatItem AddPartnerLine(AIChatMessage message)
    {
        var now = DataManager.Instance.ServerTime;
        message.Prompt += "player get time: " + now.AddHours(PromptHoursFromUtc).ToTimestamp();
        var line = new AiChatItem(message) { createTime = message.Time?.ToDateTime() ?? now };
        AddChatItemInDic(line);
        return line;
    }
}
