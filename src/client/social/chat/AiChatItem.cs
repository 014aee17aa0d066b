using Google.Protobuf.WellKnownTypes;
using Message;

namespace Game.Mokko;

/// <summary>One line of a chat, the player's or a partner's, with the state of its bubble.</summary>
public sealed partial class AiChatItem
{
    public AiChatItem() { }

    /// <summary>A partner's line.</summary>
    public AiChatItem(AIChatMessage message) => SetMessageData(message);

    /// <summary>A line of the player, written now.</summary>
    public AiChatItem(string text, uint mokkoId, uint npcId, uint eventId, uint storyId, uint momentsId)
    {
        createTime = Time.UtcNow.UtcDateTime;
        mChatMessage = new() { Text = text, MokkoID = mokkoId, NPCID = npcId, EventID = eventId };
        mChatMessage.Time = createTime.ToTimestamp();
        playerChat = true;
        mType = eventId == 0 ? AiChatType.NormalStr : AiChatType.Event;
        this.storyId = storyId;
        this.momentsId = momentsId;
    }

    public AIChatMessage mChatMessage { get; private set; } = new();
    public int mIndex { get; init; }
    public bool playerChat { get; private set; }
    public AiChatType mType { get; set; }

    /// <summary>A player's line that the server has not accepted; its bubble bears the not-sent mark.</summary>
    public bool unread { get; set; }

    /// <summary>The story of the attached photo; 0 for none.</summary>
    public uint storyId { get; init; }

    /// <summary>The moment of the attached photo; 0 for none.</summary>
    public uint momentsId { get; init; }

    /// <summary>In UTC. It orders the lines when the log is loaded.</summary>
    public DateTime createTime { get; init; }

    /// <summary>The line only holds the place of an answer that is on its way.</summary>
    public bool replying { get; private set; }

    /// <summary>Something that the partner has really said.</summary>
    public bool IsFromPartner => !playerChat && !replying;

    public static AiChatItem Placeholder() => new() { replying = true, createTime = Time.UtcNow.UtcDateTime };

    /// <summary>Makes this the partner's line with that message. It keeps its <see cref="createTime"/>.</summary>
    public void SetMessageData(AIChatMessage message)
    {
        mChatMessage = message;
        playerChat = false;
        mType = AiChatType.NormalStr;
        replying = false;
    }

    /// <summary>The key of the partner whose chat the line belongs to.</summary>
    public string GetKey() => AiChatModel.GetKey(mChatMessage.MokkoID, mChatMessage.NPCID);
}
