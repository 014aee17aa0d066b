/*
 * Follows decoration points through the redeem shop and the decoration book, checking the panels,
 * the requests sent and the server's own record. Tests start from a player with a given number of
 * points; where a special state is needed, it is arranged on the server and the game is restarted
 * and logged in so that the client loads it. OpenHats is the shared way into the book's first
 * catalogue. Refused purchases are checked by the absence of a request, which shows that the
 * client stopped them itself.
 */
using Game.Mokko;
using Message;
using Mokko.Server;
using UI.UIDecoration;
using Zarquet;

namespace Mokko.Tests;

public sealed class DecorationBookJourneys
{
    private const string Shop = "UIDecorationBookRedeemPanel==";
    private const string Offers = Shop + "Shelf/itemsAnim/RedeemShopItemArray/";
    private const string Book = "UIDecorationBookPanel==";
    private const string Rows = Book + "DetailRoot/Sheet/Scroll View/Viewport/Content/";
    private const string FirstRow = Rows + "DecorationBookRowItem(Clone)/";
    /// <summary>
    /// Rows share one name, so [1] picks the second of them, counted from zero; the path without an
    /// index finds the first.
    /// </summary>
    private const string SecondRow = Rows + "DecorationBookRowItem(Clone)[1]/";
    private const string Confirm = "UIConfirmPanel==Root/Buttons/btn_confirm";
    private const string RewardsOk = "UIRewardItemsPanel==Root/One/OneRowConfirmBtn";
    private const uint Plumes = 1005;
    private const uint Crown = 1008;

    [Fact]
    public void PointsBuyAnOfferAndTheBookCountsIt()
    {
        using var game = Game.StartAs(Players.WithDecorations(300), new() { Language = "en" });

        // The draw shop, where the points are won, leads here; it comes with its own journey.
        UIKit.OpenPanel<UIDecorationBookRedeemPanel>();
        game.Until<UIDecorationBookRedeemPanel>();
        var offers = game.Player.ModuleShopItems;
        // The cheapest offer is looked up because its place is not fixed. Its index in the
        // player's list is also the number of its tile, offer0 for the first.
        var cheapest = offers.IndexOf(offers.MinBy(offer => offer.Price)!);
        var offer = offers[cheapest];
        Assert.Equal("300", game.Text(Shop + "points/pointsTxt"));

        game.Tap(Offers + $"offer{cheapest}/btn").Until<UIRedeemConfirmPanel>();
        game.Tap("UIRedeemConfirmPanel==Root/buyBtn").Until<UIRewardItemsPanel>();
        game.Advance(1);
        game.Tap(RewardsOk).UntilClosed<UIRewardItemsPanel>();

        // The price comes from the offer read before the purchase, so this compares the shop's
        // text with an independent sum.
        Assert.Equal((300 - offer.Price).ToString(), game.Text(Shop + "points/pointsTxt"));
        Assert.True(game.Shows(Offers + $"offer{cheapest}/btn/boughtTxt"));
        Assert.False(game.IsOpen<UIRedeemConfirmPanel>());
        // The client's view is not enough here: the server must also hold the part as unlocked.
        Assert.Equal(ModuleStatus.Unlocked, game.Server.Read(game.PlayerId, player => player.Owned().Find(offer.ModuleId)!.Status));

        // Fifteen had been collected, the companion's first outfit among them; the sixteenth is four past the milestone at twelve.
        game.Tap(Shop + "tabs/bookTabBtn").Until<UIDecorationBookPanel>();
        Assert.Equal("4/8", game.Text(Book + "Summary/track/progressTxt"));
        Assert.Equal("-2%", game.Text(Book + "Summary/effectValueTxt"));
    }

    [Fact]
    public void ALostDecorationComesBackForPointsAndTooFewPointsSendNothing()
    {
        // Two points are less than the 5 that bringing this decoration back costs.
        using var game = Game.StartAs(Players.WithDecorations(2), new() { Language = "en" });
        OpenHats(game).Tap(FirstRow + "cells/cell3/btn");
        game.Tap(FirstRow + "tagInfo/reactiveBtn").Until<UIConfirmPanel>();
        game.Tap(Confirm);

        game.UntilSees("Not enough decoration points. Draw decorations, or dismantle spare ones?");
        // The confirmation was tapped, yet no request may have left: the client compares points
        // and price first.
        Assert.Empty(game.Sent<GetModuleRequest>(MessageType.GetModule));
        game.Tap("UIConfirmPanel==Root/closeBtn").UntilClosed<UIConfirmPanel>();

        // Makes 2 into 22. This is done on the server only, so the restart and login are what
        // bring the new amount to the client.
        game.Server.Arrange(game.PlayerId, player => player.ChangePartPoints(20));
        game.Restart().LogIn();
        OpenHats(game).Tap(FirstRow + "cells/cell3/btn");
        game.Tap(FirstRow + "tagInfo/reactiveBtn").Until<UIConfirmPanel>();
        game.Tap(Confirm).Until<UIRewardItemsPanel>();

        Assert.Equal(ModuleStatus.Unlocked, game.Server.Read(game.PlayerId, player => player.Owned().Find(Plumes)!.Status));
        // 22 less the price of 5 leaves 17.
        Assert.Equal(22u - 5, game.Player.ModulePoint);
        Assert.False(game.Find(FirstRow + "tagInfo/reactiveBtn").Active);
    }

    [Fact]
    public void TheWearerIsShownAndItsFigureGoesBackWhenTheCatalogueChangesOrTheBookCloses()
    {
        using var game = Game.StartAs(Players.WithDecorations(), new() { Language = "en" });
        OpenHats(game).Tap(SecondRow + "cells/cell1/btn");
        // Single also proves that exactly one figure stands in the holder. The reference is kept
        // to see where that same figure goes afterwards.
        var figure = game.Find(SecondRow + "tagInfo/mokkoPlaceRoot/mokkoPlaceHolder").Children.Single();
        Assert.True(game.Shows(SecondRow + "tagInfo/mokkoPlaceRoot"));

        // Another row's decoration closes the first row's details.
        game.Tap(FirstRow + "cells/cell0/btn");
        Assert.False(game.Find(SecondRow + "tagInfo").Active);
        Assert.True(game.Find(FirstRow + "tagInfo").Active);

        game.Tap(Book + "DetailRoot/Sheet/rightBtn").Advance(0.2);
        // The figure is handed back to the manager's node, not destroyed with the row. A row that
        // kept it would take it out of use for other places.
        Assert.Equal(AssembleMokkoManager.Instance.Node, figure.Parent);

        game.Tap(Book + "DetailRoot/Sheet/leftBtn").Advance(0.2).Tap(SecondRow + "cells/cell1/btn");
        // Fetched again, because the earlier figure left the row when the catalogue changed and
        // showing the details once more may bring another.
        figure = game.Find(SecondRow + "tagInfo/mokkoPlaceRoot/mokkoPlaceHolder").Children.Single();
        game.Tap(Book + "btn_close").UntilClosed<UIDecorationBookPanel>();
        Assert.Equal(AssembleMokkoManager.Instance.Node, figure.Parent);
    }

    [Fact]
    public void AShortListHidesSpareCellsAndARefreshPastALegendaryOfferAsksFirst()
    {
        using var game = Game.StartAs(Players.WithDecorations(100), new() { Language = "en" });
        game.Server.Arrange(game.PlayerId, player =>
        {
            var shop = player.Get<RedeemShopState>();
            // The day is set along with the offers, by the server world's clock and not the
            // machine's, so that the two hand-made offers stand as today's.
            shop.Day = DateOnly.FromDateTime(player.World.Now.UtcDateTime);
            shop.Offers =
            [
                new ModuleShopItem { ModuleId = 2008, Price = 320, OriginalPrice = 320 },
                new ModuleShopItem { ModuleId = Crown, Price = 320, OriginalPrice = 320 },
            ];
        });
        game.Restart().LogIn();
        UIKit.OpenPanel<UIDecorationBookRedeemPanel>();
        game.Until<UIDecorationBookRedeemPanel>();
        game.Advance(0.5);

        // Order counts as well as content, since the tiles below are addressed by position.
        Assert.Equal([2008u, Crown], game.Player.ModuleShopItems.Select(offer => offer.ModuleId));
        Assert.True(game.Shows(Offers + "offer1/btn/ownTxt"));
        // Two offers fill tiles 0 and 1, so tile 2 is the first spare one and must be hidden, not
        // left empty.
        Assert.False(game.Find(Offers + "offer2").Active);

        game.Tap(Offers + "offer0/btn").Until<UIRedeemConfirmPanel>();
        // The price of 320 is above the 100 points held, so the purchase has to stop in the
        // client.
        game.Tap("UIRedeemConfirmPanel==Root/buyBtn");
        game.UntilSees("Not enough decoration points. Dismantle spare decorations in the wardrobe, or draw some?");
        Assert.Empty(game.Sent<BuyModuleRequest>(MessageType.BuyModule));
        // The message lies over the purchase dialog, so it is closed first. Both must be gone
        // before the refresh button is tapped.
        game.Tap("UIConfirmPanel==Root/closeBtn").Tap("UIRedeemConfirmPanel==Root/closeBtn").UntilClosed<UIRedeemConfirmPanel>();

        // One of the offers on show is legendary, so the refresh waits for an answer in a dialog.
        game.Tap(Shop + "refreshBtn").Until<UIRefreshRedeemConfirmPanel>();
        game.Tap("UIRefreshRedeemConfirmPanel==Root/okBtn").UntilClosed<UIRefreshRedeemConfirmPanel>().Advance(0.5);
        // The refresh took 20 of the 100 points; the refused purchase took none.
        Assert.Equal("80", game.Text(Shop + "points/pointsTxt"));
        Assert.Equal(RedeemShop.OfferCount, game.Player.ModuleShopItems.Count);
        // Tile 5 was hidden while there were two offers, so this shows that spare tiles return
        // when the list is full.
        Assert.True(game.Find(Offers + "offer5").Active);
    }

    /// <summary>
    /// Returns the game so that a tap can follow in the same chain. The half-second waits let the
    /// book and then the chosen catalogue settle, as rows are addressed by path straight
    /// afterwards.
    /// </summary>
    private static Game OpenHats(Game game)
    {
        UIKit.OpenPanel<UIDecorationBookPanel>();
        game.Until<UIDecorationBookPanel>();
        return game.Advance(0.5).Tap(Book + "SkinBookCatalogItemArray/catalog0/btn").Advance(0.5);
    }
}
