using Message;

namespace Game.Mokko;

/// <summary>The small figure of a companion beside its moment or reply, dressed as the companion is now.</summary>
internal static class HeadFigure
{
    public const string NpcIconPath = "NpcHeadIcon_";

    /// <summary>Makes the figure under the root, or re-dresses the one there when the companion's parts have changed.</summary>
    public static Node? Show(Node root, Node? figure, MokkoInfo companion, ref List<uint> applied, float scale)
    {
        var parts = companion.Modules.ToList();
        if (figure == null || !figure.IsAlive || figure.Parent != root)
        {
            // A record without parts is dressed as its owner or NPC row says.
            figure = parts.Count > 0
                ? AssembleMokkoManager.Instance.GetSmallFigure(parts)
                : AssembleMokkoManager.Instance.GetAssembleMokko(companion.MokkoID, root);
            if (figure == null) return null;
            figure.SetParent(root);
            figure.Layer = Layer.UI;
            figure.Scale = new Vector2(scale);
            figure.LocalPosition = Vector2.Zero;
            applied = parts;
            return figure;
        }

        if (!applied.SequenceEqual(parts))
        {
            applied = parts;
            AssembleMokkoManager.Instance.GetSmallFigure(parts, figure);
        }
        return figure;
    }
}
