using Microsoft.Data.Sqlite;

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
            secret_hash TEXT NOT NULL, token_hash TEXT NOT NULL);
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

    /// <exception cref="IOException">The file is damaged or cannot be written. It is left as it is.</exception>
    public static Database Open(string folder)
    {
        var path = Path.Combine(Directory.CreateDirectory(folder).FullName, FileName);
        var database = new Database(path);
        try
        {
            database.connection.Open();
            database.Execute(Schema);
            return database;
        }
        catch (SqliteException problem)
        {
            database.Dispose();
            throw new IOException($"The player store {path} cannot be opened. {problem.Message}", problem);
        }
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
