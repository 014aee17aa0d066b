/*
 * Keeps panels in the order they were added and searches them by PanelSearchKeys, from the front
 * for the oldest match or from the back for the newest.
 */
namespace Zarquet;

/// <summary>Every panel that exists, open or hidden, oldest first.</summary>
public sealed class PanelTable
{
    private readonly List<IPanel> panels = [];

    public IReadOnlyList<IPanel> All => panels;

    public void Add(IPanel panel) => panels.Add(panel);

    public void Remove(IPanel panel) => panels.Remove(panel);

    public void Clear() => panels.Clear();

    public IPanel? Oldest(PanelSearchKeys keys) => Find(keys, 0, +1);

    public IPanel? Newest(PanelSearchKeys keys) => Find(keys, panels.Count - 1, -1);

    private IPanel? Find(PanelSearchKeys keys, int first, int step)
    {
        // The condition checks both ends because step may be negative. In an empty table Newest
        // starts at -1 and gets null at once.
        for (var i = first; i >= 0 && i < panels.Count; i += step)
        {
            if (Matches(panels[i], keys)) return panels[i];
        }
        return null;
    }

    /// <summary>
    /// Criteria that are set must all hold, and keys with none match nothing. The class must be
    /// exact: a subclass does not match.
    /// </summary>
    private static bool Matches(IPanel panel, PanelSearchKeys keys) =>
        (keys.PanelType != null || keys.Panel != null || !string.IsNullOrEmpty(keys.GameObjName))
        && (keys.PanelType == null || panel.GetType() == keys.PanelType)
        && (keys.Panel == null || panel == keys.Panel)
        && (string.IsNullOrEmpty(keys.GameObjName) || panel.Node.Name == keys.GameObjName);
}
