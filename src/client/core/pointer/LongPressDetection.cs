namespace GameLogic.Utils.Detection;

/// <summary>Reports a press on its node that is held for a while.</summary>
public sealed class LongPressDetection : Component, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler
{
    /// <summary>The seconds after which a press is long.</summary>
    public float threshold = 1;

    private bool _paused;
    private float _timer;
    private bool _detected;
    private bool _pressing;

    public event Action? detection;

    /// <summary>Raised when the press ends, with whether it was long.</summary>
    public event Action<bool>? detectionFinish;

    public void OnPointerDown(PointerEvent pointer) => (_timer, _detected, _pressing) = (0, false, true);

    public void OnPointerUp(PointerEvent pointer) => Release();

    public void OnPointerExit(PointerEvent pointer) => Release();

    /// <summary>Stops the count; the press keeps its time.</summary>
    public void Pause() => _paused = true;

    public void Resume() => _paused = false;

    protected override void OnEnable() => _paused = _pressing = false;

    protected override void Update()
    {
        if (Input.Touches.Count == 0) Release();
        if (!_pressing || _paused || _detected) return;
        _timer += Time.Delta;
        if (_timer < threshold) return;
        _detected = true;
        detection?.Invoke();
    }

    private void Release()
    {
        if (!_pressing) return;
        (_pressing, _timer) = (false, 0);
        detectionFinish?.Invoke(_detected);
    }
}
