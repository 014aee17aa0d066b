/// <summary>Follows a byte count from frame to frame, and measures its speed over windows of just over a second.</summary>
public sealed class DownloadMeter
{
    private const float WindowSeconds = 1;

    private long bytes;
    private long bytesAtWindowStart;
    private float secondsInWindow;

    /// <summary>Such as "1.5MB/s"; empty until the first window has passed.</summary>
    public string SpeedText { get; private set; } = "";

    /// <summary>Takes one frame's count. True when it differs from the last.</summary>
    public bool Measure(long downloaded, float frameSeconds)
    {
        var hasChanged = downloaded != bytes;
        bytes = downloaded;
        secondsInWindow += frameSeconds;
        if (secondsInWindow > WindowSeconds)
        {
            // The count falls back when a try fails.
            SpeedText = CTools.GetBytesShort(Math.Max(bytes - bytesAtWindowStart, 0)) + "/s";
            secondsInWindow = 0;
            bytesAtWindowStart = bytes;
        }

        return hasChanged;
    }
}
