using System.Globalization;

// Instants and dates.
public static partial class CTools
{
    /// <summary>Whole seconds since the epoch, taking the clock value as UTC whatever its kind.</summary>
    public static long UTCDateTimeToTimeStamp(DateTime time) => (time - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerSecond;

    public static bool TimeIsPast(long unixSeconds) => unixSeconds < DataManager.Instance.CurTimeStamp;

    /// <summary>2024.03.05</summary>
    public static string GetTimeYMDFormat(DateTime time) => time.ToString("yyyy.MM.dd", CultureInfo.InvariantCulture);

    /// <summary>2024.03.05 18:07:09</summary>
    public static string GetTimeYMDHMSFormat(DateTime time) => time.ToString("yyyy.MM.dd HH:mm:ss", CultureInfo.InvariantCulture);

    /// <summary>By the server's clock, in the device's time zone.</summary>
    public static bool IsNight()
    {
        var hour = (DataManager.Instance.ServerTime + Time.LocalNow.Offset).Hour;
        var hours = DataManager.Instance.Config(Tuning.MomentsAndDaylight).valuegroup1;
        var (dawn, dusk) = (hours[1], hours[2]);
        return hour < dawn || hour >= dusk;
    }
}
