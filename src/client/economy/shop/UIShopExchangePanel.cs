using System.Globalization;
using System.Numerics;
using Zarquet;

namespace Game.Mokko;

/// <summary>
/// Exchanges gold for the bound token, or for points kept by the game server. No exchange is connected yet: nothing
/// tells the panel how much may be bought or at what rate, so the amount stays at nothing and confirming sends nothing.
/// </summary>
public sealed class UIShopExchangePanel : UIPanel
{
    private const string PointsCoin = "icon_silvercoin";
    private const double PointsPerUnit = 0.000001;
    private const int FeeDecimals = 4;
    private static readonly BigInteger Wei = BigInteger.Pow(10, 18);
    private static readonly Color FeeEnough = new(0.086f, 0.416f, 0.635f, 1);
    private static readonly Color FeeShort = new(1, 0, 0, 1);

    [Bind] private Button closeBtn = null!;
    [Bind] private Button confirmBtn = null!;
    [Bind] private Button maxBtn = null!;
    [Bind] private Button addBtn = null!;
    [Bind] private Button subBtn = null!;
    [Bind] private Button disableBtn = null!;
    [Bind] private Text titleText = null!;
    [Bind] private Text descText = null!;
    [Bind] private Text coinLText = null!;
    [Bind] private Text coinRText = null!;
    [Bind] private Text wantText = null!;
    [Bind] private Text getText = null!;
    [Bind] private Text maticDescText = null!;
    [Bind] private Text confirmText = null!;
    [Bind] private Text rateZorvText = null!;
    [Bind] private Text rataDrasbindText = null!;
    [Bind] private Text buyNumText = null!;
    [Bind] private Text costZorvText = null!;
    [Bind] private Text costMaticText = null!;
    [Bind] private Image Icon = null!;
    [Bind] private Node notConnected = null!;

    public SpriteAtlas CommonIcon = null!;

    private int curBuyNum;
    private int maxCanBuyCount;
    private int singleCost;
    private double needZorv;
    private float exchangeRate;
    private string matic_fee = "";
    private double curOnlineZorv = -1;
    private BigInteger curMaticfee = -1;
    private BigInteger transfer_value;
    private BigInteger priortyfee;
    private BigInteger maxfee;
    private BigInteger needMaticFee;
    private bool isInitMaticFee;
    private bool isMaticFeeEnough;
    private bool useOnlineZorvInServer;

    /// <summary>How many the player means to exchange.</summary>
    public int BuyCount => curBuyNum;

    /// <summary>The amount that a confirm in the token's mode would move, in its smallest units.</summary>
    public BigInteger TransferValue => transfer_value;

    public double NeedZorv => needZorv;

    /// <summary>The fee caps of the quoted transfer, priority first.</summary>
    public (BigInteger Priority, BigInteger Most) FeeCaps => (priortyfee, maxfee);

    /// <summary>What an exchange offers: how many may be bought, at what rate, and the gold of one.</summary>
    public void SetOffer(int most, float rate, int cost)
    {
        (maxCanBuyCount, exchangeRate, singleCost) = (Math.Max(most, 0), rate, cost);
        curBuyNum = Math.Min(Math.Max(curBuyNum, maxCanBuyCount == 0 ? 0 : 1), maxCanBuyCount);
        rateZorvText.Value = exchangeRate.ToString(CultureInfo.InvariantCulture);
        rataDrasbindText.Value = singleCost.ToString(CultureInfo.InvariantCulture);
        RedrawCost();
    }

    protected override void OnInit(IUIData? uiData)
    {
        closeBtn.Clicked += CloseSelf;
        maxBtn.Clicked += () => ChangeCount(Math.Max(curBuyNum, maxCanBuyCount));
        addBtn.Clicked += () => ChangeCount(curBuyNum < maxCanBuyCount ? curBuyNum + 1 : curBuyNum);
        subBtn.Clicked += () => ChangeCount(curBuyNum > 1 ? curBuyNum - 1 : curBuyNum);
        confirmBtn.Clicked += Confirm;
        useOnlineZorvInServer = GameMokko.Interface.GetModel<UserInfoModel>().useOnlineZorvInServer;
    }

    protected override void OnOpen(IUIData? uiData)
    {
        if (useOnlineZorvInServer) OpenForPoints();
        else OpenForToken();
        disableBtn.Node.Active = confirmBtn.Node.Active = confirmText.Node.Active = false;
        rateZorvText.Value = exchangeRate.ToString(CultureInfo.InvariantCulture);
        rataDrasbindText.Value = singleCost.ToString(CultureInfo.InvariantCulture);
        RedrawCost();
    }

    private void OpenForPoints()
    {
        Icon.Sprite = CommonIcon.GetSpriteSafe(PointsCoin);
        ShowWords(Texts.ExchangeTitle, Texts.ExchangeForPoints, Texts.ExchangeGoldForPoints, Texts.ExchangeCoinRight,
            Texts.ExchangeWant, Texts.ExchangeGet, Texts.ExchangePointsFee, Texts.ExchangeConfirm);
        curOnlineZorv = GameMokko.Interface.GetModel<UserInfoModel>().onlineZorvCount * PointsPerUnit;
        curBuyNum = maxCanBuyCount != 0 ? 1 : 0;
        if (maxCanBuyCount == 0) costMaticText.Value = "0";
    }

    private void OpenForToken() =>
        ShowWords(Texts.ExchangeTitle, Texts.ExchangeForToken, Texts.ExchangeGoldForToken, Texts.ExchangeCoinRight,
            Texts.ExchangeWant, Texts.ExchangeGet, Texts.ExchangeTokenFee, Texts.ExchangeConfirm);

    private void ShowWords(int title, int desc, int left, int right, int want, int get, int fee, int confirm)
    {
        titleText.Value = title.ToLanguage();
        descText.Value = desc.ToLanguage();
        coinLText.Value = left.ToLanguage();
        coinRText.Value = right.ToLanguage();
        wantText.Value = want.ToLanguage();
        getText.Value = get.ToLanguage();
        maticDescText.Value = fee.ToLanguage();
        confirmText.Value = confirm.ToLanguage();
    }

    private void ChangeCount(int count)
    {
        curBuyNum = count;
        RedrawCost();
    }

    private void RedrawCost()
    {
        notConnected.Active = maxCanBuyCount == 0;
        buyNumText.Value = (exchangeRate * curBuyNum).ToString(CultureInfo.InvariantCulture);
        costZorvText.Value = curBuyNum.ToString(CultureInfo.InvariantCulture);
    }

    // Only the token's mode records what it would move; points have nowhere to go yet.
    private void Confirm()
    {
        if (useOnlineZorvInServer) return;
        needZorv = curBuyNum;
        transfer_value = curBuyNum * Wei;
    }

    /// <summary>Shows the network fee of a transfer, once a wallet has quoted it.</summary>
    public void ShowFee(BigInteger quoted, BigInteger priority, BigInteger most, BigInteger needed, bool enough)
    {
        (curMaticfee, priortyfee, maxfee, needMaticFee) = (quoted, priority, most, needed);
        (isInitMaticFee, isMaticFeeEnough) = (true, enough);
        var shown = enough ? needMaticFee : curMaticfee;
        matic_fee = FeeInUnits(shown);
        costMaticText.Value = matic_fee;
        costMaticText.Color = enough ? FeeEnough : FeeShort;
        confirmBtn.Node.Active = isInitMaticFee && isMaticFeeEnough;
        disableBtn.Node.Active = !confirmBtn.Node.Active;
        confirmText.Node.Active = true;
    }

    /// <summary>An amount in the smallest units, in whole units with four decimals.</summary>
    public static string FeeInUnits(BigInteger smallest) =>
        Math.Round((double)smallest / (double)Wei, FeeDecimals).ToString("0.####", CultureInfo.InvariantCulture);
}
