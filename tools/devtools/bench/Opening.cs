using Zarquet;

namespace Mokko.DevTools;

/// <summary>A screen that is timed from the call that opens it to its first picture.</summary>
public sealed record Opening(string Name, Func<Component> Open)
{
    /// <summary>What it opens over.</summary>
    public Shot Over { get; init; } = new("nothing", _ => { });

    public static Opening Of<T>(IUIData? data = null) where T : UIPanel => new(typeof(T).Name, () => UIKit.OpenPanel<T>(data));
}
