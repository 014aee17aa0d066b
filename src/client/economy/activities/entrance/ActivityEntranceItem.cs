/*
 * Shows one contest and keeps its time left up to date. SetData starts a routine that redraws the
 * time each second; at zero the routine calls SetData again, which now takes the ended branch.
 * There a contest without an opponent is removed from the model's list and the change is
 * announced, while one with an opponent stays and can still be tapped.
 */
using System.Collections;
using Game.Mokko;
using GameLogic.Utils;
using Message;
using UI.Activity.ActivityPK;
using Zarquet;

namespace UI.Activity;

/// <summary>One contest on the main screen: its name and time left; a tap opens the duel.</summary>
public class ActivityEntranceItem : Component
{
    private static readonly object OneSecond = Wait.Seconds(1);

    [Bind] private Button btn = null!;
    [Bind] private Text leftTimeTxt = null!;
    [Bind] private Text? activityNameTxt = null;

    private Routine? countdown;

    protected Message.Activity? Shown { get; private set; }

    protected static ActivityModel Model => GameMokko.Interface.GetModel<ActivityModel>();

    /// <summary>Shows the activity. False when it had ended without an opponent and was dropped from the list instead.</summary>
    public virtual bool SetData(Message.Activity activity)
    {
        Shown = activity;
        var name = DataManager.Instance.getJson<ActivityJson>(activity.ActivityId)?.name;
        activityNameTxt?.Value = name is { } id and not 0 ? id.ToLanguage() : "";
        // Stops the earlier countdown, or two routines would write to the same label.
        countdown?.Stop();
        countdown = null;
        if (Model.CheckActivityInOpenTime(activity))
        {
            countdown = this.StartRoutine(CountDown(activity));
        }
        else
        {
            leftTimeTxt.Value = Texts.ActivityEnded.ToLanguage();
            // The list is checked as well, so that an activity already removed is not announced
            // again.
            if (!Model.CheckActivityBeginning(activity) && Model.Activities.Contains(activity))
            {
                // Removed before the event, because the row of slots rebuilds itself from this
                // list. False then tells the caller that its cell is out of date.
                Model.Activities.Remove(activity);
                Bus.Send(Const.WEBSOCKET_REFRESH_ACTIVITY);
                return false;
            }
        }

        btn.SetAction(OnTap);
        return true;
    }

    private IEnumerator CountDown(Message.Activity activity)
    {
        while (activity.LeftAt(DataManager.Instance.ServerTime) is var left && left > TimeSpan.Zero)
        {
            // 3725 seconds left read 01:02:05.
            leftTimeTxt.Value = ActivityRules.Countdown(left);
            yield return OneSecond;
        }

        // Cleared first, so that SetData does not stop the very routine that is calling it.
        countdown = null;
        SetData(activity);
    }

    private void OnTap()
    {
        // Only the contest against a single opponent has a panel to open.
        if (Shown is not { } activity || ActivityModel.TypeOf(activity) != ActivityType.SinglePK) return;
        UIKit.OpenPanel<UIActivityPKPanel>(new SimpleUIPanelData<uint>(activity.ActivityId));
    }
}
