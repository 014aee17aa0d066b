/*
 * Lists the gallery's shots of the widgets, building the later ones by adding steps to Screen.
 */
namespace Mokko.DevTools;

internal sealed class WidgetsPage : IGalleryPage
{
    private static readonly Shot Screen = new("Widgets", _ => Samples.Open<WidgetsScreen>());
    /// <summary>
    /// Static fields are initialised in textual order, so Screen has to stand above this.
    /// </summary>
    private static readonly Shot Popup = Screen.As("popup").Then(game => game.Tap("WidgetsScreen==Drawer/settings"));

    public IEnumerable<Shot> Shots =>
    [
        Screen,
        Screen.As("list").Then(game => game.Tap("WidgetsScreen==Drawer/errands")),
        Popup,
        Popup.As("open").Then(game => game.Type("nickname", "Mochi 团子").Tap("language")),
    ];
}
