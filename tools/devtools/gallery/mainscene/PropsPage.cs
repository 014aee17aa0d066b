/*
 * Shows the props on the main scene, whole and broken, and the repair prompt; the starting player
 * alone decides their state, as the shots take no steps.
 */
using Game.Mokko;
using UI;

namespace Mokko.DevTools;

internal sealed class PropsPage : IGalleryPage
{
    public IEnumerable<Shot> Shots =>
    [
        Shot.Of<MainScenePanel>(_ => { }).As("props") with { Start = options => Game.StartAs(Players.Regular, options) },
        Shot.Of<MainScenePanel>(_ => { }).As("broken-props") with { Start = options => Game.StartAs(Players.WithBrokenProps, options) },
        Shot.Of<UIConfirmRepairPanel>() with { Start = options => Game.StartAs(Players.WithBrokenProps, options) },
    ];
}
