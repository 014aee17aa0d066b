namespace Mokko.Engine;

/// <summary>
/// One property of one node, with its value at rest. Whatever code or a layout sets there becomes the new rest, so a node
/// can be placed while it plays. All players share it, lest one take another's work for the rest pose.
/// </summary>
internal sealed class ClipChannel(Node node, ClipProperty property)
{
    private ClipValue rest;
    private ClipValue? written;

    public Node Node => node;
    public ClipProperty Property => property;

    /// <summary>The key that leaves the node at rest.</summary>
    public ClipValue Neutral => property.Kind switch
    {
        ClipProperty.Mode.Offset => new ClipValue(0),
        ClipProperty.Mode.Factor => new ClipValue(1),
        _ => Rest,
    };

    private ClipValue Rest
    {
        get
        {
            var current = property.Get(node);
            if (current != written) written = rest = current;
            return rest;
        }
    }

    public void Write(ClipValue key)
    {
        var resting = Rest.Number;
        var value = property.Kind switch
        {
            ClipProperty.Mode.Offset => new ClipValue(resting + key.Number),
            ClipProperty.Mode.Factor => new ClipValue(resting * key.Number),
            _ => key,
        };
        if (value == written) return;
        property.Set(node, value);
        written = property.Get(node);
    }
}
