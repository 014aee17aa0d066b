namespace GameLogic.Home;

/// <summary>What the player is doing with the home's furniture.</summary>
public enum HomeWorldState
{
    None = 0,
    Default = 1,
    Editing = 2,
    EditingSelected = 3,
    EditingMoving = 4,
    Visitor = 5,
    Building = 6,
    BuildingMoving = 7,
    PlayingBuildingAnim = 8,
}
