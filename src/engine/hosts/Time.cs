namespace Mokko.Engine;

public static class Time
{
    private static GameClock Clock => Host.Current.Clock;

    /// <summary>How fast game time runs; 0 stops it.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value;
    }

    /// <summary>Game seconds since the last frame.</summary>
    public static float Delta => Clock.Delta;

    /// <summary>Real seconds since the last frame.</summary>
    public static float RealDelta => Clock.RealDelta;

    /// <summary>Game seconds from launch to this frame.</summary>
    public static double Seconds => Clock.GameSeconds;

    /// <summary>Real seconds from launch to this frame.</summary>
    public static double RealSeconds => Clock.RealSeconds;

    public static long Frame => Clock.Frame;

    /// <summary>Milliseconds since launch, running on within a frame and while paused.</summary>
    public static long Ticks => Clock.Ticks;

    public static DateTimeOffset UtcNow => Clock.Wall.GetUtcNow();

    public static DateTimeOffset LocalNow => Clock.Wall.GetLocalNow();
}
