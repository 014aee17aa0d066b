/*
 * Draws the pass offer from the login response's period id instead of from a shop offer, so the
 * data argument may be null and the shop page does pass null. The period leads to the product that
 * gives the price, and BattlePassModel gives the dates. A click opens the pass panel and sends no
 * shop request.
 */
using Zarquet;

namespace Game.Mokko;

/// <summary>The offer of the current period's paid pass. Without a period there is nothing to offer.</summary>
public sealed class UIShopItemBattlePass : UIShopItemBase
{
    [Bind] private Text titleText = null!;
    [Bind] private Text timeText = null!;
    [Bind] private Text priceText = null!;

    private IAPProductConfigJson? iapConfig;

    public override void SetData(CExchangeData? data)
    {
        base.SetData(data);
        var periodId = GameMokko.Interface.GetModel<LoginModel>().loginResponse?.PeriodId ?? 0;
        var period = DataManager.Instance.Tables.Find<BattlepassperiodJson>(periodId);
        // Hides the cell even if the page has just activated it; a missing login response counts
        // as period 0.
        Node.Active = period != null;
        if (period == null) return;
        iapConfig = DataManager.Instance.Tables.Find<IAPProductConfigJson>(period.IAPID);
        titleText.Value = Texts.ShopPassTitle.ToLanguage(periodId);
        var (start, end) = GameMokko.Interface.GetModel<BattlePassModel>().RoundDates(periodId);
        timeText.Value = $"{CTools.GetTimeYMDFormat(start)}-{CTools.GetTimeYMDFormat(end)}";
        priceText.Value = iapConfig?.productdollarprice ?? "";
    }

    public override void OnClickBuyBtn()
    {
        var passes = GameMokko.Interface.GetModel<BattlePassModel>();
        // The calendar is updated before the pass data, whose result the panel opens with.
        passes.UpdateCalendarData();
        UIKit.OpenPanel<UIBattlePassPanel>(passes.UpdateBattlePassData());
    }
}
