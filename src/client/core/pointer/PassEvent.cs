/*
 * Each handler names its kind of event and leaves the rest to Pass, which drops kinds that
 * passEventType leaves out. Pass then casts a ray at the pointer's position, skips passCount hits
 * starting with this node, and offers the event to the ones after. The flag isPassing spans the
 * whole loop, so an event that returns here meanwhile is ignored.
 */
namespace GameLogic.Utils;

/// <summary>Passes the pointer's events through an overlay to what lies behind it.</summary>
public sealed class PassEvent : Component, IPointerClickHandler, IPointerDownHandler, IPointerUpHandler, IPointerMoveHandler,
    IPointerEnterHandler, IPointerExitHandler, IDragHandler
{
    public PassEventType passEventType = PassEventType.Everything;

    /// <summary>How many hits are skipped, counted from this node.</summary>
    public int passCount = 1;

    private bool isPassing;

    [Flags]
    public enum PassEventType
    {
        None = 0,
        PointerClick = 1,
        PointerUp = 4,
        PointerDown = 8,
        PointerMove = 16,
        PointerEnter = 32,
        PointerExit = 64,
        Drag = 128,
        BeginDrag = 256,
        EndDrag = 512,
        /// <summary>
        /// Has every bit set, so it matches each kind above.
        /// </summary>
        Everything = -1,
    }

    /// <summary>
    /// With PointerUp | PointerDown, which is 12, a kind of 8 passes and a kind of 1 does not.
    /// </summary>
    public bool CheckType(int kind) => (kind & (int)passEventType) != 0;

    public void OnPointerClick(PointerEvent pointer) => Pass(PassEventType.PointerClick, PointerAction.Click, pointer);

    public void OnPointerDown(PointerEvent pointer) => Pass(PassEventType.PointerDown, PointerAction.Down, pointer);

    public void OnPointerUp(PointerEvent pointer) => Pass(PassEventType.PointerUp, PointerAction.Up, pointer);

    public void OnPointerMove(PointerEvent pointer) => Pass(PassEventType.PointerMove, PointerAction.Move, pointer);

    public void OnPointerEnter(PointerEvent pointer) => Pass(PassEventType.PointerEnter, PointerAction.Enter, pointer);

    public void OnPointerExit(PointerEvent pointer) => Pass(PassEventType.PointerExit, PointerAction.Exit, pointer);

    public void OnDrag(PointerEvent pointer) => Pass(PassEventType.Drag, PointerAction.Drag, pointer);

    public void OnBeginDrag(PointerEvent pointer) => Pass(PassEventType.BeginDrag, PointerAction.BeginDrag, pointer);

    public void OnEndDrag(PointerEvent pointer) => Pass(PassEventType.EndDrag, PointerAction.EndDrag, pointer);

    // With a count of 0 the event comes back to this node, and must not go round for ever.
    private void Pass(PassEventType kind, PointerAction action, PointerEvent pointer)
    {
        if (isPassing || !CheckType((int)kind)) return;
        isPassing = true;
        // For hits A, this node, B, C, a passCount of 1 starts at B and 2 starts at C. If this
        // node is not among the hits, nothing is sent.
        foreach (var hit in Raycast.All(pointer.Position).SkipWhile(hit => hit != Node).Skip(passCount))
        {
            if (action.Send(hit, pointer)) break;
            // A hit that does not take the event hands it to the Button at or above it. The loop
            // moves on to the next hit only when there is such a Button and it does not take the
            // event either.
            if (hit.GetInParents<Button>() is not { } button || action.Send(button.Node, pointer)) break;
        }
        isPassing = false;
    }
}
