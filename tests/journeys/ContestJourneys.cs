/*
 * Plays a two-player contest through its panels and compares what the player sees with the
 * server's record. The duel tests start a game with a chosen time left and, where it matters, both
 * scores, then tap objects by path, wait with Until and move the clock with Advance or Skip. The
 * counter test has no duel: it opens the counter panel alone and feeds it messages. Order matters:
 * refusals and failures are set up before the tap that meets them, and gold is read before the
 * claim that changes it.
 */
using Game.Mokko;
using Game.Mokko.MiniGame;
using Message;
using Mokko.Server;
using UI.Activity;
using UI.Activity.ActivityPK;
using Zarquet;
using Code = Message.Response.Types.Code;

namespace Mokko.Tests;

public sealed class ContestJourneys
{
    /// <summary>
    /// The part before == names the panel, and the rest is the path inside it. The closing slash
    /// lets a child's path be added directly.
    /// </summary>
    private const string Panel = "UIActivityPKPanel==Root/";
    private const string Cell = "MainScenePanel==MainUI/Left/Activities/slot0/ActivityEntranceItemSinglePK(Clone)/";
    private const string Confirm = "UIRewardItemsPanel==Root/One/OneRowConfirmBtn";

    /// <summary>
    /// Longer than a day, so the countdown has to show more than 23 hours; skipping the same span
    /// later passes the duel's end.
    /// </summary>
    private static readonly TimeSpan DayAndAnHour = TimeSpan.FromHours(25);

    [Fact]
    public void ADuelIsJoinedPlayedWithItsIntroAndCounterPassedAndClaimed()
    {
        using var game = Game.StartAs(Players.InDuel(DayAndAnHour), new() { Language = "en" });

        // The main screen announces the duel once; the time left counts every hour.
        game.Until<UIActivityPKPanel>();
        // A few moments of the 25 hours are gone by now. The seconds are left out because they
        // depend on how long the panel took to open.
        Assert.StartsWith("24:59:", game.Text(Panel + "middle/leftTimeNode/leftTimeTxt"));
        game.Tap(Panel + "Buttons/matchBtn");
        Assert.True(game.Shows(Panel + "middle/matchNode"));
        game.Until(() => game.Shows(Panel + "PKNode"), 5);
        var rival = game.Text(Panel + "PKNode/opponentNameTxt");
        Assert.NotEmpty(rival);
        Assert.False(game.Shows(Panel + "middle/matchNode"));

        game.Tap(Panel + "Buttons/goGameBtn").Until<UIMiniGameRoundPanel>();
        game.Until<UIActivityPKFight>();
        // The name was read from the duel panel, so the intro must show the same rival and not
        // merely some name.
        Assert.Equal(rival, game.Text("UIActivityPKFight==graphic/opponent/opponentNameTxt"));
        game.UntilClosed<UIActivityPKFight>(5);
        var counter = game.Until<UIActivityPKCounterPanel>();
        game.PlayRound();
        // Taken once after the round, as the same number must appear on the counter and in the
        // server's progress.
        var cleared = (long)game.Round.ClearedCells;
        Assert.True(cleared > 0);
        game.Until(() => counter.ShownScore == cleared, 10);
        // The round's panels are closed in code, not by their buttons. The counter has to go with
        // them, and the duel panel must not announce itself a second time.
        UIKit.ClosePanel<UIMiniGameResultPanel>();
        UIKit.ClosePanel<UIMiniGameRoundPanel>();
        game.Advance(1);
        Assert.False(game.IsOpen<UIActivityPKCounterPanel>());
        Assert.Equal((uint)cleared, game.Server.Read(game.PlayerId, player => player.Get<ContestState>().Entries[1].Record.Progress));
        Assert.False(game.IsOpen<UIActivityPKPanel>());

        // Past the end, the entrance shows the duel as ended and its close button claims what is due.
        game.Server.Arrange(game.PlayerId, player =>
        {
            // A score this high puts the player ahead of the rival, so the duel ends in a victory.
            // Changed marks the activity for refresh after the record is altered.
            player.Get<ContestState>().Entries[1].Record.Progress = 100000;
            player.Changed(RefreshType.RefreshActivity);
        });
        game.Skip(DayAndAnHour).Advance(1);
        game.Until(() => game.Text(Cell + "time") == Texts.ActivityEnded.ToLanguage());
        var gold = game.Gold;
        game.Tap(Cell + "btn").Until<UIActivityPKPanel>();
        Assert.Equal("Claim the prize", game.Text(Panel + "Buttons/claimBtn"));
        Assert.True(game.Shows(Panel + "PKNode/selfVictory") && !game.Shows(Panel + "PKNode/oppoVictory"));
        // Closing an ended duel also claims, so the reward panel follows although claimBtn was not
        // tapped.
        game.Tap(Panel + "closeBtn").Until<UIRewardItemsPanel>();
        Assert.False(game.IsOpen<UIActivityPKPanel>());
        game.Advance(1).Tap(Confirm).UntilClosed<UIRewardItemsPanel>().Advance(1);
        Assert.Equal(gold + 800, game.Gold);

        // The next round takes its place, waiting for a match again.
        Assert.True(game.Model<ActivityModel>().GetActivityByID(1) is { PkNickname: "" } next
            && game.Model<ActivityModel>().CheckActivityInOpenTime(next));
    }

    [Fact]
    public void ARefusedOrLostMatchGivesTheButtonBack()
    {
        using var game = Game.StartAs(Players.InDuel(DayAndAnHour), new() { Language = "en" });
        game.Until<UIActivityPKPanel>();
        // First the server answers with a refusal, then the request itself fails. Either way the
        // search display must not hold the button back.
        game.Refuse(MessageType.BeginActivity, Code.FunctionForbidden);
        game.Tap(Panel + "Buttons/matchBtn").Advance(1);
        Assert.False(game.Shows(Panel + "middle/matchNode"));
        Assert.True(game.CanTap(Panel + "Buttons/matchBtn"));

        game.ExpectError("Network error occurred");
        game.Fail(MessageType.BeginActivity);
        game.Tap(Panel + "Buttons/matchBtn").Advance(1);
        // The failure may put up a dialog. It is closed if it is there, so that the next tap
        // reaches the duel panel.
        if (game.IsOpen<UIConfirmSimplePanel>()) game.TapText("OK").UntilClosed<UIConfirmSimplePanel>();
        Assert.True(game.CanTap(Panel + "Buttons/matchBtn"));

        // The refusal and the failure are used up by now, so the same button finds a rival without
        // the panel being reopened.
        game.Tap(Panel + "Buttons/matchBtn").Until(() => game.Shows(Panel + "PKNode"), 5);
    }

    [Fact]
    public void AFailedClaimKeepsThePanelButItsCloseButtonStillCloses()
    {
        // Ended an hour ago at 120 against 120. In a draw neither victory mark may show, and the
        // button reads Collect where a winner sees Claim the prize.
        using var game = Game.StartAs(Players.InDuel(TimeSpan.FromHours(-1), (120, 120)), new() { Language = "en" });
        game.Tap(Cell + "btn").Until<UIActivityPKPanel>();
        Assert.Equal("Collect", game.Text(Panel + "Buttons/claimBtn"));
        Assert.False(game.Shows(Panel + "PKNode/selfVictory") || game.Shows(Panel + "PKNode/oppoVictory"));

        // Two refusals are needed: the claim button uses one, and the close button, which also
        // claims on an ended duel, uses the other. With only one, closing would bring the reward
        // instead of testing a failed claim.
        game.Refuse(MessageType.ReceiveActivityReward, Code.FunctionForbidden).Times(2);
        game.Tap(Panel + "Buttons/claimBtn").Advance(1);
        Assert.True(game.IsOpen<UIActivityPKPanel>() && game.CanTap(Panel + "Buttons/claimBtn"));
        game.Tap(Panel + "closeBtn").UntilClosed<UIActivityPKPanel>();

        // Nothing was taken, so the duel can still be claimed: a draw brings the consolation.
        var gold = game.Gold;
        game.Tap(Cell + "btn").Until<UIActivityPKPanel>();
        game.Tap(Panel + "Buttons/claimBtn").Until<UIRewardItemsPanel>();
        game.Advance(1).Tap(Confirm).UntilClosed<UIRewardItemsPanel>().Advance(1);
        Assert.Equal(gold + 200, game.Gold);
    }

    [Fact]
    public void TheFlagWavesOnceWhenThePlayerComesBackBehind()
    {
        // The player has 10 and the rival 50, so the player comes back behind.
        using var game = Game.StartAs(Players.InDuel(DayAndAnHour, (10, 50)), new() { Language = "en" });
        var flag = game.Find(Cell + "aheadFlag");
        // The lookup is for the cell itself, so the slash that ends the path is cut off.
        var cell = game.Find<ActivityEntranceItemSinglePK>(Cell.TrimEnd('/'));

        game.Tap(Cell + "btn").Until<UIActivityPKPanel>();
        game.Tap(Panel + "closeBtn").UntilClosed<UIActivityPKPanel>().Advance(1.6);
        Assert.True(cell.IsWaving);
        // The horizontal scale tells the flag's state: 1 while it waves, 0 once it is put away.
        Assert.Equal(1, flag.Scale.X, 2);

        // Another panel closing meanwhile does not start the wave again; it ends at its time.
        game.Tap(Cell + "btn").Until<UIActivityPKPanel>();
        // At least 4.2 seconds have passed since the first closing, 1.6 and then 2.6, and by then
        // the wave must be over.
        game.Tap(Panel + "closeBtn").UntilClosed<UIActivityPKPanel>().Advance(2.6);
        Assert.False(cell.IsWaving);
        Assert.Equal(0, flag.Scale.X, 2);
    }

    [Fact]
    public void ADuelThatEndsWithoutARivalLeavesTheEntrance()
    {
        // The match button is not tapped, so the 30 seconds run out with no rival.
        using var game = Game.StartAs(Players.InDuel(TimeSpan.FromSeconds(30)), new() { Language = "en" });
        game.Until<UIActivityPKPanel>();
        game.Tap(Panel + "closeBtn").UntilClosed<UIActivityPKPanel>();
        Assert.True(game.Shows(Cell + "btn"));

        // One second past the end, with 1.5 more for the main screen to react. The whole slot is
        // checked, not just its button.
        game.Skip(TimeSpan.FromSeconds(31)).Advance(1.5);
        Assert.False(game.Shows("MainScenePanel==MainUI/Left/Activities/slot0"));
    }

    [Fact]
    public void TheCounterSlidesInCountsRestsAndCarriesOnFromWhereItIs()
    {
        using var game = Game.StartAs(Players.Regular);
        var counter = UIKit.OpenPanel<UIActivityPKCounterPanel>(UILevel.Common);
        game.Step();
        var box = game.Find("UIActivityPKCounterPanel==item");
        var home = box.AnchoredPosition.X;

        // The message carries a running total, not an increase: 8 followed by 18 ends at 18, not
        // 26.
        Bus.Send(Const.MINI_GAME_ON_CELLS_CLEAR, 8);
        game.Advance(0.5);
        // Half a second in, the box has arrived but the count has barely begun; 0.45 seconds more
        // bring it to 8.
        Assert.Equal(-150f, box.AnchoredPosition.X, 1);
        Assert.InRange(counter.ShownScore, 0, 1);
        game.Advance(0.45);
        Assert.Equal(8, counter.ShownScore);

        // A clear while the box is in: no slide, the count goes on from 8; the same total again changes nothing.
        Bus.Send(Const.MINI_GAME_ON_CELLS_CLEAR, 18);
        game.Advance(0.3);
        // The range lies strictly between 8 and 18, so a count that stood still or jumped to its
        // end would fail.
        Assert.InRange(counter.ShownScore, 12, 16);
        Bus.Send(Const.MINI_GAME_ON_CELLS_CLEAR, 18);
        // These 1.9 seconds cover the rest of the count, the pause and the slide back to the
        // starting place.
        game.Advance(0.3 + 1 + 0.6);
        Assert.Equal((home, 18L), (box.AnchoredPosition.X, counter.ShownScore));
    }
}
