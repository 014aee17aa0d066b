namespace Mokko.Engine;

/// <summary>A named set of assets that the app carries and a content server can update.</summary>
public sealed partial class ContentPackage : IAssetSource
{
    private readonly PackageManager manager;
    private readonly PackageStore store;
    private PackageContent? content;

    internal ContentPackage(string name, PackageManager manager, PackageStore store)
    {
        Name = name;
        this.manager = manager;
        this.store = store;
        Assets = new AssetLibrary(this);
    }

    public string Name { get; }

    /// <summary>The version in use; empty when the package could not be opened.</summary>
    public string Version => content?.Manifest.Version ?? "";

    /// <summary>The same library for the package's whole life; it follows updates.</summary>
    public AssetLibrary Assets { get; }

    public AssetFile? Find(string kind, string location) => content?.Find(kind, location);

    /// <summary>The file at a location, whatever its kind.</summary>
    public AssetFile? Find(string location) => content?.KindAt(location) is { } kind ? Find(kind, location) : null;

    public bool IsValidLocation(string location) => content?.KindAt(location) != null;

    public IEnumerable<string> Locations(string kind) => content?.Locations(kind) ?? [];

    public AssetHandle<T> LoadHandle<T>(string location) where T : class, IAsset<T> => new(Assets.Load<T>(location));

    /// <summary>Every <typeparamref name="T"/> that carries the tag: a kind, a feature or a location's folder.</summary>
    public T[] LoadAll<T>(string tag) where T : class, IAsset<T> =>
        [.. (content?.Locations(T.Kind, tag) ?? []).Select(Assets.Load<T>).OfType<T>()];

    /// <summary>Replaces the open scene at once. One that is missing or broken is reported, and the open one stays.</summary>
    public Operation LoadScene(string location)
    {
        var operation = new Operation();
        try
        {
            Scenes.Load(location, Assets);
            operation.Succeed();
        }
        catch (Exception problem) when (problem is ContentException or FileNotFoundException)
        {
            manager.ReportError($"The scene \"{location}\" cannot be loaded: {problem.Message}");
            operation.Fail(problem.Message);
        }
        return operation;
    }

    /// <summary>Forgets all loaded assets; those in use stay valid.</summary>
    public void ForceUnloadAllAssets() => Assets.Clear();

    /// <summary>Reads the last good content unless there is some already; answers what went wrong, or null.</summary>
    internal string? Open()
    {
        if (content != null) return null;
        var error = Use(store.OpenLastGood);
        if (error != null) manager.ReportError($"{Name} cannot be opened: {error}");
        return error;
    }

    private string? Use(Func<PackageContent> read)
    {
        try
        {
            content = read();
            Assets.Clear();
            return null;
        }
        catch (Exception problem) when (problem is InvalidDataException || AtomicFile.IsFileProblem(problem))
        {
            return problem.Message;
        }
    }
}
