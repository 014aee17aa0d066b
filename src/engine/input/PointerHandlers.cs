namespace Mokko.Engine;

/// <summary>A component at which the pointer can stop. Events go to the nearest handler on or above its node.</summary>
public interface IHitTarget
{
    bool TakesHit(Vector2 localPoint);
}

public interface IPointerDownHandler
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Hears the end of a press on its node: the release, or a drag that another node takes over.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Hears a press and release on its node with no drag between them.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent pointer);
}

public interface IPointerMoveHandler
{
    void OnPointerMove(PointerEvent pointer);
}

public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEvent pointer);
}

public interface IPointerExitHandler
{
    void OnPointerExit(PointerEvent pointer);
}

/// <summary>Hears every press on or below its node before the handlers do.</summary>
public interface IPressCatcher
{
    /// <summary>True uses the press up: it can still become a drag of this node, but presses and clicks nothing.</summary>
    bool CatchPress();
}

public interface IWheelHandler
{
    /// <summary>False leaves the wheel to a handler further up.</summary>
    bool WantsWheel(PointerEvent pointer) => true;

    void OnWheel(PointerEvent pointer);
}

public interface IDragHandler
{
    /// <summary>False to be dragged from the first movement, without <see cref="Input.DragThreshold"/>.</summary>
    bool UsesDragThreshold => true;

    /// <summary>False leaves a starting drag to a handler further up, as a sideways list inside an upright one does.</summary>
    bool WantsDrag(PointerEvent pointer) => true;

    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}
