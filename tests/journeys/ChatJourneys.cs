using Game.Mokko;
using Message;
using Mokko.Server;
using Zarquet;

namespace Mokko.Tests;

public sealed class ChatJourneys
{
    private const string Chat = "UIAIChatPanel==";
    private const string FirstPartner = Chat + "content_AIfriend/Container/item_npcFriend(Clone)/mBtn";
    private const string Input = Chat + "ChatPart/Anim/bar/inputField";
    private const string Send = Chat + "ChatPart/Anim/bar/btn_send";
    private const string Back = Chat + "ChatPart/Anim/btn_back";
    private const string ChatTab = "UIInfoDetailPanel==Root/btnBottomObj/btn_chat";
    private const string PetButton = "MainScenePanel==MainUI/Bottom/Pet";
    private const string Banner = "UIAITopPanel==items/item0/img_BG/mBtn";

    private static readonly GameOptions English = new() { Language = "en" };

    // The companion answers in the language of the line it was given: English typed, then Chinese pasted.
    [Fact]
    public void ACompanionAnswersInTheLanguageOfEachLine()
    {
        using var game = Game.StartAs(Players.Regular, English);
        OpenFirstConversation(game);

        game.Tap(Input).Type("Hello! How are you?").Tap(Send);
        var answer = AwaitAnswer(game, 1);
        Assert.Contains(answer, Answers(game, "en", 123500));

        game.Tap(Input).Paste("今天下雪了，好冷").Tap(Send);
        answer = AwaitAnswer(game, 2);
        Assert.Contains(answer, Answers(game, "cn", 123502));
        Assert.True(game.Sees(answer));
    }

    // Leaving before the answer comes makes it a banner; the banner opens the conversation, which acknowledges the
    // answer, and after a restart the log brings back both lines.
    [Fact]
    public void AnAnswerAfterLeavingComesAsABannerAndTheHistoryOutlivesARestart()
    {
        using var game = Game.StartAs(Players.Regular, English);
        OpenFirstConversation(game);
        game.Tap(Input).Type("Shall we play a puzzle?").Tap(Send);
        game.Tap(Back).Tap(Chat + "listBackBtn").UntilClosed<UIAIChatPanel>();

        game.Advance(ChatHandlers.AnswerDelay.TotalSeconds + 0.5);
        game.Until(() => game.CanTap(Banner));
        var answer = game.Find<UIAITopItem>("UIAITopPanel==items/item0").Message;
        Assert.Contains(answer, Answers(game, "en", 123505));
        game.Tap(Banner).Until<UIAIChatPanel>();
        Assert.True(game.Find(Chat + "ChatPart").ActiveInScene);
        game.Until(() => game.Model<AiChatModel>().unreadChatItems.Count == 0).Advance(0.5);
        Assert.Empty(game.Server.Read(game.PlayerId, player => player.Get<ChatState>().Unseen));

        game.Restart().LogIn();
        OpenFirstConversation(game);
        var lines = game.Model<AiChatModel>().ChatItems!;
        Assert.Equal(["Shall we play a puzzle?", answer], lines.Select(line => line.mChatMessage.Text));
        Assert.True(lines[0].playerChat && !lines[1].playerChat);
    }

    // A suggestion is asked for, shown and sent as the player's line, and the partner answers it.
    [Fact]
    public void APickedSuggestionIsSentAndAnswered()
    {
        using var game = Game.StartAs(Players.Regular, English);
        OpenFirstConversation(game);
        game.Tap(Chat + "ChatPart/Anim/bar/btn_idea");
        var picked = game.Until(() => game.CanTap(Chat + "ChatPart/Anim/autoReplyArea/reply0/mBtn")).Text(Chat + "ChatPart/Anim/autoReplyArea/reply0/mBtn");
        Assert.Contains(picked, Answers(game, "en", 123540, 123541, 123542));

        game.Tap(Chat + "ChatPart/Anim/autoReplyArea/reply0/mBtn");
        Assert.Equal(picked, game.Model<AiChatModel>().ChatItems![0].mChatMessage.Text);
        AwaitAnswer(game, 1);
    }

    // A line that the server refuses keeps its not-sent mark and goes out again from it; no charge is lost on the refusal.
    [Fact]
    public void ARefusedLineIsMarkedAndSentAgainFromItsMark()
    {
        using var game = Game.StartAs(Players.Regular, English);
        OpenFirstConversation(game);
        var charges = game.Model<UserInfoModel>().ChatChargeCount;
        game.Refuse(MessageType.Aichat, Response.Types.Code.FunctionForbidden).Times(1);
        game.Tap(Input).Type("Are you there?").Tap(Send);
        var unsent = Chat + "ChatPart/Anim/scrollArea/chatList/Container/PlayerChatItem(Clone)/mItemBg/unread";
        game.Until(() => game.CanTap(unsent));
        Assert.Equal(charges, game.Model<UserInfoModel>().ChatChargeCount);

        game.Tap(unsent);
        AwaitAnswer(game, 1);
        Assert.Equal(charges - 1, game.Model<UserInfoModel>().ChatChargeCount);
        Assert.False(game.Model<AiChatModel>().ChatItems![0].unread);
    }

    // A new player is greeted by the robot before anything else: the player picks a suggestion, the robot answers it, and
    // the screen hands over to the questions of the first companion; every line was acknowledged, so the server holds none
    // unseen. The script is over once the first companion has come, and the robot then chats as any villager does.
    [Fact]
    public void TheScriptedFirstChatPlaysThroughToTheQuestions()
    {
        const string intro = "UIAIChatIntroPanel==";
        const string pick = intro + "chatList/Container/AutoReplyItem(Clone)/items/reply1/mBtn";
        using var game = Game.StartAs(Players.Arriving, English);
        game.Until<UIAIChatIntroPanel>();

        game.UntilSees(132000);
        Assert.Equal("Where am I?", game.Until(() => game.CanTap(pick)).Text(pick));
        game.Tap(pick).UntilSees("Where am I?").UntilSees(132004);
        Assert.False(game.Find<InputField>(intro + "MoveHelper/inputField").Interactable);

        game.UntilClosed<UIAIChatIntroPanel>(12);
        Assert.True(game.Find("GameStart(Clone)").ActiveInScene);
        var lines = game.Server.Read(game.PlayerId, player => player.Get<ChatState>());
        Assert.Equal((8u, 0), (lines.GuideStep, lines.Unseen.Count));
        Assert.Equal(3, game.Sent<AIChatCheckRequest>(MessageType.AichatCheck).Count);
    }

    // A player who leaves during the robot's script is greeted back on return and goes on to the questions.
    [Fact]
    public void AScriptLeftUnderWayGreetsThePlayerBackBeforeTheQuestions()
    {
        using var game = Game.StartAs(Players.Arriving, English);
        game.Until<UIAIChatIntroPanel>();
        game.UntilSees(132000);

        game.Restart().LogIn().Until<UIAIStartPanel>();
        Assert.False(game.IsOpen<UIAIChatIntroPanel>());
        game.Tap("UIAIStartPanel==Root/Buttons/okBtn").UntilClosed<UIAIStartPanel>();
        game.Until(() => game.Find("GameStart(Clone)").ActiveInScene);
    }

    // Each villager is seen before a backdrop of its own, in the list and in the conversation; a companion before the
    // common one.
    [Fact]
    public void EachVillagerChatsBeforeABackdropOfItsOwn()
    {
        using var game = Game.StartAs(Players.Regular, English);
        game.Tap(PetButton).Until<UIInfoDetailPanel>();
        game.Tap(ChatTab).Until<UIAIChatPanel>();
        var partners = game.Model<AiChatModel>().AIFriendInfos;
        var cells = game.Find(Chat + "content_AIfriend/Container").Children.Where(cell => cell.Active).ToList();
        var backdrops = cells.Select(cell => cell.Find("portrait/img_BG")!.Require<Image>().Sprite?.Name ?? "").ToList();
        var expected = partners.Select(partner => "AIChat_Interface_ai_" + (partner.isNpc ? DataManager.Instance.getJson<NpcJson>(partner.id)!.listimg : "bgWexo")).ToList();
        Assert.Equal(expected, backdrops);
        Assert.Equal(partners.Count(partner => partner.isNpc) + 1, backdrops.Distinct().Count());

        var index = partners.FindIndex(info => info.isNpc && info.id == Snow);
        game.Tap(FirstPartner.Replace("(Clone)", $"(Clone)[{index}]", StringComparison.Ordinal)).Until(() => game.CanTap(Input));
        Assert.Equal("AIChat_Interface_ai_snow", game.Find<Image>(Chat + "ChatPart/Anim/chatBg").Sprite?.Name);
    }

    // Talking with a villager raises its favour: the answer says by how much, and its hearts fill as the server says.
    [Fact]
    public void AVillagersAnswerRaisesItsFavourAndFillsItsHearts()
    {
        using var game = Game.StartAs(Players.Regular + (player => player.Get<NpcState>().Find(Snow)!.Favor = 18), English);
        game.Tap(PetButton).Until<UIInfoDetailPanel>();
        game.Tap(ChatTab).Until<UIAIChatPanel>();
        var index = game.Model<AiChatModel>().AIFriendInfos.FindIndex(info => info.isNpc && info.id == Snow);
        var snowsCard = FirstPartner.Replace("(Clone)/mBtn", $"(Clone)[{index}]/portrait/img_BG", StringComparison.Ordinal);
        Assert.Equal(("AIChat_Interface_ai_bgWexo", "AIChat_Interface_ai_snow"),
            (game.Find<Image>(FirstPartner.Replace("mBtn", "portrait/img_BG", StringComparison.Ordinal)).Sprite!.Name, game.Find<Image>(snowsCard).Sprite!.Name));
        game.Tap(FirstPartner.Replace("(Clone)", $"(Clone)[{index}]", StringComparison.Ordinal)).Until(() => game.CanTap(Input));
        Assert.Equal("AIChat_Interface_ai_snow", game.Find<Image>(Chat + "ChatPart/Anim/chatBg").Sprite!.Name);
        Assert.Equal(0.9f, game.Find<Image>(Heart(0)).FillAmount, 3);
        Assert.False(game.Shows(Heart(1)));

        game.Tap(Input).Type("Hello Snow!").Tap(Send);
        game.Advance(ChatHandlers.AnswerDelay.TotalSeconds).UntilSees(Texts.FavorChange, "+4");
        Assert.Equal(22u, game.Model<AiChatModel>().GetCurrentAIFriendInfo()!.favor);
        Assert.Equal(1, game.Find<Image>(Heart(0)).FillAmount);
        Assert.Equal(0.1f, game.Find<Image>(Heart(1)).FillAmount, 3);
        Assert.True(game.Shows(Heart(1)));
    }

    private const uint Snow = 1001;

    private static string Heart(int k) => Chat + $"ChatPart/Anim/chatBg/favorArea/full/h{k}/heart";

    private static void OpenFirstConversation(Game game)
    {
        game.Tap(PetButton).Until<UIInfoDetailPanel>();
        game.Tap(ChatTab).Until<UIAIChatPanel>();
        game.Tap(FirstPartner).Until(() => game.CanTap(Input));
    }

    /// <summary>The text of the partner's answer number n of the open conversation, once it has come.</summary>
    private static string AwaitAnswer(Game game, int n)
    {
        game.Advance(ChatHandlers.AnswerDelay.TotalSeconds + 0.5);
        var answers = game.Until(() => game.Model<AiChatModel>().ChatItems?.Count(line => line.IsFromPartner) >= n)
            .Model<AiChatModel>().ChatItems!.Where(line => line.IsFromPartner).ToList();
        return answers[n - 1].mChatMessage.Text;
    }

    /// <summary>The companions' answers to a topic, or the suggestions of these ids, in one language.</summary>
    private static List<string> Answers(Game game, string language, params int[] ids)
    {
        var table = DataManager.Instance.Tables;
        var texts = ids.Length == 1 && ids[0] < 123520
            ? table.All<ChatReplyJson>().Where(row => row.npc == 0 && row.words == ids[0]).SelectMany(row => row.reply).ToList()
            : [.. ids];
        return [.. texts.Select(id => table.Get<LanguageJson>(id)).Select(row => language == "cn" ? row.cn : row.en)];
    }
}
