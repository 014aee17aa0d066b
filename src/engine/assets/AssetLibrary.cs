using System.Reflection;

namespace Mokko.Engine;

/// <summary>Reads assets from a source by location, each once.</summary>
public sealed class AssetLibrary(IAssetSource source)
{
    private static readonly MethodInfo GenericLoad = typeof(AssetLibrary).GetMethod(nameof(Load), 1, [typeof(string)])!;

    private readonly Dictionary<(Type Type, string Location), object?> loaded = [];

    public IAssetSource Source { get; } = source;

    public static bool IsAssetType(Type type) =>
        type.GetInterfaces().Any(face => face.IsGenericType && face.GetGenericTypeDefinition() == typeof(IAsset<>));

    /// <summary>The asset, or null when the location holds none of this type.</summary>
    public T? Load<T>(string location) where T : class, IAsset<T>
    {
        if (loaded.TryGetValue((typeof(T), location), out var known)) return (T?)known;
        var asset = Source.Find(T.Kind, location) is { } file ? T.Read(file, this) : null;
        loaded[(typeof(T), location)] = asset;
        return asset;
    }

    public object? Load(Type type, string location) =>
        GenericLoad.MakeGenericMethod(type).Invoke(this, BindingFlags.DoNotWrapExceptions, null, [location], null);

    public T Require<T>(string location) where T : class, IAsset<T> =>
        Load<T>(location) ?? throw new FileNotFoundException($"There is no {typeof(T).Name} at \"{location}\".");

    /// <summary>Something worked out once from the library's files, and forgotten with them.</summary>
    public T Derived<T>(Func<AssetLibrary, T> make) where T : class
    {
        if (loaded.GetValueOrDefault((typeof(T), "")) is T known) return known;
        var made = make(this);
        loaded[(typeof(T), "")] = made;
        return made;
    }

    /// <summary>Forgets what was read, for when the source's files have changed. Assets in use stay valid.</summary>
    public void Clear() => loaded.Clear();
}
