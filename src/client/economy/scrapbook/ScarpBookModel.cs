using Message;

namespace Game.Mokko;

/// <summary>The player's scrapbook. Its requests go over the socket, whose dispatch brings the answers back here.</summary>
public sealed class ScarpBookModel : AbstractModel
{
    /// <summary>Null until the first state of a login has arrived.</summary>
    public CScarpBookInfo? CScarpBookInfo { get; private set; }

    public void SendGetScarBookRequest(uint seasonId) =>
        WebSocketController.Instance.Ask(MessageType.GetScarpBook, new GetScarpBookRequest { SeasonId = seasonId });

    public void HandleGetScarpBookInfoResponse(ScarpBookInfo? info)
    {
        CScarpBookInfo ??= new CScarpBookInfo();
        if (info != null) CScarpBookInfo.Merge(info);
        Log.Info($"HandleGetScarpBookInfoResponse======={info?.Scarpbooks.Count ?? 0}");
        Bus.Send(Const.EVENT_GETSCARPBOOK_KEY);
    }

    /// <summary>Claims the gift of a page, or with id 0 the reward of the milestone that waits; false when it was not sent.</summary>
    /// <param name="unanswered">Runs when no answer came in time, so that the claim can be made again.</param>
    public bool SendReceiveScarpBookRewardsRequest(uint scarpBookId, Action? unanswered = null) =>
        WebSocketController.Instance.Ask(
            MessageType.ReceiveScarpBookRewards, new ReceiveScarpBookRewardsRequest { ScrapbookId = scarpBookId }, unanswered);

    public void HandleReceiveScarpBookRewardsResponse(ItemRewards rewards)
    {
        Log.Info($"HandleReceiveScarpBookRewardsResponse=={rewards.Rewards.Count}");
        foreach (var reward in rewards.Rewards) Log.Info($"IssueRewards.rewardId={reward.ID};count={reward.Count}");
        if (rewards.Rewards.Count > 0) UIManager.Instance.OpenRewardsGetPanel(rewards.ToItemInfos());
        Bus.Send(Const.EVENT_GETREWARD_SCARPBOOK_KEY);
    }

    /// <summary>The scrapbook never lights a red point.</summary>
    public bool IsShowRewardGiftRedPoint() => false;

    public void Release() => CScarpBookInfo = null;
}
