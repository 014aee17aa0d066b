using Zarquet;

namespace ZibbetsExtension;

/// <summary>Once it is the panel kit's pool, every panel comes from the asset package.</summary>
public sealed class ZibbetsPanelLoaderPool : PanelLoaderPool
{
    protected override IPanelLoader CreatePanelLoader() => new ZibbetsPanelLoader();
}
