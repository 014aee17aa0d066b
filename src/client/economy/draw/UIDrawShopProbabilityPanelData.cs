using Zarquet;

namespace Game.Mokko;

/// <summary>What a pool holds, for the odds panel.</summary>
public sealed class UIDrawShopProbabilityPanelData : UIPanelData
{
    public string drawPoolName { get; init; } = "";

    public List<Node> items { get; init; } = [];

    /// <summary>One entry of the pool: the item it gives, and its share of all the entries' weights.</summary>
    public sealed class Node
    {
        public int itemID { get; init; }

        public float probability { get; init; }
    }
}
