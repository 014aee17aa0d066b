using System.Globalization;

namespace Mokko.Engine;

/// <summary>A text being edited, with a caret and a selection that only ever lie between whole characters.</summary>
internal sealed class TextBuffer
{
    public string Text { get; private set; } = "";
    public int Caret { get; private set; }

    /// <summary>The end of the selection that stays put; at the caret when nothing is selected.</summary>
    public int Anchor { get; private set; }

    public int Start => Math.Min(Caret, Anchor);
    public int End => Math.Max(Caret, Anchor);
    public bool HasSelection => Caret != Anchor;
    public string Selection => Text[Start..End];

    /// <summary>The caret keeps its distance from the end, so it stays put when a filter drops what was typed.</summary>
    public void Reset(string text)
    {
        var fromEnd = Text.Length - Caret;
        Text = text;
        MoveTo(fromEnd > text.Length ? text.Length : text.Length - fromEnd);
    }

    public void MoveTo(int index, bool extend = false)
    {
        Caret = Floor(Text, index);
        if (!extend) Anchor = Caret;
    }

    public void Select(int anchor, int caret)
    {
        MoveTo(anchor);
        MoveTo(caret, extend: true);
    }

    public void SelectWordAt(int index)
    {
        var start = Floor(Text, Math.Min(index, Text.Length - 1));
        var end = After(start);
        var isWord = IsWordAt(start);
        while (isWord && start > 0 && IsWordAt(Before(start))) start = Before(start);
        while (isWord && IsWordAt(end)) end = After(end);
        Select(start, end);
    }

    /// <summary>Puts as much of the text in place of the selection as the limit allows; 0 is no limit.</summary>
    public void ReplaceSelection(string text, int limit = 0)
    {
        if (limit > 0) text = text[..Floor(text, limit - (Text.Length - (End - Start)))];
        var start = Start;
        Text = string.Concat(Text.AsSpan(0, start), text, Text.AsSpan(End));
        Caret = Anchor = start + text.Length;
    }

    public int Before(int index) => Floor(Text, index - 1);

    public int After(int index) => index + StringInfo.GetNextTextElementLength(Text, index);

    public int WordBefore(int index)
    {
        while (index > 0 && !IsWordAt(Before(index))) index = Before(index);
        while (index > 0 && IsWordAt(Before(index))) index = Before(index);
        return index;
    }

    public int WordAfter(int index)
    {
        while (index < Text.Length && !IsWordAt(index)) index = After(index);
        while (IsWordAt(index)) index = After(index);
        return index;
    }

    private bool IsWordAt(int index) => index < Text.Length && char.IsLetterOrDigit(Text, index);

    // The last gap between whole characters at or before the index.
    private static int Floor(string text, int index)
    {
        if (index >= text.Length) return text.Length;
        var gap = 0;
        for (var next = 0; next <= index; next += StringInfo.GetNextTextElementLength(text, next)) gap = next;
        return gap;
    }
}
