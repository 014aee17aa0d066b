namespace Mokko.Engine;

public abstract partial class Scroller : IHitTarget, IDragHandler, IWheelHandler, IPressCatcher
{
    private const float WheelStep = 150;
    private const float WheelSeconds = 0.22f;
    private const float CatchingSpeed = 120;

    private Vector2 heldAt;

    public event Action<PointerEvent>? DragBegan;
    public event Action<PointerEvent>? DragEnded;

    /// <summary>When true the player cannot scroll it; code still can.</summary>
    public bool Locked { get; set; }

    public bool IsDragging { get; private set; }

    private bool TakesInput => IsRunning && !Locked;
    private bool HasRoomToScroll => Measured.CanScroll || (Direction == ScrollDirection.Both && X.CanScroll);

    public bool TakesHit(Vector2 localPoint) => Node.Rect.Contains(localPoint);

    /// <summary>A drag across it, or one that it has no room for, is left to a handler further up if there is one.</summary>
    public bool WantsDrag(PointerEvent pointer)
    {
        var isAlong = Direction == ScrollDirection.Both || pointer.IsSideways == IsSideways;
        return TakesInput && ((isAlong && HasRoomToScroll) || PointerAction.Drag.HandlerOf(Node.Parent) == null);
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (!TakesInput) return;
        Measure();
        (IsDragging, heldAt) = (true, pointer.PressPosition);
        if (Direction != ScrollDirection.Vertical) X.Grab();
        if (Direction != ScrollDirection.Horizontal) Y.Grab();
        SetScrolling(true);
        DragBegan?.Invoke(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsDragging || pointer.Position == heldAt) return;
        Measure();
        var way = Node.ScreenToLocal(pointer.Position) - Node.ScreenToLocal(heldAt);
        heldAt = pointer.Position;
        X.Pull(-way.X);
        Y.Pull(way.Y);
        ShowPosition();
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (!IsDragging) return;
        IsDragging = false;
        X.Release();
        Y.Release();
        OnReleased();
        DragEnded?.Invoke(pointer);
    }

    /// <summary>A sideways one takes the wheel only when it is not inside another.</summary>
    public bool WantsWheel(PointerEvent pointer)
    {
        if (!TakesInput || Direction == ScrollDirection.Both) return false;
        var outer = Node.Parent?.GetInParents<Scroller>();
        return outer == null || !outer.WantsWheel(pointer) || (!IsSideways && HasRoomToScroll);
    }

    public void OnWheel(PointerEvent pointer)
    {
        if (IsDragging || !HasRoomToScroll) return;
        Main.GlideTo(WheelGoal(Main.Goal ?? Main.Position, -pointer.Wheel), WheelSeconds, Ease.OutCubic);
        SetScrolling(true);
    }

    /// <summary>A press stops a fling; while that was fast, it does nothing else.</summary>
    public bool CatchPress()
    {
        var wasFast = Math.Max(Math.Abs(X.Velocity), Math.Abs(Y.Velocity)) > CatchingSpeed;
        X.Velocity = Y.Velocity = 0;
        return wasFast;
    }

    private protected virtual void OnReleased() { }

    private protected virtual double WheelGoal(double from, float notches) => from + notches * WheelStep;

    // A row that forwards a drag may be recycled before the drag is over, and then sends no more.
    private void FollowPointer()
    {
        if (!IsDragging) return;
        var pointer = Host.Current.Get<InputQueue>().Router.Pointer;
        if (Input.PointerHeld && !Locked) OnDrag(pointer);
        else OnEndDrag(pointer);
    }
}
