namespace Mokko.Engine;

public sealed partial class InputField
{
    private const char PasswordDot = '•';
    private const double BlinkSeconds = 0.53;

    // The text fills a masked parent and is moved within it to scroll.
    [Bind] private readonly Text inputText = null!;
    [Bind] private readonly InputCaret inputCaret = null!;
    [Bind] private readonly Text? inputPlaceholder = null;

    private double lastActivity;
    private bool needsScroll;
    private Rect? announcedCaret;

    /// <summary>Shows dots, and never hands the text to the clipboard.</summary>
    public bool Password
    {
        get;
        set
        {
            if (Change(ref field, value)) Show();
        }
    }

    public InputLines Lines
    {
        get;
        set
        {
            if (Change(ref field, value)) Show();
        }
    }

    /// <summary>What shows the text, for its looks and measures; change the text through <see cref="Value"/>.</summary>
    public Text Label => inputText;

    /// <summary>What shows while the field is empty.</summary>
    public Text? Placeholder => inputPlaceholder;

    public InputCaret Caret => inputCaret;

    private Rect CaretBox => inputText.CaretAt(buffer.Caret + (composition.Length > 0 ? compositionCaret : 0));

    private Vector2 Scroll => inputText.Node.AnchoredPosition;

    protected internal override void OnResized() => needsScroll = true;

    protected override void OnEnable()
    {
        base.OnEnable();
        Show();
    }

    protected override void LateUpdate()
    {
        if (!CanInteract) Unfocus();
        if (needsScroll) KeepCaretInView();
        if (!IsFocused) return;
        var isLit = (Time.RealSeconds - lastActivity) % (2 * BlinkSeconds) < BlinkSeconds;
        var box = CaretBox;
        inputCaret.Bar = isLit && !buffer.HasSelection ? box : null;
        var onScreen = box.Transform(inputText.Node.ScreenMatrix);
        if (onScreen != announcedCaret) Host.Current.SetTextInput(announcedCaret = onScreen);
    }

    private void Show()
    {
        // A template's settings arrive before its parts are bound.
        if (inputText == null || inputCaret == null) return;
        var shown = Value.Insert(buffer.Caret, composition);
        (inputText.Rich, inputText.Wrap, inputText.MinSize) = (false, Lines != InputLines.One, inputText.FontSize);
        inputText.Value = Password ? new string(PasswordDot, shown.Length) : shown;
        inputPlaceholder?.Enabled = shown.Length == 0;
        var selection = IsFocused ? buffer.Start..buffer.End : default;
        inputCaret.Mark(inputText, selection, buffer.Caret..(buffer.Caret + composition.Length));
        (lastActivity, needsScroll) = (Time.RealSeconds, true);
    }

    // A field that is not being edited shows its beginning.
    private void KeepCaretInView()
    {
        needsScroll = false;
        var (view, box) = (inputText.Node.Rect, IsFocused ? CaretBox : inputText.CaretAt(0));
        ScrollTo(Vector2.Max(Vector2.Min(Scroll, view.Max - box.Max), view.Min - box.Min));
    }

    // Blanks at the end lie outside the text's bounds, but the caret can stand after them.
    private void ScrollTo(Vector2 offset)
    {
        var (view, bounds) = (inputText.Node.Rect, inputText.Bounds);
        var end = Vector2.Max(bounds.Max, inputText.CaretAt(inputText.Value.Length).Max);
        var (least, most) = (Vector2.Min(view.Max - end, Vector2.Zero), Vector2.Max(view.Min - bounds.Min, Vector2.Zero));
        var clamped = Vector2.Clamp(offset, least, most);
        inputText.Node.AnchoredPosition = Lines == InputLines.One ? clamped with { Y = 0 } : clamped with { X = 0 };
    }
}
