/*
 * Pictures the chat by playing it: Talk opens the panel, picks a partner, types and sends, and
 * game time is advanced past the server's answer delay. Said picks the lines by the language of
 * the running game, so it is read inside the steps and not when the list is built. Most shots
 * start with two companions; the intro starts with a newcomer at a set guide step.
 */
using Game.Mokko;
using Mokko.Server;
using UI.Setting;
using Zarquet;

namespace Mokko.DevTools;

/// <summary>The chat: the partners, a conversation with answers from the local server, its suggestions, the banner and the card.</summary>
internal sealed class ChatPage : IGalleryPage
{
    private const string Chat = "UIAIChatPanel==";

    private static Func<GameOptions, Game> Start => options => Game.StartAs(Players.WithTwoCompanions, options);

    public IEnumerable<Shot> Shots =>
    [
        Shot.Of<UIAIChatPanel>() with { Start = Start, Wait = 1.5 },
        Shot.Of<UIAIChatPanel>(game => Talk(game, Said.Hello, Said.Puzzle)).As("conversation") with { Start = Start },
        Shot.Of<UIAIChatPanel>(game => Talk(game, Said.GoodNight).Tap(Chat + "ChatPart/Anim/bar/btn_idea").Advance(1)).As("suggestions")
            with { Start = Start },
        Shot.Of<UIAITopPanel>(game =>
        {
            // The line is sent without waiting, and the chat is closed while the answer is still
            // due. The answer then arrives with the chat shut, which is when the banner shows.
            Talk(game, Said.Hungry, answered: false);
            UIKit.ClosePanel<UIAIChatPanel>();
            // Half a second beyond the delay leaves time for the banner to appear; the shorter
            // Wait of 0.6 follows.
            game.Advance(ChatHandlers.AnswerDelay.TotalSeconds + 0.5);
        }) with { Start = Start, Wait = 0.6 },
        Shot.Of<UIAIFriendInfoPanel>(game =>
        {
            var partner = game.Model<AiChatModel>().AIFriendInfos[0];
            UIKit.OpenPanel<UIAIFriendInfoPanel>(PanelOpenType.Single, UILevel.PopUI, new UIAIFriendInfoPanelData(partner));
        }) with { Start = Start },
        Shot.Of<UIAIChatIntroPanel>(game =>
        {
            UIKit.OpenPanel<UIAIChatIntroPanel>();
            // Waits for the second reply's button to take a tap rather than for a fixed time, so
            // the picture does not depend on how long the intro plays.
            game.Until(() => game.CanTap("UIAIChatIntroPanel==chatList/Container/AutoReplyItem(Clone)/items/reply2/mBtn"));
        }) with { Start = options => Game.StartAs(Players.Newcomer + (player => player.Get<ChatState>().GuideStep = 1), options) },
    ];

    /// <summary>What the player types, in the language of the picture, since partners answer in the language they are spoken to.</summary>
    private static Lines Said => DataManager.Instance.Lang switch
    {
        LanguageEnum.English => new("Hello!", "Shall we play a puzzle? I feel lucky today, and I would love to beat my best score with you cheering.",
            "Good night!", "I'm hungry"),
        LanguageEnum.ChineseTraditional => new("你好！", "我們來玩拼圖吧？今天運氣好，想在你的加油聲裡打破最高分。", "晚安！", "我好餓"),
        LanguageEnum.Japanese => new("こんにちは！", "パズルしようよ！今日はついてる気がするから、応援してくれたら自己ベストを更新できそう。", "おやすみ！", "おなかすいた"),
        _ => new("你好！", "我们来玩拼图吧？今天运气好，想在你的加油声里打破最高分。", "晚安！", "我好饿"),
    };

    private sealed record Lines(string Hello, string Puzzle, string GoodNight, string Hungry);

    /// <summary>Opens the first companion's conversation and says the lines, each answered unless told otherwise.</summary>
    private static Game Talk(Game game, string line, string? second = null, bool answered = true)
    {
        UIKit.OpenPanel<UIAIChatPanel>();
        // The tap on the partner needs an open panel, and Shot.Of waits for one only after all
        // these steps.
        game.Until<UIAIChatPanel>();
        game.Tap(Chat + "content_AIfriend/Container/item_npcFriend(Clone)/mBtn");
        foreach (var words in second == null ? [line] : new[] { line, second })
        {
            // The field is tapped first so that it receives the typing.
            game.Tap(Chat + "ChatPart/Anim/bar/inputField").Type(words).Tap(Chat + "ChatPart/Anim/bar/btn_send");
            // The wait is inside the loop, so a second line is sent only after the first one's
            // answer: two lines take twice the delay plus one second.
            if (answered) game.Advance(ChatHandlers.AnswerDelay.TotalSeconds + 0.5);
        }
        // Returned so that a shot can go on tapping, as "suggestions" does.
        return game;
    }
}
