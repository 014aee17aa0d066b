using Google.Protobuf.WellKnownTypes;

namespace Game.Mokko;

/// <summary>The rules by which the chat screens show favour, time and friendship; plain values in and out.</summary>
public static class ChatLooks
{
    public const int PerHeartFavor = 20;
    private const int FullHearts = 100;

    /// <summary>How far heart <paramref name="heart"/>, counted from 0, is filled; 0 hides it.</summary>
    public static float HeartFill(long favor, int heart)
    {
        if (favor < 0) return 0;
        var full = (int)(favor / PerHeartFavor);
        if (heart < full) return 1;
        var rest = favor % PerHeartFavor;
        return heart == full && favor < FullHearts && rest != 0 ? rest / (float)PerHeartFavor : 0;
    }

    /// <summary>The text and number that say how long ago the partner last spoke, as every "ago" of the game reads.</summary>
    public static (int Text, int Number) LastChat(TimeSpan span) => CTools.TimeStampUnit(span);

    /// <summary>
    /// Which of the star pictures a value earns: 0 below the first threshold, else one more than the highest threshold
    /// reached; null when there are no thresholds.
    /// </summary>
    public static int? Star(long value, IReadOnlyList<int> thresholds)
    {
        if (thresholds.Count == 0) return null;
        for (var i = thresholds.Count - 1; i >= 0; i--)
        {
            if (value >= thresholds[i]) return i + 1;
        }
        return 0;
    }

    /// <summary>Whole days since the meeting, plus the first; both times are in UTC, so the zone of the device does not count.</summary>
    public static int DaysTogether(DateTime nowUtc, Timestamp? met) =>
        met == null ? 1 : Math.Max(0, (int)(nowUtc - met.ToDateTime()).TotalDays) + 1;
}
