using Google.Protobuf.Collections;
using Google.Protobuf.WellKnownTypes;
using Message;

namespace Game.Mokko;

// The season's collection, and the trades that friends offer for it.
public sealed partial class UserInfoModel
{
    /// <summary>The current <see cref="SeasonJson"/>.</summary>
    public uint CollectionSeasonID { get; private set; }

    public Timestamp? CollectionSeasonEndTime { get; private set; }

    /// <summary>What has been collected, by category.</summary>
    public RepeatedField<CollectionType> Collections { get; private set; } = [];

    /// <summary>What has been collected, category after category.</summary>
    public List<Collection> AllCollections { get; private set; } = [];

    public RepeatedField<CollectionHistory> CollectionHistory { get; private set; } = [];

    public uint CollectionScore { get; private set; }

    /// <summary>For each score reward that has been reached, whether it was taken.</summary>
    public RepeatedField<bool> CollectionScoreRewardsReceived { get; private set; } = [];

    public RepeatedField<CollectionTrade> CollectionTrades { get; private set; } = [];
    public uint CollectionTradeCountToday { get; private set; }
    public uint CollectionWantCountToday { get; private set; }

    /// <summary>An ask counts at once, before the server's answer, so that the daily limit holds while it is on its way.</summary>
    public void CountAskSent() => CollectionWantCountToday++;

    private SeasonJson? Season => DataManager.Instance.getJson<SeasonJson>(CollectionSeasonID);

    /// <summary>Whether any reward of the collection can be claimed.</summary>
    public bool GetCollectionRed() => GetCollectionScoreRewardRed() || GetCollectionsTypeRed();

    public bool GetCollectionScoreRewardRed() => CollectionScoreRewardsReceived.Contains(false);

    public bool GetCollectionsTypeRed() => Season?.collecttype.Exists(category => GetCollectionTypeRed(category)) ?? false;

    /// <summary>Whether the category has reached more thresholds than rewards were taken.</summary>
    public bool GetCollectionTypeRed(RowId categoryId)
    {
        if (Collections.FirstOrDefault(entry => entry.Type == categoryId.Value) is not { } category) return false;
        if (Season is not { } season) return false;

        var thresholds = season.collectneed.TryGet(season.collecttype.IndexOf((int)categoryId.Value)) ?? [];
        var reached = thresholds.Count(needed => category.Collections.Count >= needed);
        return category.RewardsReceived.Count(taken => taken) < reached;
    }

    public void HandleGetCollectionRewards(ItemRewards granted)
    {
        foreach (var reward in granted.Rewards) Log.Info($"Collection.rewardId={reward.ID};count={reward.Count}");
        UIManager.Instance.OpenRewardsGetPanel(granted.ToItemInfos());
    }

    /// <summary>Tells the server that the player has seen an entry of <see cref="CollectionHistory"/>.</summary>
    public ServerCall RemoveCollectionNewFlag(uint historyId, Action? successCallback = null) => HttpRequest.Instance
        .Post(MessageType.RemoveCollectionHint, new RemoveCollectionHintRequest { HistoryId = historyId }, hideLogError: true)
        .OnSuccess(() => Bus.Send(Const.OnCollectionGiftClaimed))
        .OnSuccess(() => successCallback?.Invoke());

    private void TakeCollections(RefreshUserResponse delta)
    {
        Collections = delta.Collections;
        AllCollections = [.. Collections.SelectMany(category => category.Collections)];
        CollectionScore = delta.CollectionScore;
        CollectionScoreRewardsReceived = delta.CollectionScoreRewardsReceived;
        CollectionHistory = delta.CollectionHistory;
        CollectionSeasonID = delta.CollectionSeasonId;
        CollectionSeasonEndTime = delta.CollectionSeasonEndTime;
    }

    // The trades come first, because friends who wait for an answer sort to the top.
    private void TakeFriends(RefreshUserResponse delta)
    {
        CollectionTrades = delta.CollectionTrades;
        CollectionTradeCountToday = delta.CollectionTradeCountToday;
        CollectionWantCountToday = delta.CollectionWantCountToday;
        GetModel<FriendModel>().UpdateData(delta.Friends, delta.SocialAction);
    }
}
