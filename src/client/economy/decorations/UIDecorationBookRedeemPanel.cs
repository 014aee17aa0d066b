/*
 * Runs the redeem shop: its offers, the player's points, the countdown to midnight UTC and the
 * paid refresh. OnInit wires the buttons once, while OnOpen starts the listeners and the countdown
 * and OnClose stops both. The cells and points are read from the player model at each fill, so an
 * event only has to trigger a redraw. A refresh request goes through AskToRefresh, which warns,
 * refreshes or offers ways to get points.
 */
using Zarquet;
using System.Collections;
using System.Globalization;
using Game.Mokko;

namespace UI.UIDecoration;

/// <summary>
/// Decorations for decoration points. The server renews the offers at midnight UTC, which the panel counts down to, and
/// the player may pay for a new set at once. Cells beyond the offers are hidden.
/// </summary>
public sealed class UIDecorationBookRedeemPanel : UIPanel
{
    [Bind] private Button bookTabBtn = null!;
    [Bind] private Button drawTabBtn = null!;
    [Bind] private Button btn_close = null!;
    [Bind] private Button refreshBtn = null!;
    [Bind] private Text refreshCountDownTxt = null!;
    [Bind] private Text refreshCostTxt = null!;
    [Bind] private Text pointsTxt = null!;
    [Bind] private RedeemShopItem[] RedeemShopItemArray = null!;
    [Bind] private Node itemsAnim = null!;

    /// <summary>
    /// The running countdown, or null before the first opening.
    /// </summary>
    private Routine? _co;

    private static UserInfoModel Player => GameMokko.Interface.GetModel<UserInfoModel>();

    /// <summary>
    /// Read from the configuration at each use. The label is written once in OnInit, whereas
    /// AskToRefresh compares against the current value.
    /// </summary>
    private static uint RefreshPrice => (uint)DataManager.Instance.Config(Tuning.Decorations).value1;

    /// <summary>Asks the player how to come by points that they lack.</summary>
    public static void OfferWaysToPoints() => UIManager.Instance.OpenConfirmPanel(
        DecorationTexts.TooFewPointsToRedeem.ToLanguage(), DecorationTexts.ToDismantling.ToLanguage(),
        DecorationTexts.ToTheDraw.ToLanguage(),
        onConfirm: () =>
        {
            UIMokkoSkinSetPanel.Open();
            return true;
        },
        onCancel: () =>
        {
            DecorationDoors.OpenDrawShop();
            return true;
        });

    protected override void OnInit(IUIData? uiData)
    {
        refreshCostTxt.Value = RefreshPrice.ToString(CultureInfo.InvariantCulture);
        btn_close.Clicked += CloseSelf;
        drawTabBtn.Clicked += () => DecorationDoors.Switch<UIDecorationDrawShopPanel>(this, new UIDecorationDrawShopData());
        bookTabBtn.Clicked += () => DecorationDoors.Switch<UIDecorationBookPanel>(this);
        refreshBtn.Clicked += AskToRefresh;
    }

    protected override void OnOpen(IUIData? uiData)
    {
        // Dropping the old listeners first keeps one event from running a handler twice if the
        // panel opens again without a close.
        this.StopListening();
        this.Listen(Const.WEBSOCKET_REFRESH_MODULES, OnOffersChanged);
        this.Listen(Const.SKIN_POINT_UPDATE, ShowPoints);
        this.Listen(Const.WEBSOCKET_REFRESH_CURRENCY, ShowPoints);
        FillCells();
        // A countdown still running from an earlier opening would otherwise go on beside the new
        // one.
        _co?.Stop();
        _co = this.StartRoutine(CountDown());
    }

    protected override void OnClose()
    {
        this.StopListening();
        // The countdown loop has no end of its own, so it must be stopped here.
        _co?.Stop();
    }

    private void FillCells()
    {
        var offers = Player.ModuleShopItems;
        for (var i = 0; i < RedeemShopItemArray.Length; i++)
        {
            // A cell without an offer is hidden and not filled, so it keeps its old data until an
            // offer reaches it again.
            RedeemShopItemArray[i].Node.Active = i < offers.Count;
            if (i < offers.Count) RedeemShopItemArray[i].SetData(offers[i]);
        }
        ShowPoints();
    }

    private void ShowPoints() => pointsTxt.Value = Player.ModulePoint.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Unlike the fill in OnOpen, a change of the offers also plays the clip.
    /// </summary>
    private void OnOffersChanged()
    {
        FillCells();
        itemsAnim.PlayClip("Decorations/OffersIn");
    }

    private IEnumerator CountDown()
    {
        while (true)
        {
            // Computed anew from the server's time on each pass, so delays between ticks do not
            // add up. At 22:30:15 the time left is 1:29:45, shown as 1 hour and 29 minutes.
            var (hours, minutes) = RedeemRules.UntilMidnight(DataManager.Instance.ServerTime);
            refreshCountDownTxt.Value = DecorationTexts.RefreshesIn.ToLanguage(hours, minutes);
            yield return Wait.Seconds(1);
        }
    }

    private void AskToRefresh()
    {
        // The warning comes before the test of the points, so it appears even when they are too
        // few. It takes an unbought wearable of quality 4 for which the player has no record or
        // one of status Unknown.
        if (RedeemRules.RefreshNeedsWarning(Player.ModuleShopItems, id => Player.GetModuleInfo(id)))
        {
            UIKit.OpenPanel<UIRefreshRedeemConfirmPanel>(UILevel.Common);
        }
        else if (Player.ModulePoint >= RefreshPrice)
        {
            Player.RefreshModuleShopItems().Holding(refreshBtn);
        }
        else
        {
            OfferWaysToPoints();
        }
    }
}
