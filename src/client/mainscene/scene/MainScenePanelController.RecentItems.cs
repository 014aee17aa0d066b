namespace Game.Mokko;

// Rewards wait for the bare main screen, and then fly to their buttons.
public sealed partial class MainScenePanelController
{
    private readonly List<RecentGetItemInfo> recentRewardItemInfos = [];

    private void GetRewardItems(List<RecentGetItemInfo> items) => RecentItems.Collect(recentRewardItemInfos, items, RecentItems.IsReward);

    private void GetCurrencyItems(List<RecentGetItemInfo> items) =>
        RecentItems.Collect(recentRewardItemInfos, items, RecentItems.IsCurrency);

    // The fly-in takes what it needs during the send; the list is emptied right after.
    private void CheckRecentReward()
    {
        if (recentRewardItemInfos.Count == 0) return;
        Bus.Send(Const.SHOW_REWARD_ITEM_IN_MAINUI, recentRewardItemInfos);
        recentRewardItemInfos.Clear();
    }
}
