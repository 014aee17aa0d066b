/*
 * Shows the blocks and turns a press into a switch to EditingSelected, then on to EditingMoving if
 * the piece's own row is movable; a fixed piece stays merely selected.
 */
using Mokko.Engine;

namespace GameLogic.Home.HomeWorldStates;

/// <summary>Every area shown; a press picks a piece. Nothing switches here.</summary>
public sealed class HomeStateEditing(HomeWorldManager manager) : HomeStateBase(manager, HomeWorldState.Editing)
{
    public override void OnEnter(HomeWorldState from, object? param) => Manager.blockMapsManager.ShowBlock();

    public override void OnFurniturePointerDown(FurnitureItem piece, PointerEvent pointer)
    {
        Manager.SwitchState(HomeWorldState.EditingSelected, piece);
        if (Movable(piece.Config)) Manager.SwitchState(HomeWorldState.EditingMoving, piece);
    }
}
