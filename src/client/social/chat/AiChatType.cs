namespace Game.Mokko;

/// <summary>The kinds of chat line. The log stores their names.</summary>
public enum AiChatType
{
    NormalStr = 0,

    /// <summary>A player's line with an event photo.</summary>
    Event = 1,

    /// <summary>The row of suggestions in the scripted first chat.</summary>
    GuideAutoReply = 2,
}
