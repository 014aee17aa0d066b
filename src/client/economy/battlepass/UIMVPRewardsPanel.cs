using System.Globalization;
using GameLogic.Entities;
using UI.UIBattlePass;
using Zarquet;

namespace Game.Mokko;

/// <summary>
/// Everything that the premium track of a period gives, with its dates and worth, a companion in its outfit, and the
/// button that buys it.
/// </summary>
public sealed class UIMVPRewardsPanel : UIPanel<UIMVPRewardsData>, IListSource
{
    private const int PerRow = 4;
    private const float RowHeight = 135;

    /// <summary>The pass is bought with an id that names no offer of the shop.</summary>
    private const uint MvpPurchaseId = 0;

    [Bind] private BattlePassTips tips = null!;
    [Bind] private Text Title = null!;
    [Bind] private Text SeasonTxt = null!;
    [Bind] private Text ListTitle = null!;
    [Bind] private Text ValueTitle = null!;
    [Bind] private Text ValueTitleCount = null!;
    [Bind] private Text DiscountTxt = null!;
    [Bind] private Button OK = null!;
    [Bind] private Text OKText = null!;
    [Bind] private ListView ESCV = null!;
    [Bind] private Button x = null!;
    [Bind] private Node MokkoRoot = null!;

    /// <summary>The row that the list is made of.</summary>
    private Template? MVPRewardRowItem => ESCV.Pattern;

    private Node? mokko;
    private bool disMVPBtn;

    public UIMVPRewardsData? mData { get; private set; }

    /// <summary>A purchase is under way.</summary>
    public bool IsBuying => disMVPBtn;

    public static DateTime UnixTimeStampToDateTime(float seconds) => DateTime.UnixEpoch.AddSeconds(seconds);

    public void OnItemClicked(TipsData tip) => tips.Show(tip);

    int IListSource.CountCells(ListView list) => (Items.Count + PerRow - 1) / PerRow;

    float IListSource.CellSize(ListView list, int index) => RowHeight;

    Node IListSource.GetCellView(ListView list, int index)
    {
        var row = list.Take<MVPRewardRow>(MVPRewardRowItem);
        row.SetData(index, Items, OnItemClicked);
        return row.Node;
    }

    protected override void OnInit(IUIData? uiData)
    {
        x.Clicked += CloseSelf;
        OK.Clicked += BuyMvp;
    }

    protected override void OnOpen(IUIData? uiData)
    {
        Bus.Send(Const.CLEAR_SHOWMVP);
        mData = uiData as UIMVPRewardsData;
        var period = Data.periodID;
        var tables = DataManager.Instance;
        Title.Value = Texts.PassMvpTitle.ToLanguage(period);
        var (start, end) = GameMokko.Interface.GetModel<BattlePassModel>().RoundDates(period);
        SeasonTxt.Value = CTools.GetTimeYMDFormat(start) + "-" + CTools.GetTimeYMDFormat(end);
        ListTitle.Value = Texts.PassMvpList.ToLanguage();
        ValueTitle.Value = Texts.PassMvpWorth.ToLanguage();
        ValueTitleCount.Value = tables.GetBattlepassPeriodValue(period).ToString(CultureInfo.InvariantCulture);
        DiscountTxt.Value = Texts.PassMvpValue.ToLanguage(
            tables.GetBattlepassPeriodValuePower(period).ToString(CultureInfo.InvariantCulture) + "%");
        List<uint> outfit = [.. tables.GetBattlepassPeriodGiftSkin(period).Select(part => (uint)part)];
        outfit = Outfits.Completed(outfit);
        mokko ??= AssembleMokkoManager.Instance.GetAssembleMokko(outfit, isShowEffect: false, fromPool: true, useDynamicAtlas: true);
        CTools.ChangeParent(MokkoRoot, mokko, asFirstSibling: true);
        OKText.Value = tables.GetMVPCost(period);
        ESCV.Source = this;
        ESCV.Reload();
        tips.Hide();
    }

    protected override void Update()
    {
        if (Input.PointerWentDown && tips.Node.Active) tips.Hide();
    }

    protected override void OnClose()
    {
        AssembleMokkoManager.Existing?.ReleaseMokko(mokko);
        mokko = null;
    }

    private List<ItemInfo> Items => mData?.items ?? [];

    private static BattlePassModel Pass => GameMokko.Interface.GetModel<BattlePassModel>();

    // The button is freed by every outcome: an answer, a lost request, or a refusal before anything was sent. After a
    // purchase whose answer never came, the pass is asked first: it may have gone through, and a second one is refused.
    private void BuyMvp()
    {
        if (disMVPBtn) return;
        disMVPBtn = true;
        if (Pass.MvpInDoubt) AskWhetherBought(orElse: SendPurchase);
        else SendPurchase();
    }

    private void SendPurchase()
    {
        disMVPBtn = true;
        var call = GameMokko.Interface.GetModel<ShopModel>().SendBuyShopItemRequest(MvpPurchaseId, 1, Purchased);
        if (call == null)
        {
            disMVPBtn = false;
            return;
        }

        Pass.DoubtMvp();
        call.For(this).OnSuccess(Pass.TrustMvp).OnFailure(() => AskWhetherBought()).Finally(() => disMVPBtn = false);
    }

    // The pass says whether a purchase whose answer was lost went through; if it did not, what follows may buy it.
    private void AskWhetherBought(Action? orElse = null)
    {
        var buying = false;
        Pass.RequestInfosOnServer()
            .For(this)
            .OnSuccess(() =>
            {
                if (GameMokko.Interface.GetModel<LoginModel>().loginResponse is { IsMvp: true }) Purchased(true);
                else if (orElse != null)
                {
                    buying = true;
                    orElse();
                }
            })
            .Finally(() =>
            {
                if (!buying && orElse != null) disMVPBtn = false;
            });
    }

    private void Purchased(bool bought)
    {
        Log.Info("Battle Pass PurchaseCB : " + (bought ? "True" : "False"));
        disMVPBtn = false;
        Bus.Send(Const.BUY_MVP_SUCCESS, bought);
        if (bought) CloseSelf();
    }
}
