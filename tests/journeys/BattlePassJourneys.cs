/*
 * Plays through the battle pass as a player would, in a game started with a prepared player. A
 * test taps nodes found by path, lets game time pass and then compares the screen with what the
 * server or the client's model holds. Waiting is part of each step: a panel is awaited before its
 * nodes are used, and short advances let it settle before the next tap. Most of the checks pair a
 * visible change with the stored one, so that a screen that merely looks right does not pass. Lost
 * requests, an early close, a language change and a new day are covered beside the plain course.
 */
using Google.Protobuf.WellKnownTypes;
using Game.Mokko;
using Game.Mokko.MiniGame;
using Message;
using Mokko.Server;
using Zarquet;

namespace Mokko.Tests;

public sealed class BattlePassJourneys
{
    /// <summary>
    /// A path names the panel before == and the node beneath it after. A (Clone) without an index
    /// finds the first of its kind, which is how the two First paths below reach the top row; both
    /// end in a slash and need a child's name added.
    /// </summary>
    private const string Entrance = "MainScenePanel==MainUI/Right/BattlePass";
    private const string QuestsTab = "UIBattlePassPanel==TypeBtn/JobOrderBtn/Button";
    private const string RewardsTab = "UIBattlePassPanel==TypeBtn/PerformanceBtn/Button";
    private const string FirstQuest = "UIBattlePassPanel==JobOrdersPanel/Scroll View/Viewport/Content/JobOrderCell(Clone)/";
    private const string FirstLevel = "UIBattlePassPanel==PerformancePanel/Scroll View/Container/Row(Clone)/";
    private const string LevelText = "UIBattlePassPanel==Header/LevelPanel/badge/LevelTxt";
    private const string Countdown = "UIBattlePassPanel==Header/LevelPanel/CDTxt";
    private const string MvpButton = "UIBattlePassPanel==PerformancePanel/MVPBG/MVPBtn";
    private const string Buy = "UIMVPRewardsPanel==Root/OK";
    private const string NoConnectionOk = "UIConfirmSimplePanel==Root/Buttons/okBtn";
    private const string Confirm = "UIRewardItemsPanel==Root/One/OneRowConfirmBtn";

    /// <summary>
    /// Follows one player from a won round to an emptied reward track. The order matters: the quest
    /// claim gives the level, the level opens its rewards, and the premium reward can be taken only
    /// after the purchase.
    /// </summary>
    [Fact]
    public void ARoundFinishesAQuestWhoseClaimRaisesTheLevelAndBothTracksPayOut()
    {
        using var game = Game.StartAs(Players.Regular, new() { Language = "en" });
        game.OpenRound(1001);
        Assert.True(game.PlayRound().Data.win);
        // The entrance sits on the main scene, so both panels of the round are closed before it is
        // tapped.
        UIKit.ClosePanel<UIMiniGameResultPanel>();
        UIKit.ClosePanel<UIMiniGameRoundPanel>();
        game.Advance(1);

        game.Tap(Entrance).Until<UIBattlePassPanel>();
        game.Advance(0.5).Tap(QuestsTab).Advance(0.5);
        Assert.Equal("0", game.Text(LevelText));

        // Logging in and the round finished two quests; one claim takes both, and only then does the level move.
        Assert.Equal(0u, game.Server.Read(game.PlayerId, player => player.Pass().Level));
        game.Tap(FirstQuest + "expBtn").Advance(2);
        // The two quests together fill the first level exactly, leaving 0 experience over. A claim
        // without the round, as in the test that closes the pass early, gives 20 and no more.
        Assert.Equal((1u, 0u), game.Server.Read(game.PlayerId, player => (player.Pass().Level, player.Pass().Exp)));
        Assert.Equal("1", game.Text(LevelText));
        Assert.False(game.Shows(FirstQuest + "expBtn"));

        // Read just before the claim, so the 300 is what this one reward adds, whatever the player
        // owned or the round paid.
        var gold = game.Gold;
        game.Tap(RewardsTab).Advance(2);
        game.Tap(FirstLevel + "normalState/normalCell/tipBtn").Until<UIRewardItemsPanel>();
        game.Advance(1).Tap(Confirm).UntilClosed<UIRewardItemsPanel>().Advance(2);
        Assert.Equal(gold + 300, game.Gold);

        // Read before the purchase and not after it, so the 30 is the net change over buying the
        // premium track and claiming its first reward.
        var diamonds = game.Player.DiamondCount;
        game.Tap(MvpButton).Until<UIMVPRewardsPanel>();
        game.Advance(0.5).Tap(Buy).UntilClosed<UIMVPRewardsPanel>().Advance(1);
        Assert.True(game.Server.Read(game.PlayerId, player => player.HoldsMvp()));
        game.Tap(FirstLevel + "mvpState/mvpCell0/tipBtn").Until<UIRewardItemsPanel>();
        game.Advance(1).Tap(Confirm).UntilClosed<UIRewardItemsPanel>().Advance(1);
        Assert.Equal(diamonds + 30, game.Player.DiamondCount);

        // The premium reward of a level reached is claimed once.
        Assert.Equal(0, game.Server.Read(game.PlayerId, player => PassRewards.Claimable(player, player.Pass()).Count()));
    }

    /// <summary>
    /// Each failure is followed by the same action succeeding, which shows that the refusal or the
    /// lost request left no flag set and no button dead.
    /// </summary>
    [Fact]
    public void ALostPurchaseOrClaimLeavesEverythingAsItWasAndTheButtonsLive()
    {
        using var game = Game.StartAs(Players.InThePass(level: 2), new() { Language = "en" });
        game.Tap(Entrance).Until<UIBattlePassPanel>();
        game.Advance(0.5).Tap(MvpButton).Until<UIMVPRewardsPanel>();

        // A minor is told no and nothing is sent; the button stays live.
        UIAccountLoginPanel.LoginResponse = new() { Birthday = DataManager.Instance.ServerTime.AddYears(-17).ToTimestamp() };
        game.Advance(0.5).Tap(Buy).UntilSees(Texts.MinorsCannotBuy.ToLanguage());
        Assert.False(UIKit.GetPanel<UIMVPRewardsPanel>()!.IsBuying);
        // The response is static and outlives the tap, so it is cleared here; left in place, the
        // purchases below would be refused for age as well and never reach the network.
        UIAccountLoginPanel.LoginResponse = null;

        game.ExpectError("Network error occurred");
        // The failure is used up by one request: the second purchase further down goes through
        // without anything being lifted.
        game.Fail(MessageType.BuyShopItem);
        game.Advance(0.5).Tap(Buy).Until<UIConfirmSimplePanel>();
        game.Tap(NoConnectionOk).UntilClosed<UIConfirmSimplePanel>();
        Assert.False(UIKit.GetPanel<UIMVPRewardsPanel>()!.IsBuying);
        // The server is asked too, since a closed dialog alone would not show that no purchase was
        // recorded.
        Assert.False(game.Server.Read(game.PlayerId, player => player.HoldsMvp()));

        game.Tap(Buy).UntilClosed<UIMVPRewardsPanel>().Advance(1);
        Assert.True(game.Server.Read(game.PlayerId, player => player.HoldsMvp()));

        game.Fail(MessageType.ReceiveBattlePassReward);
        game.Tap(FirstLevel + "normalState/normalCell/tipBtn").Until<UIConfirmSimplePanel>();
        game.Tap(NoConnectionOk).UntilClosed<UIConfirmSimplePanel>();
        Assert.False(game.IsOpen<UIRewardItemsPanel>());
        // All five rewards open at level 2 with the premium track are still there, so the lost
        // claim took none of them on the server.
        Assert.Equal(5, game.Server.Read(game.PlayerId, player => PassRewards.Claimable(player, player.Pass()).Count()));
        game.Tap(FirstLevel + "normalState/normalCell/tipBtn").Until<UIRewardItemsPanel>();
    }

    /// <summary>
    /// Closes the panel in the middle of a claim. The claim must still count on the server, while
    /// nothing that was waiting on the panel may bring it back.
    /// </summary>
    [Fact]
    public void ClosingThePassWhileAClaimSettlesLeavesNothingRunning()
    {
        using var game = Game.StartAs(Players.Regular, new() { Language = "en" });
        game.Tap(Entrance).Until<UIBattlePassPanel>();
        game.Advance(0.5).Tap(QuestsTab).Advance(0.5);
        // A tenth of a second is too short for the claim to settle, and the mask checked next
        // proves it. With the 2 seconds that the first test waits, the close would no longer fall
        // inside the claim.
        game.Tap(FirstQuest + "expBtn").Advance(0.1);
        Assert.True(UIKit.GetPanel<UIBattlePassPanel>()!.IsMasked);

        UIKit.ClosePanel<UIBattlePassPanel>();
        // Gives whatever was still waiting when the panel closed the time to run before the
        // checks.
        game.Advance(1);
        Assert.False(game.IsOpen<UIBattlePassPanel>());
        Assert.Equal(20u, game.Server.Read(game.PlayerId, player => player.Pass().Exp));
    }

    [Fact]
    public void ALanguageChosenWhileThePassIsOpenRewritesItsCountdownAtOnce()
    {
        using var game = Game.StartAs(Players.Regular, new() { Language = "en" });
        game.Tap(Entrance).Until<UIBattlePassPanel>();
        game.Advance(0.5);
        var english = game.Text(Countdown);

        // The language is set before the message goes out, so that whoever rewrites a text on
        // hearing it reads the new language.
        DataManager.Instance.Lang = UI.Setting.LanguageEnum.ChineseSimplified;
        Bus.Send(Const.SETTING2ALL_CHANGELANGUAGE);
        // Kept to a tenth of a second because the countdown has to change at once, not at some
        // later refresh.
        game.Advance(0.1);

        Assert.NotEqual(english, game.Text(Countdown));
        // The expected text is worked out from the end of the pass and the server's time with the
        // game's own formatter, so the test depends on neither the date nor the wording.
        var end = GameMokko.Interface.GetModel<BattlePassModel>().GetBattlePassData().levelData.timestamp!.ToDateTime();
        var left = (end - DataManager.Instance.ServerTime).TotalSeconds;
        Assert.Equal(Texts.BattlePassLeft.ToLanguage(CTools.GetBattlePassQuestTimeFormat(left, "")), game.Text(Countdown));
    }

    [Fact]
    public void OpenedToOfferThePremiumTrackItShowsItsOverviewAtOnce()
    {
        using var game = Game.StartAs(Players.Regular, new() { Language = "en" });
        // Opened directly and not by the entrance, because the wish to show the offer travels in
        // the panel's data.
        UIKit.OpenPanel<UIBattlePassPanel>(UILevel.Common, new UIBattlePassPanelData { showMVP = true });
        game.Until<UIMVPRewardsPanel>();
        Assert.Equal("Season 1 MVP", game.Text("UIMVPRewardsPanel==Root/title/label"));
        Assert.Equal(6, game.Find<ListView>("UIMVPRewardsPanel==Root/listWell/ESCV").Count);
    }

    // The calendar shows the day that the pass is opened on, not the day of the login; a round played shows there too.
    [Fact]
    public void TheCalendarFollowsTheDayAndWhatWasPlayedWithoutANewLogin()
    {
        var evening = new DateTimeOffset(2026, 12, 20, 20, 0, 0, TimeSpan.Zero);
        using var game = Game.StartAs(evening, Players.InThePass(4), new() { Language = "en" });
        // Six hours after 20:00 on the 20th is 02:00 on the 21st. The session goes on without a
        // restart, so the new day has to reach the calendar by itself.
        game.Skip(TimeSpan.FromHours(6)).Advance(1);
        game.OpenRound(1001);
        game.PlayRound();
        UIKit.ClosePanel<UIMiniGameResultPanel>();
        UIKit.ClosePanel<UIMiniGameRoundPanel>();
        game.Advance(1);

        game.Tap(Entrance).Until<UIBattlePassPanel>();
        game.Advance(0.5);
        var days = GameMokko.Interface.GetModel<BattlePassModel>().GetBattlePassData().playerCalendarDatas;
        // The 20th had a login and no round, the 21st has the round played after midnight. Only
        // the last two days are compared, as the prepared player may have earlier ones.
        Assert.Equal(
            [new(2026, 12, 20, ECalendarDayStatus.LOGIN_NO_PLAY), new(2026, 12, 21, ECalendarDayStatus.LOGIN_ONLY_EVENTS)],
            days.TakeLast(2));
        var strip = game.Find<UIBattlePassPanel>("UIBattlePassPanel").Node.AllInChildren<CalendarDayController>();
        // Counts over all the cells of the panel, not just the two days above, and leaves out
        // those that are not active in the scene.
        Assert.Equal(2, strip.Count(cell => cell.Node.ActiveInScene && cell.m_status == ECalendarDayStatus.LOGIN_ONLY_EVENTS));
    }

    // Rewards to claim are told on the reward tab, quests on the quest tab, each in its tab's corner and clear of the other.
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void EachHintShowsOnTheTabItTellsOf(bool rewards, bool quests)
    {
        using var game = Game.StartAs(Players.InThePass(4), new() { Language = "en" });
        UIKit.OpenPanel<UIBattlePassPanel>(new UIBattlePassPanelData());
        game.Advance(0.5);

        // Told as the server would tell them, once the pass that the panel asks for on opening has come.
        (game.Player.BattlepassHint, game.Player.BattlePassQuestHint) = (rewards, quests);
        // The hints were set on the client's model by hand, so the message is needed to make the
        // open panel read them again.
        Bus.Send(Const.WEBSOCKET_REFRESH_BATTLEPASS);
        game.Advance(0.1);

        var rewardTab = game.Find(RewardsTab).ScreenRect;
        var questTab = game.Find(QuestsTab).ScreenRect;
        // Inactive images are included because a hidden dot must be found too, to be checked as
        // hidden. Single then fails if a name is missing or occurs twice.
        var bar = game.Find("UIBattlePassPanel==TypeBtn").AllInChildren<Image>(includeInactive: true).ToList();
        (Node Node, Rect Tab) Dot(string name, Rect tab) => (bar.Single(image => image.Node.Name == name).Node, tab);
        // The side at the end of the name decides the tab, not the word it begins with: both Left
        // dots belong to the reward tab and both Right dots to the quest tab.
        var dots = new[] { Dot("PerformanceRedLeft", rewardTab), Dot("JobOrderRedLeft", rewardTab), Dot("PerformanceRedRight", questTab), Dot("JobOrderRedRight", questTab) };

        // Follows the order of the array: rewards without quests gives true, true, false, false.
        Assert.Equal([rewards, rewards, quests, quests], dots.Select(dot => dot.Node.ActiveInScene));
        foreach (var (node, tab) in dots.Where(dot => dot.Node.ActiveInScene))
        {
            var (area, other) = (node.ScreenRect, tab == rewardTab ? questTab : rewardTab);
            // Y grows upwards here, so a centre beyond the tab's centre on both axes lies in its
            // top right quarter.
            Assert.True(area.Overlaps(tab) && area.Center.X > tab.Center.X && area.Center.Y > tab.Center.Y, $"{node.Name} is not in its tab's top right corner");
            Assert.False(area.Overlaps(other), $"{node.Name} reaches over the other tab");
            // Dots of the same tab are left out of this check and may lie over one another; only
            // those of the other tab must keep clear.
            Assert.DoesNotContain(dots, dot => dot.Tab != tab && dot.Node.ActiveInScene && dot.Node.ScreenRect.Overlaps(area));
        }
    }
}
