using System.Collections;

namespace Game.Mokko;

/// <summary>
/// Where features ask for the player's state to be refreshed after an action. Refresh records already bring every change,
/// so the request does nothing; the heartbeat only writes to the log.
/// </summary>
public sealed class RefreshUserController : Component
{
    public const float REFRESH_CYCLE_LONG = 120f;
    public const float REFRESH_CYCLE_SHORT = 5f;

    private readonly object waitTimeLong = Wait.Seconds(REFRESH_CYCLE_LONG);
    private readonly object waitTimeShort = Wait.Seconds(REFRESH_CYCLE_SHORT);
    private Routine? coroutineLong;
    private Routine? coroutineShort;

    /// <summary>The controller of the current scene; it stays set after the scene ends.</summary>
    public static RefreshUserController? Instance
    {
        get => Host.Current.Get<Current>().Controller;
        set => Host.Current.Get<Current>().Controller = value;
    }

    public bool isLongPeriod { get; private set; } = true;

    /// <summary>Set while the story reader waits for a confirm; nothing reads it.</summary>
    public bool PauseRefresh { get; set; }

    /// <summary>The records of the server's replies have refreshed everything already; the callback is not called.</summary>
    public void RefreshUserData(Action? preCallback = null)
    {
    }

    public void ResetCoroutinePeriod(bool bLong)
    {
        (bLong ? coroutineShort : coroutineLong)?.Stop();
        var started = this.StartRoutine(RefreshUserDataByCoroutine(bLong));
        if (bLong) coroutineLong = started;
        else coroutineShort = started;
        isLongPeriod = bLong;
    }

    protected override void Start()
    {
        Instance = this;
        this.Listen(Const.START_HEART, START_HEART);
    }

    private void START_HEART()
    {
        coroutineLong = this.StartRoutine(RefreshUserDataByCoroutine(true));
        this.StopListening(Const.START_HEART);
    }

    private IEnumerator RefreshUserDataByCoroutine(bool beLong)
    {
        while (true)
        {
            yield return beLong ? waitTimeLong : waitTimeShort;
            Log.Info("RefreshUserDataByCoroutine");
        }
    }

    private sealed class Current
    {
        public RefreshUserController? Controller { get; set; }
    }
}
