using Zarquet;

namespace Mokko.DevTools;

internal sealed partial class Bench
{
    private const int WarmUpFrames = 180;
    private const int TimedFrames = 600;

    private void MeasureScene(Shot scene)
    {
        using var game = Gallery.Stage(scene, Language);
        // A player's game keeps no debug lines in memory as the test host does.
        game.Host.KeepsDebugLines = false;
        Action frame = () => PlayAndDraw(game.Host);
        Timings.Of(WarmUpFrames, frame);
        var frames = Timings.Of(TimedFrames, frame);
        table.AddTime($"{scene.Name}: frame, median", frames.Median, budget: 5);
        table.AddTime($"{scene.Name}: frame, 99th percentile", frames.Percentile99, budget: 10);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < TimedFrames; i++) frame();
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        BenchTable.Add($"{scene.Name}: allocated per frame", (double)bytes / TimedFrames, budget: 0, "B");
    }

    // Frame by frame in turn, so that whatever else the machine does slows both alike.
    private void CompareLists()
    {
        using var few = Gallery.Stage(CoreScenes.ScrollingList(100), Language);
        using var many = Gallery.Stage(CoreScenes.ScrollingList(10_000), Language);
        var pairs = Enumerable.Range(0, WarmUpFrames + TimedFrames)
            .Select(_ => (Few: Timings.Once(() => PlayAndDraw(few.Host)), Many: Timings.Once(() => PlayAndDraw(many.Host))))
            .ToList()[WarmUpFrames..];
        var ratio = new Timings(pairs.Select(pair => pair.Many)).Median / new Timings(pairs.Select(pair => pair.Few)).Median;
        BenchTable.Add("list of 10,000 rows against one of 100", ratio, budget: 1.2, "×");
    }

    private void MeasureOpening(Opening opening)
    {
        using var game = Gallery.Stage(opening.Over, Language);
        Timings.Of(WarmUpFrames, () => PlayAndDraw(game.Host));
        table.AddTime($"opening {opening.Name}, first time", OpenAndClose(game, opening), budget: 50);
        var again = new Timings(Enumerable.Range(0, 30).Select(_ => OpenAndClose(game, opening)));
        table.AddTime($"opening {opening.Name}, again", again.Median, budget: 16);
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

    private void PlayAndDraw(HeadlessHost host)
    {
        host.Step();
        Renderer.Draw(surface, Viewport.Native);
    }
}
