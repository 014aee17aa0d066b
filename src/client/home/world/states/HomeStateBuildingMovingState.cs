using Mokko.Engine;

namespace GameLogic.Home.HomeWorldStates;

/// <summary>The piece about to be built, held and dragged; put down, it waits for the tick again.</summary>
public sealed class HomeStateBuildingMovingState(HomeWorldManager manager)
    : HomeStateEditingMoving(manager, HomeWorldState.BuildingMoving)
{
    protected override HomeWorldState PutDownState => HomeWorldState.Building;

    public override void Update()
    {
        base.Update();
        HomePanel?.ShowBuildHint(blocked: !Holding && Held?.BlockState == FurnitureItemBlockState.Red);
    }

    public override void OnLeave(HomeWorldState to)
    {
        base.OnLeave(to);
        if (to != HomeWorldState.Building) HomePanel?.HideBuildHint();
    }

    // The hint at the top says it already; a tip would only cover the floor.
    protected override void TellBlocked() => Phone.Current.Haptics.Play(HapticKind.Failure);
}
