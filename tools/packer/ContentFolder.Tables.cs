using System.Text.Json;
using Mokko.Engine;

namespace Mokko.Packer;

public sealed partial class ContentFolder
{
    public const string TablesKind = "tables";

    private const string LanguageTable = "Language.json";

    private readonly SortedDictionary<string, List<TableRow>> tables = new(StringComparer.Ordinal);

    /// <summary>The rows of each table by its file name, in the order of the features' names, then as written.</summary>
    public IReadOnlyDictionary<string, List<TableRow>> Tables => tables;

    private void AddRows(string table, string source, byte[] bytes)
    {
        try
        {
            var rows = TableFile.Read(source, bytes);
            tables.TryAdd(table, []);
            tables[table].AddRange(rows);
        }
        catch (JsonException problem)
        {
            // The reader appends its own position, which counts lines from 0.
            problems.Add(new(source, (int)(problem.LineNumber ?? 0) + 1, problem.Message.Split(" LineNumber:")[0]));
        }
    }

    private void MergeTables()
    {
        foreach (var (table, rows) in tables)
        {
            ReportRepeatedIds(rows);

            // A table has no one feature, so each gets a bundle to itself: a changed text does not fetch them all.
            var merged = new AssetFile(TablesKind, table, table, TableFile.Write(rows));
            AddAsset(Path.GetFileNameWithoutExtension(table), merged);
        }
    }

    private void ReportRepeatedIds(List<TableRow> rows)
    {
        var taken = new Dictionary<string, TableRow>();
        foreach (var row in rows)
        {
            if (row.Value.TryGetProperty("id", out var id) && !taken.TryAdd(id.GetRawText(), row))
            {
                var first = taken[id.GetRawText()];
                problems.Add(new(row.Source, row.Line, $"The id {id} is already taken by {first.Source}:{first.Line}."));
            }
        }
    }
}
