namespace Game.Mokko;

// What the scripted first chat needs.
public sealed partial class AiChatModel
{
    /// <summary>It waits for the partner's answer.</summary>
    public bool introPanelShowReply { get; set; }

    /// <summary>Appends the row of suggestions to the current chat, in place of one that ends it already.</summary>
    public void CreateAutoReply()
    {
        // Each coming of the same line asks for its suggestions; the chat still ends with only one row of them.
        RemoveAutoReplyItemInDic();
        var row = NewPlayerLine("");
        row.mType = AiChatType.GuideAutoReply;
        AddChatItemInDic(row);
    }

    public void RemoveAutoReplyItemInDic()
    {
        if (ChatItems is [.., { mType: AiChatType.GuideAutoReply }]) ChatItems.RemoveAt(ChatItems.Count - 1);
    }

    /// <summary>Whether this is the newest line of the current chat, and not the one that opened it.</summary>
    public bool CheckAiGuideNewestReply(AiChatItem item) =>
        ChatItems is [_, .., var newest] && newest.mChatMessage.MessageID == item.mChatMessage.MessageID;
}
