/*
 * Enters barred words where a player can type, in the companion's name and in a chat line, and
 * checks that nothing is accepted. The name test goes on to a clean name and reads it back after a
 * restart; the chat test compares the message count before and after, the requests sent and the
 * text left in the field.
 */
using Game.Mokko;
using Game.Mokko.Guide;
using Message;
using Zarquet;

namespace Mokko.Tests;

/// <summary>The shipped list of barred words, as a player meets it.</summary>
public sealed class WordListJourneys
{
    private const string Chat = "UIAIChatPanel==";
    private const string Input = Chat + "ChatPart/Anim/bar/inputField";
    private const string Send = Chat + "ChatPart/Anim/bar/btn_send";
    private const string NameForm = "UIGuideSetMokkoNamePanel==Anim/Form/";

    [Fact]
    public void ACompanionNameWithABarredWordIsRefusedAndAnotherTaken()
    {
        using var game = Game.StartAs(Players.Regular, new() { Language = "en" });
        UIKit.OpenPanel<UIGuideSetMokkoNamePanel>();

        game.Advance(1).Type("Bitchy").Tap(NameForm + "btn_confirm").Advance(1);
        // The name the companion already had; the refused one must not replace it, and the panel
        // stays open for another try.
        Assert.Equal("Mochi", game.Player.GetMokkoName());
        Assert.True(game.IsOpen<UIGuideSetMokkoNamePanel>());

        game.Type(NameForm + "if_name", "Bean").Tap(NameForm + "btn_confirm").UntilClosed<UIGuideSetMokkoNamePanel>();
        Assert.Equal("Bean", game.Restart().LogIn().Player.GetMokkoName());
    }

    [Theory]
    [InlineData("en", "oh shit")]
    [InlineData("cn", "你这个傻逼")]
    [InlineData("tw", "他媽的")]
    [InlineData("jp", "もう死ね")]
    public void AChatLineWithABarredWordStaysWithThePlayer(string language, string line)
    {
        using var game = Game.StartAs(Players.Regular, new() { Language = language });
        game.Tap("MainScenePanel==MainUI/Bottom/Pet").Until<UIInfoDetailPanel>();
        game.Tap("UIInfoDetailPanel==Root/btnBottomObj/btn_chat").Until<UIAIChatPanel>();
        game.Tap(Chat + "content_AIfriend/Container/item_npcFriend(Clone)/mBtn").Until(() => game.CanTap(Input));
        // A missing list counts as zero here and below, so the comparison also holds before any
        // message exists.
        var lines = game.Model<AiChatModel>().ChatItems?.Count ?? 0;

        game.Tap(Input).Paste(line).Tap(Send).UntilSees(Texts.ChatBlockedWord);

        Assert.Equal(lines, game.Model<AiChatModel>().ChatItems?.Count ?? 0);
        Assert.Empty(game.Sent<AIChatMessage>(MessageType.Aichat));
        // The line stays in the input field, so the player can edit it instead of typing it again.
        Assert.Equal(line, game.Find<InputField>(Input).Value);
    }
}
