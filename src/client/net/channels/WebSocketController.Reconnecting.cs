using System.Collections;

namespace Game.Mokko;

public sealed partial class WebSocketController
{
    // A round is never interrupted: it reports a missing connection itself when it ends.
    private const int MiniGameRetrySum = 9999;

    private E_WEBSOCKET_RECONNECT_STATUS e_WEBSOCKET_RECONNECT_STATUS;
    private int mainUIReconnIntervalTime = 2;
    private int mainUIReconnRetrySum = 30;
    private int aiUIReconnIntervalTime = 5;
    private int aiUIReconnRetrySum = 60;
    private int reconnIntervalTime;
    private int reconnRetrySum;
    private Routine? reconnectC;

    // A connection that closes this soon, or before anything came over it, did not last: the attempts go on.
    private const double QuickCloseSeconds = 30;

    // However long the waits between attempts grow, the player hears of a server that is gone within this time,
    // unless the screen's own attempts take longer.
    private const double LongestOutageSeconds = 120;
    private const double BackOffGrowth = 1.5;
    private const double LongestBackOffSeconds = 60;
    private const float BackOffJitter = 0.25f;

    /// <summary>Attempts of the reconnecting, counted on across connections that closed soon after opening.</summary>
    private int attemptsMade;

    /// <summary>Connections in a row that closed soon after opening.</summary>
    private int quickCloses;

    /// <summary>When the current connection opened, on the real clock.</summary>
    private double? openedAt;

    /// <summary>Whether anything came over the current connection.</summary>
    private bool answeredSinceOpen;

    /// <summary>
    /// When the last connection that lasted was lost, or the attempts began again, in game seconds, which a device's sleep
    /// does not stretch, so that waking from one gives the attempts their time before the player is told.
    /// </summary>
    private double? lostSince;

    /// <summary>The screen in front, which decides how long reconnecting goes on.</summary>
    public enum E_WEBSOCKET_RECONNECT_STATUS
    {
        MAINUI = 0,
        MINIGAMEUI = 1,
        AIUI = 2,
    }

    /// <summary>Takes the reconnecting policies from the tables, and starts with that of the main screen.</summary>
    public void InitConfig()
    {
        var tuning = DataManager.Instance.Config(Tuning.Reconnection);
        mainUIReconnIntervalTime = aiUIReconnIntervalTime = tuning.value1;
        (mainUIReconnRetrySum, aiUIReconnRetrySum) = (tuning.valuegroup1[0], tuning.valuegroup1[1]);
        UsePolicyOf(E_WEBSOCKET_RECONNECT_STATUS.MAINUI);
        TakeTimeouts();
    }

    /// <summary>Begins trying to connect again, unless that is under way or the game is returning to the login.</summary>
    public void Reconnect()
    {
        if (disReconnect || reconnectC != null) return;
        var attempts = this.StartRoutine(reconnectCFunc());
        if (!attempts.IsDone) reconnectC = attempts;
    }

    private void StopReconnecting()
    {
        reconnectC?.Stop();
        reconnectC = null;
    }

    // Attempts carry on across connections that the server closes soon after they open, so that such a server is not
    // asked again at once, for ever: each quick close waits longer before the next attempt. Once the attempts are spent
    // the player hears of it at once, without a last wait.
    private IEnumerator reconnectCFunc()
    {
        lostSince ??= Time.Seconds;
        if (quickCloses > 0 && attemptsMade < reconnRetrySum && !IsOutageTooLong())
        {
            var seconds = Math.Min(BackOff(quickCloses), (float)OutageSecondsLeft());
            Log.Info(FormattableString.Invariant($"WebSocket closed soon after opening: {attemptsMade} of {reconnRetrySum} attempts made, waiting {seconds:0.0} s"));
            yield return Wait.Seconds(seconds);
        }

        while (attemptsMade < reconnRetrySum && !IsOutageTooLong())
        {
            StartWebSocket();
            attemptsMade++;
            yield return Wait.Seconds(reconnIntervalTime);
            Log.Info("WebSocket Retry Count : " + attemptsMade);
        }

        reconnectC = null;
        attemptsMade = 0;
        lostSince = null;
        quickCloses = 0;
        if (e_WEBSOCKET_RECONNECT_STATUS == E_WEBSOCKET_RECONNECT_STATUS.MINIGAMEUI) yield break;
        UIManager.Instance.OpenNoInternetPanel();
        Log.Info("WebSocket Open UINoInternetPanel");
    }

    /// <summary>Half as long again for each quick close in a row, up to a minute, give or take a quarter.</summary>
    private float BackOff(int closes)
    {
        var seconds = Math.Min(reconnIntervalTime * Math.Pow(BackOffGrowth, closes - 1), LongestBackOffSeconds);
        return (float)seconds * Chance.Range(1 - BackOffJitter, 1 + BackOffJitter);
    }

    private double OutageSecondsLeft() =>
        Math.Max(LongestOutageSeconds, (double)reconnIntervalTime * reconnRetrySum) - (Time.Seconds - (lostSince ?? Time.Seconds));

    private bool IsOutageTooLong() => OutageSecondsLeft() <= 0;

    /// <summary>
    /// Counts a lost connection that had opened: one that closed soon, or before any answer came over it, carries the
    /// attempts on; one that lasted ends them, and the outage is counted from now.
    /// </summary>
    private void CountClose()
    {
        if (openedAt is not { } opened) return;
        openedAt = null;
        if (Time.RealSeconds - opened < QuickCloseSeconds || !answeredSinceOpen)
        {
            quickCloses++;
            lostSince ??= Time.Seconds;
            return;
        }

        quickCloses = 0;
        attemptsMade = 0;
        lostSince = Time.Seconds;
    }

    private void ForgetAttempts()
    {
        (openedAt, quickCloses, attemptsMade, lostSince) = (null, 0, 0, null);
    }

    private void ChangeScreen(bool isOpen, E_WEBSOCKET_RECONNECT_STATUS screen)
    {
        UsePolicyOf(isOpen ? screen : E_WEBSOCKET_RECONNECT_STATUS.MAINUI);
        if (connected) return;
        StopReconnecting();
        attemptsMade = 0;
        lostSince = Time.Seconds;
        Reconnect();
    }

    private void UsePolicyOf(E_WEBSOCKET_RECONNECT_STATUS screen)
    {
        e_WEBSOCKET_RECONNECT_STATUS = screen;
        (reconnIntervalTime, reconnRetrySum) = screen switch
        {
            E_WEBSOCKET_RECONNECT_STATUS.MINIGAMEUI => (mainUIReconnIntervalTime, MiniGameRetrySum),
            E_WEBSOCKET_RECONNECT_STATUS.AIUI => (aiUIReconnIntervalTime, aiUIReconnRetrySum),
            _ => (mainUIReconnIntervalTime, mainUIReconnRetrySum),
        };
    }
}
