/*
 * Each page passes through SetUIInfo, which places the sheet, then the photo, then the text, and
 * leaves the buttons for last. SetEventData must run first: it loads the moment's story ids and
 * decides whether reading starts among pages already read. An unread page is typed out and gets
 * its buttons half a second after the last character, while other pages get them at once.
 * curStoryId, remoteStoryId and isReview are shared with the paging and request code, which change
 * them and then call SetUIInfo again.
 */
using Game.Mokko.EventGraph;
using Message;

namespace Game.Mokko;

// Laying a page out: its background, its photo, its text and its buttons.
public sealed partial class UIEventPanel
{
    private const float PhotoScale = 0.92f;

    private static readonly PageLayout PhotoPage = new(-318, new(18, -499), new(512, 240), new(271, -601), new(-240, -415));
    private static readonly PageLayout TextPage = new(-482.2f, new(0, 5), new(512, 762), new(179, -403), new(-257, 352));

    private static DataManager Data2 => DataManager.Instance;

    /// <summary>
    /// Needs a moment on screen: OnShow returns early when curEventInfo is null, before anything
    /// here reads it.
    /// </summary>
    private EventInfo Moment => curEventInfo!;

    private bool IsRead => !isShowingNewTag;

    private bool IsNpc => Moment.NPCID != 0;

    private void SetEventData()
    {
        // Seconds between characters for the current language. WriteStory waits by it, so it is
        // set before the first page is laid out.
        writeSpeed = StoryChain.SecondsPerCharacter(Data2.Config(Tuning.MomentsAndDaylight).valuegroup2, Data2.Lang);
        isHistoryEvent = false;
        curStoryIndex = 0;
        (curEventId, curMokkoId, remoteStoryId) = (Moment.EventID, Moment.MokkoID, Moment.CurrentStoryID);
        curStoryId = (uint)(Data2.getJson<EventJson>(curEventId)?.story ?? 0);
        // Reading starts at the story's first page. With first page 11 and the server on 13, the
        // reader reviews from 11; with the server on 11 too, it is the live page.
        isReview = curStoryId != remoteStoryId;
        allStoryList = StoryChain.AllPages(curStoryId, id => Data2.Tables.Find<StoryJson>(id));
        storyLineList = isReview ? StoryChain.ReadPages(allStoryList, remoteStoryId) : [];
        // One dot fewer than there are pages, because whitePoint stands for the page on screen:
        // four pages light three grey dots. A single page hides the whole row below.
        for (var i = 0; i < pointList.Count; i++) pointList[i].Active = i < allStoryList.Count - 1;
        pointRoot.Active = allStoryList.Count > 1;
    }

    /// <summary>Lays out the page <see cref="curStoryId"/>.</summary>
    private void SetUIInfo()
    {
        var page = Data2.Tables.Find<StoryJson>(curStoryId);
        // A missing row compares as false here, so the layout is still applied before the error is
        // logged and the method leaves.
        isPicEvent = page?.pic > 0;
        // A page without a photo of its own still shows the one before it, so its text goes on the sheet under it.
        var photoShown = isPicEvent || eventPicObj != null;
        picBgRoot.Active = photoShown;
        textBgRoot.Active = !photoShown;
        (photoShown ? PhotoPage : TextPage).Apply(this);
        if (page == null)
        {
            Log.Error($"StoryJson id error,id==={curStoryId}");
            return;
        }

        ShowPhoto(page);
        ShowPageText(page);
        characterEffect.Active = false;
        if (!IsRead && !isInUIEventListPanel && !isReview)
        {
            // Hidden until the typing is over. WriteStory turns the text node back on itself, and
            // SetButtonStateInfo brings the arrows back.
            foreach (var node in new[] { nextBtn.Node, textNextBtn.Node, storyContentTxt.Node, catenaEntrance, detailBtn.Node }) node.Active = false;
            PlayWriteStoryAni(() => this.AfterReal(0.5f, SetButtonStateInfo));
        }
        else
        {
            SetButtonStateInfo();
        }
    }

    private void ShowPhoto(StoryJson page)
    {
        // The photo stays when the page has none or names the one already shown. OnHide sets
        // curPicId to 0, so a panel shown again passes this check and refreshes the photo it kept.
        if (page.pic <= 0 || (uint)page.pic == curPicId) return;
        curPicId = (uint)page.pic;
        var modules = Moment.MokkoModules.ToList();
        if (eventPicObj == null)
        {
            eventPicObj = EventGraphManager.Instance.GetEventPhoto(curPicId, modules, null, eventPicRoot, false, false, IsNpc);
            eventPicObj.Scale = new Vector2(PhotoScale);
            HangFromTop(eventPicObj, PhotoScale);
        }
        else
        {
            EventGraphManager.Instance.ChangeEventInfo(eventPicObj, curPicId, modules, null, eventPicRoot, false, false, IsNpc);
        }
    }

    /// <summary>Hangs a photo from the top of its root, its centre kept as its pivot so that its pictures stay on it.</summary>
    internal static void HangFromTop(Node photo, float scale)
    {
        photo.AnchorMin = photo.AnchorMax = new Vector2(0.5f, 1);
        // Half the scaled height below the top anchor: a photo 500 high at scale 0.92 gets -230,
        // which puts its upper edge on the root's top.
        photo.AnchoredPosition = new Vector2(0, -photo.Height * scale / 2);
    }

    private void ShowPageText(StoryJson page)
    {
        RefreshCatenaEntrance();
        backBtn.Node.Active = isEnd || IsRead || IsNpc;
        ApplyReplyBoard();
        mask.Active = false;
        storyContentTxt.Node.Active = true;
        // A page with no next ids ends the story. SetButtonStateInfo and the swipes choose between
        // paging on and finishing by this flag.
        isLastStory = page.nextid.Count == 0;
        var text = StoryChain.PageText(Data2.GetLanguageTextByID(page.text), Moment, page);
        if (text.Length == 0) Log.Error($"story content is null error,curStoryId==={curStoryId}");
        storyContentTxt.Value = text;
        // Shows the whole text, undoing any limit left by typing. WriteStory sets the limit back
        // to 0 when this page is to be typed, so the text has to be in place before it starts.
        storyContentTxt.VisibleCharacters = int.MaxValue;
    }

    private void SetButtonStateInfo()
    {
        // The delayed call after typing also ends here while the life tip holds the page;
        // PlayWriteStoryAniOut clears the flag first.
        if (isOperationHidden) return;
        shareBtn.Node.Active = IsRead || IsNpc;
        textNextBtn.Node.Active = true;
        if (!isLastStory)
        {
            SetNextState(finish: false);
        }
        else if (curStoryId != 0 && remoteStoryId != 0)
        {
            SetNextState(finish: true);
            isClickToFinish = true;
        }
        else
        {
            nextBtn.Node.Active = textNextBtn.Node.Active = false;
        }

        // Comes last so that it overrides the choices above: inside a series card the pages turn
        // by drags.
        if (isInUIEventListPanel) nextBtn.Node.Active = backBtn.Node.Active = shareBtn.Node.Active = false;
    }

    /// <summary>The arrow on to the next page, or the mark that finishes the story.</summary>
    private void SetNextState(bool finish)
    {
        nextBtn.Node.Active = true;
        nextArrow.Active = !finish;
        finishMark.Active = finish;
    }

    /// <summary>The white dot sits among the grey ones at the page on screen.</summary>
    private void MoveWhitePoint()
    {
        var index = allStoryList.IndexOf(curStoryId);
        // A page that is not in the list counts as the last one. An empty list gives -1, which is
        // raised to 0 below.
        if (index < 0) index = allStoryList.Count - 1;
        whitePoint.SiblingIndex = Math.Max(0, index);
    }

    /// <summary>The end of the story: the page stays, and the ways on are offered.</summary>
    private void ShowEndState()
    {
        isLastStory = true;
        shareBtn.Node.Active = backBtn.Node.Active = true;
        nextBtn.Node.Active = textNextBtn.Node.Active = false;
        RefreshCatenaEntrance();
        ApplyReplyBoard();
    }

    private readonly record struct PageLayout(float PointsY, Vector2 TextAt, Vector2 TextSize, Vector2 NextAt, Vector2 EffectAt)
    {
        /// <summary>
        /// Moves the dots only vertically and keeps their X; the other nodes take the layout's
        /// values whole.
        /// </summary>
        public void Apply(UIEventPanel panel)
        {
            panel.pointRoot.AnchoredPosition = panel.pointRoot.AnchoredPosition with { Y = PointsY };
            panel.storyContentTxt.Node.AnchoredPosition = TextAt;
            panel.storyContentTxt.Node.Size = TextSize;
            panel.nextBtn.Node.AnchoredPosition = NextAt;
            panel.characterEffect.AnchoredPosition = EffectAt;
        }
    }
}
