/*
 * A step to another page is either local or a request. While isReview is set, LocalNext and
 * PreviousPage walk storyLineList by curStoryIndex; otherwise OnClickNext asks the server. An
 * index equal to the list's count stands for the live page just after the read ones.
 */
namespace Game.Mokko;

// Paging: swipes and taps go back through the pages read, or on to the next page from the server.
public sealed partial class UIEventPanel
{
    private const float FadeAlpha = 0.5f;
    private const float FadeSeconds = 0.5f;

    private bool IgnoresGestures => (isInUIEventListPanel && !IsRead) || isPlayingWorldAni;

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (IgnoresGestures || (isEnd && allStoryList.Count == 1)) return;
        isDraging = true;
        beginPosX = pointer.Position.X;
    }

    /// <summary>
    /// The interface requires it, but a swipe is judged only by where it starts and ends.
    /// </summary>
    void IDragHandler.OnDrag(PointerEvent pointer) { }

    public void OnEndDrag(PointerEvent pointer)
    {
        // Without isDraging, a drag that began while gestures were ignored would turn a page on
        // release.
        if (IgnoresGestures || !isDraging) return;
        isDraging = false;
        if (pointer.Position.X > beginPosX) PreviousPage();
        else if (!isLastStory) OnClickNext();
        else if (isClickToFinish) SendEventNextRequest();
    }

    private void OnClickNext()
    {
        if (isReview)
        {
            LocalNext();
            return;
        }

        if (isLastStory && !isClickToFinish) return;
        // Both go before the request, so a second tap cannot ask for another page.
        textNextBtn.Node.Active = nextBtn.Node.Active = false;
        SendEventNextRequest();
    }

    private void LocalNext()
    {
        curStoryIndex++;
        if (curStoryIndex < storyLineList.Count)
        {
            curStoryId = storyLineList[curStoryIndex];
            SetUIInfo();
        }
        else
        {
            // Past the last read page the reader rejoins the server's page. When that is 0 there
            // is none, so the index steps back onto the last read page.
            isReview = false;
            curStoryId = remoteStoryId;
            if (curStoryId != 0)
            {
                SetUIInfo();
            }
            else
            {
                curStoryIndex = storyLineList.Count - 1;
                curStoryId = storyLineList[curStoryIndex];
                isEnd = true;
                ShowEndState();
            }
        }
        MoveWhitePoint();
        PageFade();
    }

    private void PreviousPage()
    {
        if (curStoryIndex <= 0) return;
        curStoryIndex--;
        // With pages 11 and 12 read and 13 live, the index goes from 2 to 1 and shows 12.
        var page = storyLineList[Math.Min(curStoryIndex, storyLineList.Count - 1)];
        if (page == curStoryId)
        {
            // The step would show the same page again, so the index is put back.
            curStoryIndex++;
            return;
        }

        isReview = true;
        curStoryId = page;
        SetUIInfo();
        MoveWhitePoint();
        PageFade();
    }

    private void PageFade()
    {
        fadeImage.Color = new Color(0, 0, 0, FadeAlpha);
        this.TweenValue(FadeAlpha, 0, FadeSeconds, alpha => fadeImage.Color = new Color(0, 0, 0, alpha));
    }
}
