/*
 * Keeps the price, the held diamonds and tickets, and the countdown in step with the models.
 * RefreshPoolLine runs on show, after a successful draw and on the update messages; it replaces
 * any running countdown with a new one, whose first step draws the line at once. CountDown then
 * redraws it each second until no time is left.
 */
using System.Globalization;
using System.Collections;

namespace Game.Mokko;

// The line under the strip: what the next single draw costs, the free draw's countdown and the sure prize.
public sealed partial class UIDecorationDrawShopPanel
{
    /// <summary>
    /// One wait object shared by all ticks, so that a tick doesn't allocate a new one.
    /// </summary>
    private static readonly object _oneSec = Wait.Seconds(1);

    private void RefreshPoolLine()
    {
        guaranteeLeftTimeTxt.Value = Texts.DrawGuarantee.ToLanguage(_model.AdvancedPool?.PityCount ?? 0);
        StopCountdown();
        // A panel that is not active in the scene gets no routine; OnShow calls this again.
        if (Node.ActiveInScene) _countdownRoutine = this.StartRoutine(CountDown());
    }

    private IEnumerator CountDown()
    {
        while (true)
        {
            ShowSingleDrawState();
            // ShowSingleDrawState has just set this node active only if seconds remain, so it
            // doubles as the loop's end condition.
            if (!normalPoolCoolDown.Node.Active)
            {
                _countdownRoutine = null;
                yield break;
            }

            yield return _oneSec;
        }
    }

    private void ShowSingleDrawState()
    {
        var seconds = _model.CountDownSeconds;
        var tickets = _userInfoModel.GetItemCount(_model.TickedItemID);
        var price = DrawRules.PriceOfSingle(seconds, (int)tickets);
        diamondsHeldTxt.Value = _userInfoModel.DiamondCount.ToString(CultureInfo.InvariantCulture);
        ticketsHeldTxt.Value = tickets.ToString(CultureInfo.InvariantCulture);
        singleFreeDrawTxt.Active = price == DrawRules.SinglePrice.Free;
        singleTicket.Active = price == DrawRules.SinglePrice.Ticket;
        singleNotFree.Active = price == DrawRules.SinglePrice.Diamonds;
        normalPoolCoolDown.Node.Active = seconds > 0;
        if (price == DrawRules.SinglePrice.Ticket) ticketCostTxt.Value = $"{tickets} / 1";
        if (seconds > 0) normalPoolCoolDown.Value = Texts.DrawFreeCountdown.ToLanguage(DrawRules.Countdown(seconds));
    }

    private void StopCountdown()
    {
        _countdownRoutine?.Stop();
        _countdownRoutine = null;
    }
}
