/*
 * Rows from the given sources are gathered into one dictionary per record class, keyed by id, and
 * the checks then run over those dictionaries and add to one shared list of problems. Check is the
 * way in: it calls ReadAll first, because Rows and Find index the dictionaries directly and throw
 * for a record class without an entry. A file that can't be read or a table that is absent skips
 * the later checks, and the problems found so far are returned.
 */
namespace Mokko.Tables;

/// <summary>Finds what would go wrong when the game reads the tables, so that its readers can trust them.</summary>
public sealed partial class TableRules
{
    private readonly Dictionary<Type, OrderedDictionary<uint, SourceRow>> tables = [];
    private readonly List<TableProblem> problems = [];
    private readonly Func<string, bool> spriteExists;

    private readonly IReadOnlySet<Type> read;

    private TableRules(Func<string, bool> spriteExists, IReadOnlySet<Type> read) => (this.spriteExists, this.read) = (spriteExists, read);

    /// <summary>Checks all table and text files together.</summary>
    /// <param name="spriteExists">Whether there is a sprite at a location such as "Texture/Prop/gold".</param>
    /// <param name="read">The tables that the game's code reads; each must ship a row.</param>
    public static IReadOnlyList<TableProblem> Check(IEnumerable<TableSource> sources, Func<string, bool> spriteExists, IReadOnlySet<Type>? read = null)
    {
        var rules = new TableRules(spriteExists, read ?? new HashSet<Type>());

        // Rows that could not be read would make every reference to them look broken.
        if (rules.ReadAll(sources))
        {
            rules.CheckFields();
            rules.CheckTexts();
            rules.CheckFixedRows();
            rules.CheckTuning();
            rules.CheckItems();
            rules.CheckProgression();
            rules.CheckEffects();
            rules.CheckStories();
            rules.CheckGuide();
            rules.CheckFilled();
        }

        return rules.problems;
    }

    private bool ReadAll(IEnumerable<TableSource> sources)
    {
        var complete = true;
        // Sorting by path makes the result independent of the order of the sources: of two rows
        // with the same id, the one in the earlier path counts as first.
        foreach (var source in sources.OrderBy(source => source.Path, StringComparer.Ordinal))
        {
            // The operator doesn't short-circuit, so files after a broken one are still read and
            // reported.
            complete &= Read(source);
        }

        foreach (var recordClass in TableCatalog.RecordClasses.Where(type => !tables.ContainsKey(type)))
        {
            Report(recordClass, "no feature has this table");
            complete = false;
        }

        return complete;
    }

    private bool Read(TableSource source)
    {
        if (source.RecordClass is not { } recordClass)
        {
            problems.Add(new TableProblem(source.Path, 0, "there is no table of this name"));
            // A misnamed file leaves no gap in the known tables, so it is reported without holding
            // back the other checks.
            return true;
        }

        // Added before reading, so a file that fails isn't also reported as a table that no
        // feature has.
        tables.TryAdd(recordClass, []);
        try
        {
            TableReader.Read(recordClass, source.Path, source.Bytes).ForEach(Add);
            return true;
        }
        catch (TableException error)
        {
            problems.Add(new TableProblem(source.Path, error.Line, error.Reason));
            return false;
        }
    }

    private void Add(SourceRow row)
    {
        var table = tables[row.Record.GetType()];
        // The first row with an id stays in the table and a later one is only reported.
        if (!table.TryAdd(row.Record.id, row))
        {
            var first = table[row.Record.id];
            Report(row, $"id {row.Record.id} is already used at {first.File}:{first.Line}");
        }

        foreach (var key in row.UnknownKeys)
        {
            Report(row, $"unknown key \"{key}\"");
        }
    }

    private IEnumerable<(SourceRow Row, T Record)> Rows<T>() where T : JsonClass =>
        tables[typeof(T)].Values.Select(row => (row, (T)row.Record));

    /// <summary>
    /// Null means that the table has no such row.
    /// </summary>
    private SourceRow? Find<T>(uint id) where T : JsonClass => tables[typeof(T)].GetValueOrDefault(id);

    private void Report(SourceRow row, string message) => problems.Add(new TableProblem(row.File, row.Line, message));

    private void Report(Type recordClass, string message) =>
        problems.Add(new TableProblem(TableCatalog.FileName(recordClass), 0, message));
}
