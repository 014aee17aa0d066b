/*
 * Shows the main scene's menu in three states: with the guide on, with the settings button tapped,
 * and with newly gained items.
 */
using Game.Mokko;

namespace Mokko.DevTools;

internal sealed class MenuPage : IGalleryPage
{
    private static readonly List<RecentGetItemInfo> Gains = [new(2, 1), new(3, 1), new(101, 1), new(201, 2), new(102, 1)];

    public IEnumerable<Shot> Shots =>
    [
        Shot.Of<MainScenePanel>(_ => { }).As("locked") with { Start = options => Game.StartAs(Players.Regular, options with { Guide = true }) },
        Shot.Of<MainScenePanel>(game => game.Tap("MainScenePanel==MainUI/CurrencyBanner/SettingBtn")).As("settings") with { Start = Regular },
        Shot.Of<MainScenePanel>(game =>
        {
            // Sent by hand, so the items are shown without being granted; the half second after it
            // lets the display begin.
            Bus.Send(Const.SHOW_REWARD_ITEM_IN_MAINUI, Gains);
            game.Advance(0.5);
        }).As("new-items") with { Start = Regular },
    ];

    private static Game Regular(GameOptions options) => Game.StartAs(Players.Regular, options);
}
