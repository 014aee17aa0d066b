namespace GameLogic.Home.HomeWorldStates;

/// <summary>The piece about to be built, held and dragged; put down, it waits for the tick again.</summary>
public sealed class HomeStateBuildingMovingState(HomeWorldManager manager)
    : HomeStateEditingMoving(manager, HomeWorldState.BuildingMoving)
{
    protected override HomeWorldState PutDownState => HomeWorldState.Building;
}
