/*
 * Tests what UIManager's calls do to the rest of the client: loading covers, the transition, press
 * effects, the map camera and the main scene check. Results are read from outside, through
 * raycasts, screenshots, events and node state, so a panel's inner workings can change as long as
 * these effects hold.
 */
using Game.Mokko;
using UI;
using Zarquet;
using UIManager = Game.Mokko.UIManager;

namespace Mokko.Tests;

public class FacadeTests : ClientTest
{
    private static UIManager Facade => UIManager.Instance;

    [Fact]
    public void BothLoadingPanelsStopThePointerUntilTheFirstHide()
    {
        (Action Show, Action Hide)[] panels =
            [(Facade.ShowLoading, Facade.HideLoading), (Facade.ShowCommonLoading, Facade.HideCommonLoading)];
        foreach (var (show, hide) in panels)
        {
            show();
            // Shows are not counted: after two of them a single hide must let the pointer through
            // again.
            show();
            Assert.NotNull(Raycast.First(new Vector2(5)));
            hide();
            Assert.Null(Raycast.First(new Vector2(5)));
        }
    }

    [Fact]
    public void TheTransitionHidesTheChangeEvenWhileGameTimeStandsStill()
    {
        var heard = new List<string>();
        Host.Listen(Const.PANEL2GUIDE_PANELOPEN, () => heard.Add("ended"));
        var behind = Show("""<Box color="#FF0000" anchor="fill"/>""").Require<Box>();
        Time.Scale = 0;

        Facade.OpenTransitionPanel(() => heard.Add("changed"));
        Game.Advance(0.95);
        // The callback must not have run after 0.95 seconds and must run within the next 0.1, so
        // it comes about one second in although game time is stopped.
        Assert.Empty(heard);
        Game.Until(() => heard.Count > 0, seconds: 0.1);
        using (var overRed = Game.Screenshot())
        {
            behind.Color = Color.White;
            using var overWhite = Renderer.Screenshot(Viewport.Native);
            // The colour behind changes from red to white between the pictures. Identical images
            // prove that the transition covers the screen completely when the callback runs, so
            // the change is never seen.
            Assert.Equal(overRed.EncodePng(), overWhite.EncodePng());
        }

        Game.UntilClosed<UITransitionPanel>(seconds: 2);
        Assert.Equal(["changed", "ended"], heard);
    }

    [Fact]
    public void EachPressSparklesWhereItIsAndTheEffectsAreReused()
    {
        var effects = UIKit.OpenPanel<UIClickEffectPanel>(UILevel.AlwayTop).Node.Children;
        var point = new Vector2(100, 300);

        Game.TapAt(Screen.Center).TapAt(point);
        Assert.Equal(0, Vector2.Distance(point, effects[1].LocalToScreen(Vector2.Zero)), 0.1);
        // The effect just shown at this point must not catch the pointer.
        Assert.Null(Raycast.First(point));

        Game.Advance(1.1).TapAt(point);
        // By now both earlier effects have ended. The third press still leaves two children, one
        // of them active, so an old effect was used again instead of a third being added.
        Assert.Equal([false, true], effects.Select(effect => effect.Active));
    }

    [Fact]
    public void TheJumpGameKeepsTheCameraStillAndACameraThatIsGoneIsIgnored()
    {
        var camera = new Node("Map") { Active = false }.Add(new MapCamera { onTouch = true });
        Facade.SetMapCamera(camera);

        Facade.IsPlayingJumpGame = true;
        Facade.IsMouseEnable = true;
        // During the jump game the facade's own flag turns on but is not passed to the camera.
        Assert.Equal((true, false), (Facade.IsMouseEnable, camera.touchable));

        Facade.IsPlayingJumpGame = false;
        Facade.IsMouseEnable = true;
        Assert.True(camera.touchable && Facade.GetOnTouch());

        camera.Node.DestroyNow();
        // The facade still refers to the destroyed camera and must answer false instead of
        // failing.
        Assert.False(Facade.GetOnTouch());
    }

    [Fact]
    public void TheMainSceneIsBareWithOnePanelAndNoGuide()
    {
        Facade.ShowCommonLoading();
        Facade.ShowLoading();
        // Both loading panels are showing, yet the scene still counts as bare; the tip below ends
        // that.
        Assert.True(CTools.CheckInMainScene());

        Facade.ShowTips("over it");
        Assert.False(CTools.CheckInMainScene());

        // The tip has to go first, so that the guide alone explains the next false.
        UIKit.ClosePanel<UITips>();
        Host.Set(GameLogic.GameConfig.Instance with { enableGuide = true });
        var guide = GameMokko.Interface.GetModel<GuideModel>();
        (guide.stepId, guide.guideOpen) = (1, true);
        Assert.False(CTools.CheckInMainScene());
    }
}
