/*
 * Draws how far the player has come in the shown category and claims the rewards at its
 * thresholds. RedrawTrack reads the season table and the player's records, then either shows the
 * completed state or places and fills one marker per reward. Each marker's action leads to Claim,
 * which checks the current records again before it asks the server.
 */
using Game.Mokko;
using GameLogic.Entities;


namespace UI.UICollection;

// The category's reward track: a bar with a marker at each threshold, claimed here.
public sealed partial class UICollectionSubPanel
{
    [Bind] private Node Unfinished = null!;
    [Bind] private Node Completed = null!;
    [Bind] private Text totalCountTxt = null!;
    [Bind] private Text hasCountTxt = null!;
    [Bind] private Image progressImg = null!;
    [Bind] private CollectionSeasonRewardItem[] RewardItemArray = null!;

    private void RedrawTrack()
    {
        var season = Season;
        var category = (uint)CatalogID;
        // The category's position in collecttype also selects its lists in collectrewarditem and
        // collectrewardnum. It is -1 when there is no season or the category is not in it.
        var index = season?.collecttype.IndexOf(CatalogID) ?? -1;
        var record = _model.Collections.FirstOrDefault(entry => entry.Type == category);
        var have = CollectionRules.CategoryCount(_model.Collections, category);
        var total = CollectionRules.Target(season, category);
        var thresholds = CollectionRules.Thresholds(season, category);
        // Done needs the full count and a taken flag for each threshold. The length check matters
        // because All is true for an empty list, so a record without flags would otherwise pass
        // while thresholds exist.
        var done = record != null && have == total && record.RewardsReceived.Count == thresholds.Count
            && record.RewardsReceived.All(taken => taken);
        Completed.Active = done;
        Unfinished.Active = !done;
        if (done || season == null || index < 0) return;

        var items = season.collectrewarditem.ElementAtOrDefault(index) ?? [];
        var counts = season.collectrewardnum.ElementAtOrDefault(index) ?? [];
        // The markers' row is as wide as the bar, so a threshold's share of the target is its place along it.
        var line = RewardItemArray[0].Node.Parent!.Size.X;
        for (var slot = 0; slot < RewardItemArray.Length; slot++)
        {
            var marker = RewardItemArray[slot];
            marker.Node.Active = slot < items.Count;
            if (!marker.Node.Active) continue;
            var (item, count, needed) = (items[slot], counts.ElementAtOrDefault(slot), thresholds.ElementAtOrDefault(slot));
            var claimed = CollectionRules.Flag(record?.RewardsReceived, slot);
            var place = marker.Node.LocalPosition;
            marker.Node.LocalPosition = place with
            {
                X = -line / 2 + CollectionRules.Fill(needed, total) * line,
            };
            // A for loop has one slot variable for all its passes, so the action needs its own
            // copy; otherwise each marker would claim with the slot's final value.
            var level = slot;
            marker.SetData((uint)item, (uint)count, () => Claim(marker, level, needed, item, count));
            marker.SetClaimState(claimed);
            // Claimable means reached but not yet taken: with 10 needed, a count of 10 is enough.
            marker.SetBonusState(!claimed && have >= needed);
        }

        hasCountTxt.Value = $"{have}";
        totalCountTxt.Value = $"/{total}";
        progressImg.FillAmount = CollectionRules.Fill(have, total);
    }

    /// <summary>
    /// Reads the records again at the time of the tap, since they may have changed after the marker
    /// was drawn. Slots count from 0 but the request's Level from 1, so the first marker sends
    /// Level 1.
    /// </summary>
    private void Claim(CollectionSeasonRewardItem marker, int level, int needed, int item, int count)
    {
        var category = (uint)CatalogID;
        var record = _model.Collections.FirstOrDefault(entry => entry.Type == category);
        if (CollectionRules.CategoryCount(_model.Collections, category) < needed) return;
        if (CollectionRules.Flag(record?.RewardsReceived, level)) return;

        // The flags change with the server's refresh; until this page redraws, the marker shows what was taken.
        HttpRequest.Send(Message.MessageType.ReceiveCollectionRewards, new Message.ReceiveCollectionRewardsRequest { Type = category, Level = (uint)level + 1 })
            .For(this).Holding(marker.Button)
            .OnSuccess(() =>
            {
                UIManager.Instance.OpenRewardsGetPanel([new ItemInfo { ItemID = (uint)item, Count = (ulong)count }]);
                marker.SetClaimState(true);
            });
    }
}
