/*
 * Lets the player answer a single moment from the reader's data and closes once the server
 * accepts. Typing runs through OnChanged, which cuts the text to the limit and enables the send
 * button. Send posts the text, gives the returned moments to the model and announces the answered
 * one on the bus, where the feed picks it up and scrolls to it.
 */
using Message;
using Zarquet;

namespace Game.Mokko;

/// <summary>A pop-up to answer one moment: the send button waits for words, and sending closes it.</summary>
public sealed class UIChatMomentsReplyPanel : UIPanel<UIEventPanelData>
{
    [Bind] private Button closeBtn = null!;
    [Bind] private Button cancelBtn = null!;
    [Bind] private Button sendBtn = null!;
    [Bind] private InputField inputField = null!;

    /// <summary>
    /// Longest text allowed, read from the configuration once in OnInit and passed to
    /// StoryChain.Limit on each change.
    /// </summary>
    private int limit;

    protected override void OnInit(IUIData? uiData)
    {
        closeBtn.Clicked += CloseSelf;
        cancelBtn.Clicked += CloseSelf;
        sendBtn.Clicked += Send;
        inputField.Changed += OnChanged;
        limit = DataManager.Instance.Config(Tuning.MomentReplies).value1;
    }

    protected override void OnOpen(IUIData? uiData)
    {
        // Clearing without notifying skips OnChanged, so the send button is disabled by hand on
        // the next line.
        inputField.SetWithoutNotify("");
        sendBtn.Interactable = false;
        inputField.Focus();
    }

    private void OnChanged(string text)
    {
        var (kept, wasCut) = StoryChain.Limit(text, limit);
        if (wasCut)
        {
            inputField.SetWithoutNotify(kept);
            UIManager.Instance.ShowTips(Texts.ReplyTooLong.ToLanguage());
        }
        // Judged on the kept text, as the corrected field raises no second change.
        sendBtn.Interactable = kept.Length > 0;
    }

    private void Send()
    {
        var text = inputField.Value;
        // Without words or without a moment there is nothing to send, and the pop-up simply
        // closes.
        if (text.Length == 0 || Data.info is not { } moment)
        {
            CloseSelf();
            return;
        }

        // No ReplyID is given, so it keeps its default of 0, the value the feed's bar uses for
        // answering the moment itself.
        var call = HttpRequest.Send(MessageType.ReplyMoments, new ReplyMomentsRequest { MomentID = moment.MomentsId, Text = text }).For(this).Holding(sendBtn);
        call.OnSuccess(() =>
        {
            // Comes before the lookup below, so that the announced moment already contains the new
            // reply.
            if (call.Reply?.RefreshInfo is { } refresh) GameMokko.Interface.GetModel<ChatMomentsModel>().HandleRefreshMoment(refresh.Events);
            // If the model no longer holds the moment, nothing is announced, but the pop-up still
            // closes.
            if (GameMokko.Interface.GetModel<ChatMomentsModel>().GetEventInfoByMomentsId(moment.MomentsId) is { } answered)
            {
                Bus.Send(Const.EVENT_REFRESH_REPLYINFO, answered);
            }
            CloseSelf();
        });
        // A failure only logs: the pop-up stays open with its text, so the player can send again.
        call.OnFailure(() => Log.Warning($"UIChatMomentsReplyPanel.SendReplyMomentsRequest error!code=={UIEventPanel.CodeName(call)}"));
    }
}
