/*
 * Handles presses, drags and the wheel over the field. A press focuses it and places the caret or
 * selects, a drag extends the selection from there, and the wheel scrolls overflowing lines.
 * Presses and drags are ignored while the input method composes.
 */
namespace Mokko.Engine;

public sealed partial class InputField : IDragHandler, IWheelHandler, IPointerClickHandler
{
    private const double DoubleClickSeconds = 0.4;

    private (double Time, Vector2 Position, int Count) lastPress;

    private bool TakesPointer => CanInteract && composition.Length == 0;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (!TakesPointer) return;
        // Read before Focus, which sets IsFocused and moves the caret to the end. So Shift extends
        // only in a field that already had the keyboard.
        var (index, extend, presses) = (IndexAt(pointer), IsFocused && Input.KeyHeld(Key.Shift), CountPress(pointer));
        Focus();
        if (presses == 1) buffer.MoveTo(index, extend);
        else if (presses == 2 && !Password) buffer.SelectWordAt(index);
        else buffer.Select(0, Value.Length);
        Show();
    }

    // Taking the click keeps it from a button or a cover around the field.
    void IPointerClickHandler.OnPointerClick(PointerEvent pointer) { }

    bool IDragHandler.WantsDrag(PointerEvent pointer) => TakesPointer && (pointer.IsSideways || inputText.LineCount > 1);

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (TakesPointer) MoveCaret(IndexAt(pointer), extend: true);
    }

    void IWheelHandler.OnWheel(PointerEvent pointer)
    {
        // A text that cannot scroll passes the wheel on to a handler from the parent upwards.
        var scrolls = inputText.LineCount > 1 && inputText.IsOverflowing;
        if (scrolls) ScrollTo(Scroll - new Vector2(0, pointer.Wheel * CaretBox.Height));
        else PointerAction.Wheel.Send(PointerAction.Wheel.HandlerOf(Node.Parent), pointer);
    }

    private int IndexAt(PointerEvent pointer) => inputText.IndexAt(inputText.Node.ScreenToLocal(pointer.Position));

    private int CountPress(PointerEvent pointer)
    {
        // Each press is compared with the one before, not the first: presses on one spot at 0, 0.3
        // and 0.6 seconds count 1, 2, 3.
        var repeats = Time.RealSeconds - lastPress.Time < DoubleClickSeconds
            && Vector2.Distance(pointer.Position, lastPress.Position) < Input.DragThreshold;
        lastPress = (Time.RealSeconds, pointer.Position, repeats ? lastPress.Count + 1 : 1);
        return lastPress.Count;
    }
}
