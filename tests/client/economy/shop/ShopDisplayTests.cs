/*
 * Checks how the shop pictures what it sells and how its exchange panel limits an amount. Shop
 * cells show either a picture or, for a suit, a dressed figure borrowed from a pool, which must
 * return when the cell changes. The exchange panel starts without a connection; an offer then sets
 * the limits of the amount, and the fee decides which confirm button shows. Tests tap the real
 * buttons and compare the texts and values that result.
 */
using Game.Mokko;
using Zarquet;

namespace Mokko.Tests;

public sealed class ShopDisplayTests : ClientTest
{
    private const string Exchange = "UIShopExchangePanel==Root/";

    /// <summary>
    /// 2002 and 1002 have a picture of the worn part, which wins over their icon; item 2 has none
    /// and falls back to the icon.
    /// </summary>
    [Theory]
    [InlineData(2002, "New/AssembleMokko/Expression/2/face_2common")]
    [InlineData(1002, "New/AssembleMokko/Test5_512/hat_boater")]
    [InlineData(2, "Texture/Prop/diamond")]
    public void AnItemIsPicturedByItsPartOrElseByItsIcon(int item, string path) =>
        Assert.Equal(path, UIShopBuyItem.PicturePath(item, DataManager.Instance.GetItemIcon(item)));

    [Fact]
    public void ASuitOfferDressesAPooledFigureOverTheDefaultsAndGivesItBack()
    {
        var cell = Show("<ShopBuyItem/>").Require<UIShopBuyItem>();
        var figures = AssembleMokkoManager.Instance;
        var idle = figures.IdleCount;
        var suit = new CExchangeData(new ExchangeJson { name = 117523, iconvalue = [1002, 2002] });

        cell.SetData(suit);
        // Setting the same suit twice must not borrow a second figure, which the idle count below
        // would reveal.
        cell.SetData(suit);
        var worn = cell.SuitMokko!.Require<AssembleMokkoController>().Modules;
        Assert.Equal(1002u, worn[0]);
        Assert.Equal(2002u, worn[1]);
        // The offer names two parts, so the other slots must be filled from the defaults; a 0
        // would mean an empty slot.
        Assert.All(worn, part => Assert.NotEqual(0u, part));
        Assert.Equal(idle - 1, figures.IdleCount);

        // A plain item replaces the suit: the figure goes back to the pool and the icon takes its
        // place.
        cell.SetData(2, 30);
        Assert.Null(cell.SuitMokko);
        Assert.Equal(idle, figures.IdleCount);
        Assert.True(Game.Find<Image>("Sample==icon").Node.Active);
        Assert.EndsWith(" X 30", Game.Find<Text>("Sample==descText").Value);
    }

    [Fact]
    public void WithoutAnExchangeTheAmountStaysAtNothingAndConfirmMovesNothing()
    {
        var panel = UIKit.OpenPanel<UIShopExchangePanel>();
        Game.Advance(0.5);
        // No offer has been made, so all three buttons must leave the amount at 0.
        foreach (var button in new[] { "want/addBtn", "want/maxBtn", "want/subBtn" }) Game.Tap(Exchange + button);

        Assert.Equal(0, panel.BuyCount);
        Assert.True(Game.Shows(Exchange + "notConnected"));
        Assert.False(Game.Shows(Exchange + "confirmBtn") || Game.Shows(Exchange + "disableBtn"));
    }

    [Fact]
    public void AnOfferedAmountStaysBetweenOneAndTheMostAndTheFeeDecidesTheConfirm()
    {
        var panel = UIKit.OpenPanel<UIShopExchangePanel>();
        Game.Advance(0.5);
        panel.SetOffer(3, 2.5f, 100);
        // Four taps would pass the limit of 3, so the amount stops there and the text shows 3 ×
        // 2.5 = 7.5.
        for (var i = 0; i < 4; i++) Game.Tap(Exchange + "want/addBtn");
        Assert.Equal((3, "7.5"), (panel.BuyCount, Game.Find<Text>(Exchange + "get/buyNumText").Value));
        for (var i = 0; i < 4; i++) Game.Tap(Exchange + "want/subBtn");
        Game.Tap(Exchange + "want/maxBtn");
        Assert.Equal(3, panel.BuyCount);
        Assert.False(Game.Shows(Exchange + "notConnected"));

        // Amounts have 18 decimals: 2,000,000,000,000,000 is shown as 0.002. While the balance is
        // not enough, this first figure is the one displayed.
        panel.ShowFee(2_000_000_000_000_000, 1, 2, 1_234_560_000_000_000, enough: false);
        Assert.Equal("0.002", Game.Find<Text>(Exchange + "fee/costMaticText").Value);
        Assert.True(Game.Shows(Exchange + "disableBtn") && !Game.Shows(Exchange + "confirmBtn"));

        // With enough balance the last figure is displayed instead: 0.00123456, cut to four
        // decimals as 0.0012.
        panel.ShowFee(2_000_000_000_000_000, 1, 2, 1_234_560_000_000_000, enough: true);
        Assert.Equal("0.0012", Game.Find<Text>(Exchange + "fee/costMaticText").Value);
        Game.Tap(Exchange + "confirmBtn");
        // The confirmed amount is passed on as a whole number with 18 decimals, so 3 becomes 3 ×
        // 10^18.
        Assert.Equal(3 * System.Numerics.BigInteger.Pow(10, 18), panel.TransferValue);
    }
}
