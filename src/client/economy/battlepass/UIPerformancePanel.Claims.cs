/*
 * Claims all due rewards with one request and plays the opening of newly reached levels. GetAll
 * sends the request and TakeRewards shows the answer; LevelUp is the routine that RefreshViewOnly
 * starts under the mask. TakeRewards and LevelUp both call UpdateData near their end, so the rows'
 * data follows the model.
 */
using Message;
using System.Collections;
using GameLogic.Entities;
using ItemInfo = GameLogic.Entities.ItemInfo;
using UI.UIBattlePass;
using Zarquet;

namespace Game.Mokko;

// Claiming all that is due, and opening the levels that quests reached.
public sealed partial class UIPerformancePanel
{
    public void GetAll()
    {
        // Repeated calls are dropped until the request has ended, whatever its outcome.
        if (stopGetAll) return;
        stopGetAll = true;
        Log.Info("Battle Pass Get All!!!");
        HttpRequest.Send(MessageType.ReceiveBattlePassReward, new ReceiveBattlePassRewardRequest { ReceiveAll = true })
            .For(this)
            .OnSuccess<ItemRewards>(TakeRewards)
            .OnRefused(_ => Log.Info("Battle Pass Get All B"))
            .OnFailure(() => Log.Info("Battle Pass Get All C"))
            .Finally(() => stopGetAll = false);
    }

    private void TakeRewards(ItemRewards granted)
    {
        List<IReward> received = [];
        foreach (var reward in granted.Rewards)
        {
            Log.Info($"BattlePass.rewardId={reward.ID};count={reward.Count}");
            received.Add(new ItemInfo { ItemID = reward.ID, Count = reward.Count });
        }

        UIManager.Instance.OpenRewardsGetPanel(received);
        Bus.Send(Const.UPDATE_BATTLEPASS_PERFORMANCE_RED, false);
        Model.UpdateLoginModelPerform();
        foreach (var row in rewardScroller.Cells.Select(cell => cell.Get<BattlePassRewardListItem>())) row?.ClaimAnim();
        // Rebuilds the data without reloading the list, so the rows playing ClaimAnim are not
        // redrawn here.
        UpdateData();
        Log.Info("Battle Pass Get All A");
    }

    /// <summary>
    /// From level 3 to 6 it scrolls to (6 - 2) * 185 = 740 within (6 - 3 - 1) * 0.5 = 1 second,
    /// while levels 3 to 6 open half a second apart. A level without a row in the list is passed
    /// over without waiting.
    /// </summary>
    private IEnumerator LevelUp(int target)
    {
        yield return null;
        if (lastLevel < target)
        {
            var to = Math.Max(0, (target - 2) * RowHeight);
            rewardScroller.ScrollTo(to, (target - lastLevel - 1) * StepSeconds, Ease.Linear);
        }

        // Levels count from 1; level 0 has no row.
        if (lastLevel <= 0) lastLevel = 1;
        while (lastLevel <= target)
        {
            var row = GetBattlePassRewardListItemByLevel(lastLevel);
            var data = GetBattlePassRewardListItemDataByLevel(lastLevel);
            if (row != null && data != null)
            {
                row.LevelUpAnim(target);
                row.WaitToClaimAnim(!data.IsNormalClaim, data.IsMvp && !data.IsMvpClaim);
                yield return Wait.Seconds(StepSeconds);
            }

            lastLevel++;
        }

        lastLevel = target;
        UpdateData();
        Mask(false);
    }
}
