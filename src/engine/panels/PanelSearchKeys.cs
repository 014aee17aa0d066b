using Mokko.Engine;

namespace Zarquet;

/// <summary>Which panel the manager is to find or make. Dispose it to give it back to its pool.</summary>
public sealed class PanelSearchKeys : IDisposable
{
    public Type? PanelType { get; set; }
    public string? AssetBundleName { get; set; }

    /// <summary>The name of the panel's node and template, when it is not the class's.</summary>
    public string? GameObjName { get; set; }

    public UILevel Level { get; set; }
    public IUIData? UIData { get; set; }
    public IPanel? Panel { get; set; }
    public PanelOpenType OpenType { get; set; }

    public static PanelSearchKeys Allocate() => Host.Current.Get<Stack<PanelSearchKeys>>().TryPop(out var free) ? free : new();

    public void Dispose()
    {
        (PanelType, AssetBundleName, GameObjName, UIData, Panel) = (null, null, null, null, null);
        (Level, OpenType) = (UILevel.Common, PanelOpenType.Single);
        Host.Current.Get<Stack<PanelSearchKeys>>().Push(this);
    }
}
