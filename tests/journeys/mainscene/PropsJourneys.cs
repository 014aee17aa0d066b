using Game.Mokko;
using Message;
using Mokko.Server;
using UI;

namespace Mokko.Tests;

public sealed class PropsJourneys
{
    private const string Bed = "bedMoveRoot==bedSk/legs";
    private const string Light = "HLDRoot==lightSk/pole";

    [Fact]
    public void TheCompanionSweepsTheRubbishItIsSentToAndTheRubbishComesBackLater()
    {
        using var game = Game.StartAs(Players.Regular);

        game.Tap("RubbishRoot==Rubbish0").Advance(0.5);
        Assert.Equal(PlayGameState.ClearRubbish, game.Props.gameState);
        game.Advance(2);
        Assert.False(game.Shows("RubbishRoot==Rubbish0"));
        Assert.Equal(PlayGameState.None, game.Props.gameState);

        game.DropCompanionOn("RubbishRoot==Rubbish2").Advance(2.5);

        Assert.Equal([1u, 3u], game.Sent<ClearRubbishRequest>(MessageType.ClearRubbish).Select(sweep => sweep.Position));
        Assert.Equal([false, true, false], game.Server.Read(game.PlayerId, player => player.Get<PropsState>().RubbishReturnsAt.Select(at => at == null)));
        // Each sweep brought the third emotion line the gain that showed over the spot.
        Assert.Equal([0, 0, 10], game.Model<UserInfoModel>().GetCurrentPlayingMokkoInfo()!.Emotions);
        // The spot left alone lies a little way along the map, to the left of home.
        game.Drag(new Vector2(375, 700), new Vector2(675, 700)).Advance(1);
        Assert.True(game.Shows("RubbishRoot==Rubbish1"));

        game.Skip(TimeSpan.FromHours(1)).Restart().LogIn();
        Assert.True(game.Shows("RubbishRoot==Rubbish0") && game.Shows("RubbishRoot==Rubbish2"));
    }

    [Fact]
    public void TheCompanionFixesTheBrokenLightWhichBreaksAgainWithTime()
    {
        using var game = Game.StartAs(Players.WithBrokenProps);
        var light = game.Find<Skeleton>("HLDRoot==lightSk");
        Assert.Equal("animation2", light.Current()?.Name);

        game.Tap(Light).Advance(0.5);
        Assert.True(game.Shows("HLDRoot==fixAni"));
        game.Advance(2);

        Assert.Equal("animation", light.Current()?.Name);
        Assert.False(game.Shows("HLDRoot==fixAni"));
        Assert.Equal(PlayGameState.None, game.Props.gameState);
        game.Tap(Light).Advance(0.5);
        Assert.Single(game.Requests, sent => sent.Type == MessageType.RepairTrafficLight);

        game.Skip(TimeSpan.FromHours(1)).Advance(1.1);
        Assert.Equal("animation2", light.Current()?.Name);
    }

    [Fact]
    public void BouncingWearsTheTrampolineOutAndGoldMendsIt()
    {
        using var game = Game.StartAs(Players.WithTrampolineHp(3) + (player => player.Grant(ItemIds.Gold, 150)));

        game.Tap(Bed).KeepBedUnderCompanion().Advance(2);

        // Three reported landings take the three points; the fourth finds none left and the trampoline breaks under it.
        Assert.Equal([true, true, true], game.Sent<TrampolineUseRequest>(MessageType.TrampolineUse).Select(use => use.IsSuccess));
        Assert.Equal("Broken", game.Find<Skeleton>("bedMoveRoot==bedSk").Current()?.Name);
        Assert.Equal(0u, game.Player.TrampolineHp);

        game.Tap(Bed).Until<UIConfirmRepairPanel>();
        Assert.Equal("100", game.Text("UIConfirmRepairPanel==Root/Buttons/btn_confirm/label"));
        game.Tap("UIConfirmRepairPanel==Root/Buttons/btn_confirm").UntilClosed<UIConfirmRepairPanel>();

        Assert.Equal((50u, 20u), (game.Player.GoldCount, game.Player.TrampolineHp));
        Assert.Equal("Repair", game.Find<Skeleton>("bedMoveRoot==bedSk").Current()?.Name);

        // A game begun by dragging counts the wear that the mended trampoline has, not what the last game left.
        game.DropCompanionOn("HLDRoot");
        game.DropCompanionOn("bedMoveRoot").Advance(0.5);
        Assert.Equal(PlayGameState.PlayingJumpGame, game.Props.gameState);
        game.KeepBedUnderCompanion(4);
        Assert.True(game.Sent<TrampolineUseRequest>(MessageType.TrampolineUse).Count(use => use.IsSuccess) > 3);
    }

    [Fact]
    public void ALostRepairLeavesThePanelOpenForAnotherTry()
    {
        using var game = Game.StartAs(Players.WithBrokenProps + (player => player.Grant(ItemIds.Gold, 500)));
        game.Tap(Bed).Until<UIConfirmRepairPanel>();
        game.ExpectError("Connection refused");
        using (game.Fail(MessageType.TrampolineRepair))
        {
            game.Tap("UIConfirmRepairPanel==Root/Buttons/btn_confirm").Advance(1);
        }
        game.Tap("UIConfirmSimplePanel==Root/Buttons/okBtn").UntilClosed<UIConfirmSimplePanel>();

        Assert.True(game.IsOpen<UIConfirmRepairPanel>());
        game.Tap("UIConfirmRepairPanel==Root/Buttons/btn_confirm").UntilClosed<UIConfirmRepairPanel>();
        Assert.Equal(400u, game.Player.GoldCount);
    }

    [Fact]
    public void WhileTheCompanionDepartsOnATripNoPropStartsAJob()
    {
        using var game = Game.StartAs(Players.Regular);
        Preferences.SetInt(Const.PLAY_TRAVELING_ANI, 1);

        game.Tap(Bed).Tap("RubbishRoot==Rubbish0").Advance(1);

        Assert.Equal(PlayGameState.None, game.Props.gameState);
        Assert.Empty(game.Sent<ClearRubbishRequest>(MessageType.ClearRubbish));
        Preferences.SetInt(Const.PLAY_TRAVELING_ANI, 0);
        game.Tap("RubbishRoot==Rubbish0").Advance(0.5);
        Assert.Equal(PlayGameState.ClearRubbish, game.Props.gameState);
    }

    // A game killed while the companion walked to the portal left the departure's mark behind; the new start has no trip.
    [Fact]
    public void ADepartureCutOffByAKilledGameDoesNotLockThePropsAtTheNextStart()
    {
        using var game = Game.StartAs(Players.Regular, new() { BeforeStart = _ => LocalSettingHelper.SetBool(Const.PLAY_TRAVELING_ANI, true) });

        game.Tap(Bed).Advance(0.5);

        Assert.Equal(PlayGameState.PlayingJumpGame, game.Props.gameState);
    }

    // The server sweeps, but its answer comes after the time-out and is dropped: the map must not keep the rubbish that
    // the server no longer has. When the look back at the server is lost as well, the second sweep of the spot is refused,
    // and that refusal is the map catching up, not an error.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASweepWhoseAnswerIsLostLeavesTheMapShowingWhatTheServerHolds(bool lookBackLost)
    {
        using var game = Game.StartAs(Players.Regular);
        game.ExpectError("Request timeout");
        game.ExpectError("Connection refused");
        game.Delay(MessageType.ClearRubbish, 11);
        using (game.Fail(MessageType.RefreshUser).Times(lookBackLost ? 1 : 0))
        {
            game.Tap("RubbishRoot==Rubbish0").Until<UIConfirmSimplePanel>(seconds: 12);
            game.Tap("UIConfirmSimplePanel==Root/Buttons/okBtn").UntilClosed<UIConfirmSimplePanel>().Advance(0.5);
        }
        Assert.Equal(lookBackLost, game.Shows("RubbishRoot==Rubbish0"));

        if (lookBackLost) game.Tap("RubbishRoot==Rubbish0").Advance(3);

        Assert.False(game.Shows("RubbishRoot==Rubbish0"));
        Assert.False(game.Player.RubbishList[0]);
        Assert.Equal(PlayGameState.None, game.Props.gameState);
        Assert.Equal(lookBackLost ? 2 : 1, game.Sent<ClearRubbishRequest>(MessageType.ClearRubbish).Count);
    }
}
