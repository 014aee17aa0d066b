namespace Mokko.Engine;

/// <summary>The clocks of one game; game code reads them through <see cref="Time"/>.</summary>
public sealed class GameClock(TimeProvider wall)
{
    // After a stall the game skips ahead by no more than this, so that nothing tunnels or is missed.
    private const double LongestFrame = 1.0 / 3;

    private readonly long startStamp = wall.GetTimestamp();

    public TimeProvider Wall { get; } = wall;
    public float Scale { get; set; } = 1;
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public double GameSeconds { get; private set; }
    public double RealSeconds { get; private set; }
    public long Frame { get; private set; }
    public long Ticks => (long)Wall.GetElapsedTime(startStamp).TotalMilliseconds;

    internal void Advance(double elapsedSeconds)
    {
        var scaled = Math.Min(elapsedSeconds, LongestFrame) * Scale;
        Delta = (float)scaled;
        RealDelta = (float)elapsedSeconds;
        GameSeconds += scaled;
        RealSeconds += elapsedSeconds;
        Frame++;
    }
}
