namespace Game.Mokko;

/// <summary>A strip of stars that slides sideways, a step at a time, while the player drags up or down over it.</summary>
public sealed class ConstellationController : Component, IPointerDownHandler, IPointerUpHandler, IDragHandler
{
    private const float Step = 30;

    [Bind] private Node constellationTrans = null!;

    private bool shouldDrag = true;
    private Vector2 lastPos;

    public void OnPointerDown(PointerEvent pointer) => shouldDrag = pointer.Target == Node;

    public void OnPointerUp(PointerEvent pointer) => shouldDrag = false;

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (shouldDrag) lastPos = pointer.Position;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!shouldDrag) return;
        if (pointer.Target is { } under && under != Node)
        {
            shouldDrag = false;
            return;
        }
        var x = constellationTrans.LocalPosition.X + Math.Sign(pointer.Position.Y - lastPos.Y) * Step;
        constellationTrans.LocalPosition = constellationTrans.LocalPosition with { X = x };
        lastPos = pointer.Position;
    }
}
