using Game.Mokko;
using Zarquet;

namespace Mokko.DevTools;

internal sealed partial class Bench
{
    private const int WarmUpFrames = 180;

    // A scene's own warm-up: what keeps moving on it is given pixels for the sizes that it comes round to after some
    // seconds on screen, as in a player's window.
    private const int SceneWarmUpFrames = 600;
    private const int TimedFrames = 600;

    private void MeasureScene(Shot scene)
    {
        using var game = Gallery.Stage(scene, Language);
        // A player's game keeps no debug lines in memory as the test host does.
        game.Host.KeepsDebugLines = false;
        var drawn = 0.0;
        Action frame = () => PlayAndDraw(game.Host);
        Timings.Of(SceneWarmUpFrames, frame);
        var frames = Timings.Of(TimedFrames, () =>
        {
            frame();
            drawn += Renderer.DrawnShare;
        });
        var share = drawn / TimedFrames;
        table.AddTime($"{scene.Name}: frame, median", frames.Median, budget: 5, share);
        table.AddTime($"{scene.Name}: frame, 99th percentile", frames.Percentile99, budget: 10);
        if (FloorsFor(scene.Name) is { } floors) table.AddFloors($"{scene.Name}: frame in floors, median", frames.Median, floors, share);
        // What a window drawing such frames sixty times a second asks of a core, before it sends them to the display.
        if (IsLeftOnScreen(scene.Name))
        {
            BenchTable.Add($"{scene.Name}: at 60 frames a second, share of a core", frames.Median * 60 / 10, ShareOfACoreFor(scene.Name), "%", share);
        }

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < TimedFrames; i++) frame();
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        BenchTable.Add($"{scene.Name}: allocated per frame", (double)bytes / TimedFrames, budget: 0, "B");
    }

    // A screen where little moves is to cost a few floors, and one that is dragged or scrolled, or whose card is composed
    // over what turns beneath it, fewer, as it moves pictures already painted; a scene made to be as busy as can be has
    // only its times.
    private static double? FloorsFor(string scene) => scene switch
    {
        "title" or "round at rest" or "pass screen at rest" => 3,
        _ when scene.StartsWith("map at rest", StringComparison.Ordinal) || scene.StartsWith("full home", StringComparison.Ordinal) => 3,
        "map being dragged" or "scrolling list" or "full wardrobe" or "reward pop-up" or "reward pop-up over the map" => 2,
        _ when scene.StartsWith("chat of", StringComparison.Ordinal) => 2,
        _ => null,
    };

    // A screen left alone is to cost next to nothing; the reward pop-up, whose rays turn, a little more.
    private static double ShareOfACoreFor(string scene) => scene.StartsWith("reward pop-up", StringComparison.Ordinal) ? 8 : 3;

    // Screens that a player leaves on screen while doing nothing.
    private static bool IsLeftOnScreen(string scene) =>
        scene is "title" or "round at rest" or "reward pop-up" or "reward pop-up over the map"
            || scene.StartsWith("full home", StringComparison.Ordinal);

    // Frame by frame in turn, so that whatever else the machine does slows both alike.
    private void CompareLists(string what, Shot fewRows, Shot manyRows)
    {
        using var few = Gallery.Stage(fewRows, Language);
        using var many = Gallery.Stage(manyRows, Language);
        var pairs = Enumerable.Range(0, WarmUpFrames + TimedFrames)
            .Select(_ => (Few: Timings.Once(() => PlayAndDraw(few.Host)), Many: Timings.Once(() => PlayAndDraw(many.Host))))
            .ToList()[WarmUpFrames..];
        var ratio = new Timings(pairs.Select(pair => pair.Many)).Median / new Timings(pairs.Select(pair => pair.Few)).Median;
        BenchTable.Add(what, ratio, budget: 1.2, "×");
    }

    private void MeasureOpening(Opening opening)
    {
        using var game = Gallery.Stage(opening.Over, Language);
        Timings.Of(WarmUpFrames, () => PlayAndDraw(game.Host));
        PassLoginIdleTime(game);
        table.AddTime($"opening {opening.Name}, first time", OpenAndClose(game, opening), budget: 50);
        var again = new Timings(Enumerable.Range(0, 30).Select(_ => OpenAndClose(game, opening)));
        table.AddTime($"opening {opening.Name}, again", again.Median, budget: 16);
    }

    // A player's first openings come after the login screen, which prepares for them while the player looks at it.
    private void PassLoginIdleTime(Game game)
    {
        var login = new Node("Login screen", UIRoot.Instance.LayerOf(UILevel.Common));
        var work = FirstOpenings.PrepareOn(login);
        while (!work.IsDone) PlayAndDraw(game.Host);
        login.Destroy();
        PlayAndDraw(game.Host);
    }

    private double OpenAndClose(Game game, Opening opening)
    {
        Component? opened = null;
        var milliseconds = Timings.Once(() =>
        {
            opened = opening.Open();
            PlayAndDraw(game.Host);
        });
        if (opened is UIPanel panel) panel.CloseSelf();
        else opened!.Node.Destroy();
        PlayAndDraw(game.Host);
        return milliseconds;
    }

    private void MeasureStillScreen()
    {
        using var game = Gallery.Stage(CoreScenes.StillScreen, Language);
        Timings.Of(WarmUpFrames, () => PlayAndDraw(game.Host));
        var drawn = 0;
        var milliseconds = Timings.Once(() =>
        {
            for (var i = 0; i < TimedFrames; i++)
            {
                game.Host.Step();
                if (!game.Host.Stage.IsDirty) continue;
                Renderer.Draw(surface, Viewport.Native);
                drawn++;
            }
        });
        BenchTable.Add($"still screen: pictures drawn in {TimedFrames} frames", drawn, budget: 0, "");
        var share = milliseconds / 1000 / (TimedFrames * HeadlessHost.FrameSeconds);
        BenchTable.Add("still screen: game logic, share of a core", share * 100, budget: 2, "%");
    }

    // An hour of play does not fit in the bench; a steady minute shows whether memory creeps, as it would over the hour.
    private void MeasureMemoryGrowth(Shot play)
    {
        const int minute = 3600;
        using var game = Gallery.Stage(play, Language);
        Timings.Of(WarmUpFrames, () => PlayAndDraw(game.Host));
        var before = GC.GetTotalMemory(forceFullCollection: true);
        for (var i = 0; i < minute; i++) PlayAndDraw(game.Host);
        var growth = GC.GetTotalMemory(forceFullCollection: true) - before;
        BenchTable.Add($"memory growth over a minute of {play.Name}", Math.Round(growth / 1e6, 2), budget: 1, "MB");
    }

    // A minimised window on a screen that would otherwise never rest.
    private void MeasureMinimised(Shot busy)
    {
        using var game = Gallery.Stage(busy, Language);
        Timings.Of(WarmUpFrames, () => PlayAndDraw(game.Host));
        game.Host.SetPaused(true);
        var drawn = 0;
        var milliseconds = Timings.Once(() =>
        {
            for (var i = 0; i < TimedFrames; i++)
            {
                game.Host.Step();
                if (game.Host.IsPaused) continue;
                Renderer.Draw(surface, Viewport.Native);
                drawn++;
            }
        });
        game.Host.SetPaused(false);
        BenchTable.Add($"minimised, {busy.Name}: pictures drawn in {TimedFrames} frames", drawn, budget: 0, "");
        var share = milliseconds / 1000 / (TimedFrames * HeadlessHost.FrameSeconds);
        BenchTable.Add($"minimised, {busy.Name}: share of a core", share * 100, budget: 2, "%");
    }

    private void PlayAndDraw(HeadlessHost host)
    {
        host.Step();
        Renderer.Draw(surface, Viewport.Native);
    }
}
