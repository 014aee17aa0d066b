using Mokko.Engine;

namespace Zarquet;

/// <summary>Finds the template of one panel and holds it while the panel lives.</summary>
public interface IPanelLoader
{
    Template? LoadPanelPrefab(PanelSearchKeys keys);

    void LoadPanelPrefabAsync(PanelSearchKeys keys, Action<Template?> onLoaded);

    void Unload();
}

/// <summary>Hands out loaders and takes them back. Its own loaders read the host's default assets.</summary>
public class PanelLoaderPool
{
    private readonly Stack<IPanelLoader> free = [];

    public IPanelLoader AllocateLoader() => free.TryPop(out var loader) ? loader : CreatePanelLoader();

    public void RecycleLoader(IPanelLoader loader) => free.Push(loader);

    protected virtual IPanelLoader CreatePanelLoader() => new DefaultLoader();

    private sealed class DefaultLoader : IPanelLoader
    {
        public Template? LoadPanelPrefab(PanelSearchKeys keys) =>
            Host.Current.Assets.Load<Template>(keys.PanelType?.Name ?? keys.GameObjName ?? "");

        public void LoadPanelPrefabAsync(PanelSearchKeys keys, Action<Template?> onLoaded) => onLoaded(LoadPanelPrefab(keys));

        public void Unload() { }
    }
}
