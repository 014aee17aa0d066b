
namespace Mokko.Engine;

/// <summary>The keys of one property of one node.</summary>
internal sealed record ClipTrack(string Path, ClipProperty Property, ClipTrack.Key[] Keys, bool IsOptional, ContentPlace Place)
{
    /// <summary>The player's own node, the node at the path, or for a bare name the first one at any depth.</summary>
    public Node? FindNode(Node player) => Path.Length == 0 ? player : player.Find(Path) ?? FindBelow(player);

    public ClipValue ValueAt(float time)
    {
        var next = 0;
        while (next < Keys.Length && Keys[next].Time <= time) next++;
        if (next == 0) return Keys[0].Value;
        var from = Keys[next - 1];
        if (next == Keys.Length || Property.Kind == ClipProperty.Mode.Switch) return from.Value;
        var to = Keys[next];
        return ClipValue.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
    }

    private Node? FindBelow(Node parent)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            var child = parent.Children[i];
            if (child.IsAlive && (child.Name == Path ? child : FindBelow(child)) is { } found) return found;
        }
        return null;
    }

    /// <summary>A value at a time, with the ease of the way there.</summary>
    public readonly record struct Key(float Time, ClipValue Value, Ease Ease);
}
