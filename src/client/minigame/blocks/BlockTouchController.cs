namespace Game.Mokko.MiniGame;

/// <summary>The area of a block that takes the pointer. It is larger than the block, so that a block is easy to pick up.</summary>
public sealed class BlockTouchController : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    public bool closeTouch = true;
    public bool shouldDrag = true;
    public BlockController? block;

    // The block follows from the first movement; a threshold would make it lag behind the finger.
    public bool UsesDragThreshold => false;

    protected override void OnEnable() => block = Node.Parent?.Get<BlockController>();

    public void SetCloseTouch(bool closed) => closeTouch = closed;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (closeTouch || pointer.Target != Node || block == null) return;
        block.Down(WorldOf(pointer));
        shouldDrag = true;
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (!closeTouch && shouldDrag) block?.BeginDrag(WorldOf(pointer));
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!closeTouch && shouldDrag) block?.Drag(WorldOf(pointer));
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (closeTouch || !shouldDrag) return;
        shouldDrag = false;
        block?.Up();
    }

    private Vector2 WorldOf(PointerEvent pointer) => Node.LocalToWorld(Node.ScreenToLocal(pointer.Position));
}
