// Putting texts into text components.
public static partial class CTools
{
    private const float BlankWidth = 5;

    /// <summary>Shows the text of this id, with its arguments filled in, and returns it.</summary>
    public static string SetText(Text? label, RowId id, params ReadOnlySpan<object?> args)
    {
        var text = id.ToLanguage(args);
        SetLabelText(label, text);
        return text;
    }

    /// <inheritdoc cref="SetText(Text, RowId, ReadOnlySpan{object})"/>
    public static string SetText(Text label, RowId id, bool changeFont, params ReadOnlySpan<object?> args)
    {
        if (changeFont) DataManager.Instance.ChangeFont(label);
        return SetText(label, id, args);
    }

    public static void SetLabelText(Text? label, string text) => label?.Value = text;

    /// <summary>Ends each text that is not empty with a line break, and joins them.</summary>
    public static string ConcatString(params IEnumerable<string?> lines) =>
        string.Concat(lines.Where(line => !string.IsNullOrEmpty(line)).Select(line => line + "\n"));

    /// <summary>Estimates how many lines the text would take in the label, without changing what that shows.</summary>
    public static int GetLineCount(Text label, string text) =>
        text.Replace("\\n", "\n", StringComparison.Ordinal).Split('\n').Sum(paragraph => 1 + CountBreaks(label, paragraph));

    private static int CountBreaks(Text label, string paragraph)
    {
        var room = label.Node.Width;
        if (room <= 0) return 0;

        var words = paragraph.Split(' ');
        var breaks = 0;
        var used = 0f;
        foreach (var word in words)
        {
            var width = label.WidthOf(word);
            used += width;
            if (used > room)
            {
                breaks += (int)MathF.Ceiling(used / room) - 1;
                used = width;
            }

            if (word != words[^1]) used += BlankWidth;
        }

        return breaks;
    }
}
