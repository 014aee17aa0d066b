using System.Text;

namespace Mokko.Engine;

/// <summary>A text that the player edits with keyboard, input method, pointer and clipboard.</summary>
public sealed partial class InputField : Control, IKeyboardTarget
{
    private readonly TextBuffer buffer = new();
    private string composition = "";
    private int compositionCaret;

    public InputField() => PressedScale = 1;

    /// <summary>Raised when the player or <see cref="Value"/> changes the text. A listener may set another.</summary>
    public event Action<string>? Changed;

    /// <summary>Enter was pressed.</summary>
    public event Action<string>? Submitted;

    public event Action? Focused;

    /// <summary>It lost the keyboard, for whatever reason; after <see cref="Submitted"/> when that was Enter.</summary>
    public event Action<string>? EditEnded;

    /// <summary>The text. Limit and filters hold only for what the player enters.</summary>
    public string Value
    {
        get => buffer.Text;
        set
        {
            var before = Value;
            SetWithoutNotify(value);
            NotifyIfChanged(before);
        }
    }

    /// <summary>The most UTF-16 units that the player can enter; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    public bool DigitsOnly { get; set; }

    /// <summary>Asked about each character that the player enters; false drops it.</summary>
    public Func<Rune, bool>? Validator { get; set; }

    /// <summary>Whether the player can go on typing after Enter, as in a chat.</summary>
    public bool KeepsFocus { get; set; }

    public bool IsFocused { get; private set; }

    /// <summary>The caret's place in <see cref="Value"/>.</summary>
    public int CaretIndex
    {
        get => buffer.Caret;
        set => MoveCaret(value, extend: false);
    }

    public void SetWithoutNotify(string? text)
    {
        if ((text ?? "") == Value) return;
        buffer.Reset(text ?? "");
        Show();
    }

    /// <summary>Takes the keyboard, with the caret at the end. Does nothing while hidden or not interactable.</summary>
    public void Focus()
    {
        if (IsFocused || !CanInteract) return;
        Input.Focus = this;
        IsFocused = true;
        CaretIndex = Value.Length;
        Focused?.Invoke();
    }

    public void Unfocus()
    {
        if (IsFocused) Input.Focus = null;
    }

    public void SelectAll()
    {
        buffer.Select(0, Value.Length);
        Show();
    }

    void IKeyboardTarget.OnText(string text)
    {
        composition = "";
        Enter(text);
    }

    void IKeyboardTarget.OnComposition(string text, int caret)
    {
        if (text.Length > 0 && buffer.HasSelection) Replace("");
        (composition, compositionCaret) = (text, caret < 0 ? text.Length : Math.Min(caret, text.Length));
        Show();
    }

    void IKeyboardTarget.OnFocusLost()
    {
        (IsFocused, composition, announcedCaret) = (false, "", null);
        CaretIndex = buffer.Caret;
        EditEnded?.Invoke(Value);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Unfocus();
    }

    // When everything entered is refused, the selection is kept rather than replaced by nothing.
    private void Enter(string text)
    {
        var lineBreak = Lines == InputLines.Many ? "\n" : " ";
        var lines = Lines == InputLines.Many ? text : text.Trim('\r', '\n');
        var accepted = string.Concat(lines.ReplaceLineEndings(lineBreak).Replace('\t', ' ').EnumerateRunes().Where(Accepts));
        if (accepted.Length > 0) Replace(accepted);
        else Show();
    }

    private bool Accepts(Rune character) =>
        (character.Value == '\n' || !Rune.IsControl(character))
        && (!DigitsOnly || character.Value is >= '0' and <= '9')
        && Validator?.Invoke(character) != false;

    private void Replace(string text)
    {
        var before = Value;
        buffer.ReplaceSelection(text, CharacterLimit);
        Show();
        NotifyIfChanged(before);
    }

    private void MoveCaret(int index, bool extend)
    {
        buffer.MoveTo(index, extend);
        Show();
    }

    // Once a listener has set another text, the rest have heard of that one and must not hear the older one after it.
    private void NotifyIfChanged(string before)
    {
        var text = Value;
        if (text == before) return;
        foreach (var listener in Delegate.EnumerateInvocationList(Changed))
        {
            if (Value == text) listener(text);
        }
    }
}
