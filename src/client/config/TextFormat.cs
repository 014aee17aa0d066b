using System.Globalization;
using System.Text.RegularExpressions;

/// <summary>Fills the placeholders of texts without ever throwing, whatever a text or a name holds.</summary>
public static partial class TextFormat
{
    /// <summary>
    /// Fills "{0}", "{1:F1}" and so on. A placeholder without an argument stays as it stands. "{1:day|days}" writes the
    /// first word when the argument is one and the second otherwise, for languages whose words follow the count.
    /// </summary>
    public static string Format(string text, params ReadOnlySpan<object?> args) => Fill(text, args, static _ => null);

    /// <summary>Removes every markup tag; one that is never closed takes the rest of the text with it.</summary>
    public static string StripTags(string text) => Tag().Replace(text, "");

    /// <summary>One pass fills arguments and names alike, so that what was put in is never read as a placeholder.</summary>
    internal static string Fill(string text, ReadOnlySpan<object?> args, Func<string, string?> named) =>
        text.AsSpan().ContainsAny('{', '}') ? FillAll(text, args.ToArray(), named) : text;

    private static string FillAll(string text, object?[] args, Func<string, string?> named) =>
        Placeholder().Replace(text, match => match.Value switch
        {
            "{{" or "}}" => args.Length > 0 ? match.Value[1..] : match.Value,
            _ when match.Groups["name"].Success => named(match.Groups["name"].Value) ?? match.Value,
            _ => Argument(match.Value, args),
        });

    private static string Argument(string placeholder, object?[] args)
    {
        if (Plural(placeholder, args) is { } word) return word;
        try
        {
            return args.Length > 0 ? string.Format(CultureInfo.InvariantCulture, placeholder, args) : placeholder;
        }
        catch (FormatException)
        {
            return placeholder;
        }
    }

    private static string? Plural(string placeholder, object?[] args)
    {
        var colon = placeholder.IndexOf(':', StringComparison.Ordinal);
        var bar = placeholder.IndexOf('|', StringComparison.Ordinal);
        if (colon < 0 || bar < colon) return null;
        if (!int.TryParse(placeholder.AsSpan(1, colon - 1), NumberStyles.None, CultureInfo.InvariantCulture, out var index)) return null;
        if (index >= args.Length) return placeholder;
        var one = args[index] switch
        {
            int or long or uint or ulong or short or ushort or byte or sbyte or float or double or decimal =>
                Math.Abs(Convert.ToDouble(args[index], CultureInfo.InvariantCulture)) == 1,
            _ => false,
        };
        return one ? placeholder[(colon + 1)..bar] : placeholder[(bar + 1)..^1];
    }

    [GeneratedRegex(@"\{\{|\}\}|\{(?<name>[A-Za-z]+)\}|\{[0-9]+(?:[,:][^{}]*)?\}")]
    private static partial Regex Placeholder();

    [GeneratedRegex("<[^>]*>?")]
    private static partial Regex Tag();
}
