using System.Collections;
using Message;

namespace Game.Mokko;

// The limits are fetched at login and again whenever a limited offer's cycle begins anew, by the server's clock;
// in between the model counts the purchases itself.
public sealed partial class ShopModel
{
    private static readonly object CycleCheck = Wait.RealSeconds(1);

    /// <summary>After a failed ask at a new cycle, the wait before the next.</summary>
    private static readonly TimeSpan RetryAfter = TimeSpan.FromMinutes(1);

    /// <summary>The start of the soonest new cycle of a limited offer, when the limits are to be asked again.</summary>
    private DateTime? nextCycle;

    private Routine? cycleWatch;

    public bool IsInitShopItemLimitInfo { get; private set; }

    /// <summary>Only the account route learns a birthday, so players who came another way are never refused.</summary>
    private static bool IsKnownMinor =>
        UIAccountLoginPanel.LoginResponse?.Birthday is { } birthday && !CTools.IsAdult(birthday.ToDateTime());

    public ServerCall RequestShopInfoOnServer() => SendGetShopItemLimitRequest();

    /// <summary>The callback hears whether the server agreed, and nothing if no reply comes.</summary>
    public ServerCall SendGetShopItemLimitRequest(Action<bool>? callback = null) => HttpRequest.Instance
        .Post(MessageType.GetShopItemLimit, tiptype: UIManager.TipType.ShowNothing, hideLogError: true)
        .OnSuccess<GetShopItemLimitResponse>(TakeLimits)
        .OnSuccess(() => callback?.Invoke(true))
        .OnRefused(code =>
        {
            Log.Warning("SendGetShopItemLimitResponse.Failed,code=" + code);
            callback?.Invoke(false);
        });

    /// <summary>Buys an offer. A minor is told that they may not, nothing is sent, and the result is null.</summary>
    /// <param name="id">The offer.</param>
    /// <param name="count">How many times it is bought.</param>
    /// <param name="callback">Runs with the reply, and after a success once more when the rewards are confirmed.</param>
    public ServerCall? SendBuyShopItemRequest(uint id, uint count, Action<bool>? callback = null)
    {
        if (IsKnownMinor)
        {
            UIManager.Instance.ShowTips(Texts.MinorsCannotBuy.ToLanguage());
            return null;
        }

        return HttpRequest.Send(MessageType.BuyShopItem, new BuyShopItemRequest { ID = id, Count = count })
            .OnSuccess<ItemRewards>(granted => CompletePurchase(id, count, granted, callback))
            .OnRefused(code =>
            {
                callback?.Invoke(false);
                Log.Warning($"SendBuyShopItemRequest.Failed,id={id};count={count};code={code}");
            });
    }

    private void TakeLimits(GetShopItemLimitResponse reply)
    {
        foreach (var limit in reply.Limits)
        {
            var offer = allExchangeDic.GetValueOrDefault(limit.ID);
            if (offer == null) Log.Warning("HandleGetShopItemLimitResponse.Error!,ID=" + limit.ID);
            else offer.SetLimitInfo(limit.LimitUsed, limit.LimitMax, limit.DoubleTimes, limit.DoubleMax);
        }

        IsInitShopItemLimitInfo = true;
        nextCycle = reply.Limits
            .Where(limit => limit.NextCycleTime != null && allExchangeDic.GetValueOrDefault(limit.ID) is { IsLimited: true })
            .Select(limit => (DateTime?)limit.NextCycleTime.ToDateTime())
            .Min();
        cycleWatch ??= this.StartRoutine(WatchCycles());
        Bus.Send(Const.SHOP_GET_LIMITINFO);
    }

    private IEnumerator WatchCycles()
    {
        while (true)
        {
            yield return CycleCheck;
            if (nextCycle is not { } due || DataManager.Instance.ServerTime < due) continue;
            nextCycle = null;
            RequestShopInfoOnServer().OnFailure(() => nextCycle ??= DataManager.Instance.ServerTime + RetryAfter);
        }
    }

    private void CompletePurchase(uint id, uint count, ItemRewards granted, Action<bool>? callback)
    {
        var offer = allExchangeDic.GetValueOrDefault(id);
        if (offer is { IsLimited: true }) offer.AddLimitUseCount(count);
        if (offer is { IsDouble: true }) offer.AddDoubleTime();
        if (id != 0) UIManager.Instance.OpenRewardsGetPanel(granted.ToItemInfos(), showFireEffect: true, callback);
        Bus.Send(Const.SHOP_BUY_ITEM_SUCCESS, id);
        callback?.Invoke(true);
    }
}
