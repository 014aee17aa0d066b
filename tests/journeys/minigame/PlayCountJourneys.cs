/*
 * Checks how a player gets plays and when a round costs none: a free-play prop from the pass, a
 * purchase with diamonds and a friend's gift. Each test starts its own game from a prepared player
 * and taps through the panels. It then compares three views of the outcome: the text on screen,
 * the requests sent and the state read on the server. OutOfPlays prepares the player for the tests
 * in which a tap on the mini-game button opens the buy panel instead of a round.
 */
using Game.Mokko;
using Game.Mokko.MiniGame;
using Message;
using Mokko.Server;
using Zarquet;

namespace Mokko.Tests;

public sealed class PlayCountJourneys
{
    private const string MiniGame = "MainScenePanel==MainUI/Bottom/MiniGame";
    private const string BuyPanel = "UIMiniGameBuyPlayCountPanel==Root/";

    /// <summary>
    /// The two actions run in order, so the zero plays set here replace whatever the regular player
    /// had. The next play is ten minutes off, which keeps one from coming back by itself during a
    /// test.
    /// </summary>
    private static Action<Player> OutOfPlays(uint diamonds) => Players.Regular + (player =>
    {
        player.Get<PuzzleState>().Plays = 0;
        player.Get<PuzzleState>().NextPlayAt = player.World.Now.AddMinutes(10);
        player.Grant(ItemIds.Diamond, diamonds);
        // Each player's state holds its own side of a friendship, so both sides are written.
        var neighbour = player.World.AllNeighbours()[0];
        player.Get<FriendState>().Relations[neighbour.Id] = FriendStatus.YourFriend;
        neighbour.Get<FriendState>().Relations[player.Id] = FriendStatus.YourFriend;
    });

    // The pass's level 6 gives a free-play prop: once claimed, the main screen counts its half hour down in place of the
    // plays, and a round started meanwhile costs none.
    [Fact]
    public void AFreePlayPropFromThePassRunsItsCountdownAndRoundsCostNoPlay()
    {
        const string FreeTick = "MainScenePanel==MainUI/Bottom/Plays/InfinitePlayCountBar/tick";
        using var game = Game.StartAs(Players.InThePass(6), new() { Language = "en" });
        Assert.False(game.Shows(FreeTick));

        game.Tap("MainScenePanel==MainUI/Right/BattlePass").Until<UIBattlePassPanel>();
        game.Advance(0.5).Tap("UIBattlePassPanel==TypeBtn/PerformanceBtn/Button").Advance(2);
        game.Tap("UIBattlePassPanel==PerformancePanel/Scroll View/Container/Row(Clone)/normalState/normalCell/tipBtn").Until<UIRewardItemsPanel>();
        game.Advance(1).Tap("UIRewardItemsPanel==Root/Multi/MultiRowConfirmBtn").UntilClosed<UIRewardItemsPanel>();
        UIKit.ClosePanel<UIBattlePassPanel>();

        game.Until(() => game.Shows(FreeTick)).Advance(2);
        // Two seconds into the half hour the countdown has left 30:00; the pattern accepts 29:50
        // to 29:59, so a few seconds more do no harm.
        Assert.Matches("^29:5[0-9]$", game.Text(FreeTick));
        Assert.False(game.Shows("MainScenePanel==MainUI/Bottom/Plays/PlayCountAdd"));
        // Read before the tap, so that the comparison after the start request shows the round took
        // nothing, whatever the count was.
        var plays = game.Server.Read(game.PlayerId, player => player.Get<PuzzleState>().Plays);
        game.Tap(MiniGame).Until<UIMiniGameRoundPanel>();
        Assert.Single(game.Requests, request => request.Type == MessageType.StartCrystalGame);
        Assert.Equal(plays, game.Server.Read(game.PlayerId, player => player.Get<PuzzleState>().Plays));
    }

    [Fact]
    public void OutOfPlaysThePlayerBuysThemAllAndTheRoundStarts()
    {
        using var game = Game.StartAs(OutOfPlays(100), new() { Language = "en" });

        game.Tap(MiniGame).Until<UIMiniGameBuyPlayCountPanel>();
        Assert.Equal("X50", game.Text(BuyPanel + "Buttons/BuyBtn/label"));
        game.Tap(BuyPanel + "Buttons/BuyBtn").UntilClosed<UIMiniGameBuyPlayCountPanel>();

        Assert.Single(game.Requests, request => request.Type == MessageType.BuyCrystalGameCount);
        // 100 diamonds less the price of 50 leave 50, and the plays go from 0 to 5. Buying only
        // closes the panel; the round needs the second tap below.
        Assert.Equal((5u, 50u), game.Server.Read(game.PlayerId, player => (player.Get<PuzzleState>().Plays, player.Count(ItemIds.Diamond))));
        game.Tap(MiniGame).Until<UIMiniGameRoundPanel>();
    }

    [Fact]
    public void AFriendAskedForPlaysGivesOneAMinuteLater()
    {
        using var game = Game.StartAs(OutOfPlays(0), new() { Language = "en" });

        game.Tap(MiniGame).Until<UIMiniGameBuyPlayCountPanel>();
        game.Tap(BuyPanel + "Buttons/AskFriendBtn").Until<UIMiniGameAskPlayCountPanel>();
        // The preparation made just one friend, and the row is already selected, so the ask button
        // can be tapped at once.
        var row = game.Until<UIMiniGameAskPlayCountPanel>().Items.Single();
        Assert.True(row.Selected);
        game.Tap("UIMiniGameAskPlayCountPanel==Root/Body/AskNode/AskBtn").UntilClosed<UIMiniGameAskPlayCountPanel>();

        // One minute is well short of the ten until the next play, so the play that arrives can
        // only be the friend's.
        game.Server.MoveClock(TimeSpan.FromMinutes(1));
        game.Until(() => GameMokko.Interface.GetModel<UserInfoModel>().CrystalGamePlayCount == 1);
        Assert.Equal(1u, game.Server.Read(game.PlayerId, player => player.Get<PuzzleState>().Plays));
    }

    [Fact]
    public void WithTooFewDiamondsNothingIsBoughtAndThePanelStays()
    {
        using var game = Game.StartAs(OutOfPlays(10), new() { Language = "en" });

        game.Tap(MiniGame).Until<UIMiniGameBuyPlayCountPanel>();
        game.Tap(BuyPanel + "Buttons/BuyBtn").UntilSees(Texts.NotEnoughDiamonds);

        Assert.True(game.IsOpen<UIMiniGameBuyPlayCountPanel>());
        // 10 diamonds do not cover the price of 50, and the refusal comes before any purchase
        // request is sent.
        Assert.DoesNotContain(game.Requests, request => request.Type == MessageType.BuyCrystalGameCount);
    }
}
