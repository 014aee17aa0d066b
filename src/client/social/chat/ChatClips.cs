/*
 * Names the chat's clip paths, all under Chat/; as constants, they are compiled into the code that
 * uses them.
 */
namespace Game.Mokko;

/// <summary>The chat's own clips.</summary>
public static class ChatClips
{
    public const string MessageEnd = "Chat/AIChatMessageEnd";
    public const string MessageMul = "Chat/AIChatMessageMul";
    public const string LineIntro = "Chat/AIChatUILineIntro";
    public const string LineEnd = "Chat/AIChatUILineEnd";
    public const string ChatDis = "Chat/UIAIChatDis";
}
