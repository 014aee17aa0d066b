/*
 * Runs the download step of an update pass as a coroutine. It makes a ContentDownload, returns
 * early when that is empty, asks for consent where needed, then fetches the JSON package and the
 * asset package one after the other. One DownloadMeter serves both fetches, and the bar and the
 * text show the combined total, so progress does not start over at the second package.
 */
using System.Collections;
using System.Globalization;
using static System.FormattableString;

// Downloads what the packages lack, showing how far it has come.
public sealed partial class GameEntrance
{
    /// <summary>Above this many bytes, a player on mobile data is asked first.</summary>
    public const long CELLULAR_MAX_DOWNLOAD_SIZE = 10_485_760;

    private const float NothingToDownloadSeconds = 0.5f;

    private IEnumerator DownloadNewAssetsAndJson()
    {
        var download = new ContentDownload();
        if (download.IsEmpty)
        {
            // The tween and the wait below last equally long, so the bar has time to fill before
            // the start-up moves on.
            TweenProgress(1, NothingToDownloadSeconds);
            Log.Info("no need to download");
            desc.Value = "";
            yield return Wait.Seconds(NothingToDownloadSeconds);
            yield break;
        }

        if (NeedsConsent(download.TotalBytes)) yield return AskToDownload();
        var began = Time.RealSeconds;
        var meter = new DownloadMeter();
        yield return Download(download, download.Json, meter, "json", Texts.DownloadingJson);
        yield return Download(download, download.Assets, meter, "assets", Texts.DownloadingAssets);
        // A failed download changes only this text and the log; the coroutine still ends normally
        // and its caller goes on.
        desc.Value = StatusText(download.HasFailed ? Texts.UpdateFailed : Texts.UpdateDone);
        LogDownload(download.TotalBytes, Time.RealSeconds - began);
    }

    internal static bool NeedsConsent(long bytes)
    {
        // Exactly 10,485,760 bytes still passes without a question; one byte more leads to the
        // network check, and only a carrier network then needs consent.
        if (bytes <= CELLULAR_MAX_DOWNLOAD_SIZE) return false;
        var reachability = Network.Current.Reachability;
        Log.Warning(reachability.ToString());
        return reachability == NetworkReachability.CarrierDataNetwork;
    }

    private IWait AskToDownload()
    {
        var isAllowed = false;
        // The handler is attached before the tip opens, so an answer cannot come too early to be
        // heard. The coroutine stays in the wait until the flag turns true.
        loginNewPanel.downloadFunc += () => isAllowed = true;
        loginNewPanel.OpenAskDownloadTip();
        return Wait.Until(() => isAllowed);
    }

    private IEnumerator Download(ContentDownload all, PackageDownloader package, DownloadMeter meter, string name, int text)
    {
        // A package that lacks nothing is never started and logs no result.
        if (package.TotalCount == 0) yield break;
        package.Start();
        while (!package.IsDone)
        {
            yield return null;
            // Measure must run every frame, even when no bytes arrive, because it also adds up the
            // time of the speed window. The display is redrawn only when the count has changed.
            if (meter.Measure(all.DownloadedBytes, Time.RealDelta)) ShowDownload(all, meter.SpeedText, text);
        }

        Log.Info(package.Succeeded ? $"download {name} success" : $"download {name} failed {package.Error}");
    }

    private void ShowDownload(ContentDownload download, string speed, int text)
    {
        Progress = download.Fraction;
        var share = Progress.ToString("P", CultureInfo.InvariantCulture);
        desc.Value = StatusText(
            text, share, CTools.GetBytesShort(download.DownloadedBytes), CTools.GetBytesShort(download.TotalBytes), speed);
        Log.Info(Invariant($"download progress {Progress:P}"));
    }

    private static void LogDownload(long bytes, double seconds)
    {
        var size = CTools.GetBytesShort(bytes);
        // For example, 8,000,000 bytes in 4 seconds give 2,000,000 a second. When no time has
        // passed, the whole size stands in for the speed, which avoids dividing by zero.
        var speed = CTools.GetBytesShort(seconds > 0 ? (long)(bytes / seconds) : bytes);
        Log.Info(Invariant($"Download Update took {seconds:F1}s, Download Total Size {size}, Average Speed:{speed}/s"));
    }
}
