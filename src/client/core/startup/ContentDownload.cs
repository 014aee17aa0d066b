/*
 * Pairs the downloaders of the asset and JSON packages and adds up their counts and bytes, so that
 * one progress bar can cover both. Both downloaders are created with the object, so GameEntrance
 * makes a new one on each update pass, after the manifests have been dealt with.
 */
using GameLogic;

/// <summary>What both packages lack at this moment. Nothing is fetched until a downloader is started.</summary>
public sealed class ContentDownload
{
    private const int MostAtOnce = 10;
    private const int Retries = 5;
    private const float TimeoutSeconds = 60;

    public PackageDownloader Assets { get; } = DownloaderOf(ZibbetsHelper.Instance.AssetPackage);
    public PackageDownloader Json { get; } = DownloaderOf(ZibbetsHelper.Instance.JsonPackage);

    public bool IsEmpty => Assets.TotalCount + Json.TotalCount == 0;
    public bool HasFailed => Assets.Status == OperationStatus.Failed || Json.Status == OperationStatus.Failed;
    public long TotalBytes => Assets.TotalBytes + Json.TotalBytes;
    public long DownloadedBytes => Assets.DownloadedBytes + Json.DownloadedBytes;
    /// <summary>
    /// With 3 MB of 12 MB fetched this is 0.25. A total of zero counts as complete, which avoids a
    /// division by zero.
    /// </summary>
    public float Fraction => TotalBytes > 0 ? (float)DownloadedBytes / TotalBytes : 1;

    private static PackageDownloader DownloaderOf(ContentPackage package) =>
        package.CreateDownloader(MostAtOnce, Retries, TimeoutSeconds);
}
