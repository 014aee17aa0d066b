namespace Mokko.Server;

public sealed partial class World
{
    private readonly DateTimeOffset startedAt;

    /// <summary>The server's time, in its time zone. It stands still during a transaction.</summary>
    public DateTimeOffset Now => TimeZoneInfo.ConvertTime(startedAt + ClockOffset, Options.Clock.LocalTimeZone);

    /// <summary>The day by which daily limits count.</summary>
    public DateOnly Today => DateOnly.FromDateTime(Now.DateTime);

    internal TimeSpan ClockOffset => Get<ClockState>().Offset;

    /// <summary>Only forwards, and kept over a restart, so that no stored time ever lies in the future.</summary>
    public void MoveClock(TimeSpan by)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(by, TimeSpan.Zero);
        Get<ClockState>().Offset += by;
    }

    private sealed class ClockState : IWorldState
    {
        public static string Key => "clock";

        public TimeSpan Offset { get; set; }
    }
}
