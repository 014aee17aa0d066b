namespace Mokko.Engine;

/// <summary>A wall clock that stands still until it is moved. Its local time zone is UTC.</summary>
public sealed class ManualClock(DateTimeOffset start) : TimeProvider
{
    private long elapsedTicks;

    public ManualClock() : this(new DateTimeOffset(2026, 6, 1, 10, 0, 0, TimeSpan.Zero)) { }

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => start.AddTicks(GetTimestamp());

    public override long GetTimestamp() => Interlocked.Read(ref elapsedTicks);

    public void Advance(TimeSpan span) => Interlocked.Add(ref elapsedTicks, span.Ticks);
}
