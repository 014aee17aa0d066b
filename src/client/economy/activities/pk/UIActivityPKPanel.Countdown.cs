using System.Collections;
using Game.Mokko;
using Zarquet;

namespace UI.Activity.ActivityPK;

// The time left ticks each second; at the end the panel shows the result, or closes when no opponent was ever found.
public sealed partial class UIActivityPKPanel
{
    private static readonly object OneSecond = Wait.Seconds(1);

    private Routine? countdown;

    private void RestartCountdown()
    {
        StopCountdown();
        countdown = this.StartRoutine(CountDown());
    }

    private void StopCountdown()
    {
        countdown?.Stop();
        countdown = null;
    }

    private IEnumerator CountDown()
    {
        while (model.GetActivityByID(activityId)?.LeftAt(Now) is { } left && left > TimeSpan.Zero)
        {
            leftTimeTxt.Value = ActivityRules.Countdown(left);
            yield return OneSecond;
        }

        countdown = null;
        Refresh();
        if (model.GetActivityByID(activityId) is { } contest && !model.CheckActivityBeginning(contest)) CloseSelf();
    }
}
