using Game.Mokko;
using Message;
using Mokko.Server;
using UI.Setting;
using Zarquet;

namespace Mokko.Tests;

public sealed class SceneJourneys
{
    private const string Companion = "MainMokko1";
    private const double LongestTrip = 60;
    private const double ShortestTrip = 15;

    [Fact]
    public void ADueMomentSendsTheCompanionAwayAndItReturnsWithTheMomentReadyToPlay()
    {
        using var game = DueAtNextLogin();
        var scene = game.Find<MainScenePanelController>("MainScenePanel");
        Assert.True(scene.isPlayingTravelAni && LocalSettingHelper.GetBool(Const.PLAY_TRAVELING_ANI));

        game.Advance(5);
        Assert.False(scene.mokkoObject!.Active || LocalSettingHelper.GetBool(Const.PLAY_TRAVELING_ANI));
        Assert.Empty(game.Model<ChatMomentsModel>().CurMokoEventList);

        game.Until(() => !scene.isPlayingTravelAni, LongestTrip).Advance(0.5);
        AssertHomeAndPlaying(game);
        var moment = Assert.Single(game.Model<ChatMomentsModel>().CurMokoEventList);
        Assert.Equal(MainSceneMoments.TripEvent, DataManager.Instance.getJson<EventJson>(moment.EventID)!.type);
        var tip = game.Until<UIMokkoLifeTipPanel>().Data;
        Assert.Equal((false, 1), (tip.showNewest, tip.uncheckedNum));
        var due = game.Model<UserInfoModel>().GetCurrentPlayingMokkoInfo()!.NextMomentTime.ToDateTime();
        Assert.True(due > DataManager.Instance.ServerTime.AddMinutes(29));
    }

    [Fact]
    public void APanelEndsATripOnlyOnceTheShortestTripIsOver()
    {
        using var game = DueAtNextLogin();
        var scene = game.Find<MainScenePanelController>("MainScenePanel");

        game.Advance(5);
        UIKit.OpenPanel<UISettingPanel>();
        game.Advance(1);
        Assert.True(scene.isPlayingTravelAni);
        UIKit.ClosePanel<UISettingPanel>();

        game.Advance(ShortestTrip - 5);
        UIKit.OpenPanel<UISettingPanel>();
        game.Advance(1);
        Assert.False(scene.isPlayingTravelAni);
        Assert.Single(game.Model<ChatMomentsModel>().CurMokoEventList);

        UIKit.ClosePanel<UISettingPanel>();
        game.Advance(0.5);
        AssertHomeAndPlaying(game);
    }

    // The device sleeps through the departure and wakes when the trip is over: the return cuts the departure off before
    // it can say that it is over, and the props must not wait for it.
    [Fact]
    public void AReturnThatCutsTheDepartureShortFreesTheProps()
    {
        using var game = DueAtNextLogin();
        var scene = game.Find<MainScenePanelController>("MainScenePanel");
        Assert.True(LocalSettingHelper.GetBool(Const.PLAY_TRAVELING_ANI));

        game.Skip(TimeSpan.FromSeconds(LongestTrip + 1)).Advance(5);
        Assert.False(scene.isPlayingTravelAni || LocalSettingHelper.GetBool(Const.PLAY_TRAVELING_ANI));
        AssertHomeAndPlaying(game);
        // The moment that the return brings is announced first.
        game.Tap("UIMokkoLifeTipPanel==Anim/btn_close").UntilClosed<UIMokkoLifeTipPanel>();
        game.Tap("bedMoveRoot==bedSk/legs").Advance(0.5);
        Assert.Equal(PlayGameState.PlayingJumpGame, game.Props.gameState);
    }

    // Away, the figure has no map controller to be found by; a prop tapped then must not make a companion of its own.
    [Fact]
    public void PropsTappedWhileTheCompanionIsAwayStartNothingAndOneCompanionComesBack()
    {
        using var game = DueAtNextLogin(Players.Regular + (player => player.Get<PropsState>().LightBreaksAt = null));
        var scene = game.Find<MainScenePanelController>("MainScenePanel");
        game.Advance(5);
        Assert.True(scene.isPlayingTravelAni && !LocalSettingHelper.GetBool(Const.PLAY_TRAVELING_ANI));

        // Each one long enough for a job to end, as one would lock the others out.
        game.Tap("HLDRoot==lightSk/pole").Advance(2.5).Tap("RubbishRoot==Rubbish0").Advance(2.5).Tap("bedMoveRoot==bedSk/legs").Advance(1);

        Assert.Equal(PlayGameState.None, game.Props.gameState);
        Assert.DoesNotContain(game.Requests, sent => sent.Type is MessageType.TrampolineUse or MessageType.RepairTrafficLight or MessageType.ClearRubbish);
        Assert.Empty(MapControllers());

        game.Until(() => !scene.isPlayingTravelAni, LongestTrip).Advance(0.5);
        Assert.Same(game.Find(Companion), Assert.Single(MapControllers()).Node);
    }

    // On its way to the portal the figure can still be dragged; a drop beside a prop then is only a move.
    [Fact]
    public void ACompanionDroppedOnAPropWhileItDepartsStartsNoJob()
    {
        using var game = DueAtNextLogin(Players.WithBrokenProps);

        game.DropCompanionOn("HLDRoot").DropCompanionOn("bedMoveRoot").DropCompanionOn("RubbishRoot==Rubbish0");

        Assert.True(LocalSettingHelper.GetBool(Const.PLAY_TRAVELING_ANI));
        Assert.Equal(PlayGameState.None, game.Props.gameState);
        Assert.DoesNotContain(game.Requests, sent => sent.Type is MessageType.TrampolineUse or MessageType.RepairTrafficLight or MessageType.ClearRubbish);
    }

    // The moment is checked for every minute of a screen left alone, and the log hears of its time only when it moves.
    [Fact]
    public void TheMinutesChecksForAMomentLogItsDueTimeOnce()
    {
        using var game = Game.StartAs(Players.Regular, new() { Language = "en" });
        game.Advance(3 * 60 + 1);
        Assert.Single(game.Host.LogLines, line => line.StartsWith("NextMomentTime", StringComparison.Ordinal));
    }

    [Fact]
    public void ASwitchDressesTheSameFigureAsTheNewCompanionAndBindsIt()
    {
        using var game = Game.StartAs(Players.Regular + (player => player.GiveCompanion("Bean")), new() { Language = "en" });
        var figure = game.Find(Companion);

        game.Server.Arrange(game.PlayerId, player =>
        {
            player.Get<CompanionState>().PlayingId = 2;
            player.Changed(RefreshType.RefreshWexo);
        });
        game.Until(() => figure.Name == "MainMokko2");

        var bean = game.Model<UserInfoModel>().GetMokkoInfoByID(2)!;
        var controller = figure.Require<AssembleMokkoController>();
        Assert.Equal((2u, "Pos0"), (controller.mokkoID, figure.Parent!.Name));
        Assert.Equal(bean.Modules.Where(part => part != 0), controller.Modules.Where(part => part != 0));

        // With nobody playing, the figure is hidden and kept.
        game.Server.Arrange(game.PlayerId, player =>
        {
            player.Get<CompanionState>().PlayingId = 0;
            player.Changed(RefreshType.RefreshWexo);
        });
        game.Until(() => !figure.Active);
        Assert.True(figure.IsAlive);
    }

    [Fact]
    public void VisitorsStandOffTheCompanionsPlaceAndGoBackToThePoolWhenTheyLeave()
    {
        using var game = Game.StartAs(Players.Regular, new() { Language = "en" });
        var idle = AssembleMokkoManager.Instance.IdleCount;

        Visit(game, 1001, 1002);
        var bruno = game.Find("NPC1002");
        Assert.DoesNotContain("Pos0", new[] { game.Find("NPC1001").Parent!.Name, bruno.Parent!.Name });
        Assert.Equal(idle - 2, AssembleMokkoManager.Instance.IdleCount);

        Visit(game, 1002);
        Assert.Same(bruno, game.Find("NPC1002"));
        Assert.Equal(idle - 1, AssembleMokkoManager.Instance.IdleCount);

        // Leaving the scene with a visitor still there gives every figure back before the map goes.
        WebSocketController.Instance.Back2LoginScene();
        game.Advance(1);
    }

    private static void Visit(Game game, params uint[] npcs)
    {
        var visitors = npcs.Select(id => new NPCInfo { ID = id, VisitSceneId = 1000 });
        game.Model<UserInfoModel>().UpdateUserInfo(new RefreshUserResponse { Type = { RefreshType.RefreshNpc }, Npc = { visitors } });
        game.Advance(0.1);
    }

    // The server's clock moves on past the first moment, and the client learns the new time when it logs in again.
    private static Game DueAtNextLogin(Action<Player>? player = null)
    {
        var game = Game.StartAs(player ?? Players.Regular, new() { GM = true, Language = "en" });
        Assert.Equal("Pos0", game.Find(Companion).Parent!.Name);
        game.Command("move_clock=3601");
        return game.Restart().LogIn();
    }

    private static List<MainSceneWexoController> MapControllers() =>
        [.. Host.Current.Stage.Roots.SelectMany(root => root.AllInChildren<MainSceneWexoController>(true))];

    // Both endings give the companion back its place, its taps and its idle loop, which leaving took away.
    private static void AssertHomeAndPlaying(Game game)
    {
        var figure = game.Find(Companion);
        var controller = figure.Require<AssembleMokkoController>();
        Assert.Equal("Pos0", figure.Parent!.Name);
        Assert.NotNull(figure.Get<MainSceneWexoController>());
        Assert.True(controller.mokkoInMainScene && controller.changeAnimationCoroutine is { IsDone: false });
    }
}
