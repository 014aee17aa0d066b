/*
 * OnOpen takes the offer from the panel's data and lays out its price, name and description, with
 * more detail for a wearable item than for others. The offer stays in msi, where Buy reads its
 * price and id when the button is tapped. Buy either points a player who is short of points to
 * ways of getting them, or sends the purchase and shows the reward once it succeeds.
 */
using Zarquet;
using Game.Mokko;
using GameLogic.Entities;
using GameLogic.Utils;
using Message;
using Reward = GameLogic.Entities.ItemInfo;

namespace UI.UIDecoration;

/// <summary>Asks before an offer of the redeem shop is bought, showing what the decoration is and does.</summary>
public sealed class UIRedeemConfirmPanel : UIPanel<SimpleUIPanelData<ModuleShopItem>>
{
    private const string PropertyColor = "#46B97F";
    private const string HeaderColor = "#15794B";

    [Bind] private ItemEntity itemEntity = null!;
    [Bind] private Node discount = null!;
    [Bind] private Text discountTxt = null!;
    [Bind] private Button buyBtn = null!;
    [Bind] private Node normalPrice = null!;
    [Bind] private Node discountPrice = null!;
    [Bind] private Text priceTxt = null!;
    [Bind] private Text originalPriceTxt = null!;
    [Bind] private Text salePriceTxt = null!;
    [Bind] private Text nameTxt = null!;
    [Bind] private Text themeTypeTxt = null!;
    [Bind] private Button closeBtn = null!;
    [Bind] private Text descTxt = null!;
    [Bind] private Image equipPartIcon = null!;

    private ModuleShopItem msi = new();

    private static UserInfoModel Player => GameMokko.Interface.GetModel<UserInfoModel>();

    protected override void OnInit(IUIData? uiData)
    {
        closeBtn.Clicked += CloseSelf;
        buyBtn.Clicked += Buy;
    }

    protected override void OnOpen(IUIData? uiData)
    {
        // Without an offer an empty one stands in, so the code below and Buy need no null checks.
        msi = Data.obj ?? new ModuleShopItem();
        RedeemShopItem.ShowPrice(msi, discount, discountPrice, normalPrice, discountTxt, priceTxt, originalPriceTxt, salePriceTxt);
        itemEntity.SetData(msi.ModuleId, "");

        var item = DataManager.Instance.getJson<ItemJson>(msi.ModuleId);
        // False for an item without a row too, which is why the branch for parts can use item
        // without a check while the other one cannot.
        var isPart = item?.type == ItemKinds.Wearable;
        themeTypeTxt.Node.Active = equipPartIcon.Node.Active = isPart;
        nameTxt.Value = UIPropertyPanel.GetName(msi.ModuleId);
        if (isPart)
        {
            themeTypeTxt.Value = (DataManager.Instance.Tables.Find<EventtypeJson>(item!.value7)?.name ?? 0).ToLanguage();
            // The description comes first, then the properties and the theme text. Those two are
            // fetched uncoloured and wrapped in PropertyColor here; only the theme's header is
            // given a colour of its own.
            descTxt.Value = CTools.ConcatString(
                item.des.ToLanguage(),
                UIPropertyPanel.AddColorToStr(PropertyColor, UIPropertyPanel.GetPropDescNoColor(msi.ModuleId, needPre: true)),
                UIPropertyPanel.AddColorToStr(PropertyColor,
                    UIPropertyPanel.GetThemeDescNoColor(msi.ModuleId, needPre: true, needHeader: true, HeaderColor)));
            equipPartIcon.Sprite = Zibbets.Load<Sprite>("EquipmentTypeRed_" + DecorationBookRules.SlotOf(item));
        }
        else
        {
            descTxt.Value = (item?.des ?? 0).ToLanguage();
        }
        // The name is sized before its parent, whose layout depends on it.
        Layout.Rebuild(nameTxt.Node);
        if (nameTxt.Node.Parent is { } parent) Layout.Rebuild(parent);
    }

    private void Buy()
    {
        // A balance equal to the price is enough: at a price of 100, 99 points lead to the offer
        // of ways and 100 to the purchase. The panel stays open when points are short.
        if (Player.ModulePoint < msi.Price)
        {
            UIDecorationBookRedeemPanel.OfferWaysToPoints();
            return;
        }

        // Copied before the request, so the reward shows what was bought even if msi has been
        // replaced by the time the reply comes.
        var bought = msi.ModuleId;
        Player.BuyModule(bought).For(this).Holding(buyBtn).OnSuccess(() =>
        {
            CloseSelf();
            UIManager.Instance.OpenRewardsGetPanel([new Reward { ItemID = bought, Count = 1 }]);
        });
    }
}
