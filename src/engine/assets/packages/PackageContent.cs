namespace Mokko.Engine;

/// <summary>One whole version of a package, held in memory, so that nothing done to its files can break a running game.</summary>
public sealed class PackageContent : IAssetSource
{
    private readonly Dictionary<(string Kind, string Location), Entry> entries = [];

    internal PackageContent(PackageManifest manifest, Func<Bundle, byte[]> read)
    {
        Manifest = manifest;
        foreach (var bundle in manifest.Bundles)
        {
            Index(bundle, read(bundle));
        }
    }

    /// <summary>Where the build puts the built-in packages: beside the program.</summary>
    public static string BuiltInFolder { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    public PackageManifest Manifest { get; }

    /// <summary>Reads a package from a folder that the packer wrote. Needs no host.</summary>
    public static PackageContent Open(string folder, string package) =>
        new(ReadManifest(folder, package, ReadVersion(folder, package)), bundle => ReadBundle(folder, bundle));

    public AssetFile? Find(string kind, string location) => entries.TryGetValue((kind, location), out var entry)
        ? new AssetFile(kind, location, entry.Asset.Source, entry.Bytes.ToArray())
        : null;

    /// <summary>The kind of the first asset that has this location, or null.</summary>
    public string? KindAt(string location) =>
        Manifest.Bundles.Select(bundle => bundle.Kind).FirstOrDefault(kind => entries.ContainsKey((kind, location)));

    public IEnumerable<string> Locations(string kind) => Locations(kind, tag: kind);

    /// <summary>The locations of the assets of one kind that carry the tag, in the order they were packed.</summary>
    public IEnumerable<string> Locations(string kind, string tag) =>
        from bundle in Manifest.Bundles
        where bundle.Kind == kind
        from asset in bundle.Assets
        where bundle.Tags(asset, tag)
        select asset.Location;

    internal static string ReadVersion(string folder, string package) =>
        PackageManifest.ParseVersion(File.ReadAllText(SafeName.Combine(folder, PackageManifest.VersionFileNameOf(package))));

    internal static PackageManifest ReadManifest(string folder, string package, string version)
    {
        var path = SafeName.Combine(folder, PackageManifest.FileNameOf(package, version));
        return PackageManifest.Parse(package, version, File.ReadAllBytes(path));
    }

    internal static byte[] ReadBundle(string folder, Bundle bundle) =>
        File.ReadAllBytes(SafeName.Combine(folder, bundle.FileName));

    private void Index(Bundle bundle, byte[] bytes)
    {
        if (!bundle.Matches(bytes))
        {
            throw new InvalidDataException($"{bundle.FileName} does not match its hash.");
        }

        var offset = 0;
        foreach (var asset in bundle.Assets)
        {
            entries[(bundle.Kind, asset.Location)] = new Entry(asset, bytes.AsMemory(offset, asset.Size));
            offset += asset.Size;
        }
    }

    private readonly record struct Entry(PackedAsset Asset, ReadOnlyMemory<byte> Bytes);
}
