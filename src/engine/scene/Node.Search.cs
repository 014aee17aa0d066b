namespace Mokko.Engine;

public sealed partial class Node
{
    /// <summary>The first active node of this name anywhere in the scene.</summary>
    public static Node? FindActive(string name) => Host.Current.Stage.ActiveNodes().FirstOrDefault(node => node.Name == name);

    /// <summary>Follows child names joined by slashes: exact case, first match, inactive nodes included.</summary>
    public Node? Find(string path)
    {
        var node = this;
        foreach (var step in path.AsSpan().Split('/'))
        {
            node = node?.Child(path.AsSpan(step));
        }
        return node;
    }

    /// <summary>This node and everything below it, in draw order.</summary>
    public IEnumerable<Node> Subtree(bool includeInactive = true)
    {
        var waiting = new Stack<Node>([this]);
        while (waiting.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || node.children[i].Active) waiting.Push(node.children[i]);
            }
        }
    }

    private Node? Child(ReadOnlySpan<char> name)
    {
        foreach (var child in children)
        {
            if (name.SequenceEqual(child.Name)) return child;
        }
        return null;
    }
}
