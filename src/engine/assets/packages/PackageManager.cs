namespace Mokko.Engine;

/// <summary>One game's content packages, by name.</summary>
public sealed class PackageManager
{
    private readonly Dictionary<string, ContentPackage> packages = [];
    private readonly List<HttpTransfer> requests = [];
    private IPackageLogger? logger;

    public static PackageManager Current => Host.Current.Get<PackageManager>();

    /// <summary>Where the packages that the app carries are. Set it before the first one is opened.</summary>
    public string BuiltInFolder { get; set; } = PackageContent.BuiltInFolder;

    internal bool IsShutDown { get; private set; }

    public void Initialize(IPackageLogger reportTo)
    {
        logger = reportTo;
        IsShutDown = false;
    }

    /// <summary>The package, at once, with its last good content. Without any it is empty, and the log says why.</summary>
    public ContentPackage Open(string name)
    {
        if (packages.TryGetValue(name, out var package)) return package;
        var cacheFolder = SafeName.Combine(Path.Combine(Host.Current.DataFolder, "packages"), name);
        packages[name] = package = new ContentPackage(name, this, new PackageStore(name, BuiltInFolder, cacheFolder));
        package.Open();
        return package;
    }

    /// <summary>Opens the package and makes it the one that templates, scenes and sprites come from.</summary>
    public ContentPackage OpenDefault(string name)
    {
        var package = Open(name);
        Host.Current.Assets = package.Assets;
        return package;
    }

    /// <summary>Ends all transfers. What the packages hold can still be loaded.</summary>
    public void Shutdown()
    {
        IsShutDown = true;
        foreach (var request in requests.ToArray()) request.Abort();
    }

    internal HttpTransfer Send(HttpTransfer request)
    {
        requests.Add(request);
        request.Send().WhenDone(() => requests.Remove(request));
        return request;
    }

    internal void Inform(string message) => (logger is null ? (Action<string>)Log.Info : logger.Log)(message);

    internal void Warn(string message) => (logger is null ? (Action<string>)Log.Warning : logger.Warning)(message);

    internal void ReportError(string message) => (logger is null ? (Action<string>)Log.Error : logger.Error)(message);
}
