/*
 * Draws a feed cell's reply thread beneath the moment that its base class shows, and passes taps
 * on to the feed as events. The feed calls Wire, then SetData; SetData stores the moment and its
 * index and ends in RefreshUI, which folds or expands the thread by comparing index with
 * curMoreIndex. Reply lines live in chatList and are reused by later refreshes, so a pooled cell
 * may hold more lines than its present moment needs.
 */
using Zarquet;

namespace Game.Mokko;

/// <summary>A moment with its reply thread: four lines folded, all of them expanded.</summary>
public sealed class UIChatMomentsFinishedItem : UIChatMomentsItem
{
    [Bind] private Node ChatRoot = null!;
    [Bind] private Button moreBtn = null!;
    [Bind] private Button talkBtn = null!;
    [Bind] private Node redpoint = null!;
    [Bind] private Template chatItemPrefab = null!;

    private readonly List<UI.UIChatMomentChatItem> chatList = [];
    private UIChatMomentsPanel? feed;

    public event Action<UI.UIChatMomentChatItem>? EventOnClickChatItem;
    public event Action<int>? EventOnClickMoreBtn;
    public event Action<int>? EventOnClickTalkBtn;

    /// <summary>
    /// True after a refresh only for a folded thread with more replies than the fold shows; the
    /// feed reads it after a jump to decide whether to expand.
    /// </summary>
    public bool HasMoreButton => moreBtn.Node.Active;

    /// <summary>Whether a new reply lies in the folded part of the thread.</summary>
    public bool HasReplyInMoreArea => moreBtn.Node.ActiveInScene && eventInfo is { } moment
        && moment.Replys.Count > MomentFeedRules.FoldedReplies && moment.Replys.Skip(MomentFeedRules.FoldedReplies).Any(reply => reply.HasHint);

    protected override void Awake()
    {
        base.Awake();
        talkBtn.Clicked += () =>
        {
            // Set before the event goes out, so a RefreshUI run by a listener already finds this
            // cell expanded.
            curMoreIndex = index;
            EventOnClickTalkBtn?.Invoke(index);
        };
        moreBtn.Clicked += () =>
        {
            curMoreIndex = index;
            EventOnClickMoreBtn?.Invoke(index);
        };
    }

    /// <summary>Sends the cell's events to the feed; a pooled cell is wired once.</summary>
    internal void Wire(UIChatMomentsPanel panel)
    {
        // Without this check every reuse of the cell would subscribe the same feed again, and one
        // tap would be handled several times.
        if (feed == panel) return;
        feed = panel;
        EventOnEventBtnClick += cell => panel.OnCellEvent((UIChatMomentsFinishedItem)cell);
        EventOnChangeCellSize += panel.OnCellSizeChanged;
        EventOnClickMoreBtn += panel.OnClickMoreBtn;
        EventOnClickTalkBtn += panel.OnClickTalkBtn;
        EventOnClickChatItem += panel.OnClickTalkItem;
    }

    protected override void RefreshUI()
    {
        base.RefreshUI();
        if (eventInfo is not { } moment) return;
        var expanded = index == curMoreIndex;
        // With a fold limit of 4 and 6 replies, a folded cell shows 4 lines and the button, an
        // expanded one 6 lines and no button. With exactly 4 replies the button stays hidden
        // either way.
        var shown = expanded ? moment.Replys.Count : Math.Min(moment.Replys.Count, MomentFeedRules.FoldedReplies);
        moreBtn.Node.Active = !expanded && moment.Replys.Count > MomentFeedRules.FoldedReplies;
        while (chatList.Count < shown)
        {
            var line = chatItemPrefab.Instantiate<UI.UIChatMomentChatItem>(ChatRoot);
            // Attached at creation, so reusing the line in later refreshes adds no second handler.
            line.EventOnClick += item => EventOnClickChatItem?.Invoke(item);
            chatList.Add(line);
        }

        // Walks all pooled lines, not just the shown ones: lines left from a longer thread must be
        // hidden, and they have no reply to index.
        for (var i = 0; i < chatList.Count; i++)
        {
            var visible = i < shown;
            chatList[i].Node.Active = visible;
            if (visible) chatList[i].SetData(moment.Replys[i], index, i, CTools.GetReplyName(moment.Replys, moment.Replys[i]));
        }
        // Has to follow the change to moreBtn above, because HasReplyInMoreArea reads that
        // button's state: an expanded thread has no hidden replies and so no red point.
        redpoint.Active = HasReplyInMoreArea;
        Layout.Rebuild(ChatRoot);
    }
}

/// <summary>A moment whose story has run out: the moment alone, with no thread.</summary>
public sealed class UIChatMomentsExpiredItem : UIChatMomentsItem
{
}
