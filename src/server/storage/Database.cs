using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;

namespace Mokko.Server;

/// <summary>The SQLite file. In a statement, $1, $2, … stand for the values given with it.</summary>
internal sealed class Database : IDisposable
{
    public const string FileName = "players.db";

    // With a write-ahead log a commit outlives a killed process, without waiting for the disk each time.
    private const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        PRAGMA foreign_keys = ON;
        BEGIN IMMEDIATE;
        CREATE TABLE IF NOT EXISTS players (id INTEGER PRIMARY KEY AUTOINCREMENT, neighbour INTEGER UNIQUE);
        CREATE TABLE IF NOT EXISTS states (owner INTEGER, key TEXT, json TEXT NOT NULL, PRIMARY KEY (owner, key));
        CREATE TABLE IF NOT EXISTS tokens (hash TEXT PRIMARY KEY, player INTEGER NOT NULL REFERENCES players ON DELETE CASCADE);
        CREATE TABLE IF NOT EXISTS credentials (
            method INTEGER, name TEXT, secret_hash TEXT NOT NULL,
            player INTEGER NOT NULL REFERENCES players ON DELETE CASCADE, PRIMARY KEY (method, name));
        CREATE TABLE IF NOT EXISTS applicants (
            device TEXT PRIMARY KEY, method INTEGER NOT NULL, name TEXT NOT NULL,
            secret_hash TEXT NOT NULL, token_hash TEXT NOT NULL, made INTEGER NOT NULL DEFAULT 0);
        CREATE TABLE IF NOT EXISTS errands (
            id INTEGER PRIMARY KEY, due INTEGER NOT NULL, event TEXT NOT NULL, json TEXT NOT NULL,
            player INTEGER NOT NULL REFERENCES players ON DELETE CASCADE);

        -- Players see and type their ids, which look better with six digits.
        INSERT INTO sqlite_sequence SELECT 'players', 100000 WHERE NOT EXISTS (SELECT 1 FROM sqlite_sequence);
        COMMIT;
        """;

    private readonly SqliteConnection connection;

    private Database(string path) =>
        connection = new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ConnectionString);

    /// <summary>
    /// Opens the store, or makes it. One that is damaged, or a folder in its place, is set aside under a name ending in
    /// ".damaged", with its log, and a new one is made; the logger is told.
    /// </summary>
    /// <exception cref="IOException">The file cannot be read or written. It is left as it is.</exception>
    public static Database Open(string folder, ILogger logger, Action<string> told)
    {
        var path = Path.Combine(Directory.CreateDirectory(folder).FullName, FileName);
        if (Directory.Exists(path)) SetAside(path, "a folder stands where the file belongs", logger, told);
        try
        {
            return OpenFile(path);
        }
        catch (IOException problem) when (problem.InnerException is SqliteException { SqliteErrorCode: NotADatabase or Corrupt })
        {
            SetAside(path, problem.InnerException.Message, logger, told);
            return OpenFile(path);
        }
    }

    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    private static Database OpenFile(string path)
    {
        var database = new Database(path);
        try
        {
            database.connection.Open();
            database.Execute(Schema);
            // A store made before applicants had a time: theirs counts as long past.
            if (database.Value<long>("SELECT COUNT(*) FROM pragma_table_info('applicants') WHERE name = 'made'") == 0)
            {
                database.Execute("ALTER TABLE applicants ADD COLUMN made INTEGER NOT NULL DEFAULT 0");
            }

            // A file cut short opens well and fails only at the pages that it lacks.
            var check = database.Value<string>("PRAGMA quick_check");
            if (check != "ok") throw new SqliteException($"The check says: {check}", Corrupt);

            return database;
        }
        catch (SqliteException problem)
        {
            database.Dispose();
            throw new IOException($"The player store {path} cannot be opened. {problem.Message}", problem);
        }
    }

    private static void SetAside(string path, string reason, ILogger logger, Action<string> told)
    {
        var aside = $"{path}.damaged";
        for (var number = 2; Path.Exists(aside); number++) aside = $"{path}.{number}.damaged";
        if (Directory.Exists(path)) Directory.Move(path, aside);
        else File.Move(path, aside);

        // The log holds changes to the damaged file and would be replayed into the new one.
        foreach (var suffix in (string[])["-wal", "-shm"])
        {
            if (File.Exists(path + suffix)) File.Move(path + suffix, aside + suffix, overwrite: true);
        }

        logger.LogWarning("The player store {Path} is damaged ({Reason}); it was set aside as {Aside} and a new one begun.",
            path, reason, Path.GetFileName(aside));
        told(path);
    }

    public SqliteTransaction Begin() => connection.BeginTransaction();

    public void Execute(string sql, params object?[] values)
    {
        using var command = Command(sql, values);
        command.ExecuteNonQuery();
    }

    public List<T> Query<T>(Func<SqliteDataReader, T> read, string sql, params object?[] values)
    {
        using var command = Command(sql, values);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
        {
            rows.Add(read(reader));
        }

        return rows;
    }

    /// <summary>The first column of the first row, or the default when there is no row.</summary>
    public T? Value<T>(string sql, params object?[] values) =>
        Query(row => row.GetFieldValue<T>(0), sql, values).FirstOrDefault();

    public void Dispose() => connection.Dispose();

    private SqliteCommand Command(string sql, object?[] values)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        foreach (var (index, value) in values.Index())
        {
            command.Parameters.AddWithValue($"${index + 1}", value ?? DBNull.Value);
        }

        return command;
    }
}
