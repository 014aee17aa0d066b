using System.Globalization;
using System.Text.RegularExpressions;

/// <summary>Fills the placeholders of texts without ever throwing, whatever a text or a name holds.</summary>
public static partial class TextFormat
{
    /// <summary>Fills "{0}", "{1:F1}" and so on. A placeholder without an argument stays as it stands.</summary>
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
        try
        {
            return args.Length > 0 ? string.Format(CultureInfo.InvariantCulture, placeholder, args) : placeholder;
        }
        catch (FormatException)
        {
            return placeholder;
        }
    }

    [GeneratedRegex(@"\{\{|\}\}|\{(?<name>[A-Za-z]+)\}|\{[0-9]+(?:[,:][^{}]*)?\}")]
    private static partial Regex Placeholder();

    [GeneratedRegex("<[^>]*>?")]
    private static partial Regex Tag();
}
