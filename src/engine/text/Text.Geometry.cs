namespace Mokko.Engine;

public sealed partial class Text
{
    /// <summary>The box that the lines fill, in the node's space.</summary>
    public Rect Bounds => new(Node.Rect.Min + (Node.Size - Layout.Size) * AlignFraction, Layout.Size);

    private Vector2 AlignFraction => new((int)Align % 3 / 2f, 1 - (int)Align / 3 / 2f);

    /// <summary>
    /// How far below the top of <see cref="Bounds"/> a line ends. Lines past the last go on at its pitch, as the rules of
    /// a sheet of writing paper would.
    /// </summary>
    public float LineBottom(int index)
    {
        var lines = Layout.Lines;
        if (index < lines.Count) return lines[index].Top + lines[index].Height;
        var last = lines[^1];
        return last.Top + last.Height + (index - lines.Count + 1) * (last.Height + LineSpacing);
    }

    /// <summary>The id of the link at a point of the node's space, if there is one.</summary>
    public string? LinkAt(Vector2 localPoint)
    {
        var line = LineAt(localPoint.Y);
        for (var i = line.First; i < line.End; i++)
        {
            var placed = layout.Letters[i];
            if (BoxOf(line, placed.X, placed.Width).Contains(localPoint)) return placed.Letter.Style.Link;
        }
        return null;
    }

    /// <summary>The place in <see cref="Value"/> of the gap between characters nearest to a point of the node's space.</summary>
    public int IndexAt(Vector2 localPoint)
    {
        var line = LineAt(localPoint.Y);
        for (var i = line.First; i < line.End; i++)
        {
            var placed = layout.Letters[i];
            var endsLine = i == line.End - 1 && line != layout.Lines[^1] && LineBreaks.IsBlank(placed.Letter.Character);
            if (endsLine || localPoint.X < BoxOf(line, placed.X, placed.Width).Center.X) return placed.Letter.SourceIndex;
        }
        return line.End < layout.Letters.Count ? layout.Letters[line.End].Letter.SourceIndex : Value.Length;
    }

    /// <summary>A line-high box of no width before this place in <see cref="Value"/>, in the node's space.</summary>
    public Rect CaretAt(int index)
    {
        foreach (var line in Layout.Lines)
        {
            for (var i = line.First; i < line.End; i++)
            {
                if (layout.Letters[i].Letter.SourceIndex >= index) return BoxOf(line, layout.Letters[i].X, 0);
            }
        }
        var last = layout.Lines[^1];
        return BoxOf(last, last.End == last.First ? 0 : layout.Letters[^1].X + layout.Letters[^1].Width, 0);
    }

    /// <summary>Adds one box per line for the characters from one place in <see cref="Value"/> up to another.</summary>
    public void BoxesBetween(int start, int end, List<Rect> boxes)
    {
        foreach (var line in Layout.Lines)
        {
            var (left, right) = (float.MaxValue, 0f);
            for (var i = line.First; i < line.End; i++)
            {
                var placed = layout.Letters[i];
                if (placed.Letter.SourceIndex < start || placed.Letter.SourceIndex >= end) continue;
                (left, right) = (Math.Min(left, placed.X), placed.X + placed.Width);
            }
            if (right > left) boxes.Add(BoxOf(line, left, right - left));
        }
    }

    private TextLine LineAt(float y)
    {
        var depth = Bounds.Max.Y - y;
        return layout.Lines.FirstOrDefault(line => depth < line.Top + line.Height, layout.Lines[^1]);
    }

    private float IndentOf(TextLine line) => (layout.Size.X - line.Width) * AlignFraction.X;

    private Rect BoxOf(TextLine line, float x, float width)
    {
        var bounds = Bounds;
        return new Rect(bounds.Min.X + IndentOf(line) + x, bounds.Max.Y - line.Top - line.Height, width, line.Height);
    }
}
