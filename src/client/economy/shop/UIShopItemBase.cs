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

    protected static Sprite? ShopSprite(string name) => Zibbets.Load<Sprite>(ShopSprites.Folder + name);
}
