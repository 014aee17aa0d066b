namespace Mokko.Engine;

/// <summary>
/// Rich text in its node's rectangle. It wraps, and shrinks when that is not enough, so that a longer language still
/// fits. A side of length 0 sets no limit.
/// </summary>
public sealed partial class Text : Graphic, IPreferredSize
{
    private readonly List<Letter> letters = [];
    private readonly TextLayout layout = new();
    private bool isParsed;
    private Vector2? arrangedFor;
    private Font? arrangedWith;
    private (float Width, Font Font, Vector2 Size)? measured;

    public Text() => Hit = false;

    public string Value
    {
        get;
        set => Reword(ref field, value ?? "");
    } = "";

    /// <summary>Shows a whole number; a small one makes no new string.</summary>
    public void SetNumber(long number) => Value = Numerals.Of(number);

    /// <inheritdoc cref="SetNumber(long)"/>
    public void SetNumber(ulong number) => Value = Numerals.Of(number);

    /// <summary>Null for <see cref="Font.Default"/>.</summary>
    public Font? Font
    {
        get;
        set => Reword(ref field, value);
    }

    public float FontSize
    {
        get;
        set => Reword(ref field, value);
    } = 30;

    /// <summary>The size it may shrink to; as large as <see cref="FontSize"/> for a text that never shrinks.</summary>
    public float MinSize
    {
        get;
        set => Reword(ref field, value);
    } = 20;

    public bool Bold
    {
        get;
        set => Reword(ref field, value);
    } = true;

    public TextAlign Align
    {
        get;
        set => Reword(ref field, value);
    } = TextAlign.Center;

    public bool Wrap
    {
        get;
        set => Reword(ref field, value);
    } = true;

    /// <summary>Ends a text that still does not fit with an ellipsis instead of running over.</summary>
    public bool Ellipsis
    {
        get;
        set => Reword(ref field, value);
    }

    /// <summary>Extra units between lines.</summary>
    public float LineSpacing
    {
        get;
        set => Reword(ref field, value);
    }

    /// <summary>False shows tags as they stand; use it for what players write.</summary>
    public bool Rich
    {
        get;
        set => Reword(ref field, value);
    } = true;

    /// <summary>The number of characters that show, tags not counted.</summary>
    public int CharacterCount => Letters.Count;

    public int LineCount => Layout.Lines.Count;

    /// <summary>The size in use after shrinking.</summary>
    public float DrawnSize => Layout.FontSize;

    /// <summary>True when a word had to be cut for want of room.</summary>
    internal bool SplitsWord => Layout.SplitsWord;

    /// <summary>True when it runs out of its rectangle even at its smallest size.</summary>
    public bool IsOverflowing => Exceeds(Layout, Room);

    public float PreferredWidth => MathF.Ceiling(Measure(float.PositiveInfinity).X);

    public float PreferredHeight(float width) => MathF.Ceiling(Measure(Wrap && width > 0 ? width : float.PositiveInfinity).Y);

    /// <summary>How wide another text would be on one line, in this one's font and size.</summary>
    public float WidthOf(string text)
    {
        var others = new List<Letter>();
        RichText.Parse(text, Rich, FontSize, others);
        var scratch = Host.Current.Get<TextLayout>();
        scratch.Arrange(others, UsedFont, Bold, FontSize, LineSpacing, float.PositiveInfinity);
        return scratch.Size.X;
    }

    private Font UsedFont => Font ?? Font.Default;

    private Vector2 Room => new(Limit(Node.Width), Limit(Node.Height));

    private List<Letter> Letters
    {
        get
        {
            if (isParsed) return letters;
            letters.Clear();
            RichText.Parse(Value, Rich, FontSize, letters);
            isParsed = true;
            return letters;
        }
    }

    private TextLayout Layout
    {
        get
        {
            // A text given no font follows the default, which changes with the language.
            if (arrangedFor != Room || arrangedWith != UsedFont) Fit(Room);
            return layout;
        }
    }

    private void Fit(Vector2 room)
    {
        var width = Wrap ? room.X : float.PositiveInfinity;
        for (var size = FontSize; ; size = Math.Max(MinSize, size - 1))
        {
            layout.Arrange(Letters, UsedFont, Bold, size, LineSpacing, width);
            if (size <= MinSize || !(Exceeds(layout, room) || (layout.SplitsWord && layout.Lines.Count == 2))) break;
        }
        if (Ellipsis) layout.Truncate(room, UsedFont, Bold);
        (arrangedFor, arrangedWith) = (room, UsedFont);
        DropRaster();
    }

    private Vector2 Measure(float width)
    {
        if (measured is { } known && known.Width == width && known.Font == UsedFont) return known.Size;
        var scratch = Host.Current.Get<TextLayout>();
        scratch.Arrange(Letters, UsedFont, Bold, FontSize, LineSpacing, width);
        measured = (width, UsedFont, scratch.Size);
        return scratch.Size;
    }

    private void Reword<T>(ref T field, T value)
    {
        if (!Change(ref field, value)) return;
        isParsed = false;
        arrangedFor = null;
        measured = null;
        Node?.NotifyContentChanged();
    }

    // The air above the first line and below the last may stick out.
    private static bool Exceeds(TextLayout layout, Vector2 room) =>
        layout.Size.X > room.X + 0.5f || layout.Size.Y - layout.FontSize * (TextLayout.LineHeight - 1) > room.Y + 0.5f;

    private static float Limit(float length) => length > 0 ? length : float.PositiveInfinity;
}
