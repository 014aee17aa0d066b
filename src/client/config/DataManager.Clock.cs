using Google.Protobuf.WellKnownTypes;

public sealed partial class DataManager
{
    /// <summary>Server time minus device time, as of the last login or developer command.</summary>
    public TimeSpan fixUTCTime { get; private set; }

    /// <summary>The current UTC time by the server's clock.</summary>
    public DateTime ServerTime => Time.UtcNow.UtcDateTime + fixUTCTime;

    /// <summary><see cref="ServerTime"/> as whole Unix seconds.</summary>
    public long CurTimeStamp => (ServerTime - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerSecond;

    public void InitServerTime(Timestamp? serverTime)
    {
        if (serverTime != null)
        {
            fixUTCTime = serverTime.ToDateTimeOffset() - Time.UtcNow;
        }
    }
}
