namespace Mokko.Engine;

/// <summary>Where a list comes to rest when the player lets go.</summary>
public enum ListSnap
{
    None,

    /// <summary>On the cell nearest to where the fling would end.</summary>
    Cell,

    /// <summary>On the next cell that way, however hard the fling.</summary>
    Page,
}
