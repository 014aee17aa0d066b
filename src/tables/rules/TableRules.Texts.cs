/*
 * Checks that the rows of both text tables are filled in for each language and that their
 * placeholders agree. CheckTranslations compares the texts of one row through PlaceholdersOf,
 * which reduces a text to a comparable list of names.
 */
using System.Text.RegularExpressions;

namespace Mokko.Tables;

public sealed partial class TableRules
{
    private static readonly string[] Languages =
        [nameof(LanguageJson.cn), nameof(LanguageJson.en), nameof(LanguageJson.tw), nameof(LanguageJson.jp)];

    private void CheckTexts()
    {
        foreach (var row in tables[typeof(LanguageJson)].Values.Concat(tables[typeof(ReplyLanguageJson)].Values))
        {
            CheckTranslations(row);
        }
    }

    private void CheckTranslations(SourceRow row)
    {
        (string Language, string Placeholders)? first = null;
        foreach (var language in Languages)
        {
            var text = (string)ValueOf(row, language);
            if (text.Length == 0)
            {
                Report(row, $"text {row.Record.id} has no \"{language}\"");
                continue;
            }

            var placeholders = PlaceholdersOf(text);
            // The first language with a text becomes the model for the later ones, so an empty
            // "cn" leaves "en" as the model.
            first ??= (language, placeholders);
            if (first is var (model, expected) && placeholders != expected)
            {
                Report(row, $"text {row.Record.id} has {placeholders} in \"{language}\" but {expected} in \"{model}\"");
            }
        }
    }

    /// <summary>Languages may order and repeat their placeholders differently.</summary>
    private static string PlaceholdersOf(string text)
    {
        // "{1} beats {0:N0}" and "{0}, {1}, {0}" both give "{0} {1}": formats are dropped, repeats
        // removed and names sorted.
        var names = Placeholder().Matches(text)
            .Where(match => match.Groups[1].Success)
            .Select(match => $"{{{match.Groups[1].Value}}}")
            .Distinct()
            .Order(StringComparer.Ordinal);
        return string.Join(' ', names.DefaultIfEmpty("no placeholders"));
    }

    /// <summary>
    /// The doubled brace comes first, so the escaped "{{name}}" is consumed without filling group 1
    /// and is not taken for a placeholder.
    /// </summary>
    [GeneratedRegex(@"\{\{|\{(\w+)(?:[,:][^{}]*)?\}")]
    private static partial Regex Placeholder();
}
