/*
 * Keeps one optional callback for each kind of event and calls it with the event unchanged.
 * SetData fills all of them together, and a kind whose callback is null is dropped without effect.
 */
namespace GameLogic.Utils;

/// <summary>Hands the pointer's events on its node to callbacks.</summary>
public sealed class PointClickHelper : Component, IPointerDownHandler, IPointerClickHandler, IPointerUpHandler,
    IPointerEnterHandler, IPointerExitHandler
{
    /// <summary>
    /// These hold what the last SetData call gave, and are null before the first. Because an
    /// omitted argument is null too, SetData(click: a) followed by SetData(down: b) leaves only the
    /// down callback set.
    /// </summary>
    private Action<PointerEvent>? _pointDownEvent;
    private Action<PointerEvent>? _pointClickEvent;
    private Action<PointerEvent>? _pointUpEvent;
    private Action<PointerEvent>? _pointEnterEvent;
    private Action<PointerEvent>? _pointExitEvent;

    /// <summary>Replaces all five callbacks.</summary>
    public void SetData(
        Action<PointerEvent>? down = null,
        Action<PointerEvent>? click = null,
        Action<PointerEvent>? up = null,
        Action<PointerEvent>? enter = null,
        Action<PointerEvent>? exit = null)
    {
        (_pointDownEvent, _pointClickEvent, _pointUpEvent) = (down, click, up);
        (_pointEnterEvent, _pointExitEvent) = (enter, exit);
    }

    public void OnPointerDown(PointerEvent pointer) => _pointDownEvent?.Invoke(pointer);

    public void OnPointerClick(PointerEvent pointer) => _pointClickEvent?.Invoke(pointer);

    public void OnPointerUp(PointerEvent pointer) => _pointUpEvent?.Invoke(pointer);

    public void OnPointerEnter(PointerEvent pointer) => _pointEnterEvent?.Invoke(pointer);

    public void OnPointerExit(PointerEvent pointer) => _pointExitEvent?.Invoke(pointer);
}
