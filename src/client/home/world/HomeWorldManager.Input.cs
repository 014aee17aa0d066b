using GameLogic.Home.HomeWorldStates;
using Mokko.Engine;

namespace GameLogic.Home;

// Touches on pieces go to the current state; the end of a build goes to the screen.
public sealed partial class HomeWorldManager
{
    public void OnFurniturePointerDown(FurnitureItem piece, PointerEvent pointer) => _curStateBase?.OnFurniturePointerDown(piece, pointer);

    public void OnFurniturePointerUp(FurnitureItem piece) => _curStateBase?.OnFurniturePointerUp(piece);

    public void OnFurnitureClick(FurnitureItem piece) => _curStateBase?.OnFurnitureClick(piece);

    public void OnFurniturePressing(FurnitureItem piece, float seconds, Vector3 position) =>
        _curStateBase?.OnFurniturePressing(piece, seconds, position);

    public void OnFurnitureBeginDrag(FurnitureItem piece, PointerEvent pointer) => _curStateBase?.OnFurnitureBeginDrag(piece, pointer);

    public void OnFurnitureDrag(FurnitureItem piece, PointerEvent pointer) => _curStateBase?.OnFurnitureDrag(piece, pointer);

    public void OnFurnitureEndDrag(FurnitureItem piece, PointerEvent pointer) => _curStateBase?.OnFurnitureEndDrag(piece, pointer);

    public void OnFurnitureLongPress(FurnitureItem piece)
    {
        if (piece.FurnitureState == FurnitureState.Unlocked) _curStateBase?.OnFurnitureLongPress(piece);
    }

    /// <summary>The countdown and its clip are over: the home returns to rest and the screen finishes the build.</summary>
    public void OnFurnitureBuildComplete(FurnitureItem piece)
    {
        SwitchState(HomeWorldState.Default);
        homePanel?.OnFurnitureBuildComplete(piece);
    }

    /// <summary>Every piece of the scene at once, for the states.</summary>
    internal void ForEachPiece(Action<FurnitureItem> act)
    {
        foreach (var piece in furnitureItems) act(piece);
    }

    internal void HideLockedPieces() => ForEachPiece(piece =>
    {
        if (piece.FurnitureState == FurnitureState.Locked) piece.FurnitureState = FurnitureState.Hidden;
    });
}
