/*
 * Turns key presses into caret moves, edits and commands on the buffer. OnKey first asks
 * Destination for an index, and only a key that has none goes on to RunCommand. Moves go through
 * MoveCaret, which redraws and raises nothing; edits end in Replace, which redraws and raises
 * Changed if the text differs.
 */
namespace Mokko.Engine;

public sealed partial class InputField
{
    // While the input method composes, the keys are its own. Control with Alt is how some keyboards type letters.
    void IKeyboardTarget.OnKey(Key key, KeyModifiers modifiers)
    {
        if (composition.Length > 0) return;
        var shift = modifiers.HasFlag(KeyModifiers.Shift);
        var control = modifiers.HasFlag(KeyModifiers.Control) && !modifiers.HasFlag(KeyModifiers.Alt);
        if (Destination(key, shift, control) is { } index) MoveCaret(index, shift);
        else RunCommand(key, shift, control);
    }

    /// <summary>
    /// Null means that the key does not move the caret. Without Shift, Left and Right collapse a
    /// selection to its edge instead of stepping: with 2 to 5 selected, Left gives 2 and Right
    /// gives 5.
    /// </summary>
    private int? Destination(Key key, bool shift, bool control) => key switch
    {
        Key.Left => buffer.HasSelection && !shift ? buffer.Start : StepBack(control),
        Key.Right => buffer.HasSelection && !shift ? buffer.End : StepOn(control),
        Key.Home => control ? 0 : IndexOnCaretLine(float.MinValue),
        Key.End => control ? Value.Length : IndexOnCaretLine(float.MaxValue),
        Key.Up => IndexLinesAbove(1) ?? 0,
        Key.Down => IndexLinesAbove(-1) ?? Value.Length,
        _ => null,
    };

    private void RunCommand(Key key, bool shift, bool control)
    {
        // A letter without Control matches no case here, since typed text comes in through OnText.
        switch (key)
        {
            case Key.Backspace: DeleteTo(StepBack(control)); break;
            case Key.Delete: DeleteTo(StepOn(control)); break;
            case Key.Enter when Lines == InputLines.Many && !control: Enter("\n"); break;
            case Key.Enter: Submit(); break;
            case Key.Escape: Unfocus(); break;
            case Key.Tab: FocusNeighbour(backwards: shift); break;
            case Key.A when control: SelectAll(); break;
            case Key.C when control: Copy(cut: false); break;
            case Key.X when control: Copy(cut: true); break;
            case Key.V when control: Enter(Host.Current.Clipboard); break;
        }
    }

    // A password counts as one word, so that the caret does not give its blanks away.
    private int StepBack(bool word) => !word ? buffer.Before(buffer.Caret) : Password ? 0 : buffer.WordBefore(buffer.Caret);

    private int StepOn(bool word) =>
        !word ? buffer.After(buffer.Caret) : Password ? Value.Length : buffer.WordAfter(buffer.Caret);

    private int IndexOnCaretLine(float x) => inputText.IndexAt(new Vector2(x, CaretBox.Center.Y));

    /// <summary>
    /// Probes the text at a point whole lines from the caret's centre, upwards for a positive
    /// count. With a caret box 30 high and a LineSpacing of 6, one line up is 36 higher. Null past
    /// the first or last line sends the caret to the start or end of the text.
    /// </summary>
    private int? IndexLinesAbove(int lines)
    {
        var point = CaretBox.Center + new Vector2(0, lines * (CaretBox.Height + inputText.LineSpacing));
        return point.Y > inputText.Bounds.Min.Y && point.Y < inputText.Bounds.Max.Y ? inputText.IndexAt(point) : null;
    }

    private void DeleteTo(int index)
    {
        // An existing selection is deleted as it is and the index ignored. Otherwise the selection
        // is stretched to the index first; at the text's edge it stays empty, so nothing changes
        // and Changed is not raised.
        if (!buffer.HasSelection) buffer.MoveTo(index, extend: true);
        Replace("");
    }

    private void Copy(bool cut)
    {
        if (Password || !buffer.HasSelection) return;
        // The copy comes before the cut, because Replace leaves no selection to read.
        Host.Current.Clipboard = buffer.Selection;
        if (cut) Replace("");
    }

    private void Submit()
    {
        Submitted?.Invoke(Value);
        if (!KeepsFocus) Unfocus();
    }

    // Only fields that the pointer could reach count, which leaves out those of a screen further back.
    private void FocusNeighbour(bool backwards)
    {
        // This field is kept whatever its reach, so IndexOf finds it and the list is never empty.
        var fields = Node.Root.AllInChildren<InputField>().Where(field => field == this || field.IsInReach()).ToList();
        // Wraps at both ends: of three fields, going backwards from the first gives (0 + 2) % 3 =
        // 2, the last.
        var next = fields[(fields.IndexOf(this) + (backwards ? fields.Count - 1 : 1)) % fields.Count];
        next.Focus();
        next.SelectAll();
    }

    private bool IsInReach() => CanInteract && Raycast.First(Node.ScreenRect.Center)?.IsWithin(Node) == true;
}
