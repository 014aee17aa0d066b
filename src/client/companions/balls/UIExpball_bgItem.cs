namespace Game.Mokko;

/// <summary>The surface over a ball's photos: a swipe to the left turns to the next photo, one to the right back.</summary>
public sealed class UIExpball_bgItem : Component, IDragHandler
{
    public Action? beginDragEvent;
    public Action? endDragEvent;

    public Vector2 startPos { get; private set; }

    public void OnBeginDrag(PointerEvent pointer)
    {
        startPos = pointer.Position;
        beginDragEvent?.Invoke();
    }

    public void OnDrag(PointerEvent pointer) { }

    public void OnEndDrag(PointerEvent pointer)
    {
        Bus.Send(Const.MEMORYITEM2EXPBALL_DRAGPHOTO, pointer.Position.X <= startPos.X);
        endDragEvent?.Invoke();
    }
}
