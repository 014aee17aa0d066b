namespace Mokko.Server;

/// <summary>
/// When the rounds of a contest run. They follow one another from the table's start, each lasting its hours and then
/// resting its pause, and never run out.
/// </summary>
public static class ContestRounds
{
    private static readonly TimeSpan UsualLength = TimeSpan.FromDays(2);

    /// <summary>The end of the round that runs now, or null during the rest after one.</summary>
    public static DateTimeOffset? RunningEnd(ActivityJson row, DateTimeOffset now)
    {
        var length = row.time > 0 ? TimeSpan.FromHours(row.time) : UsualLength;
        var rest = TimeSpan.FromHours(Math.Max(0, row.cd));
        var start = Times.FromTable(row.starttime);
        if (now < start) return null;
        var cycleEnd = Times.EndOfCycle(start, length + rest, now);
        var roundEnd = cycleEnd - rest;
        return now < roundEnd ? roundEnd : null;
    }
}
