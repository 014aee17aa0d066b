using GameLogic;

/// <summary>Loads from the asset package by location, written with either kind of slash. What it loads stays loaded.</summary>
public static class Zibbets
{
    private static ContentPackage Package => ZibbetsHelper.Instance.AssetPackage;

    /// <summary>The asset, or null when the location holds no <typeparamref name="T"/>.</summary>
    public static T? Load<T>(string location) where T : class, IAsset<T> => Package.Assets.Load<T>(Normalise(location));

    /// <summary>False, with a warning, when the location holds nothing; an asset of another type gives true and null.</summary>
    public static bool Load<T>(string location, out T? asset) where T : class, IAsset<T>
    {
        asset = Load<T>(location);
        if (Exist(location)) return true;
        Log.Warning("没有找到：" + Normalise(location));
        return false;
    }

    /// <summary>The asset as that type; without a type, its <see cref="AssetFile"/>.</summary>
    public static object? Load(string location, Type? type = null)
    {
        if (type is null) return Package.Find(Normalise(location));
        return AssetLibrary.IsAssetType(type) ? Package.Assets.Load(type, Normalise(location)) : null;
    }

    /// <summary>Every <typeparamref name="T"/> that carries the tag: a feature, or a location's folder.</summary>
    public static T[] LoadAll<T>(string tag) where T : class, IAsset<T> => Package.LoadAll<T>(Normalise(tag));

    public static AssetHandle<T> LoadAsync<T>(string location) where T : class, IAsset<T> =>
        Package.LoadHandle<T>(Normalise(location));

    public static bool Exist(string location) => Package.IsValidLocation(Normalise(location));

    /// <summary>Replaces the open scene.</summary>
    public static Operation LoadScene(string location) => Package.LoadScene(Normalise(location));

    private static string Normalise(string location) => location.Replace('\\', '/');
}
