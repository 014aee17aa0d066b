namespace GameLogic.Utils.Detection;

/// <summary>Reports a swipe in one direction, and forwards every drag so that a list around it can still scroll.</summary>
public sealed class SwipeDetection : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    /// <summary>Half the distance that makes a swipe.</summary>
    public float threshold;

    public SwipeDirection direction;

    private bool _paused;
    private Vector2 _startPosition;
    private bool _detected;
    private Vector2 _unit;

    public event Action? detection;

    /// <summary>Raised when the press ends, with whether it was a swipe.</summary>
    public event Action<bool>? detectFinish;

    public event Action<PointerEvent>? onDrag;
    public event Action<PointerEvent>? onBeginDrag;
    public event Action<PointerEvent>? onEndDrag;

    public enum SwipeDirection
    {
        Left,
        Right,
        Up,
        Down,
    }

    public void OnPointerDown(PointerEvent pointer) => Begin(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        onDrag?.Invoke(pointer);
        if (_detected || _paused || Vector2.Dot(pointer.Position - _startPosition, _unit) < 2 * threshold) return;
        _detected = true;
        detection?.Invoke();
    }

    public void OnPointerUp(PointerEvent pointer) => detectFinish?.Invoke(_detected);

    // A button inside the node takes the press for itself, so the drag may be the first that is heard of it.
    public void OnBeginDrag(PointerEvent pointer)
    {
        Begin(pointer);
        onBeginDrag?.Invoke(pointer);
    }

    public void OnEndDrag(PointerEvent pointer) => onEndDrag?.Invoke(pointer);

    /// <summary>Forgets who hears the drags, for a recycled row that is handed to another list.</summary>
    public void ClearDrags() => onDrag = onBeginDrag = onEndDrag = null;

    public void Pause() => _paused = true;

    public void Resume() => _paused = false;

    protected override void OnEnable()
    {
        _detected = false;
        _unit = direction switch
        {
            SwipeDirection.Left => -Vector2.UnitX,
            SwipeDirection.Right => Vector2.UnitX,
            SwipeDirection.Up => Vector2.UnitY,
            _ => -Vector2.UnitY,
        };
    }

    private void Begin(PointerEvent pointer)
    {
        if (!_paused) (_detected, _startPosition) = (false, pointer.PressPosition);
    }
}
