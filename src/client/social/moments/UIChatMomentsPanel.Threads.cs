/*
 * Handles what the player does with a moment: opening it, unfolding its thread and sending an
 * answer. Cells report taps here; Expand keeps showMoreIndex as the single expanded row, and
 * SetReplyTarget remembers by id whom the input bar answers. SendMomentRly sends the text, feeds
 * the response into the model, then puts the fresh moment into eventInfoList and scrolls to it.
 * Server answers arrive later, when rows may have moved, so moments are found again by id.
 */
using Message;
using Zarquet;
using TipType = Game.Mokko.UIManager.TipType;

namespace Game.Mokko;

// Threads: expanding one, answering a moment or a reply, and what comes back.
public sealed partial class UIChatMomentsPanel
{
    /// <summary>The cell's buttons, once each time a cell is taken.</summary>
    internal void OnCellEvent(UIChatMomentsFinishedItem cell) => OpenMoment(cell.eventInfo!);

    internal void OnCellSizeChanged(int index)
    {
        // The index comes from a cell and may lie outside the current list, in which case nothing
        // is resized.
        if (index >= 0 && index < ESCV.Count) ESCV.ResizeCell(index, GetItemHeight(index));
    }

    internal void OnClickMoreBtn(int index)
    {
        Expand(index);
        // Expanding brings the folded replies into view, so their hints are removed from here.
        if (index < eventInfoList.Count && CTools.EventIsShowReplyRedPoint(eventInfoList[index])) SendRemoveReplyHintRequest(index);
    }

    internal void OnClickTalkBtn(int index)
    {
        if (index >= eventInfoList.Count) return;
        Expand(index);
        // Reply id 0 addresses the moment itself; OnClickTalkItem passes the id of a real reply.
        SetReplyTarget(eventInfoList[index], 0, Texts.ReplyToMoment.ToLanguage());
    }

    internal void OnClickTalkItem(UI.UIChatMomentChatItem line)
    {
        // The line carries the index it was last drawn with, so it is checked against the list as
        // it is now.
        if (line.ChatmomentIndex < 0 || line.ChatmomentIndex >= eventInfoList.Count)
        {
            Log.Info($"item.ChatmomentIndex===={line.ChatmomentIndex}");
            return;
        }

        var reply = line.CurInfo!;
        SetReplyTarget(eventInfoList[line.ChatmomentIndex], reply.ReplyID, Texts.ReplyToName.ToLanguage(CTools.GetSendReplyName(reply)));
    }

    private void OpenMoment(EventInfo moment)
    {
        chatMomentsModel.SendMomentCheckRequest(moment.MomentsId);
        if (!moment.UserChecked)
        {
            // Set at once, without waiting for the server, so that the refresh and the news count
            // already treat the moment as read.
            moment.UserChecked = true;
            RefreshMoment(moment.MomentsId);
        }
        UIKit.OpenPanel<UIEventPanel>(UILevel.Common, new UIEventPanelData { info = moment });
    }

    /// <summary>At most one cell shows its whole thread.</summary>
    private void Expand(int index)
    {
        var previous = showMoreIndex;
        // Must change before any height is measured, because GetItemHeight compares against it.
        // Going from row 2 to row 5, row 2 is then measured folded and row 5 expanded.
        showMoreIndex = index;
        if (previous >= 0 && previous != index && previous < ESCV.Count)
        {
            // A row with a cell on screen folds through the cell, whose event resizes the row; a
            // row without one is resized directly.
            if (CellOf(previous) is { } folded) folded.ResetMoreState(GetItemHeight(previous));
            else ESCV.ResizeCell(previous, GetItemHeight(previous));
            CellOf(previous)?.RefreshCellView();
        }

        if (index >= ESCV.Count) return;
        ESCV.ResizeCell(index, GetItemHeight(index));
        if (CellOf(index) is { } cell)
        {
            // The cell has its own copy of the expanded index, which must match before the redraw
            // or it would draw the thread folded.
            cell.curMoreIndex = index;
            cell.RefreshCellView();
        }
    }

    /// <summary>
    /// Also called when a target is already set: the newer choice replaces the id and the hint, and
    /// text typed so far stays.
    /// </summary>
    private void SetReplyTarget(EventInfo moment, uint replyId, string hint)
    {
        (replyMomentId, replyToId, hasReplyTarget) = (moment.MomentsId, replyId, true);
        replyTipsText.Value = hint;
        inputField.Focus();
    }

    private void ClearReplyTarget()
    {
        (replyMomentId, replyToId, hasReplyTarget) = (0, 0, false);
        replyTipsText.Value = "";
    }

    private void OnInputChanged(string text)
    {
        var (kept, wasCut) = StoryChain.Limit(text, inputMaxCount);
        if (!wasCut) return;
        // Written without notifying, so the correction does not set off OnInputChanged again.
        inputField.SetWithoutNotify(kept);
        UIManager.Instance.ShowTips(Texts.ReplyTooLong.ToLanguage());
    }

    private void SendMomentRly(string text)
    {
        if (string.IsNullOrWhiteSpace(text))
        {
            UIManager.Instance.ShowTips(Texts.ReplyEmpty.ToLanguage());
            return;
        }

        // Looked up again by id at sending time; a moment the model no longer has is treated like
        // no choice at all.
        if (!hasReplyTarget || chatMomentsModel.GetEventInfoByMomentsId(replyMomentId) is not { } moment)
        {
            UIManager.Instance.ShowTips(Texts.ReplyChooseFirst.ToLanguage());
            return;
        }

        var request = new ReplyMomentsRequest { MomentID = moment.MomentsId, ReplyID = replyToId, Text = text };
        // Emptied before the answer arrives; the failure handler below puts the words back.
        inputField.SetWithoutNotify("");
        var call = HttpRequest.Send(MessageType.ReplyMoments, request).For(this);
        call.OnSuccess(() =>
        {
            // The model takes the returned moments first, so the lookup on the next line finds the
            // thread with the new reply.
            if (call.Reply?.RefreshInfo is { } refresh) chatMomentsModel.HandleRefreshMoment(refresh.Events);
            RefreshReplyItemAndToNewPos(chatMomentsModel.GetEventInfoByMomentsId(request.MomentID));
            Log.Info("ReplyMomentsRequest success");
            ClearReplyTarget();
        });
        call.OnFailure(() =>
        {
            // The words and whom they answer are kept, to be sent again.
            if (inputField.Value.Length == 0) inputField.SetWithoutNotify(text);
            Log.Warning($"UIChatMomentsReplyPanel.SendReplyMomentsRequest error!code=={UIEventPanel.CodeName(call)}");
        });
    }

    /// <summary>
    /// Runs after the bar's own send and when the pop-up announces an answer over
    /// EVENT_REFRESH_REPLYINFO. A moment missing from the list is ignored.
    /// </summary>
    private void RefreshReplyItemAndToNewPos(EventInfo? moment)
    {
        if (moment == null) return;
        var index = eventInfoList.FindIndex(held => held.MomentsId == moment.MomentsId);
        if (index < 0) return;
        eventInfoList[index] = moment;
        // Only the data is swapped here; Expand then measures the row from eventInfoList and
        // redraws the cell, so both need the new moment first.
        if (CellOf(index) is { } cell) cell.RefreshDataOnly(moment);
        Expand(index);
        ESCV.JumpTo(index, 0.2f, Ease.Linear, align: 1);
    }

    /// <summary>A moment changed elsewhere, as the reader reports.</summary>
    private void RefreshMoment(uint momentId)
    {
        var index = eventInfoList.FindIndex(held => held.MomentsId == momentId);
        if (index >= 0 && chatMomentsModel.GetEventInfoByMomentsId(momentId) is { } fresh)
        {
            eventInfoList[index] = fresh;
            if (CellOf(index) is { } cell)
            {
                cell.SetData(fresh, index, model, showMoreIndex);
                // Replies add to the row's height, so a moment that has some is measured again.
                if (fresh.Replys.Count > 0) OnCellSizeChanged(index);
            }
        }
        // Runs even if the moment is not in the list, so the count is brought up to date either
        // way.
        UpdateNewsState();
    }

    private void SendRemoveReplyHintRequest(int index)
    {
        // The moment itself is captured, not its index, because the list may be reordered before
        // the request finishes.
        var moment = eventInfoList[index];
        var request = new RemoveMomentReplyHintRequest { MomentID = moment.MomentsId };
        HttpRequest.Send(MessageType.RemoveMomentReplyHint, request, TipType.ShowNothing).Finally(() =>
        {
            foreach (var reply in moment.Replys) reply.HasHint = false;
            // The hints belong to the moment and are cleared even after the panel is gone; only
            // the button update needs a living panel.
            if (IsAlive) UpdateNewsState();
            Log.Info($"SendRemoveReplyHintRequest success,MomentID===={moment.MomentsId}");
        });
    }
}
