namespace Mokko.Engine;

/// <summary>A kind of pointer event, which can be sent to a node by hand to pass an event on.</summary>
public abstract class PointerAction
{
    public static readonly PointerAction Down = new Of<IPointerDownHandler>((to, pointer) => to.OnPointerDown(pointer));
    public static readonly PointerAction Up = new Of<IPointerUpHandler>((to, pointer) => to.OnPointerUp(pointer));
    public static readonly PointerAction Click = new Of<IPointerClickHandler>((to, pointer) => to.OnPointerClick(pointer));
    public static readonly PointerAction Move = new Of<IPointerMoveHandler>((to, pointer) => to.OnPointerMove(pointer));
    public static readonly PointerAction Enter = new Of<IPointerEnterHandler>((to, pointer) => to.OnPointerEnter(pointer));
    public static readonly PointerAction Exit = new Of<IPointerExitHandler>((to, pointer) => to.OnPointerExit(pointer));
    public static readonly PointerAction Wheel = new Of<IWheelHandler>((to, pointer) => to.OnWheel(pointer));
    public static readonly PointerAction BeginDrag = new Of<IDragHandler>((to, pointer) => to.OnBeginDrag(pointer));
    public static readonly PointerAction Drag = new Of<IDragHandler>((to, pointer) => to.OnDrag(pointer));
    public static readonly PointerAction EndDrag = new Of<IDragHandler>((to, pointer) => to.OnEndDrag(pointer));

    /// <summary>Calls the handlers on this node alone. True when there was one.</summary>
    public abstract bool Send(Node? node, PointerEvent pointer);

    /// <summary>The nearest node, from this one up, that handles this kind of event.</summary>
    public abstract Node? HandlerOf(Node? node);

    private sealed class Of<T>(Action<T, PointerEvent> call) : PointerAction where T : class
    {
        public override bool Send(Node? node, PointerEvent pointer)
        {
            var taken = false;
            for (var i = 0; i < node?.Components.Count; i++)
            {
                if (node.Components[i] is not ({ IsRunning: true } and T handler)) continue;
                taken = true;
                Log.Guard(static send => send.call(send.handler, send.pointer), (call, handler, pointer));
            }
            return taken;
        }

        public override Node? HandlerOf(Node? node) =>
            node == null || node.GetEnabled<T>() != null ? node : HandlerOf(node.Parent);
    }
}
