namespace Mokko.Engine;

/// <summary>How the row, column or grid above treats this node.</summary>
public sealed class LayoutElement : Component
{
    /// <summary>The node keeps its own place and takes no room.</summary>
    [Shorthand("ignoreLayout")]
    public bool Ignore
    {
        get;
        set
        {
            if (Change(ref field, value)) Node?.NotifyContentChanged();
        }
    }

    /// <summary>Its share of the length that the other children of a row or column leave over; 0 keeps its own.</summary>
    [Shorthand("flex")]
    public float Flex
    {
        get;
        set
        {
            if (Change(ref field, value)) Node?.NotifyContentChanged();
        }
    }

    protected override void OnEnable() => Node.NotifyContentChanged();

    protected override void OnDisable() => Node.NotifyContentChanged();
}
