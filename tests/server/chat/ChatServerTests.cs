using Message;
using Mokko.Server;
using Code = Message.Response.Types.Code;

namespace Mokko.Tests;

public sealed class ChatServerTests : ServerTest
{
    // Ids start at 1 and grow; an answer goes out with every section until it is acknowledged, and then never again.
    [Fact]
    public async Task AnswersAreNumberedFromOneAndResentUntilAcknowledged()
    {
        var guest = NewGuest(Players.Regular);
        var mokko = await CompanionOf(guest);
        await Say(guest, mokko, "hello");
        await Say(guest, mokko, "I'm hungry");

        var held = (await guest.Sections(RefreshType.RefreshChat)).Messages;
        Assert.Equal([1u, 2u], held.Select(line => line.MessageID));
        Assert.All(held, line => Assert.True(line.IsReply && line.MokkoID == mokko));

        Assert.Equal(Code.Success, await guest.CodeOf(MessageType.AichatCheck, new AIChatCheckRequest { MessageID = 1, IsReply = true }));
        Assert.Equal([2u], (await guest.Sections(RefreshType.RefreshChat)).Messages.Select(line => line.MessageID));
        Assert.Equal(Code.Bug, await guest.CodeOf(MessageType.AichatCheck, new AIChatCheckRequest { MessageID = 1, IsReply = true }));
        ServerLog.TakeErrors();

        await Say(guest, mokko, "good night");
        Assert.Equal([2u, 3u], (await guest.Sections(RefreshType.RefreshChat)).Messages.Select(line => line.MessageID));
    }

    // Each line costs a charge of its own stock; the robot is paid for from the companions', and an empty stock refuses.
    [Fact]
    public async Task LinesSpendTheirStockAndAnEmptyStockRefuses()
    {
        var guest = NewGuest(Players.Regular + (player => player.Get<ChatState>().Npcs.Count = 1));
        var mokko = await CompanionOf(guest);
        await Say(guest, mokko, "hi");
        await guest.Do(MessageType.Aichat, new AIChatMessage { Text = "beep?", NPCID = ChatPartners.Robot });
        await guest.Do(MessageType.Aichat, new AIChatMessage { Text = "hello Snow", NPCID = 1001 });

        var chat = await guest.Sections(RefreshType.RefreshChat);
        Assert.Equal((18u, 0u), (chat.ChatChargeCount, chat.NpcChatChargeCount));
        Assert.NotNull(chat.NextNpcChatChargeTime);
        Assert.Equal(Code.FunctionForbidden, await guest.CodeOf(MessageType.Aichat, new AIChatMessage { Text = "again", NPCID = 1001 }));

        Server.MoveClock(TimeSpan.FromSeconds(600));
        Assert.Equal(1u, (await guest.Sections(RefreshType.RefreshChat)).NpcChatChargeCount);
    }

    // What a sound client never sends is refused and changes nothing.
    [Theory]
    [InlineData("", 0u, 1001u)]
    [InlineData("hi", 0u, 0u)]
    [InlineData("hi", 99u, 0u)]
    [InlineData("hi", 0u, 4242u)]
    public async Task ALineWithoutWordsOrWithoutOnePartnerIsRefused(string text, uint mokkoId, uint npcId)
    {
        var guest = NewGuest(Players.Regular);
        var before = (await guest.Sections(RefreshType.RefreshChat)).ChatChargeCount;
        Assert.Equal(Code.Bug, await guest.CodeOf(MessageType.Aichat, new AIChatMessage { Text = text, MokkoID = mokkoId, NPCID = npcId }));
        ServerLog.TakeErrors();
        Assert.Equal(before, (await guest.Sections(RefreshType.RefreshChat)).ChatChargeCount);
    }

    // The answer is in the language of the player's last line; until the first, in the server's; suggestions follow it.
    [Fact]
    public async Task AnswersAndSuggestionsFollowTheLanguageOfTheLastLine()
    {
        var guest = NewGuest(Players.Regular);
        var mokko = await CompanionOf(guest);
        var suggestions = await guest.Ask<RecommendReplyResponse>(MessageType.RecommendReply, new RecommendReplyRequest { MokkoID = mokko });
        Assert.Equal(["Hello there!", "What are you up to?", "Let's play together!"], suggestions.RecommendReply);

        await Say(guest, mokko, "It's raining today");
        var answer = (await guest.Sections(RefreshType.RefreshChat)).Messages.Single();
        var weather = Server.Use(world => world.Tables.All<ChatReplyJson>().Single(row => row.npc == 0 && row.words == 123502));
        Assert.Contains(answer.Text, weather.reply.Select(id => Server.Use(world => ReplyLanguage.Text(world, id, "en"))));

        await Say(guest, mokko, "下雨了");
        suggestions = await guest.Ask<RecommendReplyResponse>(MessageType.RecommendReply, new RecommendReplyRequest { MokkoID = mokko });
        Assert.Equal(["我们去散步吧。", "我喜欢下雨天。", "我今天有点累。"], suggestions.RecommendReply);
    }

    // The script says its steps' lines when asked to go on; a pick and a typed line each lead to their own answer.
    [Theory]
    [InlineData(1u, "Nice to meet you too! My gears are spinning with joy.")]
    [InlineData(3u, "That's all right. Everyone is a little nervous on their first day. I'll stay right here with you.")]
    [InlineData(0u, "A little shy? That's all right. Take your time, I'll do the talking!")]
    public async Task TheScriptedChatAnswersEachPick(uint pick, string answer)
    {
        var guest = NewGuest(Players.Newcomer + (player => player.Get<ChatState>().GuideStep = 1));
        await guest.Do(MessageType.ChooseRecommendReply, new ChooseRecommendReplyRequest { Index = 0 });
        var opening = await guest.Sections(RefreshType.RefreshChat);
        Assert.Equal((2u, ChatPartners.Robot), (opening.ChatGuideStep, opening.Messages.Single().NPCID));
        Assert.StartsWith("Beep boop!", opening.Messages[0].Text);

        await guest.Do(MessageType.ChooseRecommendReply, new ChooseRecommendReplyRequest { Index = pick });
        await guest.Do(MessageType.ChooseRecommendReply, new ChooseRecommendReplyRequest { Index = 0 });
        var chat = await guest.Sections(RefreshType.RefreshChat);
        Assert.Equal([1u, 2u, 3u], chat.Messages.Select(line => line.MessageID));
        Assert.Equal(answer, chat.Messages[1].Text);
        Assert.Contains("companion of your very own", chat.Messages[2].Text);

        // The last step says nothing more; a pick that it does not offer is refused.
        Assert.Equal(Code.Success, await guest.CodeOf(MessageType.ChooseRecommendReply, new ChooseRecommendReplyRequest { Index = 0 }));
        Assert.Equal(Code.Bug, await guest.CodeOf(MessageType.ChooseRecommendReply, new ChooseRecommendReplyRequest { Index = 1 }));
        ServerLog.TakeErrors();
        Assert.Equal(3, (await guest.Sections(RefreshType.RefreshChat)).Messages.Count);
    }

    // A player is made at the script's first step; a neighbour is not, and with the first companion the script is over:
    // the robot is then asked for nothing scripted.
    [Fact]
    public async Task ANewPlayerStartsTheScriptAndTheFirstCompanionEndsIt()
    {
        var guest = NewGuest();
        Assert.Equal(1u, (await guest.Sections(RefreshType.RefreshChat)).ChatGuideStep);
        Assert.Equal(0u, Server.Use(world => world.AllNeighbours().First().Get<ChatState>().GuideStep));

        Server.Arrange(guest.PlayerId, player => player.GiveCompanion("Pip"));
        Assert.Equal(0u, (await guest.Sections(RefreshType.RefreshChat)).ChatGuideStep);
        Assert.Equal(Code.Bug, await guest.CodeOf(MessageType.ChooseRecommendReply, new ChooseRecommendReplyRequest { Index = 0 }));
        ServerLog.TakeErrors();
    }

    // A line typed in the script is answered by the script; without a script under way, 803 is refused.
    [Fact]
    public async Task ATypedLineInTheScriptGetsTheScriptsAnswer()
    {
        var guest = NewGuest(Players.Newcomer + (player => player.Get<ChatState>().GuideStep = 2));
        await guest.Do(MessageType.Aichat, new AIChatMessage { Text = "I like cats", NPCID = ChatPartners.Robot });
        Server.MoveClock(ChatHandlers.AnswerDelay);
        Server.RunDueErrands();
        var chat = await guest.Sections(RefreshType.RefreshChat);
        Assert.Equal("Ha! I'll remember that. Thank you for telling me.", chat.Messages.Single().Text);
        Assert.Equal(7u, chat.ChatGuideStep);

        var stranger = NewGuest(Players.Newcomer);
        Assert.Equal(Code.Bug, await stranger.CodeOf(MessageType.ChooseRecommendReply, new ChooseRecommendReplyRequest { Index = 0 }));
        ServerLog.TakeErrors();
    }

    // Each answer of a met NPC raises its favour by the table's step, up to its most; the answer carries the change.
    [Theory]
    [InlineData(0u, 4u, 4)]
    [InlineData(9998u, 10000u, 2)]
    [InlineData(10000u, 10000u, 0)]
    public async Task AnNpcsAnswerRaisesItsFavourUpToItsMost(uint before, uint after, int shown)
    {
        var guest = NewGuest(Players.Regular + (player => player.Get<NpcState>().Find(1001)!.Favor = before));
        await guest.Do(MessageType.Aichat, new AIChatMessage { Text = "hello Snow", NPCID = 1001 });
        Server.MoveClock(ChatHandlers.AnswerDelay);
        Server.RunDueErrands();

        Assert.Equal(shown, (await guest.Sections(RefreshType.RefreshChat)).Messages.Single().EmotionChanged);
        var npcs = (await guest.Sections(RefreshType.RefreshNpc)).Npc;
        Assert.Equal(after, npcs.Single(npc => npc.ID == 1001).Favor);
        Assert.Equal(0u, npcs.Single(npc => npc.ID == ChatPartners.Robot).Favor);
    }

    // The answer follows what the line is about: the partner's name is no topic unless nothing else is touched, more words
    // of a topic outweigh fewer, and after a greeting comes the matter of the line.
    [Theory]
    [InlineData("Hello Snow, is your scarf finished?", 123500)]
    [InlineData("Will it snow tomorrow?", 123502)]
    [InlineData("Hello! I'm hungry", 123501)]
    [InlineData("Good morning, is it sunny or cold out there?", 123502)]
    [InlineData("Snow, let's play a puzzle game", 123505)]
    public async Task AnNpcAnswersTheTopicOfTheLine(string text, int topic)
    {
        var guest = NewGuest(Players.Regular);
        await guest.Do(MessageType.Aichat, new AIChatMessage { Text = text, NPCID = 1001 });
        Server.MoveClock(ChatHandlers.AnswerDelay);
        Server.RunDueErrands();

        var answer = (await guest.Sections(RefreshType.RefreshChat)).Messages.Single();
        var row = Server.Use(world => world.Tables.All<ChatReplyJson>().Single(held => held.npc == 1001 && held.words == topic));
        Assert.StartsWith($"reply row {row.id} ", answer.Prompt);
    }

    // A companion's answers cheer it up no further than the ends of the mood bar.
    [Fact]
    public async Task ACompanionsAnswersLiftNoLineBeyondTheBar()
    {
        var guest = NewGuest(Players.Regular + (player =>
        {
            var emotions = player.Get<CompanionState>().Playing()!.Emotions;
            emotions.Clear();
            emotions.Add([99, 99, 99]);
        }));
        var mokko = await CompanionOf(guest);
        foreach (var text in new[] { "hello", "I'm hungry", "good night", "let's play", "I love you" }) await Say(guest, mokko, text);

        // The first answers that cheer a line take it to the end of the bar; those after it leave it there.
        var emotions = (await guest.Sections(RefreshType.RefreshWexo)).Mokkos.Single().Emotions;
        Assert.All(emotions, value => Assert.InRange(value, 99, 100));
        Assert.Contains(100, emotions);
        var changes = (await guest.Sections(RefreshType.RefreshChat)).Messages.Where(line => line.EmotionChanged != 0).ToList();
        Assert.Equal(emotions.Count(value => value == 100), changes.Count);
    }

    private static async Task<uint> CompanionOf(WireClient guest) => (await guest.Sections(RefreshType.RefreshWexo)).Mokkos[0].MokkoID;

    private async Task Say(WireClient guest, uint mokko, string text)
    {
        await guest.Do(MessageType.Aichat, new AIChatMessage { Text = text, MokkoID = mokko });
        Server.MoveClock(ChatHandlers.AnswerDelay);
        Server.RunDueErrands();
    }
}
