/*
 * Plays through the achievement screens with a running game and its server: the banner for new
 * achievements, the claim of a reward, a claim that fails, and progress made by a round. Tests tap
 * and read nodes by paths of the form panel==node path, and wait with Until or Advance between
 * steps. Results are checked on both sides where it matters: what the screen shows, which requests
 * were sent, and what the server or the client's model holds.
 */
using Game.Mokko;
using Message;
using Mokko.Server;

namespace Mokko.Tests;

public sealed class AchievementJourneys
{
    private const string Banner = "UIAchievementCompletedPopPanel==popItem";
    private const string BannerText = Banner + "/Anim/Banner/content";
    private const string Settings = "MainScenePanel==MainUI/CurrencyBanner/";
    /// <summary>
    /// The path gives no index, so it stands for the first of the rows that share this name. The
    /// claim tests rely on that row being the one with a reward ready.
    /// </summary>
    private const string FirstRow = "UIAchievementDetailPanel==Root/Scroll View/Container/UIAchievementDetailItem(Clone)/Anim/";
    private const string Confirm = "UIRewardItemsPanel==Root/One/OneRowConfirmBtn";

    [Fact]
    public void EachNewAchievementIsAnnouncedOnceInItsTurn()
    {
        using var game = Game.StartAs(Players.WithAchievements, new() { Language = "en" });
        game.Until(() => game.Shows(Banner));
        Assert.Equal("Achievement! Block Buster · Level 2", game.Text(BannerText));
        // The server has already dropped the tag while the banner is still up, so an achievement
        // is marked as seen when it is shown, not when its banner leaves.
        Assert.False(game.Server.Read(game.PlayerId, player => player.Get<AchievementState>().Records[102].IsNew));

        // A refresh while the banner is up brings nothing new and sends nothing more.
        Bus.Send(Const.EVENT_REFRESHACHIEVEMENT_KEY);
        game.Advance(0.5);
        Assert.Single(game.Sent<RemoveAchievementNewTagRequest>(MessageType.RemoveAchievementNewTag));
        Assert.Equal("Achievement! Block Buster · Level 2", game.Text(BannerText));

        // The two banners share one node, so only the text tells them apart. The text is read only
        // while the banner shows.
        game.Until(() => game.Shows(Banner) && game.Text(BannerText).Contains("Winning Streak", StringComparison.Ordinal));
        // The five seconds leave room for a third banner or a repeated request, which the next
        // line would catch.
        game.Until(() => !game.Shows(Banner)).Advance(5);
        // One request for each achievement, in the order of the banners.
        Assert.Equal([102u, 111u], game.Sent<RemoveAchievementNewTagRequest>(MessageType.RemoveAchievementNewTag).Select(sent => sent.Id));
        // A new session reads the tags from the server again, so this fails if the removal was
        // kept only on the client.
        game.Restart().LogIn().Advance(2);
        Assert.False(game.Shows(Banner));
    }

    [Fact]
    public void AClaimMovesTheChainOnAndRevealsItsPageBeforeTheReward()
    {
        using var game = Game.StartAs(Players.WithAchievements, new() { Language = "en" });
        // Taken before the claim, as the reward is checked as a difference.
        var diamonds = game.Player.DiamondCount;
        game.Tap(Settings + "SettingBtn").Tap(Settings + "settingPanel/Sheet/Entries/AchievementBtn").Until<UI.Achievement.UIAchievementMainPanel>();
        game.Advance(0.5);
        Assert.Equal("60%", game.Text("UIAchievementMainPanel==Root/Entrances/Entrance1/track/percent"));
        Assert.Equal("0%", game.Text("UIAchievementMainPanel==Root/Entrances/Entrance5/track/percent"));

        game.Tap("UIAchievementMainPanel==Root/Entrances/Entrance1/btn").Until<UI.Achievement.UIAchievementDetailPanel>();
        game.Advance(0.5);
        Assert.Equal("2/3", game.Text(FirstRow + "pageText"));
        game.Tap(FirstRow + "btn").Until<UIScarpBooKMainPanel>();
        // Read while the book is still open: the row has already moved on to the next level, with
        // its own goal of 5000, before the reward is shown.
        Assert.Equal("3/3", game.Text(FirstRow + "pageText"));
        Assert.Equal("1200/5000", game.Text(FirstRow + "track/progressText"));

        // The new page is revealed, then the reward shows as the book closes.
        game.Until<UIRewardItemsPanel>();
        Assert.False(game.IsOpen<UIScarpBooKMainPanel>());
        game.Advance(1).Tap(Confirm).UntilClosed<UIRewardItemsPanel>().Advance(1);
        // The 20 diamonds are checked once the reward panel has closed and a second has passed.
        Assert.Equal(diamonds + 20, game.Player.DiamondCount);
        // Single also checks that the claim added exactly one page.
        var page = game.Model<ScarpBookModel>().CScarpBookInfo!.ScarpBookList.Single();
        Assert.Equal((ScarpBookType.ScarpBookAchievement, 102u), (page.ScarpBookType, page.AchievementId));
    }

    [Fact]
    public void ARefusedClaimChangesNothingAndCanBeTriedAgain()
    {
        using var game = Game.StartAs(Players.WithAchievements, new() { Language = "en" });
        game.Tap(Settings + "SettingBtn").Tap(Settings + "settingPanel/Sheet/Entries/AchievementBtn").Until<UI.Achievement.UIAchievementMainPanel>();
        game.Advance(0.5).Tap("UIAchievementMainPanel==Root/Entrances/Entrance1/btn").Until<UI.Achievement.UIAchievementDetailPanel>();
        game.Advance(0.5);
        // Announced before the failure is set up, so that the error is expected by the time it is
        // raised.
        game.ExpectError("Network error occurred");
        // This failure does not last: the same tap goes through at the end of the test with
        // nothing being undone.
        game.Fail(MessageType.ReceiveAchievementRewards);
        game.Tap(FirstRow + "btn").Advance(1);
        // The failure may bring up a dialog. If it does, it has to be closed, or it would stand in
        // the way of the second tap.
        if (game.IsOpen<UIConfirmSimplePanel>()) game.TapText("OK").UntilClosed<UIConfirmSimplePanel>();

        Assert.False(game.IsOpen<UIScarpBooKMainPanel>());
        Assert.Equal("2/3", game.Text(FirstRow + "pageText"));
        game.Tap(FirstRow + "btn").Until<UIScarpBooKMainPanel>();
    }

    [Fact]
    public void PlayCompletesAchievementsOnTheServer()
    {
        using var game = Game.StartAs(Players.Regular, new() { Language = "en" });
        // The round is raised on the server alone, so what the client's model holds below must
        // have been sent to it.
        game.Server.Arrange(game.PlayerId, player => player.Raise(new RoundEnded(true, 250)));
        game.Advance(1);
        var records = game.Model<AchievementModel>().AchievementList;
        Assert.Equal(20, records.Count);
        // One round is enough to complete 101, while 111 goes up by a single step and 102 takes
        // the round's 250. Single fails if an id is missing or comes twice.
        Assert.True(records.Single(record => record.Id == 101).IsComplete);
        Assert.Equal(1, records.Single(record => record.Id == 111).Progress);
        Assert.Equal(250, records.Single(record => record.Id == 102).Progress);
    }
}
