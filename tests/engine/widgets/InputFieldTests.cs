/*
 * Drives an InputField by keys, typed text, compositions and the pointer, and checks its value,
 * label, caret, events and the host's clipboard. Focused builds a field and gives it focus; Play
 * turns one short step into typing or a key press, and ControlTest queues it and steps the host.
 * Steps build on each other, since caret, selection and clipboard carry over.
 */
namespace Mokko.Tests;

public sealed class InputFieldTests : ControlTest
{
    private readonly List<string> events = [];

    // Steps are keys, with ^ for Control and + for Shift, or 'text to type.
    [Theory]
    [InlineData("", "'abc Left Left 'X End Backspace Home Delete", "Xb")]
    [InlineData("", "'abcd +Left +Left ^X Home ^V ^V", "cdcdab")]
    [InlineData("", "'abcd ^A Left 'X ^A Right 'Y", "XabcdY")]
    [InlineData("", "'one,two,three ^Backspace ^Left 'X", "one,Xtwo,")]
    [InlineData("", "'a😀b👍🏽 Backspace Left Left 'X Delete", "aXb")]
    [InlineData("""characterLimit="4" """, "'abc😀 'de Home 'f", "abcd")]
    [InlineData("""characterLimit="4" """, "'abcd +Left +Left 'XYZ", "abXY")]
    [InlineData("""digitsOnly="true" """, "'1a2٣ ^A 'x", "12")]
    [InlineData("", "'a\r\nb\u0007\n", "a b")]
    [InlineData("""style="area" """, "'ab Enter 'ab Up 'X Down Home 'Y", "abX\nYab")]
    public void KeysEditTheText(string settings, string steps, string expected)
    {
        // The first row goes abc, aXbc, aXb, Xb. An emoji with its skin tone is deleted as one.
        // The limit counts an emoji as two: after abc there is no room for it, so it is refused
        // whole, then d fits. A refused letter leaves the selection alone, so 12 survives x. In a
        // single line a break becomes a space, and one at the end goes.
        var field = Focused(settings);

        // Steps are split at spaces, so text with a space in it has to be given to Play directly.
        foreach (var step in steps.Split(' ')) Play(step);

        Assert.Equal(expected, field.Value);
    }

    [Fact]
    public void EventsTellOfFocusChangesSubmissionAndTheEndOfEditing()
    {
        var field = Build<InputField>("<InputField/>");
        field.Focused += () => events.Add("focus");
        field.Changed += text => events.Add($"change:{text}");
        field.Submitted += text => events.Add($"submit:{text}");
        field.EditEnded += text => events.Add($"end:{text}");
        field.Validator = character => character.Value != '!';

        field.Value = "a";
        // The same value again is no change, so no event is expected.
        field.Value = "a";
        Tap(field.Node);
        // Refused by the validator, so neither the value nor the events show it.
        Type("!");
        Type("b");
        Press(Key.Enter);
        // Enter has ended the editing, so this text has nowhere to go.
        Type("lost");
        field.Focus();
        // Hiding a field that has focus must end its editing and take away the host's caret.
        field.Node.Active = false;

        Assert.Equal("change:a focus change:ab submit:ab end:ab focus end:ab", string.Join(' ', events));
        Assert.Null(Host.TextInputCaret);
    }

    [Fact]
    public void APasswordIsNeitherShownNorCopied()
    {
        var field = Focused("""password="true" value="secret" """);

        // Everything is selected first, or copy and cut would have nothing to take. Cut must also
        // leave the value as it is.
        foreach (var step in new[] { "^A", "^C", "^X" }) Play(step);

        Assert.Equal(("secret", "••••••", ""), (field.Value, field.Label.Value, Host.Clipboard));
    }

    [Fact]
    public void ACompositionShowsAtTheCaretAndOwnsTheKeysUntilItIsCommitted()
    {
        var field = Focused("""value="ab" """);
        Press(Key.Left);
        var before = Host.TextInputCaret!.Value;

        // Not stepped here: the key press below plays both. The composition shows in the label
        // between a and b, the value stays "ab", and Backspace must not delete the a.
        Queue.Compose("ni", 2);
        Press(Key.Backspace);
        Assert.Equal(("ab", "anib"), (field.Value, field.Label.Value));
        Assert.True(Host.TextInputCaret!.Value.Min.X > before.Min.X);

        Type("你");
        Assert.Equal(("a你b", "a你b"), (field.Value, field.Label.Value));
    }

    [Fact]
    public void ThePointerSelectsByDraggingShiftAndDoubleClick()
    {
        var field = Focused("""value="one two three" """);
        // Turns a caret index into a screen point, so the test does not depend on letter widths.
        Vector2 At(int index) => field.Label.Node.LocalToScreen(field.Label.CaretAt(index).Center);

        // Characters 1 up to but not including 6 of "one two three" are "ne tw".
        Drag(At(1), At(6));
        Assert.Equal("ne tw", Copied());

        Tap(At(10));
        Tap(At(10));
        Assert.Equal("three", Copied());

        Tap(At(0));
        // Left down, so that the next tap stretches the selection from 0 to 3 instead of moving
        // the caret.
        Queue.KeyDown(Key.Shift);
        Tap(At(3));
        Assert.Equal("one", Copied());
    }

    [Theory]
    [InlineData("")]
    [InlineData("""style="area" """)]
    public void LongTextScrollsToKeepTheCaretInView(string settings)
    {
        var field = Focused(settings);
        // Shrinking by -1 widens the view by one unit on each side, which leaves room for
        // rounding.
        var view = field.Label.Node.Parent!.ScreenRect.Shrink(new Insets(-1));

        foreach (var step in new[] { "'" + string.Concat(Enumerable.Repeat("many words ", 40)), "^Home", "^End", "^A", "'x" })
        {
            Play(step);
            Assert.True(view.Contains(Host.TextInputCaret!.Value.Min) && view.Contains(Host.TextInputCaret.Value.Max), step);
        }
        // The last step replaced everything with one letter, so no scroll offset may remain.
        Assert.Equal(Vector2.Zero, field.Label.Node.AnchoredPosition);
    }

    // Spaces at the end of a long line lie past the lines that the text fills, and the caret goes on past them: where it
    // says it draws holds the caret, so that the part of the screen drawn for it draws it.
    [Theory]
    [InlineData("")]
    [InlineData("""style="area" """)]
    public void TheCaretAfterSpacesAtTheEndOfALongLineLiesWithinItsExtent(string settings)
    {
        var field = Focused(settings);
        Play("'" + string.Concat(Enumerable.Repeat("words ", 40)) + "end");
        var caret = field.Caret;

        for (var space = 1; space <= 60; space++)
        {
            Type(" ");
            var bar = caret.Bar!.Value;
            // The bar is placed relative to the label and the extent relative to the caret's node,
            // so the difference of the two positions brings the bar into the caret's space.
            var offset = field.Label.Node.LocalPosition - caret.Node.LocalPosition;
            var drawn = Rect.Around(bar.Center + offset, new Vector2(caret.Thickness, bar.Height));
            Assert.True(caret.Extent.Holds(drawn), $"after {space} spaces, {drawn} lies outside {caret.Extent}");
        }
    }

    [Fact]
    public void TabGoesToTheNextFieldThatIsNotCovered()
    {
        var fields = Build("""<InputField at="0,300"/><Box size="2000"/><InputField/><InputField at="0,-300"/>""")
            .AllInChildren<InputField>().ToList();
        // The last field has focus, so Tab goes round to the start. The first field lies under the
        // box, which comes after it, and is passed over for the second.
        fields[2].Focus();

        Press(Key.Tab);

        Assert.Equal([false, true, false], fields.Select(field => field.IsFocused));
    }

    private InputField Focused(string settings)
    {
        var field = Build<InputField>($"<InputField {settings}/>");
        field.Focus();
        return field;
    }

    private string Copied()
    {
        Play("^C");
        return Host.Clipboard;
    }

    private void Play(string step)
    {
        // The first character decides: ^ or + holds a modifier, a quote types the rest as it is,
        // and anything else must be the name of a Key, or Enum.Parse throws. An empty step throws
        // as well.
        var modifiers = step[0] switch { '^' => KeyModifiers.Control, '+' => KeyModifiers.Shift, _ => KeyModifiers.None };
        if (step[0] == '\'') Type(step[1..]);
        else Press(Enum.Parse<Key>(step.TrimStart('^', '+')), modifiers);
    }
}
