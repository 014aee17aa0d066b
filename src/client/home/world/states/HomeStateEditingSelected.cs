/*
 * Keeps the chosen piece and decides which press may lift a piece into EditingMoving, which
 * returns here with the piece as parameter when it is put down.
 */
using Mokko.Engine;

namespace GameLogic.Home.HomeWorldStates;

/// <summary>A piece chosen for moving, standing where it may stand; a press picks it or another one up.</summary>
public sealed class HomeStateEditingSelected(HomeWorldManager manager) : HomeStateScrollingPast(manager, HomeWorldState.EditingSelected)
{
    private FurnitureItem? _item;

    public FurnitureItem? Selected => _item;

    public override void OnEnter(HomeWorldState from, object? param)
    {
        _item = param as FurnitureItem;
        if (_item != null) ShowPlaces(_item);
    }

    public override void OnLeave(HomeWorldState to) => _item = null;

    public override void OnFurniturePointerDown(FurnitureItem piece, PointerEvent pointer)
    {
        if (piece == _item)
        {
            Manager.SwitchState(HomeWorldState.EditingMoving, piece);
            return;
        }

        // Another piece can be chosen only while the current one stands on a legal place.
        if (_item?.BlockState != FurnitureItemBlockState.Green) return;
        if (piece.Config.iscanrun == 0)
        {
            TellCannotMove(piece);
            return;
        }

        // Called directly, because SwitchState does nothing when the state is already the current
        // one.
        OnEnter(HomeWorldState.EditingSelected, piece);
        Manager.SwitchState(HomeWorldState.EditingMoving, piece);
    }
}
