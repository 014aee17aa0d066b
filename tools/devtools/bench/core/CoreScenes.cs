/*
 * Offers the bench its core scenes and openings. Each shot holds a delegate that sets its screen
 * up, so listing the shots opens nothing.
 */
using Zarquet;

namespace Mokko.DevTools;

internal sealed class CoreScenes : IBenchPage
{
    public static Shot StillScreen => new("still screen", _ => Samples.Open<WidgetsList>());

    public IEnumerable<Shot> Scenes =>
    [
        new("busy scene", _ => new Node("Busy", UIRoot.Instance.LayerOf(UILevel.Common)).Add<BusyScene>()),
        new("title", game => game.Advance(3)) { Start = Game.Start },
        ScrollingList(10_000),
    ];

    /// <summary>
    /// Both open over the sample list without the AutoScroll that ScrollingList adds, so no
    /// scrolling runs beneath them.
    /// </summary>
    public IEnumerable<Opening> Openings =>
    [
        new("a pop-up", Samples.Open<WidgetsPopup>) { Over = StillScreen },
        new("a full screen", Samples.Open<WidgetsScreen>) { Over = StillScreen },
    ];

    public static Shot ScrollingList(int rows) => new("scrolling list", _ =>
    {
        var screen = Samples.Open<WidgetsList>();
        screen.Fill(rows);
        screen.List.Node.Add<AutoScroll>();
    });
}
