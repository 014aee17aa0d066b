namespace Game.Mokko;

/// <summary>A player's scripted first chat as a whole.</summary>
public sealed class ChatIntroInfo
{
    public string playerId = "";
    public bool finish;
    public int faver;
    public List<AiChatItem> IntroChats = [];
}
