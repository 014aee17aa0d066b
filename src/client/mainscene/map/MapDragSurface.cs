/// <summary>
/// Hands drags anywhere on the map to its camera. The camera sits beside the map's pictures, not above them, so their
/// drags would never reach it on their own.
/// </summary>
public sealed class MapDragSurface : Component, IDragHandler
{
    private MapCamera? camera;

    private MapCamera? Camera => camera ??= Node.GetInChildren<MapCamera>(includeInactive: true);

    public void OnBeginDrag(PointerEvent pointer) => Camera?.OnBeginDrag(pointer);

    public void OnDrag(PointerEvent pointer) => Camera?.OnDrag(pointer);

    public void OnEndDrag(PointerEvent pointer) => Camera?.OnEndDrag(pointer);
}
