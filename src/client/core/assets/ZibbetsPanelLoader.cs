using GameLogic;
using Zarquet;

namespace ZibbetsExtension;

/// <summary>Takes a panel's template from the asset package, where it is named after the panel's class.</summary>
public sealed class ZibbetsPanelLoader : IPanelLoader
{
    private AssetHandle<Template>? handle;

    public Template? LoadPanelPrefab(PanelSearchKeys keys)
    {
        handle = ZibbetsHelper.Instance.AssetPackage.LoadHandle<Template>(keys.PanelType?.Name ?? keys.GameObjName ?? "");
        return handle.Asset;
    }

    public void LoadPanelPrefabAsync(PanelSearchKeys keys, Action<Template?> onLoaded) =>
        throw new NotImplementedException("The game loads its panels synchronously.");

    public void Unload()
    {
        handle?.Release();
        handle = null;
    }
}
