/*
 * Runs the benchmark from its first row to its last. The constructor times the floor on the
 * drawing surface and hands it to the table, which divides later times by it, so this has to come
 * before any measurement. Run then gathers the scenes and openings that the pages offer and sends
 * them, with the fixed measurements, through Measure, where the filter decides what runs.
 */
using SkiaSharp;

namespace Mokko.DevTools;

/// <summary>Measures the performance budgets. Times depend on the machine, so each is also given in floors.</summary>
internal sealed partial class Bench : IDisposable
{
    private const string Language = "cn";

    /// <summary>
    /// A field initialiser runs before the constructor's body, so the surface is there when
    /// MeasureFloor draws on it.
    /// </summary>
    private readonly SKSurface surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
    private readonly BenchTable table;
    private readonly string filter;

    private Bench(string filter)
    {
        this.filter = filter;
        // Making the table prints its heading and the floor's row, so these appear even when the
        // filter matches nothing.
        table = new BenchTable(MeasureFloor());
    }

    /// <summary>Prints the rows whose name contains the filter.</summary>
    public static void Run(string filter)
    {
        using var bench = new Bench(filter);
        var pages = Features.All<IBenchPage>().ToList();
        foreach (var scene in pages.SelectMany(page => page.Scenes)) bench.Measure(scene.Name, () => bench.MeasureScene(scene));
        bench.Measure("list", () => bench.CompareLists(
            "list of 10,000 rows against one of 100", CoreScenes.ScrollingList(100), CoreScenes.ScrollingList(10_000)));
        bench.Measure("chat", () => bench.CompareLists(
            "chat of 10,000 lines against one of 100", ChatScenes.Conversation(100), ChatScenes.Conversation(10_000)));
        foreach (var opening in pages.SelectMany(page => page.Openings))
        {
            bench.Measure($"opening {opening.Name}", () => bench.MeasureOpening(opening));
        }
        bench.Measure("still screen", bench.MeasureStillScreen);
        bench.Measure("minimised", () => bench.MeasureMinimised(MapScenes.Dragged));
        bench.Measure("memory growth", () => bench.MeasureMemoryGrowth(MapScenes.Dragged));
        bench.Measure("launch memory", MeasureLaunch);
        bench.Measure("server answer", bench.MeasureServer);
    }

    public void Dispose() => surface.Dispose();

    private void Measure(string name, Action measure)
    {
        // The filter is held against this name, not the text of the printed rows: "memory" runs
        // both "memory growth" and "launch memory". An empty filter runs everything.
        if (name.Contains(filter, StringComparison.OrdinalIgnoreCase)) measure();
    }

    /// <summary>The least that a frame with a backdrop and a dimming layer can cost here.</summary>
    private double MeasureFloor()
    {
        surface.Canvas.Clear(SKColors.SkyBlue);
        using var backdrop = surface.Snapshot();
        // Src replaces the pixels without blending, which keeps the first draw a plain copy; the
        // half-transparent veil then has to blend over the whole surface.
        using var copy = new SKPaint { BlendMode = SKBlendMode.Src };
        using var veil = new SKPaint { Color = SKColors.Black.WithAlpha(128) };
        return Timings.Of(200, () =>
        {
            surface.Canvas.DrawImage(backdrop, 0, 0, SKSamplingOptions.Default, copy);
            surface.Canvas.DrawPaint(veil);
        }).Median;
    }
}
