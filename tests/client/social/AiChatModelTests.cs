/*
 * Checks the chat in memory: what is shown for each partner, which lines are sent, and which raise
 * a banner or a red point. In the joined text of a chat, an ellipsis is the placeholder for an
 * awaited answer and an exclamation mark follows a line that was not accepted. Own lines wait for
 * the server's acceptance, which settling delivers, while pushed lines arrive at once; several
 * tests swap these two to check the order.
 */
using Game.Mokko;
using Message;

namespace Mokko.Tests;

public sealed class AiChatModelTests : AiChatTest
{
    [Fact]
    public void OnePlaceholderWaitsAndTheAnswerTakesItsPlace()
    {
        Say("one");
        Say("two");
        // The placeholder stays where the first line put it and is not repeated for the second, so
        // there are three items. The answer replaces it in place, ahead of the second line.
        Assert.Equal(("one … two", 3), (Lines(), Chat.TotalItemCount));

        Push(Said(5, "answer"));
        Assert.Equal("one answer two", Lines());
    }

    [Fact]
    public void ThePlaceholderGoesToTheLinesOwnPartner()
    {
        Push(Said(5, "hello", companion: 2));
        Accept(MessageType.Aichat);

        Chat.CreateChatItem("hi");
        // The player switches partner before the acceptance arrives. The placeholder must follow
        // the line's own chat, not the one on screen.
        Chat.SetChatKey(2, 0);
        Settle();

        Assert.Equal(("hi …", "hello"), (Lines("b1"), Lines("b2")));
    }

    [Fact]
    public void AnAnswerThatOvertakesTheAcceptanceLeavesNoPlaceholder()
    {
        Accept(MessageType.Aichat);

        Chat.CreateChatItem("hi");
        // The answer comes before the acceptance is handled. Adding a placeholder after that would
        // leave it waiting for an answer that is already there.
        Push(Said(5, "answer"));
        Settle();

        Assert.Equal("hi answer", Lines());
    }

    [Fact]
    public void LinesAreKeptBackWhileTheSocketIsDownAndFlowAgainAfterAReconnect()
    {
        Bus.Send(Const.CLOSE_WEBSOCKET);
        // With the socket down the line is marked at once and no request goes out; the single
        // request found later belongs to the line after the reconnect.
        Chat.CreateChatItem("lost");
        Bus.Send(Const.Reconnect_Websocket);
        Say("back");

        Assert.Equal("lost! back …", Lines());
        Assert.Equal("back", Game.Sent<AIChatMessage>(MessageType.Aichat).Single().Text);
        Chat.ClearUnreadChatItems();
        // Clearing removes the failed line but leaves the placeholder, since its answer is still
        // to come.
        Assert.Equal("back …", Lines());
    }

    [Theory]
    [InlineData(Outcome.Refused)]
    [InlineData(Outcome.NoConnection)]
    public void ALineThatIsNotAcceptedIsMarkedAndNotLogged(Outcome outcome)
    {
        var drawn = "";
        // The text is taken at the moment of redrawing, so the mark must be set before the panel
        // is told to refresh.
        Host.Listen("All2AIChatPanel_RefreshChatList", () => drawn = Lines());

        Say("hi", outcome);
        LogIn(7);

        Assert.Equal(("hi!", ""), (drawn, Lines()));
    }

    [Fact]
    public void ASuggestionIsSentByItsNumberAndNotLogged()
    {
        Accept(MessageType.ChooseRecommendReply);
        Chat.CreateAutoReply();
        Push(Said(5, "pick"));

        Chat.CreateChatItem($"{Texts.Confirm}", recommend: true, index: 1);
        Settle();

        Assert.Equal("pick " + Texts.Confirm.ToLanguage(), Lines());
        // The index is counted from 0 in the chat and from 1 in the request, so 1 goes out as 2.
        Assert.Equal(2u, Game.Sent<ChooseRecommendReplyRequest>(MessageType.ChooseRecommendReply).Single().Index);
        LogIn(7);
        Assert.Equal("", Lines());
    }

    // The script's greeting comes again with each section until it is acknowledged, and each coming asks for its
    // suggestions: they still make one row at the end of the chat.
    [Fact]
    public void SuggestionsAskedForTwiceMakeOneRow()
    {
        Push(Said(5, "hello"));
        Chat.CreateAutoReply();
        Chat.CreateAutoReply();

        Assert.Equal(2, Chat.TotalItemCount);
        Assert.Single(Chat.ChatItems!, line => line.mType == AiChatType.GuideAutoReply);
        Assert.Equal(AiChatType.GuideAutoReply, Chat.ChatItems![^1].mType);
    }

    [Fact]
    public void EachLineIsShownOnceAndOnlyThoseOutOfSightReachTheBanner()
    {
        var sameId = Said(5, "twin");
        sameId.IsReply = true;

        // The repeated line and the reply with the same id 5 are both dropped, since the id alone
        // decides. The line for companion 2 goes to the banner because another chat is open.
        Push(Said(5, "seen"), Said(5, "seen"), sameId, Said(6, "elsewhere", companion: 2));
        // With the chat hidden, a line for the selected partner is still added to the chat, but
        // reaches the banner as well.
        Chat.chatObjActive = false;
        Push(Said(7, "hidden"));

        Assert.Equal("seen hidden", Lines());
        Assert.Equal(["elsewhere", "hidden"], Chat.mPopQueue.Select(line => line.mChatMessage.Text));
    }

    [Fact]
    public void RedPointsOutlastARebuildAndGoOutWithTheAcknowledgement()
    {
        Refresh(RefreshType.RefreshWexo, new() { Mokkos = { new MokkoInfo { MokkoID = 1 } } });
        Push(Said(5, "hello"));
        // A new NPC rebuilds the partner list, and the companion's red point has to be carried
        // over into it.
        Refresh(RefreshType.RefreshNpc, new() { Npc = { new NPCInfo { ID = 1 } } });
        Assert.Equal([(false, true), (true, false)], Chat.AIFriendInfos.Select(partner => (partner.isNpc, partner.redPoint)));

        Push(Said(6, "psst", companion: 0, npc: 1));
        Accept(MessageType.AichatCheck);
        Chat.CheckUnreadMessage();
        Settle();

        // Acknowledging covers the open chat, so message 5 is sent and its point goes out while
        // the NPC's stays lit.
        Assert.Equal(5u, Game.Sent<AIChatCheckRequest>(MessageType.AichatCheck).Single().MessageID);
        Assert.Equal([false, true], Chat.AIFriendInfos.Select(partner => partner.redPoint));
    }
}
