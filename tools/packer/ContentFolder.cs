using System.Text;
using Mokko.Engine;

namespace Mokko.Packer;

/// <summary>
/// The content as it is written, <c>kind/feature/location.ext</c>, read into assets and merged tables. It is an asset
/// source itself, so that content can be loaded and checked without packing it.
/// </summary>
public sealed partial class ContentFolder : IAssetSource
{
    private const string TextsKind = "texts";

    private readonly Dictionary<(string Kind, string Location), ContentItem> items = [];
    private readonly List<ContentProblem> problems = [];

    private ContentFolder()
    {
    }

    /// <summary>Every asset, the merged tables included.</summary>
    public IReadOnlyCollection<ContentItem> Items => items.Values;

    /// <summary>All that stands in the way of packing. The files concerned are left out of the rest.</summary>
    public IReadOnlyList<ContentProblem> Problems => problems;

    public static ContentFolder Read(string folder)
    {
        var content = new ContentFolder();
        foreach (var path in ListFiles(folder))
        {
            content.Add(path, ReadBytes(Path.Combine(folder, path)));
        }

        content.MergeTables();
        return content;
    }

    public AssetFile? Find(string kind, string location) => items.GetValueOrDefault((kind, location))?.File;

    public IEnumerable<string> Locations(string kind) => items.Keys.Where(key => key.Kind == kind).Select(key => key.Location);

    // Sorted by names alone, so that "home" comes before "home-shop" whether a slash or an extension follows.
    private static IEnumerable<string> ListFiles(string folder) =>
        Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(folder, path).Replace('\\', '/'))
            .Where(IsContent)
            .OrderBy(path => path.Replace('/', '\0').Replace('.', '\u0001'), StringComparer.Ordinal);

    private static bool IsContent(string path) =>
        !path.EndsWith('~')
        && !path.Split('/').Any(name => name.StartsWith('.'))
        && !Path.GetFileNameWithoutExtension(path).Equals("README", StringComparison.OrdinalIgnoreCase);

    private static byte[] ReadBytes(string path)
    {
        var bytes = File.ReadAllBytes(path);
        return bytes.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? bytes[Encoding.UTF8.Preamble.Length..] : bytes;
    }

    private void Add(string path, byte[] bytes)
    {
        var source = $"content/{path}";
        switch (path.Split('/', 3), Path.GetExtension(path))
        {
            case ([TablesKind, _, var file], ".json") when !file.Contains('/'):
                AddRows(file, source, bytes);
                break;
            case ([TablesKind, ..], _):
                problems.Add(new(source, 1, "A table belongs in content/tables/<feature>/<Table>.json."));
                break;
            case ([TextsKind, _], ".json"):
                AddRows(LanguageTable, source, bytes);
                break;
            case ([TextsKind, ..], not ".txt"):
                problems.Add(new(source, 1, "Texts belong in content/texts/<feature>.json or <feature>/<name>.txt."));
                break;
            case ([var kind, var feature, var file], var extension):
                AddAsset(feature, new AssetFile(kind, file[..^extension.Length], source, bytes));
                break;
            default:
                problems.Add(new(source, 1, "An asset belongs in content/<kind>/<feature>/."));
                break;
        }
    }

    private void AddAsset(string feature, AssetFile file)
    {
        if (!items.TryAdd((file.Kind, file.Location), new ContentItem(feature, file)))
        {
            var first = items[(file.Kind, file.Location)].File.Source;
            problems.Add(new(file.Source, 1, $"The location \"{file.Location}\" is already taken by {first}."));
        }
    }
}
