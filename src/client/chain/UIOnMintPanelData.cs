/*
 * Carries the details of one mint, fixed at construction because no property has a setter.
 */
using Zarquet;

namespace Game.Mokko;

/// <summary>What to mint, with its description and cost.</summary>
public sealed class UIOnMintPanelData : UIPanelData
{
    /// <summary>
    /// Leaves type at Mokko, whose value is 0.
    /// </summary>
    public UIOnMintPanelData()
    {
    }

    public UIOnMintPanelData(OnMintType type, uint mId, string desTip, long cost) =>
        (this.type, this.mId, this.desTip, this.cost) = (type, mId, desTip, cost);

    public OnMintType type { get; }

    public uint mId { get; }

    public string desTip { get; } = "";

    public long cost { get; }
}
