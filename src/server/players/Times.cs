namespace Mokko.Server;

/// <summary>Times as the tables and the wire hold them.</summary>
public static class Times
{
    public static Timestamp ToStamp(this DateTimeOffset time) => Timestamp.FromDateTimeOffset(time);

    public static DateTimeOffset FromTable(float unixSeconds) => DateTimeOffset.FromUnixTimeSeconds((long)unixSeconds);

    /// <summary>Seasons and periods do not run out: past its end, one begins again with the same length.</summary>
    public static DateTimeOffset EndOfCycle(DateTimeOffset start, TimeSpan length, DateTimeOffset now)
    {
        var finished = now > start ? (now - start).Ticks / length.Ticks : 0;
        return start.AddTicks((finished + 1) * length.Ticks);
    }

    /// <summary>A round ends no later than the start of the next season or period in the table.</summary>
    public static DateTimeOffset CutShort(DateTimeOffset end, IEnumerable<float> starts, float ownStart)
    {
        var next = starts.Where(start => start > ownStart).Select(FromTable).DefaultIfEmpty(end).Min();
        return next < end ? next : end;
    }
}
