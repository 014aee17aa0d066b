using System.Buffers;
using System.Text.Json;

namespace Mokko.Engine;

/// <summary>
/// What one version of a package consists of. The version is the hash of the manifest, which holds the hash of every
/// bundle: whoever knows the version can check all the rest.
/// </summary>
public sealed class PackageManifest
{
    /// <summary>The file that lists, as a JSON object, all files of the built-in packages.</summary>
    public const string BuiltInListFileName = "BuildinFileManifest.json";

    public const string BundleExtension = ".bundle";

    private PackageManifest(string package, IReadOnlyList<Bundle> bundles, byte[] bytes)
    {
        Package = package;
        Bundles = bundles;
        Bytes = bytes;
        Version = ContentHash.Of(bytes);
    }

    public string Package { get; }

    public string Version { get; }

    public IReadOnlyList<Bundle> Bundles { get; }

    /// <summary>The manifest as it is stored and sent.</summary>
    public byte[] Bytes { get; }

    public string FileName => FileNameOf(Package, Version);

    public static string VersionFileNameOf(string package) => $"{package}.version";

    public static string FileNameOf(string package, string version) => $"{package}_{version[..16]}.json";

    /// <summary>Reads the text of a version file; throws <see cref="InvalidDataException"/> when it is something else.</summary>
    public static string ParseVersion(string text) =>
        ContentHash.IsWellFormed(text.Trim()) ? text.Trim() : throw new InvalidDataException("This is not a package version.");

    public static PackageManifest Create(string package, IReadOnlyList<Bundle> bundles)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteString("package", package);
            WriteArray(json, "bundles", bundles, WriteBundle);
            json.WriteEndObject();
        }

        return new PackageManifest(package, bundles, buffer.WrittenSpan.ToArray());
    }

    /// <summary>Throws <see cref="InvalidDataException"/> unless this is a sound manifest of that package and version.</summary>
    public static PackageManifest Parse(string package, string version, byte[] bytes)
    {
        try
        {
            using var document = JsonDocument.Parse(bytes);
            var root = document.RootElement;
            var manifest = new PackageManifest(Text(root, "package"), ReadArray(root, "bundles", ReadBundle), bytes);
            return manifest.Package == package && manifest.Version == version
                ? manifest
                : throw new InvalidDataException("It is not the one that was asked for.");
        }
        catch (Exception problem) when (AtomicFile.IsDamage(problem))
        {
            throw new InvalidDataException($"The manifest of {package} is refused: {problem.Message}", problem);
        }
    }

    private static void WriteBundle(Utf8JsonWriter json, Bundle bundle)
    {
        json.WriteString("kind", bundle.Kind);
        json.WriteString("feature", bundle.Feature);
        json.WriteString("file", bundle.FileName);
        json.WriteString("sha256", bundle.Hash);
        WriteArray(json, "assets", bundle.Assets, WriteAsset);
    }

    private static void WriteAsset(Utf8JsonWriter json, PackedAsset asset)
    {
        json.WriteString("location", asset.Location);
        json.WriteString("source", asset.Source);
        json.WriteNumber("size", asset.Size);
    }

    private static void WriteArray<T>(Utf8JsonWriter json, string name, IEnumerable<T> items, Action<Utf8JsonWriter, T> write)
    {
        json.WriteStartArray(name);
        foreach (var item in items)
        {
            json.WriteStartObject();
            write(json, item);
            json.WriteEndObject();
        }

        json.WriteEndArray();
    }

    private static Bundle ReadBundle(JsonElement json)
    {
        var (file, hash) = (Text(json, "file"), Text(json, "sha256"));

        // With its hash in its name, a new bundle can never replace one that the content in use still needs.
        if (!SafeName.IsValid(file) || !ContentHash.IsWellFormed(hash)
            || !file.EndsWith(hash[..16] + BundleExtension, StringComparison.Ordinal))
        {
            throw new InvalidDataException($"\"{file}\" is not a bundle's file name.");
        }

        return new Bundle(Text(json, "kind"), Text(json, "feature"), file, hash, ReadArray(json, "assets", ReadAsset));
    }

    private static PackedAsset ReadAsset(JsonElement json) =>
        new(Text(json, "location"), Text(json, "source"), checked((int)json.GetProperty("size").GetUInt32()));

    private static List<T> ReadArray<T>(JsonElement json, string name, Func<JsonElement, T> read) =>
        [.. json.GetProperty(name).EnumerateArray().Select(read)];

    private static string Text(JsonElement json, string name) =>
        json.GetProperty(name).GetString() ?? throw new InvalidDataException($"\"{name}\" is null.");
}
