using Message;
using Mokko.Engine;
using UI.UIHome;

namespace GameLogic.Home;

/// <summary>One home scene on screen: its floor, its furniture and the state machine that turns touches into moves.</summary>
public abstract class HomeWorldManager : Component
{
    /// <summary>The visit that shows this world, when it is another player's home.</summary>
    public UIHomeVisitorPanel? visitorPanel { get; set; }

    public abstract void Init(uint sceneId, bool isVisitor);

    /// <summary>Everything off the floor; the own home back to rest.</summary>
    public abstract void ResetAll();

    public abstract FurnitureItem LoadFurniture(FurnitureInfo record);

    public abstract void SwitchState(HomeWorldState state, object? param = null);

    /// <summary>The piece that wears this style now, or null.</summary>
    public abstract FurnitureItem? FindFurniture(uint furnitureId);
}
