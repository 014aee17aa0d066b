using System.Text;
using System.Text.Json;
using Mokko.Engine;

namespace Mokko.Packer;

/// <summary>Packs content into the flat folder that the app carries and a content server serves.</summary>
public static class PackageWriter
{
    public const string JsonPackage = "JsonPackage";
    public const string AssetPackage = "AssetPackage";

    /// <summary>Makes the folder hold these packages and no earlier ones. The same content gives the same bytes.</summary>
    public static void Write(ContentFolder content, string folder)
    {
        if (content.Problems is [var problem, ..])
        {
            throw new ContentException(problem.Source, problem.Line, problem.Message);
        }

        var isTable = content.Items.ToLookup(item => item.File.Kind == ContentFolder.TablesKind);
        List<PackedFile> files = [.. Pack(JsonPackage, isTable[true]), .. Pack(AssetPackage, isTable[false])];
        var list = JsonSerializer.SerializeToUtf8Bytes(new { BuildinFiles = files.Select(file => file.Name) });
        files.Add(new(PackageManifest.BuiltInListFileName, list));

        Directory.CreateDirectory(folder);
        files.ForEach(file => WriteIfChanged(SafeName.Combine(folder, file.Name), file.Bytes));
        DeleteStale(folder, [.. files.Select(file => file.Name)]);
    }

    // The version file comes last, so that a server over this folder never announces what is not there yet.
    private static IEnumerable<PackedFile> Pack(string package, IEnumerable<ContentItem> items)
    {
        var bundles = new List<Bundle>();
        foreach (var group in items.GroupBy(item => (item.File.Kind, item.Feature), item => item.File))
        {
            var bytes = Join(group);
            var hash = ContentHash.Of(bytes);
            var (kind, feature) = group.Key;
            var name = $"{kind}_{feature}_{hash[..16]}{PackageManifest.BundleExtension}";
            bundles.Add(new(kind, feature, name, hash, [.. group.Select(Describe)]));
            yield return new(name, bytes);
        }

        var manifest = PackageManifest.Create(package, bundles);
        yield return new(manifest.FileName, manifest.Bytes);
        yield return new(PackageManifest.VersionFileNameOf(package), Encoding.UTF8.GetBytes(manifest.Version));
    }

    private static byte[] Join(IEnumerable<AssetFile> files)
    {
        using var joined = new MemoryStream();
        foreach (var file in files) joined.Write(file.Bytes);
        return joined.ToArray();
    }

    private static PackedAsset Describe(AssetFile file) => new(file.Location, file.Source, file.Bytes.Length);

    // Untouched files keep their time stamps, and the build does not copy them again.
    private static void WriteIfChanged(string path, byte[] bytes)
    {
        if (!File.Exists(path) || !File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
        {
            File.WriteAllBytes(path, bytes);
        }
    }

    // Only what a packer wrote is deleted, so a mistyped folder loses nothing.
    private static void DeleteStale(string folder, HashSet<string> current)
    {
        string[] patterns = [$"*{PackageManifest.BundleExtension}", $"{JsonPackage}_*.json", $"{AssetPackage}_*.json"];
        foreach (var path in patterns.SelectMany(pattern => Directory.GetFiles(folder, pattern)))
        {
            if (!current.Contains(Path.GetFileName(path)))
            {
                File.Delete(path);
            }
        }
    }

    private sealed record PackedFile(string Name, byte[] Bytes);
}
