namespace Game.Mokko.Guide;

/// <summary>
/// Finds the control that a step's path names on the live screens. A path is a root object's name and a child path
/// below it, joined by "==", with a rule of its own as a third part, or a separate area to light up as a fourth.
/// </summary>
public static class GuideTarget
{
    private const string Separator = "==";
    private const float GrownScale = 0.9f;

    /// <summary>The control to use and the area to light up; none when the path leads nowhere yet.</summary>
    public readonly record struct Found(Node Target, Node Area);

    /// <param name="waitForActive">An inactive target counts as not there.</param>
    public static Found? Resolve(string path, bool waitForActive)
    {
        var parts = path.Split(Separator);
        if (parts.Length is < 2 or > 4 || Node.FindActive(parts[0]) is not { } root) return null;

        var target = parts.Length == 3 ? BySelector(root, parts[1], parts[2]) : root.Find(parts[1]);
        if (target == null || (waitForActive && !target.ActiveInScene)) return null;
        // An area that the screen does not have leaves the target itself lit.
        var area = parts.Length == 4 ? root.Find(parts[3]) ?? target : target;
        return new Found(target, area);
    }

    private static Node? BySelector(Node root, string childPath, string selector)
    {
        switch (selector)
        {
            case "active":
                var first = root.Find(childPath);
                var list = Ancestor(first, 3);
                var live = list?.Children.FirstOrDefault(cell => cell.Active);
                return live?.Find("PlayerRoot/event_btn") ?? first;
            case "scale":
                return root.Find(childPath) is { Scale.X: >= GrownScale } grown ? grown : null;
            case "seasonCell":
                // The named category is the first season's; in a later season its first category shows in its place.
                var named = root.Find(childPath);
                return named is { Active: true } ? named : named?.Parent?.Children.FirstOrDefault(cell => cell.Active) ?? named;
            case "FirstPropItem":
                return root.Find(childPath)?.Children.FirstOrDefault()?.Find("item0/Toggle");
            case "GetTheMiddleCellView":
                return root.Get<UIMokkoSkinSetPanel>() != null ? root : null;
            default:
                Log.Info("没有找到匹配的字段");
                return null;
        }
    }

    private static Node? Ancestor(Node? node, int levels)
    {
        for (var i = 0; i < levels && node != null; i++) node = node.Parent;
        return node;
    }
}
