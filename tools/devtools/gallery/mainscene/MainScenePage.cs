/*
 * Shows the main scene as a regular player finds it after the start, with no further steps.
 */
using Game.Mokko;

namespace Mokko.DevTools;

internal sealed class MainScenePage : IGalleryPage
{
    public IEnumerable<Shot> Shots =>
    [
        Shot.Of<MainScenePanel>(_ => { }) with { Start = options => Game.StartAs(Players.Regular, options) },
    ];
}
