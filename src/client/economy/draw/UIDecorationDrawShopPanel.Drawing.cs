/*
 * Carries a draw from the tap to the reveal. OnClickDraw checks the diamonds, locks the buttons
 * and records what the player has before it sends the request. OnDrawAnswer keeps the answer in
 * _rewards and starts Spin, which shuffles the strip, lands it on the first prize and hands over
 * to ShowSingleResult or RevealTen. A refused or failed request goes to GiveBackControls instead.
 * The records have to be taken before the request, because the single result is compared with
 * them.
 */
using System.Collections;
using Message;
using UI.UIDecoration;
using Zarquet;

namespace Game.Mokko;

// A draw: the price is checked, the strip spins and stops on the first prize, and the prizes are revealed.
public sealed partial class UIDecorationDrawShopPanel
{
    /// <summary>
    /// SpinLength is measured in the strip's Position, StopRunUp in cells: the last StopSeconds
    /// cover 20 cells.
    /// </summary>
    private const float SpinLength = 1500;
    private const float SpinSeconds = 3;
    private const float StopSeconds = 4;
    private const int StopRunUp = 20;

    // The strip stops with the prize in its middle, under the pointer.
    private const float Centre = 0.5f;

    private ItemRewards? _rewards;
    /// <summary>
    /// Clones, so that a later update of the live modules can't make a new prize look as if it had
    /// been owned before.
    /// </summary>
    private List<UserModule> _oldModuleMap = [];
    private uint _lastAdvancedPoolProgressValue;

    private void OnClickDraw(bool ten)
    {
        // A missing price counts as 0, and a negative one is raised to 0, because the cast to uint
        // would turn -1 into a huge number.
        var price = (uint)Math.Max(Prices.ElementAtOrDefault(ten ? 1 : 0), 0);
        // Ten draws need diamonds whatever else the player holds; a single one needs them only
        // when PoolTimes is 0 and there is no ticket.
        var paysWithDiamonds = ten || (_model.PoolTimes == 0 && _userInfoModel.GetItemCount(_model.TickedItemID) == 0);
        if (paysWithDiamonds && !_userInfoModel.OnCostMoney(CostMoneyType.Diamond, price)) return;

        SetDrawButtons(true);
        StopBrowsing();
        _oldModuleMap = [.. _userInfoModel.Modules.Select(part => part.Clone())];
        _lastAdvancedPoolProgressValue = _model.AdvancedPool?.Count ?? 0;

        // A refusal comes back through the answer as well; a lost request only here, and must not leave the buttons dead.
        _model.DrawPool(_poolIndex, ten, OnDrawAnswer).For(this).OnFailure(GiveBackControls);
    }

    private void OnDrawAnswer(ItemRewards? rewards, bool success, int poolId)
    {
        _rewards = rewards;
        if (!success)
        {
            GiveBackControls();
            return;
        }

        RefreshPoolLine();
        this.StartRoutine(Spin(poolId));
    }

    private void SetDrawButtons(bool busy)
    {
        normalPoolDraw.Interactable = normalPoolDrawTen.Interactable = !busy;
        maskOverList.Active = busy;
    }

    private void GiveBackControls()
    {
        SetDrawButtons(false);
        StartBrowsing();
    }

    private IEnumerator Spin(int poolId)
    {
        // Copied first, because the shuffle reorders the shown list itself.
        var kept = ShownPool.ToList();
        DrawRules.ShuffleList(ShownPool, new Random(Chance.NextSeed()));
        skinItemList.ReloadInPlace();
        maskOverList.Active = true;
        Audio.PlayEffect(DrawSounds.Spin);

        var from = skinItemList.Position;
        var run = this.TweenValue(from, from + SpinLength, SpinSeconds, at => skinItemList.Position = at).Eased(Ease.InBack);
        yield return run;

        var won = _rewards?.Rewards ?? [];
        var n = ShownPool.Count;
        var i = won.Count > 0 ? ShownPool.FindIndex(entry => entry.ItemID == won[0].ID) : -1;
        var stopped = false;
        // Aims at the prize's copy in the second round, which leaves cells in front of it for the
        // run-up: with 30 entries and the prize at 4, the strip jumps to 14 and rolls on to 34.
        // When no prize is found, i is -1 and the target is n - 1, the question cell that ends the
        // first round.
        skinItemList.JumpTo(i + n - StopRunUp, align: Centre);
        skinItemList.JumpTo(i + n, StopSeconds, Ease.OutQuint, Centre, done: () => stopped = true);
        while (!stopped) yield return null;
        // The end of a scroll can start the drift again through OnStripScrolling, which would
        // carry the prize away from the pointer.
        StopBrowsing();

        // An answer without prizes ends here, with nothing to show.
        if (won.Count == 1) ShowSingleResult(won[0].ID, poolId);
        else if (won.Count > 1) this.StartRoutine(RevealTen([.. won.Select(reward => reward.ID)]));

        // RevealTen runs as a routine of its own, so the buttons come back without waiting for its
        // pop-ups.
        SetDrawButtons(false);
        _data[_poolIndex - 1] = kept;
    }

    private void ShowSingleResult(uint id, int poolId)
    {
        var data = new UIGettingDecorationPopUpPanelData
        {
            ItemID = id,
            AlreadyHave = DrawRules.AlreadyHave(_oldModuleMap, id),
            OriginalAdvancedPoolProgress = poolId == (int)FixedRows.BasicDrawPool ? _lastAdvancedPoolProgressValue : null,
            SingleDraw = true,
        };
        if (IsDecoration(id)) UIKit.OpenPanel<UIGettingDecorationPopUpPanel>(UILevel.PopUI, data);
        else UIKit.OpenPanel<UIGettingDecorationSuitPopUpPanel>(UILevel.PopUI, data);
    }

    // One pop-up after the other, until the last or a skip; then all ten at once.
    private IEnumerator RevealTen(List<uint> ids)
    {
        // The summary reads both lists by the index of the prize, so they have to keep the order
        // of ids.
        var (owned, points) = DrawRules.CountTen(ids, _userInfoModel.LastModules);
        foreach (var id in ids)
        {
            // Declared inside the loop, so that each pop-up's callbacks set flags of their own and
            // a late one can't release the next prize.
            var (wait, skip) = (true, false);
            var data = new UIGettingDecorationPopUpPanelData
            {
                ItemID = id,
                SingleDraw = false,
                Continue = () => wait = false,
                Skip = () => (wait, skip) = (false, true),
            };
            var shown = IsDecoration(id) ? Reopen<UIGettingDecorationPopUpPanel>(data) : Reopen<UIGettingDecorationSuitPopUpPanel>(data);

            // A pop-up closed by any other way counts as going on.
            while (wait && shown.State != PanelState.Closed) yield return null;
            if (!skip) continue;
            UIKit.ClosePanel<UIGettingDecorationPopUpPanel>();
            UIKit.ClosePanel<UIGettingDecorationSuitPopUpPanel>();
            break;
        }

        UIKit.OpenPanel<UIDecorationDrawSummaryPanel>(UILevel.PopUI, new UIDecorationDrawSummaryPanelData
        {
            itemIDs = ids,
            owneds = owned,
            convertPoints = points,
        });
    }

    private static UIPanel Reopen<T>(UIGettingDecorationPopUpPanelData data) where T : UIPanel
    {
        UIKit.ClosePanel<T>();
        return UIKit.OpenPanel<T>(UILevel.PopUI, data);
    }

    /// <summary>
    /// An id without an item gives false and so leads to the suit pop-up.
    /// </summary>
    private static bool IsDecoration(uint id) => DataManager.Instance.getJson<ItemJson>(id)?.type == ItemKinds.Wearable;
}
