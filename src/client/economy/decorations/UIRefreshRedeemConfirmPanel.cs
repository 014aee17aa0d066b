/*
 * Shows the warning with the refresh price, then either cancels or has the player model refresh
 * the offers. With too few points it offers ways to get more and stays open.
 */
using Zarquet;
using System.Globalization;
using UI.UIDecoration;

namespace Game.Mokko;

/// <summary>Warns that a new set of offers would throw away a top-quality decoration that the player has never had.</summary>
public sealed class UIRefreshRedeemConfirmPanel : UIPanel
{
    [Bind] private Text desc = null!;
    [Bind] private Text price = null!;
    [Bind] private Button okBtn = null!;
    [Bind] private Button cancelBtn = null!;
    [Bind] private Button closeBtn = null!;

    private static UserInfoModel Player => GameMokko.Interface.GetModel<UserInfoModel>();

    protected override void OnInit(IUIData? uiData)
    {
        cancelBtn.Clicked += CloseSelf;
        closeBtn.Clicked += CloseSelf;
        okBtn.Clicked += Refresh;
    }

    protected override void OnOpen(IUIData? uiData)
    {
        desc.Value = DecorationTexts.RefreshWarning.ToLanguage();
        price.Value = RefreshPrice.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Read from the tuning row at each use, so the price shown and the price checked come from the
    /// same place.
    /// </summary>
    private static uint RefreshPrice => (uint)DataManager.Instance.Config(Tuning.Decorations).value1;

    private void Refresh()
    {
        // CloseSelf is passed on as a callback, so the panel is not closed here.
        if (Player.ModulePoint >= RefreshPrice) Player.RefreshModuleShopItems(CloseSelf).For(this).Holding(okBtn);
        else UIDecorationBookRedeemPanel.OfferWaysToPoints();
    }
}
