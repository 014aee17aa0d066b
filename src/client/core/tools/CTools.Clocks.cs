// Lengths of time in digits. A countdown that has run out reads as zero.
public static partial class CTools
{
    private const int Minute = 60;
    private const int Hour = 60 * Minute;
    private const int Millis = 1000;

    /// <summary>00:01:05</summary>
    public static string Get00_00_00TimeFormatBySecond(ulong seconds) =>
        $"{seconds / Hour:00}:{seconds % Hour / Minute:00}:{seconds % Minute:00}";

    /// <summary>00:01:05</summary>
    public static string Get00_00_00TimeFormat(double milliseconds) =>
        Get00_00_00TimeFormatBySecond(Whole(milliseconds / Millis));

    /// <summary>00:01:05, for an instant that many seconds after the epoch.</summary>
    public static string Get00_00_00TimeFormatByTimeSpan(long unixSeconds) => Get00_00_00TimeFormatBySecond(Whole(unixSeconds));

    /// <inheritdoc cref="Get00_00_00TimeFormatByTimeSpan"/>
    public static string TimeSpanToUTCDateTime(long unixSeconds) => Get00_00_00TimeFormatByTimeSpan(unixSeconds);

    /// <summary>01:05, and 01:00:05 from an hour on.</summary>
    public static string Get00_00TimeFormatBySeconds(int seconds) =>
        seconds >= Hour ? Get00_00_00TimeFormatBySecond(Whole(seconds)) : GetMSTimeFormat(seconds);

    /// <inheritdoc cref="Get00_00TimeFormatBySeconds"/>
    public static string Get00_00TimeFormat(int milliseconds) => Get00_00TimeFormatBySeconds(milliseconds / Millis);

    /// <summary>7, and 01:05 from a minute on.</summary>
    public static string Get00TimeFormat(int milliseconds) =>
        milliseconds < Minute * Millis ? $"{Whole(milliseconds / Millis)}" : Get00_00TimeFormat(milliseconds);

    /// <summary>01:05 for an hour and five minutes.</summary>
    public static string Get00_00HourAndMinFormatBySecond(int seconds) => GetMSTimeFormat(seconds / Minute);

    /// <summary>1:5 for an hour and five minutes.</summary>
    public static string GetHourAndMinFormat(int seconds) => $"{Whole(seconds) / Hour}:{Whole(seconds) % Hour / Minute}";

    /// <summary>65:00 for an hour and five minutes.</summary>
    public static string GetMSTimeFormat(float seconds) => $"{Whole(seconds) / Minute:00}:{Whole(seconds) % Minute:00}";

    private static ulong Whole(double seconds) => (ulong)Math.Max(0, seconds);
}
