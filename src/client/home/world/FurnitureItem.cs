using Mokko.Engine;

namespace GameLogic.Home;

/// <summary>One piece of furniture in the home.</summary>
public abstract class FurnitureItem : Component
{
    /// <summary>The style that the piece wears.</summary>
    public uint FurnitureItemID;

    public abstract FurnitureState FurnitureState { get; set; }
}
