using System.Globalization;
using Zarquet;

namespace Game.Mokko;

/// <summary>A cell of the shop: it shows one offer, buys it, and redraws itself when that offer has been bought.</summary>
public abstract class UIShopItemBase : Component
{
    [Bind] protected Button? buyBtn;

    protected CExchangeData? curData;

    protected static ShopModel shopModel => GameMokko.Interface.GetModel<ShopModel>();

    public virtual void SetData(CExchangeData? data) => curData = data;

    public virtual void BuySuccessRefresh(uint id)
    {
        if (curData != null && curData.Id == id) SetData(curData);
    }

    public virtual void OnClickBuyBtn()
    {
        if (curData != null) shopModel.SendBuyShopItemRequest(curData.Id, 1);
    }

    protected override void Start()
    {
        buyBtn?.Clicked += OnClickBuyBtn;
        this.Listen<uint>(Const.SHOP_BUY_ITEM_SUCCESS, BuySuccessRefresh);
    }

    /// <summary>An offer paid with money shows the product's price; any other shows its amount.</summary>
    protected static string PriceOf(CExchangeData offer) => offer.CostMoneyType == CostMoneyType.Currency
        ? DataManager.Instance.Tables.Find<IAPProductConfigJson>(offer.Config.pricenow)?.productdollarprice ?? ""
        : offer.Config.pricenow.ToString(CultureInfo.InvariantCulture);

    /// <summary>The price, with the currency's picture unless it is paid with money.</summary>
    protected static void ShowPrice(Image icon, Text price, CExchangeData offer)
    {
        price.Value = PriceOf(offer);
        var paid = offer.CostMoneyType switch
        {
            CostMoneyType.Diamond => ItemIds.Diamond,
            CostMoneyType.Gold => ItemIds.Gold,
            _ => 0u,
        };
        icon.Node.Active = paid != 0;
        if (paid != 0) icon.Sprite = Zibbets.Load<Sprite>(SpriteFolders.Items + DataManager.Instance.GetItemIcon(paid));
    }

    /// <summary>The currency that comes with the offer; nothing is shown when none does.</summary>
    protected static void ShowMoney(Node row, Text amount, Image? icon, ExchangeJson offer)
    {
        row.Active = offer.getmoney > 0;
        amount.Value = offer.getmoney.ToString(CultureInfo.InvariantCulture);
        var currency = offer.getmoneytype == (int)ItemIds.Diamond ? ItemIds.Diamond : ItemIds.Gold;
        icon?.Sprite = Zibbets.Load<Sprite>(SpriteFolders.Items + DataManager.Instance.GetItemIcon(currency));
    }

    protected static Sprite? ShopSprite(string name) => Zibbets.Load<Sprite>(ShopSprites.Folder + name);
}
