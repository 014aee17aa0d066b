/*
 * Copies the values of a PanelSearchKeys, so that they outlast keys that return to their own pool.
 * Instances are reused through a stack held by the host.
 */
using Mokko.Engine;

namespace Zarquet;

/// <summary>What the manager knows of a registered panel.</summary>
public sealed class PanelInfo
{
    public IUIData? UIData { get; set; }
    public UILevel Level { get; set; }
    public string? AssetBundleName { get; set; }
    public string? GameObjName { get; set; }
    public Type? PanelType { get; set; }

    public static PanelInfo Allocate(PanelSearchKeys keys)
    {
        // A reused instance has all its properties overwritten below, so nothing stale survives.
        var info = Host.Current.Get<Stack<PanelInfo>>().TryPop(out var free) ? free : new PanelInfo();
        (info.UIData, info.Level, info.PanelType) = (keys.UIData, keys.Level, keys.PanelType);
        (info.AssetBundleName, info.GameObjName) = (keys.AssetBundleName, keys.GameObjName);
        return info;
    }

    public void Recycle()
    {
        // Cleared so that an idle instance does not keep the data alive.
        UIData = null;
        Host.Current.Get<Stack<PanelInfo>>().Push(this);
    }
}
