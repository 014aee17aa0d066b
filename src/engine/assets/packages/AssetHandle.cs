namespace Mokko.Engine;

/// <summary>One user's hold on an asset. The package keeps its own until it is unloaded, so loading again is free.</summary>
public sealed class AssetHandle<T>(T? asset) where T : class
{
    /// <summary>Null when the location holds no such asset, and after <see cref="Release"/>.</summary>
    public T? Asset { get; private set; } = asset;

    public void Release() => Asset = null;
}
