using Mokko.Engine;

namespace Zarquet;

/// <summary>Finds managers by number, for code that cannot name their class.</summary>
public sealed class MsgCenter
{
    private readonly Dictionary<int, Func<object>> factories = [];

    public static void RegisterManagerFactory(int id, Func<object> factory) =>
        Host.Current.Get<MsgCenter>().factories[id] = factory;

    public static object? GetManager(int id) => Host.Current.Get<MsgCenter>().factories.GetValueOrDefault(id)?.Invoke();
}
