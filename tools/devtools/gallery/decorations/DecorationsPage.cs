/*
 * Pictures the decoration book, the redeem shop and the recycling panels. Collector starts a
 * player with decorations and Recycler one with theme experience; both are passed as the Start of
 * a shot. The shots inside the book open it and then walk to a cell by taps, with time between
 * them, and the path constants name the nodes on the way.
 */
using Game.Mokko;
using UI.UIDecoration;
using Zarquet;

namespace Mokko.DevTools;

/// <summary>The decoration book with a slot open, the redeem shop and its dialogs, and the recycling panels.</summary>
internal sealed class DecorationsPage : IGalleryPage
{
    private const string Book = "UIDecorationBookPanel==";
    /// <summary>
    /// Without an index the path means the first clone, and [1] the second, so the two constants
    /// differ only there.
    /// </summary>
    private const string FirstRow = Book + "DetailRoot/Sheet/Scroll View/Viewport/Content/DecorationBookRowItem(Clone)/";
    private const string SecondRow = Book + "DetailRoot/Sheet/Scroll View/Viewport/Content/DecorationBookRowItem(Clone)[1]/";

    private static Func<GameOptions, Game> Collector => options => Game.StartAs(Players.WithDecorations(), options).AfterBanners();

    // Magic past its second level, the other theme on its way to the first.
    private static Func<GameOptions, Game> Recycler => options => Game.StartAs(Players.Regular + (player =>
    {
        // Writes the experience straight into the draw state, where 7 and 8 are the keys of the
        // themes.
        var gathered = player.Get<Mokko.Server.DrawState>().ThemeExp;
        (gathered[7], gathered[8]) = (360, 60);
    }), options);

    public IEnumerable<Shot> Shots =>
    [
        Shot.Of<UIDecorationBookPanel>() with { Start = Collector },
        Shot.Of<UIDecorationBookPanel>(game =>
        {
            UIKit.OpenPanel<UIDecorationBookPanel>();
            // The order matters: the catalog is tapped once the book has opened, and the cell only
            // after its rows have had half a second to appear. Here it is cell1 of the second row.
            game.Advance(0.5).Tap(Book + "SkinBookCatalogItemArray/catalog0/btn").Advance(0.5).Tap(SecondRow + "cells/cell1/btn");
        }).As("worn") with { Start = Collector },
        Shot.Of<UIDecorationBookPanel>(game =>
        {
            UIKit.OpenPanel<UIDecorationBookPanel>();
            // The same walk as for the worn item, ending at cell3 of the first row.
            game.Advance(0.5).Tap(Book + "SkinBookCatalogItemArray/catalog0/btn").Advance(0.5).Tap(FirstRow + "cells/cell3/btn");
        }).As("lost") with { Start = Collector },
        Shot.Of<UIDecorationBookPanel>(game =>
        {
            UIKit.OpenPanel<UIDecorationBookPanel>();
            // The summary belongs to the book itself, so no catalog has to be opened first.
            game.Advance(0.5).Tap(Book + "Summary/propertyBtn");
        }).As("powers") with { Start = Collector },
        Shot.Of<UIDecorationBookRedeemPanel>() with { Start = Collector },
        Shot.Of<UIRedeemConfirmPanel>(game =>
            UIKit.OpenPanel<UIRedeemConfirmPanel>(UILevel.PopUI,
                new GameLogic.Utils.SimpleUIPanelData<Message.ModuleShopItem>(game.Player.ModuleShopItems[0])))
            with { Start = Collector },
        Shot.Of<UIRefreshRedeemConfirmPanel>() with { Start = Collector },
        Shot.Of<UIRecycleUnlockPanel>() with { Start = Recycler },
        Shot.Of<UIAddPropertyOfRecyclePanel>(_ => UIKit.OpenPanel<UIAddPropertyOfRecyclePanel>().SetUIInfo(20)) with
        {
            Start = options => Game.StartAs(Players.WithDecorations() + Traited.With(301), options).AfterBanners(),
        },
    ];
}
