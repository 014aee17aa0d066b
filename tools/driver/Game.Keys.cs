namespace Mokko;

public sealed partial class Game
{
    /// <summary>Types into the field that has the keyboard.</summary>
    public Game Type(string text)
    {
        RequireFocus();
        foreach (var character in text.EnumerateRunes()) Inputs.Type(character.ToString());
        return Advance(HeadlessHost.FrameSeconds);
    }

    /// <summary>Taps a field and types over all that it holds.</summary>
    public Game Type(string path, string text) => Tap(path).Press(Key.A, KeyModifiers.Control).Press(Key.Backspace).Type(text);

    /// <summary>Puts the text on the clipboard and pastes it into the field that has the keyboard.</summary>
    public Game Paste(string text)
    {
        RequireFocus();
        Host.Clipboard = text;
        return Press(Key.V, KeyModifiers.Control);
    }

    public Game Press(Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        Inputs.KeyDown(key, modifiers);
        Step();
        Inputs.KeyUp(key);
        return Advance(HeadlessHost.FrameSeconds);
    }

    private void RequireFocus()
    {
        Enter();
        if (Input.Focus == null) throw Failure("No field has the keyboard; tap one first.");
    }
}
