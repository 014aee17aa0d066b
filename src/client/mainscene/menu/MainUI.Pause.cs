namespace Game.Mokko;

// Routines stand still in the background, so the time spent there is taken off the countdowns on return.
public sealed partial class MainUI
{
    private DateTime? hasFocusTrue;
    private DateTime hasFocusFalse;
    private int timeFromBS;

    protected override void OnPause(bool paused)
    {
        if (paused)
        {
            timeFromBS = 0;
            hasFocusTrue = ServerNow;
            return;
        }

        hasFocusFalse = ServerNow;
        if (hasFocusTrue is not { } pausedAt) return;

        timeFromBS = (int)(hasFocusFalse - pausedAt).TotalSeconds;
        if (countdownTime > 0) countdownTime -= timeFromBS;
        battlePassTime -= timeFromBS;
        freeStopCountDownTime -= timeFromBS;
        hasFocusTrue = null;
    }
}
