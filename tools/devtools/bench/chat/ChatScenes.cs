/*
 * Supplies chat scenes that differ only in their number of lines. Conversation starts a game with
 * a regular player, and Open fills the chat model, opens the panel on it and sets its list
 * scrolling by itself.
 */
using Game.Mokko;
using Message;
using Zarquet;

namespace Mokko.DevTools;

/// <summary>A conversation of a hundred lines and one of ten thousand, scrolled alike, so that their frames can be compared.</summary>
internal sealed class ChatScenes : IBenchPage
{
    private static readonly string[] Words =
    [
        "Hello!", "Shall we play a puzzle? I feel lucky today, and I would love to beat my best score.",
        "You're here! My day just got brighter.", "今天下雪了，好冷。", "Tell me more! I love hearing about your day.",
        "おやすみ、いい夢を。",
    ];

    public IEnumerable<Shot> Scenes => [Conversation(100), Conversation(10_000)];

    public IEnumerable<Opening> Openings => [];

    public static Shot Conversation(int lines) =>
        new($"chat of {lines} lines", game => Open(game, lines)) { Start = options => Game.StartAs(Players.Regular, options) };

    private static void Open(Game game, int lines)
    {
        var model = game.Model<AiChatModel>();
        var companion = game.Model<UserInfoModel>().Mokkos[0].MokkoID;
        // The lines go into the model before the panel opens, so that it opens on the whole
        // conversation.
        for (var i = 0; i < lines; i++) model.AddChatItemInDic(Line(companion, i));
        UIKit.OpenPanel<UIAIChatPanel>(new UIAIChatPanelData(companion, 0));
        game.Until<UIAIChatPanel>();
        game.Advance(1);
        // The list can be looked up only once the panel is there, so this follows the wait and the
        // advance.
        game.Find<ListView>("UIAIChatPanel==ChatPart/Anim/scrollArea/chatList").Node.Add<AutoScroll>();
    }

    private static AiChatItem Line(uint companion, int i)
    {
        var text = Words[i % Words.Length];
        if (i % 2 == 0) return new AiChatItem(text, companion, 0, 0, 0, 0);
        var said = new AIChatMessage { Text = text, MokkoID = companion, MessageID = (uint)i, IsReply = true };
        return new AiChatItem(said);
    }
}
