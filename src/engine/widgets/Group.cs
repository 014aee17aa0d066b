namespace Mokko.Engine;

/// <summary>Fades a node with all below it, or takes them out of the pointer's reach.</summary>
public sealed class Group : Component
{
    [Shorthand("alpha")]
    public float Alpha
    {
        get;
        set => Change(ref field, value);
    } = 1;

    /// <summary>When false, the pointer passes through everything below.</summary>
    [Shorthand("blocksHits")]
    public bool BlocksHits { get; set; } = true;

    /// <summary>When false, the controls below still stop the pointer but do not answer it.</summary>
    public bool Interactable { get; set; } = true;
}
