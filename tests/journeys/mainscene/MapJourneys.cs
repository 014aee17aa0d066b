using Game.Mokko;
using GameLogic.Map;
using Zarquet;

namespace Mokko.Tests;

public sealed class MapJourneys
{
    private const string Camera = "Camera_MainScene";
    // Above the companion, which takes drags of its own.
    private static readonly Vector2 Middle = new(375, 300);

    [Fact]
    public void TheMapDragsToBothEndsAndNoFurther()
    {
        using var game = Game.StartAs(Players.Regular);
        var camera = game.Find(Camera);

        var right = DragToEnd(game, -500);
        Assert.True(right > 10, $"The camera stopped at {right}.");
        Assert.True(game.Shows("PathHome==btn/Image"));
        Assert.False(game.Find<MapCamera>(Camera).onTouch);

        var left = DragToEnd(game, 500);
        Assert.True(left < -5, $"The camera stopped at {left}.");
        Assert.True(game.Shows("PathSetting==btn/Image"));
        // The markers bound what is seen: the last steps were dropped, not clamped.
        var view = camera.Get<Camera>()!;
        Assert.InRange(view.ScreenToWorld(Vector2.Zero).X - game.Find("LeftEdge").Position.X, 0, 500 / 150f);

        // Buildings that went off screen came back with their signs.
        DragToEnd(game, -500);
        Assert.Equal(IScreenMove.Direction.Middle, game.Find<PathMove>("PathHome").InScreen);
        Assert.NotEqual(IScreenMove.Direction.Middle, game.Find<PathMove>("PathSetting").InScreen);
    }

    // Only the player's finger moves the view: a companion that teleports out of sight behind a screen leaves it where it
    // was, so that a tap lands on the building that the player saw there.
    [Fact]
    public void TheViewStaysWhereThePlayerLeftItWhenTheCompanionTeleportsAway()
    {
        using var game = Game.StartAs(Players.Regular);
        var anchors = game.Find("WexoPos");
        var companion = anchors.AllInChildren<MainSceneWexoController>().Single();
        var view = game.Find<Camera>(Camera);
        var mail = game.Find("Path03==btn/Image");
        var seen = view.WorldToScreen(mail.Position);

        // With every other anchor taken, it can only go to the far one, well beyond the right edge of the view.
        var far = anchors.Find("Pos3")!;
        foreach (var taken in anchors.Children.Where(anchor => anchor != far && anchor.Children.Count == 0))
        {
            _ = new Node("Taken", taken);
        }
        UIKit.OpenPanel<UIMokkoSkinSetPanel>();
        companion.abController.SetAniM0kkoTransAni();
        game.Advance(2);
        UIKit.ClosePanel<UIMokkoSkinSetPanel>();
        game.UntilClosed<UIMokkoSkinSetPanel>().Advance(1);

        Assert.Same(far, companion.Node.Parent);
        Assert.True(view.WorldToScreen(companion.Node.Position).X > Screen.Width);
        // The building bobs as it idles, but stays where it was across.
        Assert.Equal(seen.X, view.WorldToScreen(mail.Position).X);
        game.TapAt(seen).Until<UIMailPanel>();
    }

    [Fact]
    public void AGoldDropIsPickedIntoTheBagAndShown()
    {
        using var game = Game.StartAs(Players.Regular);
        game.Until(() => game.Find("EnergyDrop==drop4/btn/icon").Active).Advance(1.5);

        game.Tap("EnergyDrop==drop4/btn").Until<UIRewardItemsPanel>();
        game.Advance(1);
        Assert.True(game.Sees("X1"));
        game.Tap("UIRewardItemsPanel==Root/One/OneRowConfirmBtn").UntilClosed<UIRewardItemsPanel>();
        game.Until(() => !game.Find("EnergyDrop==drop4/btn/icon").Active);

        Assert.Equal(1u, game.Gold);
        Assert.Equal(1u, game.Restart().LogIn().Gold);
    }

    [Fact]
    public void ALockedDropOrBuildingSendsNothingButTheTap()
    {
        using var game = Game.StartAs(Players.Regular, new() { Guide = true });
        game.Until(() => game.Find("EnergyDrop==drop4/btn/icon").Active).Advance(1.5);

        game.Tap("EnergyDrop==drop4/btn").Advance(1);
        Assert.False(game.IsOpen<UIRewardItemsPanel>());

        // The album is open to all.
        game.Tap("Path06==btn/Image").Until<UIScarpBooKMainPanel>();
    }

    [Fact]
    public void NightFallsAndDayReturnsWhileTheMapStaysOpen()
    {
        using var game = Game.StartAs(Players.Regular);
        var sky = game.Find("Buildings==Background").Get<Animator>()!;
        Assert.Equal("Day", sky.StateName());
        var changes = 0;
        Bus.Listen(game.Find<MapCamera>(Camera), Const.EVENT_CHANGE_DAYANDNEIGHT, () => changes++);

        PassHours(game, 10);
        Assert.Equal((1, true), (changes, CTools.IsNight()));
        game.Advance(4);
        Assert.Equal("Night", sky.StateName());

        PassHours(game, 12);
        Assert.Equal((2, false), (changes, CTools.IsNight()));
        game.Advance(4);
        Assert.Equal("Day", sky.StateName());
    }

    [Fact]
    public void TheCatAndTheTreeAnswerTapsOnlyWhenTheyAreReady()
    {
        using var game = Game.StartAs(Players.Regular);
        DragToEnd(game, 500);
        var cat = game.Find("Cat").Get<Skeleton>()!;
        game.Tap("Cat==Bush").Tap("Cat==Bush").Advance(1);
        Assert.Equal("idleTail", cat.Current()?.Name);
        game.Tap("Cat==Bush").Advance(11);
        Assert.Equal("normalIdle", cat.Current()?.Name);

        for (var i = 0; i < 6; i++) game.Drag(Middle, Middle + new Vector2(-500, 0));
        var tree = game.Find("Tree").Get<Skeleton>()!;
        game.Tap("Tree==TreeArt").Advance(0.2);
        game.TapAt(game.Find<Camera>(Camera).WorldToScreen(game.Find("Tree").Position)).Advance(2);
        Assert.Equal("Volcano", tree.Current()?.Name);
    }

    private static float DragToEnd(Game game, float by)
    {
        var camera = game.Find(Camera);
        for (var i = 0; i < 40; i++)
        {
            var before = camera.LocalPosition.X;
            game.Drag(Middle, Middle + new Vector2(by, 0));
            if (camera.LocalPosition.X == before) break;
        }
        return camera.LocalPosition.X;
    }

    // The wall clock in steps of a minute, as the camera's timers see it.
    private static void PassHours(Game game, int hours)
    {
        for (var minute = 0; minute < hours * 60; minute++) game.Step(60);
    }
}
