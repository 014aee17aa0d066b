/*
 * Holds what a won and a lost round share: the currency counts, the listeners and the way back to
 * the main screen. OnOpen starts listening, refreshes the counts and then hands over to OnWin or
 * OnFail by Data.win. OnClose ends the listening.
 */
using Message;
using Zarquet;

namespace Game.Mokko.MiniGame;

/// <summary>The end of a round: what it won, or what it missed and five more steps for a price.</summary>
public sealed partial class UIMiniGameResultPanel : UIPanel<UIMiniGameResultData>
{
    private const uint StepItemRow = 49;
    private const uint StepPriceRow = 50;

    [Bind] private Text DiamondCount = null!;
    [Bind] private Text GoldCount = null!;
    [Bind] private Text StepCount = null!;
    [Bind] private Button DiamondAdd = null!;
    [Bind] private Button GoldAdd = null!;

    /// <summary>
    /// How many step items the player holds, set by RefreshTop; OnFail and BuySteps choose between
    /// a step item and diamonds by it.
    /// </summary>
    private uint stepCount;

    private static UserInfoModel Player => GameMokko.Interface.GetModel<UserInfoModel>();

    /// <summary>
    /// The item id comes from the settings, in value3 of the row whose value2 gives the pack size
    /// in the prop shop.
    /// </summary>
    private static uint StepItem => (uint)DataManager.Instance.Tables.Get<ConfigJson>(StepItemRow).value3;

    protected override void OnInit(IUIData? uiData) => InitCommonBtn();

    protected override void OnOpen(IUIData? uiData)
    {
        this.Listen(Const.WEBSOCKET_REFRESH_CURRENCY, RefreshTop);
        // A round that starts makes its predecessor's result stale, so the panel closes itself.
        this.Listen(Const.WEBSOCKET_REFRESH_START_MINI_GAME, CloseSelf);
        this.Listen<bool>(Const.BUY_MVP_SUCCESS, BUY_MVP_SUCCESS);
        this.Listen<bool>(Const.REFRESH_UNLIMITED_ENERGY, RefreshFailGiveUpBtn);
        this.Listen(Const.MINI_GAME_GOLD_2_WINUI_HIT_VFX, MINI_GAME_GOLD_2_WINUI_HIT_VFX);
        // Has to precede OnFail, which reads stepCount for the price.
        RefreshTop();
        if (Data.win)
        {
            OnWin();
        }
        else
        {
            OnFail();
            Bus.Send(Const.ON_MINI_GAME_FAILED);
        }
    }

    protected override void OnClose() => this.StopListening();

    private void RefreshTop()
    {
        DiamondCount.Value = CTools.ShowCount(Player.DiamondCount);
        GoldCount.Value = CTools.ShowCount(Player.GoldCount);
        stepCount = Player.GetItemCount(StepItem);
        StepCount.Value = $"{stepCount}";
    }

    private void InitCommonBtn()
    {
        DiamondAdd.Clicked += OpenShop;
        GoldAdd.Clicked += OpenShop;
    }

    // Until the shop is in the game, the player is told so.
    private static void OpenShop() => UIKit.OpenPanel<UIShopPanel>(new UIShopPanelData());

    /// <summary>Back to the main screen.</summary>
    private void OnCloseClick()
    {
        CloseSelf();
        UIMiniGameRoundPanel.BackToMainScreen();
    }

    /// <summary>
    /// Ends like a successful BuySteps, with the step message and then the close, but sends no
    /// request of its own. A false result leaves the panel as it was.
    /// </summary>
    private void BUY_MVP_SUCCESS(bool bought)
    {
        if (!bought) return;
        CTools.SetLocalScale(FreeStep, false);
        Bus.Send(Const.MINI_GAME_ADD_STEP);
        CloseSelf();
    }
}
