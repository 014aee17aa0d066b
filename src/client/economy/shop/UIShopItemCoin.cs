/*
 * Shows one coin offer with three buttons, of which the offer's cost type activates at most one.
 * All three lead to the same click handler, which lets the player model check the cost before the
 * base class sends the purchase. The base class also redraws the cell through SetData when its
 * offer has been bought, which refreshes the sold-out look and the video count.
 */
using System.Globalization;
using Zarquet;

namespace Game.Mokko;

/// <summary>A coin offer, bought with diamonds, taken free once a day, or earned by a video.</summary>
public sealed class UIShopItemCoin : UIShopItemBase
{
    [Bind] private Image coinIcon = null!;
    [Bind] private Button dailyBtn = null!;
    [Bind] private Button videoBtn = null!;
    [Bind] private Text numText = null!;
    [Bind] private Text videoText = null!;
    [Bind] private Text diamondText = null!;
    [Bind] private Node redpoint = null!;

    public Sprite btnBgNormal = null!;
    public Sprite btnBgGray = null!;

    private IEnumerable<Button> Buttons => [buyBtn!, dailyBtn, videoBtn];

    public override void SetData(CExchangeData? data)
    {
        base.SetData(data);
        if (data == null) return;
        // The amount shown includes the home bonus and the rounding, so it can differ from
        // getmoney in the table.
        numText.Value = "x" + shopModel.GetCoinFactorResult(data.Config.getmoney);
        diamondText.Value = data.Config.pricenow.ToString(CultureInfo.InvariantCulture);
        videoText.Value = Texts.ShopVideoTimes.ToLanguage($"{data.LimitUsed}/{data.LimitMax}");
        coinIcon.Sprite = ShopSprite(data.Config.icon);
        coinIcon.SetNativeSize();

        buyBtn!.Node.Active = data.CostMoneyType == CostMoneyType.Diamond;
        dailyBtn.Node.Active = data.CostMoneyType == CostMoneyType.FreeOnceDay;
        videoBtn.Node.Active = data.CostMoneyType == CostMoneyType.VedioReward;
        redpoint.Active = !data.IsSoldOut && data.CostMoneyType == CostMoneyType.FreeOnceDay;
        // Hidden buttons are updated too, so whichever one is active has the right state.
        foreach (var button in Buttons)
        {
            button.Interactable = !data.IsSoldOut;
            button.Node.Require<Image>().Sprite = data.IsSoldOut ? btnBgGray : btnBgNormal;
        }
    }

    /// <summary>Diamonds are counted first: too few says so and opens the diamond offers, and nothing is sent.</summary>
    public override void OnClickBuyBtn()
    {
        if (curData == null) return;
        var player = GameMokko.Interface.GetModel<UserInfoModel>();
        // A negative price is raised to 0 before the cast, since -1 as an unchecked uint would be
        // 4294967295.
        if (player.OnCostMoney(curData.CostMoneyType, (uint)Math.Max(curData.Config.pricenow, 0))) base.OnClickBuyBtn();
    }

    protected override void Start()
    {
        // The base call connects buyBtn and the purchase listener; without it neither the diamond
        // button nor the redraw would work.
        base.Start();
        dailyBtn.Clicked += OnClickBuyBtn;
        videoBtn.Clicked += OnClickBuyBtn;
    }
}
