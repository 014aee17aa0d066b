using Game.Mokko;
using Message;
using Mokko.Server;

namespace Mokko.Tests;

public sealed class MailJourneys
{
    private const string Banner = "MainScenePanel==MainUI/CurrencyBanner/";
    private const string FirstLetter = "UIMailPanel==Root/Scroll View/Container/MailItem(Clone)";
    private const string Letter = "UIMailDetailPanel==Root/";
    private const string RewardsConfirm = "UIRewardItemsPanel==Root/One/OneRowConfirmBtn";

    [Fact]
    public void TheWelcomeLetterIsReadOnceAndItsGiftTakenOnceAcrossARestart()
    {
        using var game = Game.StartAs(Players.Regular, new() { Language = "en" });
        var gold = game.Gold;
        OpenMailbox(game);

        game.Tap(FirstLetter + "/button").Until<UIMailDetailPanel>();
        Assert.Equal(("Welcome to the village!", "Maple"), (game.Text(Letter + "ribbon/label"), game.Text(Letter + "sender/userName")));
        game.Tap(Letter + "takeBtn");
        Assert.False(game.Shows(Letter + "takeBtn"));
        game.Until<UIRewardItemsPanel>();
        game.Advance(1).Tap(RewardsConfirm).UntilClosed<UIRewardItemsPanel>().Advance(1);
        Assert.Equal(gold + 500, game.Gold);

        game.Tap(Letter + "closeBtn").UntilClosed<UIMailDetailPanel>();
        Assert.True(game.Shows(FirstLetter + "/checkIcon"));
        game.Tap(FirstLetter + "/button").Until<UIMailDetailPanel>();
        Assert.False(game.Shows(Letter + "takeBtn"));
        Assert.Single(game.Sent<ReadMailRequest>(MessageType.ReadMail));

        game.Restart().LogIn();
        OpenMailbox(game);
        Assert.True(game.Shows(FirstLetter + "/checkIcon"));
        Assert.True(game.Shows(FirstLetter + "/readMask"));
        Assert.Equal(gold + 500, game.Gold);
    }

    [Fact]
    public void TakeAllGathersEveryGiftAndDeletingTheReadLeavesAnEmptyMailbox()
    {
        using var game = Game.StartAs(Players.WithMail, new() { Language = "en" });
        var gold = game.Gold;
        OpenMailbox(game);
        Assert.Equal("Making that second lantern for you was the best part of lantern night! Stories we have lived together so far: 3. Let's make more!",
            game.Text(FirstLetter + "[2]/mailContentTxt"));

        game.Tap("UIMailPanel==Root/actions/takeAllBtn").Until<UIRewardItemsPanel>();
        Assert.Equal([1u, 3, 2], game.Sent<ReceiveMailRewardRequest>(MessageType.ReceiveMailReward).Single().MailID);
        game.Advance(1).Tap(RewardsConfirm).UntilClosed<UIRewardItemsPanel>().Advance(1);
        Assert.Equal(gold + 620, game.Gold);

        game.Tap("UIMailPanel==Root/actions/deleteReadBtn").Until<UIConfirmPanel>();
        game.Tap("UIConfirmPanel==Root/Buttons/btn_confirm").UntilClosed<UIConfirmPanel>().Advance(0.5);
        Assert.True(game.Shows("UIMailPanel==Root/empty"));
        Assert.False(game.Shows("UIMailPanel==Root/actions/deleteReadBtn"));
        Assert.Equal(0, game.Server.Read(game.PlayerId, player => player.Get<MailState>().Mails.Count));

        game.Restart().LogIn();
        OpenMailbox(game);
        Assert.True(game.Shows("UIMailPanel==Root/empty"));
        Assert.Equal(gold + 620, game.Gold);
    }

    [Fact]
    public void WithNothingReadToDeleteTheButtonAsksNothing()
    {
        using var game = Game.StartAs(Players.Regular, new() { Language = "en" });
        OpenMailbox(game);

        game.Tap("UIMailPanel==Root/actions/deleteReadBtn").Advance(1);

        Assert.False(game.IsOpen<UIConfirmPanel>());
        Assert.Empty(game.Sent<DeleteMailRequest>(MessageType.DeleteMail));
    }

    [Fact]
    public void AGiftThatCouldNotBeTakenWaitsToBeTakenAgain()
    {
        using var game = Game.StartAs(Players.Regular, new() { Language = "en" });
        var gold = game.Gold;
        OpenMailbox(game);
        game.Tap(FirstLetter + "/button").Until<UIMailDetailPanel>();
        game.ExpectError("Network error occurred");
        game.Fail(MessageType.ReceiveMailReward);

        game.Tap(Letter + "takeBtn").Until<UIConfirmSimplePanel>();
        game.TapText("OK").UntilClosed<UIConfirmSimplePanel>();

        Assert.True(game.Shows(Letter + "takeBtn"));
        Assert.False(game.IsOpen<UIRewardItemsPanel>());
        game.Tap(Letter + "takeBtn").Until<UIRewardItemsPanel>();
        game.Advance(1).Tap(RewardsConfirm).UntilClosed<UIRewardItemsPanel>().Advance(1);
        Assert.Equal(gold + 500, game.Gold);
    }

    private static void OpenMailbox(Game game)
    {
        game.Tap(Banner + "SettingBtn").Tap(Banner + "settingPanel/Sheet/Entries/MailBtn").Until<UIMailPanel>();
        game.Advance(0.5);
    }
}
