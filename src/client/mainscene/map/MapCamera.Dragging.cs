// Following the finger. The camera has no inertia: it moves only while the finger does.
public sealed partial class MapCamera
{
    public void OnBeginDrag(PointerEvent pointer)
    {
        if (!touchable) return;
        _prevPosition = pointer.Position;
        onTouch = true;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (touchable) DragStep(pointer.Position);
    }

    // The map's objects check whether they are on screen while a finger is down, so the drag has to say when it ends.
    public void OnEndDrag(PointerEvent pointer) => EndTouch();

    /// <summary>One step: a step that would show anything beyond a marker is dropped whole.</summary>
    public void MoveForeCamera(Vector2 prev, Vector2 cur)
    {
        var before = Node.LocalPosition;
        Node.LocalPosition = new Vector2(before.X + (prev.X - cur.X) / PixelsPerUnit * moveSpeed, 0);
        if (Camera_MainScene is not { } camera) return;

        var left = camera.ScreenToWorld(new Vector2(GetTopLeftCorner().X, Screen.Height)).X;
        var right = camera.ScreenToWorld(new Vector2(GetTopRightCorner().X, Screen.Height)).X;
        if (left < leftGO.Position.X || right > rightGO.Position.X) Node.LocalPosition = before;
    }

    /// <summary>The same from the engine's touches, for a single finger.</summary>
    public void HandleTouchInput()
    {
        if (Input.Touches is not [var touch]) return;
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                _prevPosition = touch.Position;
                onTouch = true;
                break;
            case TouchPhase.Moved:
                DragStep(touch.Position);
                break;
            case TouchPhase.Ended when onTouch:
                EndTouch();
                break;
        }
    }

    private void DragStep(Vector2 position)
    {
        curPosition = position;
        var dx = curPosition.X - _prevPosition.X;
        _moveEnum = dx > 0 ? CameraMoveEnum.ToLeft : dx < 0 ? CameraMoveEnum.ToRight : CameraMoveEnum.Middle;
        MoveForeCamera(_prevPosition, curPosition);
        _prevPosition = curPosition;
    }

    private void EndTouch()
    {
        onTouch = false;
        _moveEnum = CameraMoveEnum.Middle;
    }
}
