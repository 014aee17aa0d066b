using Game.Mokko;

namespace Mokko.DevTools;

internal sealed class MenuPage : IGalleryPage
{
    public IEnumerable<Shot> Shots =>
    [
        Shot.Of<MainScenePanel>(_ => { }).As("locked") with { Start = options => Game.StartAs(Players.Regular, options with { Guide = true }) },
        Shot.Of<MainScenePanel>(game => game.Tap("MainScenePanel==MainUI/CurrencyBanner/SettingBtn")).As("settings")
            with { Start = options => Game.StartAs(Players.Regular, options) },
    ];
}
