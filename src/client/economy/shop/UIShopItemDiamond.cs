/*
 * Fills a diamond cell from its offer's table row; the click and the redraw after a purchase are
 * inherited, and that redraw is what updates the bonus marks.
 */
using Zarquet;

namespace Game.Mokko;

/// <summary>A diamond offer, with its bonus while the bonus lasts.</summary>
public sealed class UIShopItemDiamond : UIShopItemBase
{
    [Bind] private Node doubleObj = null!;
    [Bind] private Node freeObj = null!;
    [Bind] private Image icon = null!;
    [Bind] private Image discountIcon = null!;
    [Bind] private Text discountText = null!;
    [Bind] private Text freeText = null!;
    [Bind] private Text diamondText = null!;
    [Bind] private Text priceText = null!;

    public override void SetData(CExchangeData? data)
    {
        base.SetData(data);
        if (data == null) return;
        var row = data.Config;
        diamondText.Value = "x" + row.getmoney;
        // Here pricenow is the id of a product, not an amount; an unknown id leaves the price
        // blank.
        priceText.Value = DataManager.Instance.Tables.Find<IAPProductConfigJson>(row.pricenow)?.productdollarprice ?? "";
        freeText.Value = "+" + row.doublevalue;
        icon.Sprite = ShopSprite(row.icon);
        discountIcon.Node.Active = row.cornericon > 0;
        // The number completes the picture's name: 3 loads Shop/mall_icon3. At 0 or below the
        // badge is hidden and its old sprite stays.
        if (row.cornericon > 0) discountIcon.Sprite = ShopSprite(ShopSprites.Badge + row.cornericon);
        discountText.Value = row.cornericoninfo.ToLanguage();
        doubleObj.Active = freeObj.Active = data.IsDouble;
    }
}
