/*
 * Finds the front-most node under the pointer, keeps the list of hovered nodes up to date and
 * sends pointer events through PointerAction. InputQueue calls Move before Press, Release or Turn
 * when the position has changed. A press fixes pressedTarget, later moves may turn it into a drag,
 * and Release ends both and clears the state. Each of these calls aims again, as the scene may
 * have changed under a still pointer.
 */
namespace Mokko.Engine;

/// <summary>Turns the pointer's presses and movements into the events of the nodes under it.</summary>
internal sealed class PointerRouter
{
    private readonly List<Node> hovered = [];
    private Node? pressedTarget;
    private Node? pressed;
    private Node? dragged;
    private bool isCaught;

    public PointerEvent Pointer { get; } = new();
    public float DragThreshold { get; set; } = 10;

    public void Move(Vector2 position)
    {
        Pointer.Delta += position - Pointer.Position;
        Pointer.Position = position;
        Aim();
        PointerAction.Move.Send(PointerAction.Move.HandlerOf(Pointer.Target), Pointer);
        if (pressedTarget != null && !Pointer.IsDragging) TryBeginDrag();
        // The move that starts a drag sends BeginDrag and then Drag. Without a drag the node is
        // null, and Send does nothing.
        PointerAction.Drag.Send(dragged, Pointer);
    }

    public void Press()
    {
        Aim();
        Pointer.PressPosition = Pointer.Position;
        var catcher = CatcherOf(Pointer.Target);
        (pressedTarget, isCaught) = (catcher ?? Pointer.Target, catcher != null);
        // pressedTarget is the catcher now, so a drag can still begin from it, but no node hears
        // the press.
        if (isCaught) return;
        // A node that handles only the up event is kept too, so that it hears the end of the
        // press.
        pressed = PointerAction.Down.HandlerOf(pressedTarget) ?? PointerAction.Up.HandlerOf(pressedTarget);
        PointerAction.Down.Send(pressed, Pointer);
    }

    public void Release()
    {
        Aim();
        // Looked up before Up is sent, as its handlers may change the nodes.
        var clicked = Pointer.IsDragging || isCaught ? null : PointerAction.Click.HandlerOf(pressedTarget);
        PointerAction.Up.Send(pressed, Pointer);
        // Pressing a button's label and releasing on its icon still clicks, as both lead up to the
        // same handler.
        if (clicked == PointerAction.Click.HandlerOf(Pointer.Target)) PointerAction.Click.Send(clicked, Pointer);
        PointerAction.EndDrag.Send(dragged, Pointer);
        pressedTarget = pressed = dragged = null;
        Pointer.IsDragging = false;
    }

    /// <summary>False when nothing under the pointer takes the wheel.</summary>
    public bool Turn(float notches)
    {
        Aim();
        Pointer.Wheel = notches;
        var taken = PointerAction.Wheel.Send(WheelTakerOf(Pointer.Target), Pointer);
        Pointer.Wheel = 0;
        return taken;
    }

    /// <summary>
    /// Asks the catchers from this node upwards until one says true; null when none does.
    /// </summary>
    private static Node? CatcherOf(Node? node) =>
        node == null || node.GetEnabled<IPressCatcher>()?.CatchPress() == true ? node : CatcherOf(node.Parent);

    private Node? WheelTakerOf(Node? node) =>
        node == null || node.GetEnabled<IWheelHandler>()?.WantsWheel(Pointer) == true ? node : WheelTakerOf(node.Parent);

    private void TryBeginDrag()
    {
        var isFar = Vector2.Distance(Pointer.Position, Pointer.PressPosition) >= DragThreshold;
        for (var node = pressedTarget; node != null; node = node.Parent)
        {
            if (node.GetEnabled<IDragHandler>() is not { } handler) continue;
            // The nearest handler that uses the threshold holds back those above it as well. With
            // a threshold of 10, a way of (6, 8) is just enough.
            if (handler.UsesDragThreshold && !isFar) return;
            if (!handler.WantsDrag(Pointer)) continue;
            BeginDrag(node);
            return;
        }
    }

    private void BeginDrag(Node node)
    {
        dragged = node;
        Pointer.IsDragging = true;
        // A node that loses the press to the drag hears Up now, and the null keeps Release from
        // sending it a second time.
        if (pressed != node)
        {
            PointerAction.Up.Send(pressed, Pointer);
            pressed = null;
        }
        PointerAction.BeginDrag.Send(node, Pointer);
    }

    // Enter and exit go to every node that the pointer comes into or leaves, parents included.
    private void Aim()
    {
        var target = Pointer.Target = Raycast.First(Pointer.Position);
        // Backwards, so that removing a node does not shift those still to be checked.
        for (var i = hovered.Count - 1; i >= 0; i--)
        {
            var node = hovered[i];
            if (target != null && target.IsWithin(node)) continue;
            hovered.RemoveAt(i);
            PointerAction.Exit.Send(node, Pointer);
        }
        // The climb stops at the first node already in the list, as its parents were entered with
        // it.
        for (var node = target; node != null && !hovered.Contains(node); node = node.Parent)
        {
            hovered.Add(node);
            PointerAction.Enter.Send(node, Pointer);
        }
    }
}
