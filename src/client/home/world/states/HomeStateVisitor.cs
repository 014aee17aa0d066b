/*
 * Passes drags on pieces to the visitor panel's scroll view, not through the base's scroll
 * helpers, because those go to homePanel; without a visitor panel the drags do nothing.
 */
using Mokko.Engine;

namespace GameLogic.Home.HomeWorldStates;

/// <summary>A friend's home: drags over pieces scroll it, and nothing else answers.</summary>
public sealed class HomeStateVisitor(HomeWorldManager manager) : HomeStateBase(manager, HomeWorldState.Visitor)
{
    public override void OnFurnitureBeginDrag(FurnitureItem piece, PointerEvent pointer) => Manager.visitorPanel?.ScrollView.OnBeginDrag(pointer);

    public override void OnFurnitureDrag(FurnitureItem piece, PointerEvent pointer) => Manager.visitorPanel?.ScrollView.OnDrag(pointer);

    public override void OnFurnitureEndDrag(FurnitureItem piece, PointerEvent pointer) => Manager.visitorPanel?.ScrollView.OnEndDrag(pointer);
}
