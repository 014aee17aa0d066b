/*
 * Paging and replies go to the server here, and the answers are written back into the state that
 * lays out the page. OnEventNext moves the live page on or ends the story, then tells listeners
 * through the bus that the moment changed. Leaving an unread moment is noted locally before it is
 * sent, so that it is confirmed once. A reply empties the input field at once and fills it again
 * if the call fails.
 */
using Google.Protobuf.WellKnownTypes;
using Message;
using Zarquet;
using TipType = Game.Mokko.UIManager.TipType;

namespace Game.Mokko;

// What the reader asks of the server: the next page, the confirmation on leaving, and the player's replies.
public sealed partial class UIEventPanel
{
    private void SendEventNextRequest()
    {
        mask.Active = true;
        var request = new EventNextRequest { MokkoID = curMokkoId, MomentID = Moment.MomentsId };
        var call = HttpRequest.Send(MessageType.EventNext, request).For(this);
        call.OnSuccess<EventNextResponse>(OnEventNext)
            .OnFailure(() =>
            {
                // The page stays, and so do the ways on: a tap or a swipe asks again.
                Log.Warning($"UIEventPanelController.SendEventNextRequest error!code=={CodeName(call)}");
                SetButtonStateInfo();
            })
            .Finally(() =>
            {
                // The answer may have started typing a new page. With isHistoryEvent also set, the
                // mask is left to WriteStory, which lowers it after the last character.
                if (!(isPlayingWorldAni && isHistoryEvent)) mask.Active = false;
                MoveWhitePoint();
            });
    }

    private void OnEventNext(EventNextResponse reply)
    {
        isReview = false;
        remoteStoryId = reply.NextStoryID;
        isEnd = reply.NextStoryID == 0;
        // SetEventData takes remoteStoryId from this field, so the moment has to carry the new
        // position as well as the panel.
        Moment.CurrentStoryID = reply.NextStoryID;
        storyLineList.Add(curStoryId);
        // One past the end, which means the live page. With 11 read and 12 on screen, an answer of
        // 13 gives the list 11, 12, index 2 and page 13.
        curStoryIndex = storyLineList.Count;
        var read = curStoryId;
        curStoryId = reply.NextStoryID;
        if (isEnd)
        {
            isClickToFinish = false;
            catenaEntrance.Active = detailBtn.Node.Active = false;
            // An answer of 0 names no page to lay out, so the page just read stays current and the
            // index points at its entry, now the last in the list.
            curStoryId = read;
            curStoryIndex = storyLineList.Count - 1;
            ShowEndState();
            ShowNewScrapbookPages(reply);
        }
        else
        {
            SetUIInfo();
            PageFade();
        }
        Bus.Send(Const.EVENT_ITEM_REFRESH, Moment.MomentsId);
    }

    private static void ShowNewScrapbookPages(EventNextResponse reply)
    {
        Log.Info($"NewScrapbookId.count===={string.Join(",", reply.NewScrapbookId)}");
        // The answer's rewards travel with the new pages, so without pages nothing is opened here.
        if (reply.NewScrapbookId.Count == 0) return;
        var data = new UIScarpBooKMainPanelData
        {
            newBookIdList = [.. reply.NewScrapbookId],
            itemRewards = reply.Rewards,
            enterType = E_OpenScarpBookType.GetNewBook,
            isFromJW = true,
        };

        // The scrapbook shows the reward once it has revealed the new pages.
        UIKit.OpenPanel<UIScarpBooKMainPanel>(data);
    }

    /// <summary>Tells the server once that the player has left an unread moment; the callback runs after its answer.</summary>
    private void SendEventConfirmReques(Action? callback = null)
    {
        // The callback runs only for an unread moment: at once for an NPC's moment or one already
        // noted, otherwise when the call has ended, whether or not it succeeded.
        if (!isShowingNewTag) return;
        if (IsNpc)
        {
            Bus.Send(Const.EVENT_ITEM_REFRESH, Moment.MomentsId);
            callback?.Invoke();
            return;
        }

        var confirmed = LocalSettingHelper.GetObject<List<Timestamp>>(Const.EVENT_CONFIRM_KEY) ?? [];
        // Timestamps compare by value, so one read back from local settings matches the moment's
        // own.
        if (confirmed.Contains(Moment.Time))
        {
            Log.Info($"event has conmfirmed,eventid===={curEventId}");
            callback?.Invoke();
            return;
        }

        confirmed.Add(Moment.Time);
        // Stored before the request goes out, so leaving again while it is under way finds the
        // entry and sends nothing.
        LocalSettingHelper.SetObject(Const.EVENT_CONFIRM_KEY, confirmed);
        // Held apart from Moment, because the panel may show another moment by the time the call
        // ends.
        var momentId = Moment.MomentsId;
        Bus.Send(Const.EVENT_ITEM_REFRESH, momentId);
        // User data is not refreshed while the confirmation is under way. The final handler lifts
        // the pause and asks for the refresh, after a failure too.
        if (RefreshUserController.Instance is { } refresher) refresher.PauseRefresh = true;
        var request = new EventConfirmRequest { MokkoID = curMokkoId, MomentID = momentId };
        var call = HttpRequest.Send(MessageType.EventConfirm, request, TipType.ShowNothing);
        call.Finally(() =>
        {
            Log.Info($"UIEventPanelController.EventConfirmRequest code=={CodeName(call)}");
            // Looked up again, since the controller may have gone or come since the request was
            // sent.
            if (RefreshUserController.Instance is { } controller)
            {
                controller.PauseRefresh = false;
                controller.RefreshUserData();
            }
            Bus.Send(Const.EVENT_ITEM_REFRESH, momentId);
            callback?.Invoke();
        });
    }

    private void OnInputChanged(string text)
    {
        var (kept, wasCut) = StoryChain.Limit(text, inputMaxCount);
        if (wasCut)
        {
            // Set without notice, or the change would call this handler again.
            inputField.SetWithoutNotify(kept);
            UIManager.Instance.ShowTips(Texts.ReplyTooLong.ToLanguage());
        }

        ShowDetailIcon();
    }

    public const string SendIcon = "Chat/send";
    public const string ThreadIcon = "Stories/thread";

    // The button beside the field sends once something is typed, and shows so.
    private void ShowDetailIcon()
    {
        // Blanks alone do not count as typed, which matches the check in SendReplyMomentsRequest.
        var typed = !string.IsNullOrWhiteSpace(inputField.Value);
        detailBtn.Node.Find("icon")!.Require<Image>().Sprite = Zibbets.Load<Sprite>(typed ? SendIcon : ThreadIcon);
    }

    private void SendReplyMomentsRequest(string text)
    {
        if (string.IsNullOrWhiteSpace(text))
        {
            UIManager.Instance.ShowTips(Texts.ReplyEmpty.ToLanguage());
            return;
        }

        var momentId = Moment.MomentsId;
        var request = new ReplyMomentsRequest { MomentID = momentId, Text = text };
        inputField.SetWithoutNotify("");
        // The field was cleared without notice, so OnInputChanged did not run and the icon has to
        // be updated by hand.
        ShowDetailIcon();
        var call = HttpRequest.Send(MessageType.ReplyMoments, request).For(this);
        call.OnSuccess(() =>
        {
            UIManager.Instance.ShowTips(Texts.ReplySent.ToLanguage());
            if (call.Reply?.RefreshInfo is { } refresh) model.HandleRefreshMoment(refresh.Events);
            // The refresh may have replaced the model's entry, so it is fetched again before
            // listeners get it. The moment held so far stays if the model no longer has it.
            curEventInfo = model.GetEventInfoByMomentsId(momentId) ?? curEventInfo;
            Bus.Send(Const.EVENT_REFRESH_REPLYINFO, Moment);
            Log.Info("ReplyMomentsRequest success");
        });
        call.OnFailure(() =>
        {
            // The words are not lost: they go back into the field to be sent again.
            if (inputField.Value.Length == 0) inputField.SetWithoutNotify(text);
            ShowDetailIcon();
            Log.Warning($"UIChatMomentsReplyPanel.SendReplyMomentsRequest error!code=={CodeName(call)}");
        });
    }

    /// <summary>The outcome's name for the log; a call that got no answer has none.</summary>
    internal static string CodeName(ServerCall call) => call.Reply?.Code.ToString() ?? "NoAnswer";
}
