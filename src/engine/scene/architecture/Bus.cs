namespace Mokko.Engine;

/// <summary>
/// Where the parts of the game meet without knowing each other: string keys with no argument or one. A send is
/// synchronous, reaches listeners in registration order, and may itself send, listen or stop listening.
/// </summary>
public static class Bus
{
    private static Dictionary<string, Listener[]> Table => Host.Current.Get<Listeners>().ByKey;

    /// <summary>How many registrations are in force, for finding leaks.</summary>
    public static int ListenerCount => Table.Values.Sum(listeners => listeners.Count(listener => listener.IsLive));

    /// <summary>Hears a key until the owner ends. Registering the same handler again changes nothing.</summary>
    public static void Listen(this IOwner owner, string key, Action handler) => Add(owner, key, handler);

    /// <inheritdoc cref="Listen(IOwner, string, Action)"/>
    public static void Listen<T>(this IOwner owner, string key, Action<T> handler) => Add(owner, key, handler);

    /// <summary>Ends the owner's registrations on one key, or on all.</summary>
    public static void StopListening(this IOwner owner, string? key = null)
    {
        foreach (var listener in key == null ? Table.Values.SelectMany(listeners => listeners) : Of(key))
        {
            if (listener.Owner == owner) listener.IsRemoved = true;
        }
    }

    public static void Send(string key)
    {
        foreach (var listener in Of(key))
        {
            if (!listener.IsLive) continue;
            if (listener.Handler is Action handler) Log.Guard(handler);
            else ReportMismatch(key, "nothing", listener);
        }
    }

    public static void Send<T>(string key, T payload)
    {
        foreach (var listener in Of(key))
        {
            if (!listener.IsLive) continue;
            if (listener.Handler is Action<T> handler) Log.Guard(handler, payload);
            else ReportMismatch(key, typeof(T).Name, listener);
        }
    }

    private static Listener[] Of(string key) => Table.GetValueOrDefault(key, []);

    // The array is replaced, never changed, so that a send in progress is not disturbed.
    private static void Add(IOwner owner, string key, Delegate handler)
    {
        var live = Array.FindAll(Of(key), listener => listener.IsLive);
        if (live.Any(listener => listener.Owner == owner && listener.Handler.Equals(handler))) return;
        Table[key] = [.. live, new Listener(owner, handler)];
    }

    private static void ReportMismatch(string key, string sent, Listener listener)
    {
        var wanted = listener.Handler.GetType().GenericTypeArguments.FirstOrDefault()?.Name ?? "nothing";
        Log.Error($"Bus key \"{key}\" was sent with {sent}, but {listener.Owner.GetType().Name} listens for {wanted}.");
    }

    private sealed class Listener(IOwner owner, Delegate handler)
    {
        public IOwner Owner => owner;
        public Delegate Handler => handler;
        public bool IsRemoved { get; set; }
        public bool IsLive => !IsRemoved && owner.IsAlive;
    }

    private sealed class Listeners
    {
        public Dictionary<string, Listener[]> ByKey { get; } = [];
    }
}
