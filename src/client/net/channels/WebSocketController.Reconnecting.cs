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

    private IEnumerator reconnectCFunc()
    {
        for (var attempt = 1; attempt <= reconnRetrySum; attempt++)
        {
            StartWebSocket();
            yield return Wait.Seconds(reconnIntervalTime);
            Log.Info("WebSocket Retry Count : " + attempt);
        }

        reconnectC = null;
        if (e_WEBSOCKET_RECONNECT_STATUS == E_WEBSOCKET_RECONNECT_STATUS.MINIGAMEUI) yield break;
        UIManager.Instance.OpenNoInternetPanel();
        Log.Info("WebSocket Open UINoInternetPanel");
    }

    private void ChangeScreen(bool isOpen, E_WEBSOCKET_RECONNECT_STATUS screen)
    {
        UsePolicyOf(isOpen ? screen : E_WEBSOCKET_RECONNECT_STATUS.MAINUI);
        if (connected) return;
        StopReconnecting();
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
