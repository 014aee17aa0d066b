namespace Mokko.Engine;

/// <summary>Draws an <see cref="InputField"/>'s caret, selection and composition line, from behind its text.</summary>
public sealed class InputCaret : Graphic
{
    private const float UnderlineThickness = 3;
    private const float SelectionRadius = 6;

    private readonly List<Rect> boxes = [];
    private Text? text;
    private Range selection;
    private Range composition;

    public InputCaret() => Hit = false;

    public float Thickness
    {
        get;
        set => Change(ref field, value);
    } = 4;

    public Color SelectionColor
    {
        get;
        set => Change(ref field, value);
    } = new(0.35f, 0.7f, 1, 0.5f);

    /// <summary>The caret in the text's space; null while it is dark.</summary>
    internal Rect? Bar
    {
        get;
        set => Change(ref field, value);
    }

    internal void Mark(Text marked, Range selected, Range composed)
    {
        (text, selection, composition, Bar) = (marked, selected, composed, null);
        Invalidate();
    }

    protected internal override void Draw(Painter painter)
    {
        if (text == null) return;
        painter.Matrix = Matrix3x2.CreateTranslation(text.Node.LocalPosition - Node.LocalPosition) * painter.Matrix;
        foreach (var box in BoxesOf(selection)) painter.FillRect(box, SelectionColor, SelectionRadius);
        foreach (var box in BoxesOf(composition)) painter.FillRect(box with { Size = new(box.Width, UnderlineThickness) }, Color);
        if (Bar is { } bar) painter.FillRect(Rect.Around(bar.Center, new Vector2(Thickness, bar.Height)), Color, Thickness);
    }

    // It is drawn where the text lies, which scrolls within the field to keep the caret in view.
    protected internal override int ContentRevision => text?.Node.LocalPosition.GetHashCode() ?? 0;

    // The caret, the selection and the underline lie on the text's lines, in its rectangle or after its blanks.
    protected internal override Rect Extent
    {
        get
        {
            if (text == null) return default;
            // Blanks at the end of a line lie past the lines' bounds, and the caret or a selection may stand after them.
            var lines = text.Bounds.Union(text.Node.Rect);
            if (Bar is { } bar) lines = lines.Union(Rect.Around(bar.Center, new Vector2(Thickness, bar.Height)));
            foreach (var box in BoxesOf(selection)) lines = lines.Union(box);
            foreach (var box in BoxesOf(composition)) lines = lines.Union(box);
            lines = lines.Shrink(new Insets(-Math.Max(text.FontSize, Thickness)));
            return new Rect(lines.Min + text.Node.LocalPosition - Node.LocalPosition, lines.Size);
        }
    }

    private List<Rect> BoxesOf(Range range)
    {
        boxes.Clear();
        if (range.End.Value > range.Start.Value) text!.BoxesBetween(range.Start.Value, range.End.Value, boxes);
        return boxes;
    }
}
