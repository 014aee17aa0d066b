namespace Game.Mokko;

/// <summary>A ball offered for recycling.</summary>
public sealed class UIRecycleExpballInfoNode
{
    public uint Progress { get; set; }
}
