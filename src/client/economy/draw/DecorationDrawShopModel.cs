using Google.Protobuf.Collections;
using Message;

namespace Game.Mokko;

/// <summary>The pools of the decoration draw and what they hold. The lists are empty until the server answers.</summary>
public sealed partial class DecorationDrawShopModel : AbstractModel
{
    /// <summary>The last reply that was applied.</summary>
    public GetDrawInfoResponse? Data { get; private set; }

    public RepeatedField<DrawPoolInfo> Pools { get; private set; } = [];

    /// <summary>The <see cref="NpcshopdrawJson"/> rows that can be drawn. An id may be listed twice.</summary>
    public RepeatedField<uint> UnlockRewardId { get; private set; } = [];

    /// <summary>Rows that were unlocked and not yet presented; whoever presents one removes it.</summary>
    public List<uint> NewUnlockRewardId { get; } = [];

    public RepeatedField<uint> SubtypeUnlockProgress { get; private set; } = [];

    /// <summary>The item that pays for one draw.</summary>
    public int TickedItemID { get; } = DataManager.Instance.getJson<NpcshopinfoJson>(FixedRows.BasicDrawPool)?.drawneed ?? 0;

    public bool AdvancedPoolTicketRed => GetModel<UserInfoModel>().GetItemCount(TickedItemID) != 0;

    /// <summary>Fetches the draw's state. The callback follows any reply, refused or not.</summary>
    public ServerCall UpdateData(Action? callback = null) => HttpRequest.Instance
        .Post(MessageType.GetDrawInfo, tiptype: UIManager.TipType.ShowNothing, hideLogError: true)
        .OnSuccess<GetDrawInfoResponse>(reply =>
        {
            Log.Info("GetDrawInfo : " + LogSummary.Of(reply));
            OnDataUpdate(reply);
            callback?.Invoke();
        })
        .OnRefused(_ => callback?.Invoke());

    public void OnDataUpdate(GetDrawInfoResponse reply)
    {
        if (reply.Equals(Data)) return;
        Data = reply;
        SubtypeUnlockProgress = reply.SubtypeUnlockProgress;

        // The server lists only the hidden rows that it has unlocked.
        var neverHidden = DataManager.Instance.Tables.All<NpcshopdrawJson>().Where(row => row.hide == 0).Select(row => row.id);
        UnlockRewardId = reply.UnlockRewardId;
        UnlockRewardId.AddRange(neverHidden.Concat(reply.NewUnlockRewardId));
        NewUnlockRewardId.AddRange(reply.NewUnlockRewardId);
        OnDataUpdate(reply.Pools);
    }

    public void OnDataUpdate(RepeatedField<DrawPoolInfo> pools)
    {
        Pools = pools;
        Bus.Send(Const.DECORATION_DRAW_SHOP_INFO_UPDATED);
    }

    /// <summary>The callback gets the winnings, whether the server agreed, and the pool; nothing if no reply comes.</summary>
    public ServerCall DrawPool(int poolId, bool isTenDraws, Action<ItemRewards?, bool, int> callback) => HttpRequest
        .Send(MessageType.DrawFromPool, new DrawFromPoolRequest { ID = (uint)poolId, Is10X = isTenDraws })
        .OnSuccess<ItemRewards>(won =>
        {
            callback(won, true, poolId);
            Log.Info("DrawFromPool : " + LogSummary.Of(won));
        })
        .OnRefused(_ => callback(null, false, poolId));
}
