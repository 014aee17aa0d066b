namespace Mokko.Server;

/// <summary>A player's chats on this server: the charges that they cost, and the partners' lines not yet seen.</summary>
public sealed class ChatState : IPlayerState
{
    public static string Key => "chat";

    public ChatCharges Companions { get; set; } = new();

    /// <summary>Every NPC but the robot, who is paid for from the companions' charges.</summary>
    public ChatCharges Npcs { get; set; } = new();

    /// <summary>The id of the last line that a partner said; ids are never given twice.</summary>
    public uint LastMessageId { get; set; }

    /// <summary>Partners' lines that the player has not acknowledged; each section that goes out carries them again.</summary>
    public List<AIChatMessage> Unseen { get; set; } = [];

    /// <summary>The language of the player's last line; empty before the first.</summary>
    public string Language { get; set; } = "";

    /// <summary>The reply row that each partner answered with last, by partner key.</summary>
    public Dictionary<string, uint> LastRows { get; set; } = [];

    /// <summary>The step of the scripted first chat; 0 when none is under way.</summary>
    public uint GuideStep { get; set; }

    /// <summary>Whether a conversation is open in the player's chat screen.</summary>
    public bool Open { get; set; }

    void IPlayerState.Begin(Player player)
    {
        var settings = player.World.Tables.Get<AiConfigJson>(FixedRows.ChatSettings);
        Companions = new ChatCharges { Count = (uint)settings.IntitalChatCharge };
        Npcs = new ChatCharges { Count = (uint)settings.IntitalChatCharge };
    }

    /// <summary>The charges that a line to this partner costs.</summary>
    public ChatCharges ChargesFor(uint npcId) => npcId == 0 || npcId == ChatPartners.Robot ? Companions : Npcs;

    public static string KeyOf(uint mokkoId, uint npcId) => mokkoId != 0 ? "b" + mokkoId : "n" + npcId;
}

/// <summary>A stock of chat charges that refills one at a time up to its cap.</summary>
public sealed class ChatCharges
{
    public uint Count { get; set; }

    /// <summary>When the next charge comes; null at the cap.</summary>
    public DateTimeOffset? Next { get; set; }

    /// <summary>Adds the charges that have fallen due.</summary>
    public void Refill(DateTimeOffset now, uint cap, TimeSpan interval)
    {
        if (Count >= cap)
        {
            Next = null;
            return;
        }

        Next ??= now + interval;
        while (Count < cap && Next <= now)
        {
            Count++;
            Next += interval;
        }
        if (Count >= cap) Next = null;
    }

    /// <summary>Takes one charge; the refill starts from now when the stock was full.</summary>
    public bool TrySpend(DateTimeOffset now, TimeSpan interval)
    {
        if (Count == 0) return false;
        Count--;
        Next ??= now + interval;
        return true;
    }
}
