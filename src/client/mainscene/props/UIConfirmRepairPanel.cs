/*
 * Offers an instant trampoline repair for gold while a repeating timer shows how long it still
 * takes to mend by itself. A successful request and a countdown that has run out end alike: both
 * send the repair key on the bus and close the panel. The cost is worked out once in OnInit and
 * compared with the player's gold when confirm is clicked.
 */
using Game.Mokko;
using Message;
using Zarquet;

namespace UI;

/// <summary>Offers to repair the broken trampoline at once for gold, and counts down to the time it mends itself.</summary>
public sealed class UIConfirmRepairPanel : UIPanel
{
    [Bind] private Button btn_confirm = null!;
    [Bind] private Button btn_close = null!;
    [Bind] private Text costNumText = null!;
    [Bind] private Text timeText = null!;
    [Bind] private Node mask = null!;

    /// <summary>
    /// Serves only as the timer's key, so that stopping by it ends this panel's countdown.
    /// </summary>
    private readonly object timer = new();
    private UserInfoModel model = null!;
    private int needCost;

    protected override void OnInit(IUIData? uiData)
    {
        btn_close.Clicked += CloseSelf;
        btn_confirm.Clicked += OnConfirm;
        mask.Active = false;
        needCost = TrampolineRepairPrice.Of(
            DataManager.Instance.Config(Tuning.CoinFactors).valuegroup1,
            GameMokko.Interface.GetModel<HomeModel>().HomeScore,
            DataManager.Instance.Tables.Get<MainActionJson>(FixedRows.Trampoline).cost);
        costNumText.Value = TextFormat.Format("{0}", needCost);
        model = GameMokko.Interface.GetModel<UserInfoModel>();
        TimeCallBack.BeginForNormalCallBack(timer, 1, _ => UpdateTimer(), TimeCallBack.E_Style.E_Style_Repeat);
        // Shows the time without waiting for the first tick. It runs after the timer has begun, so
        // that a repair time already past can stop it.
        UpdateTimer();
    }

    protected override void OnClose() => TimeCallBack.StopAllSelf(timer);

    protected override void OnBeforeDestroy()
    {
        TimeCallBack.StopAllSelf(timer);
        base.OnBeforeDestroy();
    }

    private void UpdateTimer()
    {
        var left = model.TrampolineRepairTime is { } repairAt
            ? Math.Floor((repairAt.ToDateTime() - DataManager.Instance.ServerTime).TotalMilliseconds)
            : 0;
        // A missing repair time counts as 0 and leaves the panel open. Only a time already past is
        // negative, as flooring turns even -0.2 ms into -1.
        if (left < 0)
        {
            TimeCallBack.StopAllSelf(timer);
            Bus.Send(Const.JUMP_GAME_Repair_KEY);
            CloseSelf();
            left = 0;
        }
        timeText.Value = CTools.Get00_00_00TimeFormat(left);
    }

    private void OnConfirm()
    {
        // Gold equal to the cost is enough: at a cost of 500, 500 sends the request and 499 only
        // shows the tip.
        if (model.GoldCount < needCost)
        {
            UIManager.Instance.ShowTips(Texts.NotEnoughGold.ToLanguage());
            return;
        }
        mask.Active = true;
        // The mask comes down on every outcome, a lost request too, so that the panel never stays locked.
        HttpRequest.Send(MessageType.TrampolineRepair)
            .For(this)
            .Finally(() => mask.Active = false)
            .OnSuccess(() =>
            {
                Log.Info("TrampolineRepair successs");
                Bus.Send(Const.JUMP_GAME_Repair_KEY);
                CloseSelf();
            })
            .OnRefused(code => Log.Error("UIConfirmRepairPanel.TrampolineRepair error!code==" + code));
    }
}
