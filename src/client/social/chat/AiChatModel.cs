using Message;

namespace Game.Mokko;

/// <summary>The chats with companions and NPCs.</summary>
public sealed partial class AiChatModel : AbstractModel
{
    public void UpdateAiChatModel(IEnumerable<AIChatMessage> messages) { }

    public void Release() { }
}
