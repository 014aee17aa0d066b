/*
 * Builds the pictures of the shop, the exchange panel and the player's bag. The starts that give
 * the player goods wait for the achievement banners to pass before any panel opens. Shots that
 * show a tab or a card open the bag themselves, let it settle and then tap their way in.
 */
using Game.Mokko;
using Zarquet;

namespace Mokko.DevTools;

internal sealed class ShopPage : IGalleryPage
{
    /// <summary>
    /// A function is returned, so a new game is started for each shot that uses it.
    /// </summary>
    private static Func<GameOptions, Game> WithBag => options => Game.StartAs(Players.WithBag, options).AfterBanners();

    public IEnumerable<Shot> Shots =>
    [
        Shot.Of<UIShopPanel>() with { Start = options => Game.StartAs(Players.WithDiamonds(500), options).AfterBanners() },
        Shot.Of<UIShopPanel>(new UIShopPanelData { TargetScrollPos = 0 }).As("coins")
            with { Start = options => Game.StartAs(Players.WithDiamonds(500), options).AfterBanners() },
        Shot.Of<UIPropPanel>() with { Start = WithBag },
        Shot.Of<UIPropPanel>(game =>
        {
            UIKit.OpenPanel<UIPropPanel>();
            // The pause lets the panel build its cells; a tap sent at once could find no slot
            // there.
            game.Advance(0.5).Tap(BagJourneysPaths.FirstSlot);
        }).As("card") with { Start = WithBag },
        Shot.Of<UIPropPanel>(game =>
        {
            UIKit.OpenPanel<UIPropPanel>();
            game.Advance(0.5).Tap("UIPropPanel==Tabs/ItemPressed/QuibButton");
        }).As("balls") with { Start = WithBag },
        Shot.Of<UIPropPanel>(game =>
        {
            UIKit.OpenPanel<UIPropPanel>();
            game.Advance(0.5).Tap("UIPropPanel==Tabs/ItemPressed/QuibButton").Advance(0.5);

            // No ball reaches the bag, so no row opens by itself; the shot opens the first to show its detail.
            var row = game.Find("UIPropPanel==Lists/QuibTab/QuibListLoop/Container/UIPropQuibRow(Clone)");
            // Opening by hand takes three steps that must agree: the detail is scaled up, the row
            // grows to the open height, and the list, two parents up from the row, is told the new
            // height of cell 0 so that its layout follows.
            row.Find("QuibDetailPanel")!.Scale = Vector2.One;
            row.Size = row.Size with { Y = UIPropQuibListController.OpenHeight };
            row.Parent!.Parent!.Require<ListView>().ResizeCell(0, UIPropQuibListController.OpenHeight);
        }).As("ball-detail") with { Start = WithBag },
        Shot.Of<UIShopExchangePanel>() with { Start = WithBag },
        Shot.Of<UIPropPanel>(new UIPropPanelData { openType = EOpenPropPanelType.TradingFloor }).As("trading") with { Start = WithBag },
        Shot.Of<UIPropPanel>().As("empty") with { Start = options => Game.StartAs(Players.Regular, options) },
    ];
}

internal static class BagJourneysPaths
{
    /// <summary>
    /// The path runs from the panel's name, before the double equals sign, down to the toggle
    /// inside the first item.
    /// </summary>
    public const string FirstSlot = "UIPropPanel==Lists/ItemList/Viewport/Content/PropItem0/item0/Toggle";
}
