/// <summary>What a chat partner of the local server answers when the player's line touches a topic. The client does not read it.</summary>
public sealed class ChatReplyJson : JsonClass
{
    /// <summary>The NPC who answers; 0 for the player's companions.</summary>
    public int npc;

    /// <summary>The topic's words, separated by "|", in each language; 0 for the answers when no topic is touched.</summary>
    [TextId] public int words;

    /// <summary>Answers of which one is picked.</summary>
    [TextId, Entries(1)] public List<int> reply = [];

    /// <summary>What the player is offered to say next.</summary>
    [TextId, Entries(3)] public List<int> suggest = [];

    /// <summary>Which of a companion's three emotions the answer lifts by one, from 1; 0 for none.</summary>
    public int emotion;
}
