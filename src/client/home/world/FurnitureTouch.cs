/*
 * Republishes the engine's pointer callbacks as events, so that one component type serves both the
 * picture and the lock. FurnitureItem subscribes in Awake, using Clicked for the lock alone, since
 * it works out picture clicks from press and release. An event without subscribers is dropped
 * silently.
 */
using Mokko.Engine;

namespace GameLogic.Home;

/// <summary>Hands the pointer events of a piece's picture or lock on to the piece.</summary>
public sealed class FurnitureTouch : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IDragHandler
{
    public event Action<PointerEvent>? Down;
    public event Action<PointerEvent>? Up;
    public event Action<PointerEvent>? Clicked;
    public event Action<PointerEvent>? DragBegan;
    public event Action<PointerEvent>? Dragged;
    public event Action<PointerEvent>? DragEnded;

    public void OnPointerDown(PointerEvent pointer) => Down?.Invoke(pointer);

    public void OnPointerUp(PointerEvent pointer) => Up?.Invoke(pointer);

    public void OnPointerClick(PointerEvent pointer) => Clicked?.Invoke(pointer);

    public void OnBeginDrag(PointerEvent pointer) => DragBegan?.Invoke(pointer);

    public void OnDrag(PointerEvent pointer) => Dragged?.Invoke(pointer);

    public void OnEndDrag(PointerEvent pointer) => DragEnded?.Invoke(pointer);
}
