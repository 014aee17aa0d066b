/*
 * Construction queues the bundles that the package's store lacks. Start launches Run, whose lanes
 * share that queue: RunLane takes a bundle, Download repeats it within the retry limit, Try sends
 * one request and Keep stores the reply. The lanes also share the failure field, and Run activates
 * the manifest only if that is still null when they are done.
 */
using System.Collections;

namespace Mokko.Engine;

/// <summary>
/// Fetches the bundles that a package's announced version lacks, and puts that version in use once all are here.
/// After a failure the old version stays, and the bundles that did come need not come again.
/// </summary>
public sealed class PackageDownloader : Operation
{
    private const float RetryPauseSeconds = 0.5f;

    private readonly ContentPackage package;
    private readonly PackageManifest? manifest;
    private readonly int maxParallel;
    private readonly int retries;
    private readonly float timeoutSeconds;
    private readonly Queue<Bundle> waiting;
    private readonly List<HttpTransfer> running = [];
    private long keptBytes;
    /// <summary>
    /// Set only through ??=, so the first reason is the one reported. Once it has a value, each
    /// lane stops after its current try.
    /// </summary>
    private string? failure;
    private bool isStarted;

    internal PackageDownloader(
        ContentPackage package, PackageManifest? manifest, int maxParallel, int retries, float timeoutSeconds)
    {
        this.package = package;
        this.manifest = manifest;
        this.maxParallel = maxParallel;
        this.retries = retries;
        this.timeoutSeconds = timeoutSeconds;
        // Has checks the bytes of a local copy, not just its presence, so a damaged file is queued
        // again.
        waiting = new(manifest?.Bundles.Where(bundle => !package.Store.Has(bundle)) ?? []);
        TotalCount = waiting.Count;
        // The cast keeps large sums valid: three bundles of 1,000,000,000 bytes exceed an int,
        // whose Sum would throw.
        TotalBytes = waiting.Sum(bundle => (long)bundle.Size);
    }

    public int TotalCount { get; }

    public long TotalBytes { get; }

    /// <summary>Rises while bytes arrive; falls back by what a failed try had fetched.</summary>
    public long DownloadedBytes => keptBytes + running.Sum(request => request.DownloadedBytes);

    public PackageDownloader Start()
    {
        if (!isStarted) Host.Current.StartRoutine(Run());
        return this;
    }

    private IEnumerator Run()
    {
        isStarted = true;
        var lanes = Enumerable.Range(0, maxParallel).Select(_ => Host.Current.StartRoutine(RunLane())).ToList();
        yield return Wait.Until(() => lanes.TrueForAll(lane => lane.IsDone));
        if (manifest != null) failure ??= package.Activate(manifest);
        if (failure is null) Succeed();
        else Fail(failure);
    }

    private IEnumerator RunLane()
    {
        while (failure is null && waiting.TryDequeue(out var bundle)) yield return Download(bundle);
    }

    private IEnumerator Download(Bundle bundle)
    {
        // With retries at 2, attempts 0, 1 and 2 use the main, the fallback and the main address,
        // and the third failure is final.
        for (var attempt = 0; !package.Manager.IsShutDown; attempt++)
        {
            var outcome = new Operation();
            yield return Try(bundle, fallback: attempt % 2 == 1, outcome);
            if (outcome.Succeeded) yield break;

            var report = $"{bundle.FileName}: {outcome.Error}";
            package.Manager.Warn(report);
            if (attempt >= retries) failure ??= report;
            if (failure != null) yield break;
            yield return Wait.RealSeconds(RetryPauseSeconds);
        }
        failure ??= "The package manager was shut down.";
    }

    private IEnumerator Try(Bundle bundle, bool fallback, Operation outcome)
    {
        var url = package.UrlOf(bundle.FileName, fallback);
        var request = new HttpTransfer(url) { TimeoutSeconds = timeoutSeconds, MaxReplyBytes = bundle.Size };
        running.Add(request);
        yield return package.Manager.Send(request);

        if (request.Succeeded) Keep(bundle, request.Reply.Body, outcome);
        else outcome.Fail(request.Error);
        // The request stays in running until the bundle is stored. No yield separates its removal
        // from the rise of keptBytes, so DownloadedBytes does not dip in between.
        yield return outcome;

        running.Remove(request);
        if (outcome.Succeeded) keptBytes += bundle.Size;
    }

    /// <summary>
    /// Add throws when the bytes do not match the hash; that fails the outcome, and Download tries
    /// again.
    /// </summary>
    private void Keep(Bundle bundle, byte[] bytes, Operation outcome) => Host.Current.Background(
        _ => Task.FromResult(package.Store.Add(bundle, bytes)),
        _ => outcome.Succeed(),
        problem => outcome.Fail(problem.Message));
}
