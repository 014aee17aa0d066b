/*
 * Keeps the news button, the top button and the pull-to-refresh in step with the list.
 * UpdateNewsState recounts the flags after the data changes, while CheckVisibility follows the
 * scrolling and asks for reply hints to be removed once they are in view. OnListMoved drives the
 * refresh: StartRefresh locks the list for a fixed time, and EndRefresh reloads it from the model
 * once that time is over and the list is back at the top. All of it works on eventInfoList, so
 * indexes mean positions in that copy.
 */
namespace Game.Mokko;

// News: the count of moments with news, the jumps to them and to the top, and pulling the list down to refresh it.
public sealed partial class UIChatMomentsPanel
{
    private const float PullDownThreshold = 150;
    private const float ForceLoadingTime = 0.9f;
    private const float CellsPerSecond = 10;

    /// <summary>
    /// Stays true from the pull until EndRefresh, whereas isInForceLoadingTime covers only the
    /// timed first part of it.
    /// </summary>
    private bool isRefreshing;
    private bool isInForceLoadingTime;
    private Tween? spinTween;

    private List<bool> NewsFlags => eventInfoList.ConvertAll(MomentFeedRules.HasNews);

    private void UpdateNewsState()
    {
        // Reset first, so an empty feed leaves -1 and GoToIndex finds no news to open at.
        newsIndex = -1;
        if (ESCV.Cells.Count == 0 && eventInfoList.Count == 0)
        {
            newsBtn.Node.Active = false;
            return;
        }

        var flags = NewsFlags;
        newsCount = flags.Count(flag => flag);
        // Flags of true, false, true give a count of 2 and an index of 2: the news furthest down
        // the list. Without news it is -1.
        newsIndex = flags.LastIndexOf(true);
        newsCountText.Value = Texts.NewsCount.ToLanguage(newsCount);
        newsBtn.Node.Active = newsCount > 0;
        Bus.Send(Const.EVENT_REFRESH);
    }

    private void CheckVisibility(Node? changed)
    {
        // A negative FirstIndex leaves curTopIndex at its last value.
        if (ESCV.FirstIndex >= 0)
        {
            curTopIndex = ESCV.FirstIndex;
            topBtn.Node.Active = curTopIndex >= topConfig;
        }

        // While OnShow runs no request goes out, even if cells appear. A hidden cell arrives as
        // null and ends here too, after the top button is updated.
        if (isOnShow || changed?.Get<UIChatMomentsFinishedItem>() is not { eventInfo: { } moment } cell) return;
        // Hints count as seen only if none lies in the folded part; otherwise they wait until the
        // thread is expanded.
        if (CTools.EventIsShowReplyRedPoint(moment) && !cell.HasReplyInMoreArea)
        {
            Log.Info($"SendRemoveReplyHintRequest index==={cell.index}");
            SendRemoveReplyHintRequest(cell.index);
        }
    }

    private void OnClickTopBtn()
    {
        ESCV.JumpTo(0, MomentFeedRules.JumpSeconds(curTopIndex, CellsPerSecond), Ease.Linear);
        topBtn.Node.Active = false;
    }

    private void OnClickNewsBtn()
    {
        var next = MomentFeedRules.NextNewsIndex(NewsFlags, ESCV.FirstIndex, ESCV.Cells.Count);
        Log.Info($"next newindex====={next}");
        if (next >= 0)
        {
            // The follow-up waits for the end of the jump, since the target row may have no cell
            // before then.
            ESCV.JumpTo(next, MomentFeedRules.JumpSeconds(curTopIndex - next, CellsPerSecond), Ease.Linear, done: () =>
            {
                PlayItemNewAni(next);
                if (CellOf(next) is { HasMoreButton: true }) OnClickMoreBtn(next);
            });
            return;
        }

        // With no further news to jump to, the button deals with the moment at the top: it unfolds
        // hidden new replies, then has their hints removed.
        if (curTopIndex < 0 || curTopIndex >= eventInfoList.Count || CellOf(curTopIndex) is not { } cell) return;
        if (!CTools.EventIsShowReplyRedPoint(eventInfoList[curTopIndex])) return;
        if (cell.HasReplyInMoreArea) Expand(curTopIndex);
        SendRemoveReplyHintRequest(curTopIndex);
    }

    private void OnListMoved()
    {
        // Position is negative while the list is pulled below its top. At -60 the header drops by
        // 60; at -200 it stops at the threshold of 150.
        var pulled = -ESCV.Position;
        headerBg.AnchoredPosition = headerBg.AnchoredPosition with
        {
            Y = pulled > 0 ? bgTopPosY - Math.Min(pulled, PullDownThreshold) : bgTopPosY,
        };
        // Starts only under the player's finger, so a list that merely bounces past the threshold
        // does not refresh.
        if (!isRefreshing && pulled >= PullDownThreshold && ESCV.IsDragging) StartRefresh();
        else if (isRefreshing && !isInForceLoadingTime && pulled < 1) EndRefresh();
    }

    private void StartRefresh()
    {
        isRefreshing = isInForceLoadingTime = true;
        mask.Active = loading.Active = true;
        ESCV.Locked = true;
        spinTween = this.TweenValue(0, -360, 1, angle => spinner.Angle = angle).Looped();
        this.AfterReal(ForceLoadingTime, () =>
        {
            isInForceLoadingTime = false;
            ESCV.Locked = false;
            spinTween?.Kill();
            loading.Active = false;
            // The list may already be at rest by now and raise no further Moved event, so the end
            // is checked here as well as in OnListMoved.
            if (-ESCV.Position < 1) EndRefresh();
        });
    }

    // No request goes out: the list shows what pushes have brought the model since.
    private void EndRefresh()
    {
        // While a guide step is active the list keeps its present contents; the mask and the flag
        // are cleared all the same.
        if (GameMokko.Interface.GetModel<GuideModel>().stepId == 0) SetUIInfo();
        mask.Active = false;
        isRefreshing = false;
    }
}
