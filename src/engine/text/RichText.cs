/*
 * Turns a marked-up string into a flat list of letters, each with its finished style. Parse walks
 * the string once and keeps a list of the open tags; whenever a tag opens or closes, the style is
 * worked out afresh from that list and goes to the letters that follow.
 */
using System.Globalization;
using System.Text;

namespace Mokko.Engine;

/// <summary>How a stretch of rich text differs from its component's look.</summary>
internal sealed record TextStyle(
    float Scale = 1, Color? Color = null, bool Bold = false, bool Underline = false, string? Link = null);

/// <summary>A character that shows, with its place in the marked-up string.</summary>
internal readonly record struct Letter(int Character, int SourceIndex, TextStyle Style);

/// <summary>Reads the tags color, size, b, u, link and br. Anything else in angle brackets shows as it stands.</summary>
public static class RichText
{
    private static readonly TextStyle Plain = new();

    /// <summary>Makes outside text, such as a player's name, show literally inside marked-up text.</summary>
    public static string Escape(string text) => text.Replace("<", "<\u200B", StringComparison.Ordinal);

    internal static void Parse(string text, bool withTags, float fontSize, List<Letter> letters)
    {
        List<(string Name, string Value)>? open = null;
        var style = Plain;
        for (var i = 0; i < text.Length;)
        {
            var end = withTags && text[i] == '<' ? text.IndexOf('>', i) : -1;
            // Text that is no known tag falls through, and its '<' is added as an ordinary letter.
            if (end > i && text[(i + 1)..end] is var tag && (tag == "br" || TryApply(tag, open ??= [])))
            {
                if (tag == "br") letters.Add(new Letter('\n', i, style));
                else style = StyleOf(open!, fontSize);
                i = end + 1;
                continue;
            }
            // An unpaired surrogate decodes to U+FFFD with length 1, so the loop still advances.
            Rune.DecodeFromUtf16(text.AsSpan(i), out var rune, out var length);
            // Dropped so that "\r\n" gives one line break.
            if (rune.Value != '\r') letters.Add(new Letter(rune.Value, i, style));
            i += length;
        }
    }

    private static bool TryApply(string tag, List<(string Name, string Value)> open)
    {
        var parts = tag.TrimStart('/').Split('=', 2);
        var name = parts[0].ToLowerInvariant();
        // "<>" and "</>" leave here with an empty name, before tag[0] is read.
        if (name is not ("color" or "size" or "b" or "u" or "link")) return false;
        // A closing tag removes the latest open one of its name, so tags may overlap: after
        // <b><u></b> the underline stays. One with nothing to close is swallowed.
        if (tag[0] != '/') open.Add((name, parts.ElementAtOrDefault(1)?.Trim('"', '\'') ?? ""));
        else if (open.FindLastIndex(entry => entry.Name == name) is >= 0 and var last) open.RemoveAt(last);
        return true;
    }

    /// <summary>
    /// Later tags replace what earlier ones set; sizes do not multiply.
    /// </summary>
    private static TextStyle StyleOf(List<(string Name, string Value)> open, float fontSize) =>
        open.Aggregate(Plain, (outer, next) => Restyle(outer, next.Name, next.Value, fontSize));

    private static TextStyle Restyle(TextStyle style, string name, string value, float fontSize) => name switch
    {
        "color" => style with { Color = ColorOf(value) ?? style.Color },
        "size" => style with { Scale = ScaleOf(value, fontSize) ?? style.Scale },
        "b" => style with { Bold = true },
        "u" => style with { Underline = true },
        _ => style with { Link = value },
    };

    private static Color? ColorOf(string value) =>
        Color.TryParse(value, out var color) ? color : Host.Current.Assets.Derived(Kit.Read).FindColor(value);

    private static float? ScaleOf(string value, float fontSize)
    {
        if (!float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var number) || !float.IsFinite(number))
        {
            return null;
        }
        // At font size 40, "150%" gives 1.5, "+10" gives 1.25, "-10" gives 0.75 and "60" gives
        // 1.5. An empty value has already failed to parse, so value[0] exists.
        var scale = value.EndsWith('%') ? number / 100 : value[0] is '+' or '-' ? 1 + number / fontSize : number / fontSize;
        return Math.Clamp(scale, 0.1f, 8);
    }
}
