/*
 * Draws one furniture shop entry and opens the confirm dialog when its button is pressed. SetData
 * joins the shop row to its furniture row, picks the backgrounds by istime and the price display
 * by pricetype, and ends in Refresh. While the component is enabled, a shop update event runs
 * Refresh again, which resets the marks and the button but does not read the rows again.
 */
using System.Globalization;
using Game.Mokko;
using Zarquet;

namespace UI.UIHome;

/// <summary>An entry of the furniture shop: the piece, its price, and a button that asks before buying.</summary>
public sealed class UIFurnitureShopItem : Component
{
    /// <summary>The token counts in millionths.</summary>
    private const double TokenUnit = 1_000_000;

    /// <summary>
    /// Applies to price type 0: a price of 500 reads $5. Type 1 is divided by TokenUnit instead, so
    /// 1500000 reads 1.5.
    /// </summary>
    private const int CentsPerDollar = 100;

    [Setting] private Sprite? yellowIconBg = null;
    [Setting] private Sprite? blueIconBg = null;
    [Setting] private Sprite? yellowNameBg = null;
    [Setting] private Sprite? blueNameBg = null;
    [Bind] private Image iconBg = null!;
    [Bind] private Image icon = null!;
    [Bind] private Image nameBg = null!;
    [Bind] private Text furnitureName = null!;
    [Bind] private Node Purchased = null!;
    [Bind] private Node Limit = null!;
    [Bind] private Button buyBtn = null!;
    [Bind] private Text price = null!;
    [Bind] private Image currencyIcon = null!;
    [Bind] private Text dollor = null!;

    private FurnitureShopJson? _shopCfg;
    private FurnitureJson? _furnitureCfg;

    public uint ShopItemId { get; private set; }

    /// <summary>How a shop entry's price reads: in the token's whole units, in its currency, or in dollars.</summary>
    public static string PriceText(FurnitureShopJson entry) => entry.pricetype switch
    {
        0 => "$" + (entry.price / CentsPerDollar).ToString(CultureInfo.InvariantCulture),
        1 => (entry.price / TokenUnit).ToString(CultureInfo.InvariantCulture),
        _ => entry.price.ToString(CultureInfo.InvariantCulture),
    };

    protected override void OnEnable() => this.Listen(Const.HOME_FURNITURE_SHOP_UPDATE, Refresh);

    /// <summary>
    /// Pairs with OnEnable, so a disabled entry no longer reacts to shop updates.
    /// </summary>
    protected override void OnDisable() => this.StopListening(Const.HOME_FURNITURE_SHOP_UPDATE);

    public void SetData(uint shopId)
    {
        var tables = DataManager.Instance.Tables;
        ShopItemId = shopId;
        _shopCfg = tables.Find<FurnitureShopJson>(shopId);
        _furnitureCfg = tables.Find<FurnitureJson>((uint)(_shopCfg?.furnitureid ?? 0));
        // Without both rows the entry keeps its earlier look and button action, although
        // ShopItemId already holds the new id.
        if (_shopCfg == null || _furnitureCfg == null) return;
        UIFurnitureItem.SetPicture(icon, _furnitureCfg);
        furnitureName.Value = _furnitureCfg.name.ToLanguage();
        var limited = _shopCfg.istime == 1;
        nameBg.Sprite = limited ? yellowNameBg : blueNameBg;
        iconBg.Sprite = limited ? yellowIconBg : blueIconBg;
        nameBg.SetNativeSize();
        iconBg.SetNativeSize();
        // Price type 0 is shown in dollars in a text of its own. Another type doubles as the id of
        // the item whose icon stands beside the price.
        var real = _shopCfg.pricetype == 0;
        currencyIcon.Node.Active = price.Node.Active = !real;
        dollor.Node.Active = real;
        if (real) dollor.Value = PriceText(_shopCfg);
        else
        {
            currencyIcon.Sprite = Zibbets.Load<Sprite>(SpriteFolders.Items + tables.Find<ItemJson>((uint)_shopCfg.pricetype)?.icon);
            price.Value = PriceText(_shopCfg);
        }

        buyBtn.SetAction(() =>
        {
            // Stays off while the dialog is open, so a second press cannot open another. Both
            // callbacks lead to Release, which turns it on again.
            buyBtn.Interactable = false;
            UIKit.OpenPanel<UIHomeBuyConfirmPanel>(new UIHomeBuyConfirmPanel.PanelData
            {
                ShopId = ShopItemId,
                successCb = Release,
                failedCb = Release,
            });
        });
        Refresh();
    }

    public void Refresh()
    {
        // An update event can arrive before SetData has given this entry an id.
        if (ShopItemId == 0) return;
        Purchased.Active = Limit.Active = false;
        buyBtn.Node.Active = true;
    }

    private void Release()
    {
        // The entry may have been destroyed while the dialog was open.
        if (IsAlive) buyBtn.Interactable = true;
    }
}
