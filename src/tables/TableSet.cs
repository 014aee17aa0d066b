namespace Mokko.Tables;

/// <summary>All tables, by record class and id. Rows are handed out as stored, never copied.</summary>
/// <remarks>Any number of threads may read a set while nobody loads or replaces its tables.</remarks>
public sealed class TableSet
{
    private readonly Dictionary<Type, Table> tables = [];

    /// <summary>Makes a set and loads every table from <paramref name="readFile"/>.</summary>
    public static TableSet From(Func<string, byte[]?> readFile)
    {
        var set = new TableSet();
        set.Load(readFile);
        return set;
    }

    /// <summary>Loads every table in order. One that fails, and those after it, keep what they held before.</summary>
    /// <param name="readFile">Gives the bytes of a file such as "Item.json", or null when there is none.</param>
    /// <exception cref="TableException">A file is missing or malformed.</exception>
    public void Load(Func<string, byte[]?> readFile)
    {
        foreach (var recordClass in TableCatalog.RecordClasses)
        {
            Load(recordClass, readFile);
        }
    }

    /// <summary>Loads one table, replacing it only once all its rows have been read.</summary>
    public void Load(Type recordClass, Func<string, byte[]?> readFile)
    {
        var file = TableCatalog.FileName(recordClass);
        var bytes = readFile(file) ?? throw new TableException(file, 0, 0, "the file is missing");
        var table = new Table(recordClass);
        foreach (var row in TableReader.Read(recordClass, file, bytes))
        {
            if (!table.TryAdd(row.Record))
            {
                throw new TableException(file, table.Rows.Count + 1, row.Line, $"id {row.Record.id} is used twice");
            }
        }

        tables[recordClass] = table;
    }

    /// <summary>Replaces one table with rows made in code.</summary>
    public void Replace<T>(params IEnumerable<T> rows) where T : JsonClass
    {
        var table = new Table(typeof(T));
        foreach (var row in rows)
        {
            if (!table.TryAdd(row))
            {
                throw new ArgumentException($"Id {row.id} is used twice.", nameof(rows));
            }
        }

        tables[typeof(T)] = table;
    }

    public bool IsLoaded<T>() where T : JsonClass => tables.ContainsKey(typeof(T));

    /// <summary>The rows in file order; none when the table has not been loaded.</summary>
    public IReadOnlyList<T> All<T>() where T : JsonClass =>
        tables.TryGetValue(typeof(T), out var table) ? (List<T>)table.Rows : [];

    /// <summary>The row with this id, or null. For ids that come from outside the tables.</summary>
    public T? Find<T>(RowId id) where T : JsonClass =>
        tables.TryGetValue(typeof(T), out var table) ? (T?)table.ById.GetValueOrDefault(id.Value) : null;

    /// <summary>A row that must exist: a fixed one, or one that another row names.</summary>
    public T Get<T>(RowId id) where T : JsonClass =>
        Find<T>(id) ?? throw new KeyNotFoundException($"{TableCatalog.FileName(typeof(T))} has no row with id {id.Value}.");
}
