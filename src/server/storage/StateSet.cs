/*
 * Caches one owner's states by key, so that repeated calls of Get share one mutable instance.
 * Changes to it reach the database only through Save.
 */
namespace Mokko.Server;

/// <summary>The states of one owner within a transaction: read when first asked for, written back if they differ.</summary>
internal sealed class StateSet(Database database, uint owner)
{
    private readonly Dictionary<string, (object State, string? Stored)> loaded = [];

    public T Get<T>(Action<T>? begin = null) where T : class, IState, new()
    {
        if (loaded.TryGetValue(T.Key, out var entry))
        {
            return (T)entry.State;
        }

        var stored = database.Value<string>("SELECT json FROM states WHERE owner = $1 AND key = $2", owner, T.Key);
        var state = stored == null ? new T() : (T)StoredJson.Read(stored, typeof(T));
        // Listed before it is set up, so that a begin that asks for the same state gets this
        // instance instead of starting over.
        loaded.Add(T.Key, (state, stored));
        if (stored == null)
        {
            begin?.Invoke(state);
        }

        return state;
    }

    public void Save()
    {
        foreach (var (key, (state, stored)) in loaded)
        {
            var json = StoredJson.Write(state);
            // A new state has no stored text, so it is always written.
            if (json != stored)
            {
                database.Execute("INSERT OR REPLACE INTO states VALUES ($1, $2, $3)", owner, key, json);
            }
        }
    }
}
