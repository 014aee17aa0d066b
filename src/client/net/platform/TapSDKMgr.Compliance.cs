/*
 * Runs the age check for the signed-in player and, for a minor, counts the play time down until
 * the session ends. StartCheckCompliance asks the platform, and ComplianceCallback takes the
 * result: success is announced on the bus and leads to the countdown, while another code signs the
 * player out. The countdown fixes an end time once and compares it with the clock at each tick,
 * ticking more often as the end comes near. Its timers are registered under the timer object,
 * which is how they are stopped.
 */
using Zarquet;

namespace Game.Mokko;

// The age check, and the countdown of a minor's play time.
public sealed partial class TapSDKMgr
{
    private const int OldestMinor = 17;
    private const int Hour = 3600;
    private const int TenMinutes = 600;
    private const int Minute = 60;

    private readonly object timer = new();
    private bool hasCheckedCompliance;
    private int remainingTime;
    private DateTimeOffset playEndsAt;
    private int interval;

    public void StartCheckCompliance(string unionId)
    {
        Log.Info("StartCheckCompliance");
        // Stays false until the callback reports success, so a result for an earlier player is not
        // reused by CheckLoginState.
        hasCheckedCompliance = false;

        // The countdown of a minor who signed in before must not end the next player's session.
        TimeCallBack.StopAllSelf(timer);
        Sdk.Startup(unionId);
    }

    public void CheckRemainingTime()
    {
        // No number means no countdown, and the session goes on without a limit.
        if (AskMinorsTime() is not { } seconds) return;
        remainingTime = seconds;
        playEndsAt = Time.UtcNow.AddSeconds(seconds);
        Log.Info($"CheckRemainingTime=={remainingTime}");
        if (remainingTime > 0) StartCountdown();
        else EndSession();
    }

    /// <summary>One tick of the countdown, which reads the clock, so that time in the background counts.</summary>
    public void CheckRemainingTime(object target)
    {
        // Rounds up, so 0.4 seconds left still count as 1 and the session does not end early.
        remainingTime = (int)Math.Ceiling((playEndsAt - Time.UtcNow).TotalSeconds);
        if (remainingTime <= 0)
        {
            // After the return, which closes every panel and would take the tip with it.
            EndSession();
            UIManager.Instance.ShowTips(Texts.PlayTimeUsedUp.ToLanguage());
        }
        else if (IntervalFor(remainingTime) != interval)
        {
            // The timer repeats at a fixed interval, so entering a shorter band needs a new one.
            // From 4000 seconds the first tick comes after 3600; the 400 left then call for an
            // interval of 60.
            StartCountdown();
        }
    }

    private void ComplianceCallback(int code, string message)
    {
        Log.Info($"ComplianceCallback code===={code}");
        // A result that arrives after a logout belongs to nobody and is dropped.
        if (CurTapAccount == null) return;
        if (code == StartUpResult.LOGIN_SUCCESS)
        {
            // Set before the send, so that a handler calling CheckLoginState already finds the
            // check passed.
            hasCheckedCompliance = true;
            Bus.Send(Const.Event_CheckedCompliance_Success);
            CheckRemainingTime();
            return;
        }

        // No text means that the player is signed out without a tip.
        if (RefusalText(code) is { } text) UIManager.Instance.ShowTips(text.ToLanguage(), UILevel.NetUI);
        SignOutAndOfferChoices();
    }

    private static int? RefusalText(int code)
    {
        int? text = code switch
        {
            StartUpResult.EXITED or StartUpResult.SWITCH_ACCOUNT or StartUpResult.REAL_NAME_STOP => null,
            StartUpResult.PERIOD_RESTRICT => Texts.PeriodRestricted,
            StartUpResult.DURATION_LIMIT => Texts.PlayTimeUsedUp,
            StartUpResult.AGE_LIMIT => Texts.AgeRestricted,
            StartUpResult.INVALID_CLIENT_OR_NETWORK_ERROR => Texts.ComplianceUnreachable,
            _ => Texts.ComplianceUnknown,
        };
        if (text == Texts.ComplianceUnknown) Log.Info("未知情况登出");
        return text;
    }

    /// <summary>Null for an adult, and when the platform cannot say.</summary>
    private static int? AskMinorsTime()
    {
        try
        {
            return Sdk.GetAgeRange() > OldestMinor ? null : Sdk.GetRemainingTime();
        }
        catch (Exception problem)
        {
            Log.Warning("The platform gave no play time: " + problem.Message);
            return null;
        }
    }

    /// <summary>
    /// The limits themselves fall into the shorter band: 3601 gives 3600, 3600 gives 600 and 600
    /// gives 60.
    /// </summary>
    private static int IntervalFor(int seconds) => seconds > Hour ? Hour : seconds > TenMinutes ? TenMinutes : Minute;

    private void StartCountdown()
    {
        interval = IntervalFor(remainingTime);
        // Without this the old repeating timer would go on ticking beside the new one.
        TimeCallBack.StopAllSelf(timer);
        TimeCallBack.BeginForNormalCallBack(timer, interval, CheckRemainingTime, TimeCallBack.E_Style.E_Style_Repeat);
    }

    private void EndSession()
    {
        Logout();
        WebSocketController.Instance.Back2LoginScene();
    }
}
