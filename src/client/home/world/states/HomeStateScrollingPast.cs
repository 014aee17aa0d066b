using Mokko.Engine;

namespace GameLogic.Home.HomeWorldStates;

/// <summary>A state in which a drag that starts on a piece fixed in place scrolls the home.</summary>
public abstract class HomeStateScrollingPast(HomeWorldManager manager, HomeWorldState state) : HomeStateBase(manager, state)
{
    public override void OnFurnitureBeginDrag(FurnitureItem piece, PointerEvent pointer)
    {
        if (IsFixed(piece)) ScrollBegin(pointer);
    }

    public override void OnFurnitureDrag(FurnitureItem piece, PointerEvent pointer)
    {
        if (IsFixed(piece)) Scroll(pointer);
    }

    public override void OnFurnitureEndDrag(FurnitureItem piece, PointerEvent pointer)
    {
        if (IsFixed(piece)) ScrollEnd(pointer);
    }

    private static bool IsFixed(FurnitureItem piece) => piece.Config.iscanrun == 0;
}
