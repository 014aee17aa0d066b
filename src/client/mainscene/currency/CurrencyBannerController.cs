using Game.Mokko;

namespace UI.UIMain;

/// <summary>
/// The currencies across the top of a screen. Spending shows at once; a gain waits for a count-up, which
/// every visible banner follows.
/// </summary>
public partial class CurrencyBannerController : Component
{
    public bool IsMainUIBar;

    [Bind] private Text DiamondTxt = null!;
    [Bind] private Text GoldTxt = null!;
    [Bind] private Text HomeCoinTxt = null!;
    [Bind] private Text? SkinPointTxt = null;
    [Bind] public Button GoldBtn = null!;
    [Bind] public Button DiamondBtn = null!;
    [Bind] private Image HomeFill = null!;
    [Bind] private Button HomeCoinBtn = null!;

    private uint lastRefreshGoldCount;
    private uint lastRefreshDiamondCount;
    private bool _isShowGold;
    private bool _isShowDiamond;

    /// <summary>The banners that are visible, in the order in which they appeared.</summary>
    public static List<CurrencyBannerController> CurrencyBannerControllers => Host.Current.Get<List<CurrencyBannerController>>();

    /// <summary>A gain that no visible banner could show waits for the next one that can.</summary>
    public static bool IsHaveGoldWaitShow { get => Waits.Gold; set => Waits.Gold = value; }

    public static bool IsHaveDiamondWaitShow { get => Waits.Diamond; set => Waits.Diamond = value; }

    /// <summary>What the banner shows, which a count-up starts from.</summary>
    public uint ShownGold => lastRefreshGoldCount;

    public uint ShownDiamonds => lastRefreshDiamondCount;

    private static WaitingGains Waits => Host.Current.Get<WaitingGains>();

    private static UserInfoModel Player => GameMokko.Interface.GetModel<UserInfoModel>();

    protected override void Start()
    {
        this.Listen(Const.WEBSOCKET_REFRESH_CURRENCY, OnCurrencyRefresh);
        this.Listen(Const.WEBSOCKET_REFRESH_HOME, () => SetHomeScoreValue(GameMokko.Interface.GetModel<HomeModel>().HomeScore));
        this.Listen(Const.EVENT_REFRESHACHIEVEMENT_KEY, UpdateRedPoints);
        this.Listen(Const.UPDATE_MAIL_EVENT, UpdateRedPoints);
        this.Listen(Const.SETTING2ALL_CHANGELANGUAGE, InitLabels);
        this.Listen(Const.REFRESH_MAINUI_CURRANCYBAR, OnMainBannerRefresh);
        BindButtons();
        ShowSkinPoints();
        SetHomeScoreValue(GameMokko.Interface.GetModel<HomeModel>().HomeScore);
        UpdateRedPoints();

        // Without this the drop-down would show the words of the template's language until the player changes it.
        InitLabels();
    }

    protected override void OnEnable()
    {
        _isShowGold = GoldTxt.Node.ActiveInScene;
        _isShowDiamond = DiamondTxt.Node.ActiveInScene;
        var first = CurrencyBannerControllers.FirstOrDefault();
        if (IsMainUIBar || first == null)
        {
            RefreshGold();
            RefreshDiamond();
        }
        else
        {
            if (IsHaveGoldWaitShow) RefreshGold(first.ShownGold);
            else RefreshGold();
            if (IsHaveDiamondWaitShow) RefreshDiamond(first.ShownDiamonds);
            else RefreshDiamond();
        }

        settingPanel.Active = false;
        CurrencyBannerControllers.Add(this);
        if (IsMainUIBar) return;
        if (IsHaveGoldWaitShow && _isShowGold) ShowGetGoldAnim();
        if (IsHaveDiamondWaitShow && _isShowDiamond) ShowGetDiamondAnim();
    }

    protected override void OnDisable()
    {
        CurrencyBannerControllers.Remove(this);
        StopCounting();
    }

    public void RefreshGold() => RefreshGold(Player.GoldCount);

    public void RefreshGold(uint shown)
    {
        lastRefreshGoldCount = shown;
        GoldTxt.Value = CTools.ShowCount(shown);
    }

    public void RefreshDiamond() => RefreshDiamond(Player.DiamondCount);

    public void RefreshDiamond(uint shown)
    {
        lastRefreshDiamondCount = shown;
        DiamondTxt.Value = CTools.ShowCount(shown);
    }

    private void OnCurrencyRefresh()
    {
        if (Player.GoldCount < lastRefreshGoldCount) RefreshGold();
        if (Player.DiamondCount < lastRefreshDiamondCount) RefreshDiamond();
        ShowSkinPoints();
    }

    private void ShowSkinPoints() => SkinPointTxt?.Value = CTools.ShowCount(Player.ModulePoint);

    /// <summary>The two gains that wait, shared by every banner.</summary>
    private sealed class WaitingGains
    {
        public bool Gold;
        public bool Diamond;
    }
}
