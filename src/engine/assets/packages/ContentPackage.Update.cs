using System.Globalization;

namespace Mokko.Engine;

// A new version is announced by its manifest, but replaces the content in use only once every bundle of it is here.
public sealed partial class ContentPackage
{
    private IRemoteService? remote;
    private PackageManifest? announced;

    internal PackageManager Manager => manager;

    internal PackageStore Store => store;

    private IRemoteService Remote => remote ?? throw new InvalidOperationException($"{Name} has not been initialised.");

    /// <summary>Connects the package to its content server, and tries again to open it if that had failed.</summary>
    public Operation Initialize(IRemoteService remoteService, IBuiltInQuery? builtInQuery = null)
    {
        remote = remoteService;
        store.Query = builtInQuery;
        var operation = new Operation();
        End(operation, Open());
        return operation;
    }

    public VersionOperation RequestVersion(bool appendTimeStamp = true, float timeoutSeconds = 60)
    {
        var url = UrlOf(PackageManifest.VersionFileNameOf(Name));
        if (appendTimeStamp) url += "?" + Time.UtcNow.UtcTicks.ToString(CultureInfo.InvariantCulture);
        var operation = new VersionOperation();
        Fetch(url, timeoutSeconds, operation, reply =>
        {
            operation.PackageVersion = PackageManifest.ParseVersion(reply.Text);
            return null;
        });
        return operation;
    }

    /// <summary>Fetches that version's manifest. If none of its bundles is lacking, it is in use at once.</summary>
    public Operation UpdateManifest(string version, float timeoutSeconds = 60)
    {
        var operation = new Operation();
        if (!ContentHash.IsWellFormed(version))
        {
            operation.Fail($"\"{version}\" is not a package version.");
        }
        else if (version == Version)
        {
            announced = null;
            operation.Succeed();
        }
        else
        {
            var url = UrlOf(PackageManifest.FileNameOf(Name, version));
            Fetch(url, timeoutSeconds, operation, reply => Announce(PackageManifest.Parse(Name, version, reply.Body)));
        }
        return operation;
    }

    /// <summary>A downloader, not yet started, for what the announced version lacks.</summary>
    public PackageDownloader CreateDownloader(int maxParallel, int retries, float timeoutSeconds = 60) =>
        new(this, announced, Math.Max(maxParallel, 1), retries, timeoutSeconds);

    internal string UrlOf(string fileName, bool fallback = false) => fallback
        ? Remote.GetRemoteFallbackURL(Uri.EscapeDataString(fileName))
        : Remote.GetRemoteMainURL(Uri.EscapeDataString(fileName));

    /// <summary>Switches to a version whose bundles are all here; answers what went wrong, or null.</summary>
    internal string? Activate(PackageManifest manifest)
    {
        if (Use(() => store.Activate(manifest)) is { } error) return error;
        announced = null;
        manager.Inform($"{Name} is now at version {Version}");
        return null;
    }

    private string? Announce(PackageManifest manifest)
    {
        announced = manifest;
        return manifest.Bundles.All(store.Has) ? Activate(manifest) : null;
    }

    private void Fetch(string url, float timeoutSeconds, Operation operation, Func<WebReply, string?> accept)
    {
        var request = manager.Send(new HttpTransfer(url) { TimeoutSeconds = timeoutSeconds });
        request.WhenDone(() =>
        {
            try
            {
                End(operation, request.Succeeded ? accept(request.Reply) : $"{url}: {request.Error}");
            }
            catch (InvalidDataException problem)
            {
                operation.Fail($"{url}: {problem.Message}");
            }
        });
    }

    private static void End(Operation operation, string? error)
    {
        if (error is null) operation.Succeed();
        else operation.Fail(error);
    }
}
