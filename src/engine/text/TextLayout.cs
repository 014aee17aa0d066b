namespace Mokko.Engine;

/// <summary>A letter with its shape, at a distance from its line's start.</summary>
internal readonly record struct PlacedLetter(Letter Letter, Glyph Glyph, float Size, float X, float Width);

/// <summary>A run of letters; distances are from the block's top, downwards.</summary>
internal readonly record struct TextLine(int First, int End, float Width, float Top, float Height, float Size)
{
    // Puts Latin capitals and Chinese characters alike in the middle of the line.
    public float Baseline => Top + Height / 2 + Size * 0.36f;
}

/// <summary>Letters broken into lines at one size and width.</summary>
internal sealed class TextLayout
{
    public const float LineHeight = 1.3f;

    public List<PlacedLetter> Letters { get; } = [];
    public List<TextLine> Lines { get; } = [];
    public float FontSize { get; private set; }
    public Vector2 Size { get; private set; }

    /// <summary>True when a word was too long for a line of its own and had to be cut.</summary>
    public bool SplitsWord { get; private set; }

    public void Arrange(List<Letter> letters, Font font, bool bold, float fontSize, float lineSpacing, float width)
    {
        Place(letters, font, bold, fontSize, lineSpacing, width);
        if (!EndsInOrphan()) return;
        var count = Lines.Count;
        if (count > 2)
        {
            KeepLastLineCompany(letters, font, bold, fontSize, lineSpacing, width, count);
            return;
        }

        // A short second line reads badly: the narrowest width that still takes two lines, without cutting a word that
        // was whole, makes them about as long.
        var (narrow, wide, splits, firstEnd) = ((Lines[0].Width + Lines[1].Width) / 2, Lines[0].Width + 0.01f, SplitsWord, Lines[0].End);
        for (var step = 0; step < 8 && wide - narrow > 1; step++)
        {
            var middle = (narrow + wide) / 2;
            Place(letters, font, bold, fontSize, lineSpacing, middle);
            if (Lines.Count == 2 && SplitsWord == splits) wide = middle;
            else narrow = middle;
        }
        Place(letters, font, bold, fontSize, lineSpacing, Math.Min(wide, width));
        EndAtAPause(letters, font, bold, fontSize, lineSpacing, Math.Min(wide, width), firstEnd, splits);
    }

    // Between the even break and the first one, a line had best end after a comma or a stop, as in
    // "残しますか、|あきらめますか？" rather than "残します|か、あきらめますか？".
    private void EndAtAPause(
        List<Letter> letters, Font font, bool bold, float fontSize, float lineSpacing, float even, int firstEnd, bool splits)
    {
        var (evenEnd, width) = (Lines[0].End, 0f);
        for (var i = 0; i < firstEnd; i++)
        {
            width += Letters[i].Width;
            if (i < evenEnd || !IsPauseBefore(i + 1)) continue;
            Place(letters, font, bold, fontSize, lineSpacing, width + 0.01f);
            if (Lines is [{ End: var end }, _] && end == i + 1 && SplitsWord == splits) return;
            break;
        }
        if (Lines[0].End != evenEnd || Lines.Count != 2) Place(letters, font, bold, fontSize, lineSpacing, even);
    }

    private bool IsPauseBefore(int end)
    {
        var last = end - 1;
        while (last > 0 && LineBreaks.IsBlank(Letters[last].Letter.Character)) last--;
        return end < Letters.Count && LineBreaks.IsPause(Letters[last].Letter.Character)
            && LineBreaks.IsAllowedBetween(Letters[end - 1].Letter.Character, Letters[end].Letter.Character);
    }

    // A paragraph keeps its width as far as it can: it narrows a little at a time, for as long as it keeps as many
    // lines, until its last line is no longer left alone. Where that cannot be had, the first arrangement stays.
    private void KeepLastLineCompany(
        List<Letter> letters, Font font, bool bold, float fontSize, float lineSpacing, float width, int count)
    {
        var (step, narrowest, splits) = (fontSize / 4, Lines.Sum(line => line.Width) / count, SplitsWord);
        for (var tried = width - step; tried >= narrowest; tried -= step)
        {
            Place(letters, font, bold, fontSize, lineSpacing, tried);
            if (Lines.Count != count || SplitsWord != splits) break;
            if (!EndsInOrphan()) return;
        }
        Place(letters, font, bold, fontSize, lineSpacing, width);
    }

    // The last line short beside the one above it: a single letter and the marks that may not start a line, as in
    // "ん。", a single word of a third of that line, or anything of a fifth.
    private bool EndsInOrphan()
    {
        if (Lines.Count < 2 || Lines[^2].End - Lines[^2].First < 4) return false;
        var (above, line, alone, oneWord) = (Lines[^2], Lines[^1], 0, true);
        if (Letters[line.First - 1].Letter.Character == '\n') return false;
        for (var i = line.First; i < line.End; i++)
        {
            var character = Letters[i].Letter.Character;
            if (character == '\n') return false;
            oneWord &= i == line.First || !LineBreaks.IsAllowedBetween(Letters[i - 1].Letter.Character, character);
            if (!LineBreaks.IsBlank(character) && !LineBreaks.IsNeverFirst(character)) alone++;
        }
        return alone == 1 || line.Width * (oneWord ? 3 : 5) <= above.Width;
    }

    private void Place(List<Letter> letters, Font font, bool bold, float fontSize, float lineSpacing, float width)
    {
        Letters.Clear();
        Lines.Clear();
        (FontSize, Size, SplitsWord) = (fontSize, Vector2.Zero, false);
        foreach (var letter in letters) Letters.Add(Shape(letter, font, bold));
        var first = 0;
        do
        {
            AddLine(first, first = EndOfLine(first, width), lineSpacing);
        }
        while (first < Letters.Count);
        if (letters is [.., { Character: '\n' }]) AddLine(first, first, lineSpacing);
    }

    /// <summary>Drops what does not fit the room and ends the last line with an ellipsis.</summary>
    public void Truncate(Vector2 room, Font font, bool bold)
    {
        var last = Math.Max(0, Lines.FindLastIndex(line => line.Top + line.Height <= room.Y + 0.5f));
        var line = Lines[last];
        if (line.End == line.First || (last == Lines.Count - 1 && line.Width <= room.X + 0.5f)) return;
        var dots = Shape(Letters[line.End - 1].Letter with { Character = '…' }, font, bold);
        var end = line.End - 1;
        while (end > line.First && Letters[end].X + dots.Width > room.X) end--;
        dots = dots with { X = Letters[end].X };
        Letters.RemoveRange(end, Letters.Count - end);
        Letters.Add(dots);
        Lines.RemoveRange(last, Lines.Count - last);
        Lines.Add(line with { End = end + 1, Width = dots.X + dots.Width });
        Size = new Vector2(Lines.Max(kept => kept.Width), line.Top + line.Height);
    }

    private PlacedLetter Shape(Letter letter, Font font, bool bold)
    {
        var size = FontSize * letter.Style.Scale;
        var isUnseen = letter.Character is '\n' or (>= 0x200B and <= 0x200D) or 0xFE0F;
        var glyph = font.GlyphOf(isUnseen || letter.Character < ' ' ? ' ' : letter.Character, bold || letter.Style.Bold);
        return new PlacedLetter(letter, glyph, size, 0, isUnseen ? 0 : glyph.Advance * size);
    }

    private int EndOfLine(int first, float width)
    {
        var (lastBreak, x) = (first, 0f);
        for (var i = first; i < Letters.Count; i++)
        {
            var character = Letters[i].Letter.Character;
            if (character == '\n') return i + 1;
            if (i > first && LineBreaks.IsAllowedBetween(Letters[i - 1].Letter.Character, character)) lastBreak = i;
            x += Letters[i].Width;
            if (x <= width + 0.01f || i == first || LineBreaks.IsBlank(character)) continue;
            SplitsWord |= lastBreak == first;
            return lastBreak > first ? lastBreak : CutInsideWord(first, i);
        }
        return Letters.Count;
    }

    // A word wider than the line is cut at its last letter that fits, or nearer its start where that letter may not
    // begin a line ("チュ|ーリップ"); where no letter of the line may, at the first one that may after it.
    private int CutInsideWord(int first, int over)
    {
        for (var i = over; i > first; i--)
        {
            if (LineBreaks.IsAllowedInsideWord(Letters[i - 1].Letter.Character, Letters[i].Letter.Character)) return i;
        }
        for (var i = over + 1; i < Letters.Count; i++)
        {
            if (Letters[i].Letter.Character == '\n') return i + 1;
            if (LineBreaks.IsAllowedInsideWord(Letters[i - 1].Letter.Character, Letters[i].Letter.Character)) return i;
        }
        return over;
    }

    private void AddLine(int first, int end, float lineSpacing)
    {
        var (x, width, size) = (0f, 0f, first == end ? FontSize : 0);
        for (var i = first; i < end; i++)
        {
            Letters[i] = Letters[i] with { X = x };
            x += Letters[i].Width;
            size = Math.Max(size, Letters[i].Size);
            if (!LineBreaks.IsBlank(Letters[i].Letter.Character)) width = x;
        }
        var top = Lines.Count == 0 ? 0 : Size.Y + lineSpacing;
        Lines.Add(new TextLine(first, end, width, top, size * LineHeight, size));
        Size = new Vector2(Math.Max(Size.X, width), top + size * LineHeight);
    }
}
