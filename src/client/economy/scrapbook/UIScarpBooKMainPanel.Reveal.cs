/*
 * Decides how the opened book comes to life: browsing plays the intro clip and then shows the
 * current spread, while a reveal brings pages in on a timed routine. A reveal passes from
 * StartReveal through the delayed start in pendingStart to the routine in runningReveal. It ends
 * in Skip, whether the routine runs out or the player presses the skip button. StopReveal cancels
 * both handles, and closing the panel calls it as well.
 */
using System.Collections;
using Game.Mokko;
using GameLogic.Entities;
using Zarquet;

// Opening the book, and revealing the newest pages.
public sealed partial class UIScarpBooKMainPanel
{
    private const float PageSeconds = 1.2f;
    private const float BeforeTurnSeconds = 2;

    private Routine? pendingStart;
    private Routine? runningReveal;

    private void StartMode()
    {
        skeletonGraphicTurnPage.Node.Active = false;
        bottomRoot.Active = skipAnimBtn.Node.Active = false;
        if (Data.enterType == E_OpenScarpBookType.GetNewBook)
        {
            StartReveal();
            return;
        }

        mask.Active = false;
        skipTipJW.Active = skipTipCj.Active = false;
        var intro = skeletonGraphic.Play("Intro", loop: false);
        void Opened()
        {
            ShowSpread(curPage, reveal: false);
            bottomRoot.Active = true;
        }

        // With no clip to wait for, nothing would ever call Opened, so it runs directly.
        if (intro == null) Opened();
        else intro.OnComplete(Opened);
    }

    private void StartReveal()
    {
        skipAnimBtn.Node.Active = true;
        skipTipJW.Active = Data.isFromJW;
        skipTipCj.Active = !Data.isFromJW;
        mask.Active = true;
        skeletonGraphic.Play("Finish", loop: false);
        var (shown, onPrevious) = bookDic.Reveal(Data.newBookIdList.Count);
        // With spreads of 4, 4 and 2 pages and 5 new ones, Reveal gives (5, 3), so the book starts
        // on spread 1 instead of 2.
        if (onPrevious > 0) curPage = bookDic.Last - 1;
        ShowSpread(curPage, reveal: true);
        pendingStart = this.AfterReal(Math.Max(0, skeletonGraphic.ClipLength("Finish") - 0.1f), () =>
            runningReveal = this.StartRoutine(Reveal(shown, onPrevious)));
    }

    private IEnumerator Reveal(int shown, int onPrevious)
    {
        if (onPrevious > 0)
        {
            // With 4 slots and 3 new pages here, firstNew is 1: slot 0 shows at once, and slots 1
            // to 3 follow after 1.2 seconds each.
            var firstNew = curPageItemList.Count - onPrevious;
            for (var slot = 0; slot < curPageItemList.Count; slot++)
            {
                if (slot >= firstNew) yield return Wait.RealSeconds(PageSeconds);
                Reveal(curPageItemList[slot], slot >= firstNew);
            }

            yield return Wait.RealSeconds(BeforeTurnSeconds);
            skeletonGraphicTurnPage.Node.Active = true;
            skeletonGraphicTurnPage.Play("Intro", loop: false);
            curPage = bookDic.Last;
            ShowSpread(curPage, reveal: true);
            yield return Wait.RealSeconds(skeletonGraphicTurnPage.ClipLength("Intro"));
            // The loop pauses between items, so it walks a copy that a refill of the list cannot
            // disturb.
            foreach (var item in curPageItemList.ToList())
            {
                Reveal(item, true);
                yield return Wait.RealSeconds(PageSeconds);
            }
        }
        else
        {
            // With nothing new, firstNew equals the count, so the pages appear together without
            // animation or waiting.
            var firstNew = curPageItemList.Count - shown;
            for (var slot = 0; slot < curPageItemList.Count; slot++)
            {
                Reveal(curPageItemList[slot], slot >= firstNew);
                if (slot >= firstNew) yield return Wait.RealSeconds(PageSeconds);
            }
        }

        bookRoot.Active = false;
        skeletonGraphic.Play("FinishEnd", loop: false);
        yield return Wait.RealSeconds(skeletonGraphic.ClipLength("FinishEnd"));
        Skip();
    }

    private static void Reveal(UIScarpBooKItem item, bool isNew)
    {
        item.Node.Active = true;
        if (isNew) item.PlayEnterBookAni();
    }

    /// <summary>Ends the reveal at once: the rewards that came with the pages show, and the book closes.</summary>
    private void Skip()
    {
        skipAnimBtn.Node.Active = false;
        StopReveal();
        if (Data.itemRewards is { Rewards.Count: > 0 } rewards)
        {
            List<IReward> received = [.. rewards.Rewards.Select(reward => new ItemInfo { ItemID = reward.ID, Count = reward.Count })];
            UIManager.Instance.OpenRewardsGetPanel(received);
        }

        CloseSelf();
    }

    private void StopReveal()
    {
        // The delayed start is stopped too, or it could launch the routine after the panel has
        // closed.
        runningReveal?.Stop();
        pendingStart?.Stop();
        (runningReveal, pendingStart) = (null, null);
    }
}
