namespace Mokko.Tables;

/// <summary>One feature's share of a table.</summary>
/// <param name="Path">Its path in the repository, such as "content/texts/core.json".</param>
public sealed record TableSource(string Path, byte[] Bytes)
{
    private const string TablesFolder = "tables";
    private const string TextsFolder = "texts";

    /// <summary>The record class of its rows; null when the file is named after no table.</summary>
    public Type? RecordClass => Path.StartsWith($"content/{TextsFolder}/", StringComparison.Ordinal)
        ? typeof(LanguageJson)
        : TableCatalog.RecordClassOf(System.IO.Path.GetFileName(Path));

    /// <summary>Every table and text file of a content folder.</summary>
    public static List<TableSource> ReadAll(string contentFolder) =>
    [
        .. from folder in new[] { TablesFolder, TextsFolder }
           from file in Directory.GetFiles(System.IO.Path.Combine(contentFolder, folder), "*.json", SearchOption.AllDirectories)
           let path = System.IO.Path.GetRelativePath(contentFolder, file).Replace('\\', '/')
           select new TableSource($"content/{path}", File.ReadAllBytes(file)),
    ];
}
