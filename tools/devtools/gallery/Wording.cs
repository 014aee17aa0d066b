using System.Text;
using System.Text.RegularExpressions;

namespace Mokko.DevTools;

/// <summary>
/// Accounts for every word of a text drawn in one language. Each stretch of it is one of that language's own texts, a
/// name, or holds no letter (numbers, punctuation, symbols, and the "x" of a count). A text with arguments matches with
/// each argument as a stretch accounted for in its turn, and its words never stand alone: "Clear level" is no text
/// without its "to unlock". Words of a script written with spaces match only whole. What is left over was written in
/// another language, or was never a text of the table.
/// </summary>
public sealed partial class Wording
{
    // The texts, split at their arguments, by the first letter of their first piece.
    private readonly Dictionary<char, List<string[]>> byFirst = [];

    public Wording(IEnumerable<string> texts, IEnumerable<string> names)
    {
        foreach (var pieces in texts.SelectMany(Patterns)) Add(pieces);
        foreach (var name in names.Select(Normal).Where(HasLetter)) Add([name]);
    }

    /// <summary>The stretches of the text that nothing accounts for, each from its first letter to its last.</summary>
    public IReadOnlyList<string> LeftOver(string drawn)
    {
        var text = Normal(TextFormat.StripTags(drawn));
        var cover = new Reading(this, text).Of(0, text.Length);
        if (cover.Cost == 0) return [];
        var covered = new bool[text.Length];
        foreach (var (start, length) in cover.Pieces) Array.Fill(covered, true, start, length);
        var skipped = cover.Skipped.ToHashSet();
        var found = new List<string>();
        for (var i = 0; i < text.Length; i++)
        {
            if (!skipped.Contains(i)) continue;
            var last = i;
            for (var j = i + 1; j < text.Length && !covered[j]; j++)
            {
                if (skipped.Contains(j)) last = j;
            }
            found.Add(text[i..(last + 1)]);
            i = last;
        }
        return found;
    }

    private void Add(string[] pieces)
    {
        var first = char.ToLowerInvariant(pieces[0][0]);
        if (!byFirst.TryGetValue(first, out var list)) byFirst[first] = list = [];
        list.Add(pieces);
    }

    /// <summary>
    /// The text's words between its arguments; a count's words ("{1:day|days}") also stand as words of their own. A text
    /// whose words hold no letter adds nothing to what punctuation accounts for.
    /// </summary>
    private static IEnumerable<string[]> Patterns(string text)
    {
        var pieces = new List<string>();
        var piece = new StringBuilder();
        var plain = TextFormat.StripTags(text);
        var at = 0;
        foreach (Match match in Placeholder().Matches(plain))
        {
            piece.Append(plain, at, match.Index - at);
            at = match.Index + match.Length;
            if (match.Value is "{{" or "}}")
            {
                piece.Append(match.Value[0]);
                continue;
            }
            End();
            if (match.Groups["forms"].Success)
            {
                foreach (var form in match.Groups["forms"].Value.Split('|').Select(Normal).Where(HasLetter)) yield return [form];
            }
        }
        piece.Append(plain, at, plain.Length - at);
        End();
        if (pieces.Exists(HasLetter)) yield return [.. pieces];

        void End()
        {
            var words = Normal(piece.ToString());
            if (words.Length > 0) pieces.Add(words);
            piece.Clear();
        }
    }

    private static string Normal(string text) => Space().Replace(text, " ").Trim();

    private static bool HasLetter(string text) => text.Any(char.IsLetter);

    // A letter of a script that puts spaces between its words, where a word matches only whole.
    private static bool Spaced(char c) => c < '\u2E80' && char.IsLetter(c);

    [GeneratedRegex(@"\{\{|\}\}|\{[A-Za-z]+\}|\{[0-9]+(?::(?<forms>[^{}|]*\|[^{}]*)|[,:][^{}]*)?\}")]
    private static partial Regex Placeholder();

    [GeneratedRegex(@"\s+")]
    private static partial Regex Space();

    /// <summary>How a stretch is accounted for: the letters left over, and the pieces of texts that matched.</summary>
    private sealed record Cover(int Cost, IReadOnlyList<int> Skipped, IReadOnlyList<(int Start, int Length)> Pieces)
    {
        public static readonly Cover None = new(0, [], []);

        public Cover Then(Cover next) => new(Cost + next.Cost, [.. Skipped, .. next.Skipped], [.. Pieces, .. next.Pieces]);
    }

    /// <summary>One drawn text, with the covers of its stretches kept as they are found.</summary>
    private sealed class Reading(Wording wording, string text)
    {
        private readonly Dictionary<(int, int), Cover> covers = [];

        /// <summary>The cover of the stretch that leaves the fewest letters over.</summary>
        public Cover Of(int from, int to)
        {
            if (covers.TryGetValue((from, to), out var known)) return known;
            var best = new Cover?[to - from + 1];
            best[0] = Cover.None;
            for (var i = from; i < to; i++)
            {
                if (best[i - from] is not { } here) continue;
                var c = text[i];
                Keep(i + 1, here.Then(char.IsLetter(c) && !IsTimes(i) ? new Cover(1, [i], []) : Cover.None));
                if (!wording.byFirst.TryGetValue(char.ToLowerInvariant(c), out var patterns)) continue;
                foreach (var pieces in patterns)
                {
                    if (!At(pieces[0], i, to)) continue;
                    foreach (var (end, rest) in Rest(pieces, 1, i + pieces[0].Length, to))
                    {
                        Keep(end, here.Then(new Cover(0, [], [(i, pieces[0].Length)])).Then(rest));
                    }
                }
            }
            return covers[(from, to)] = best[to - from]!;

            void Keep(int end, Cover cover)
            {
                if (best[end - from] is not { } old || cover.Cost < old.Cost) best[end - from] = cover;
            }
        }

        // The ways the pieces from the kth on follow, each after an argument that is a stretch of its own.
        private IEnumerable<(int End, Cover Cover)> Rest(string[] pieces, int k, int from, int to)
        {
            if (k == pieces.Length)
            {
                yield return (from, Cover.None);
                yield break;
            }
            var piece = pieces[k];
            for (var at = text.IndexOf(piece, from, to - from, StringComparison.OrdinalIgnoreCase); at >= 0;
                 at = at + 1 < to ? text.IndexOf(piece, at + 1, to - at - 1, StringComparison.OrdinalIgnoreCase) : -1)
            {
                if (!Whole(at, at + piece.Length)) continue;
                var argument = Of(from, at).Then(new Cover(0, [], [(at, piece.Length)]));
                foreach (var (end, rest) in Rest(pieces, k + 1, at + piece.Length, to)) yield return (end, argument.Then(rest));
            }
        }

        private bool At(string piece, int at, int to) =>
            at + piece.Length <= to && string.Compare(text, at, piece, 0, piece.Length, StringComparison.OrdinalIgnoreCase) == 0 &&
            Whole(at, at + piece.Length);

        // "x3" and "3X" count with the times sign, as every language writes it.
        private bool IsTimes(int at) =>
            text[at] is 'x' or 'X' &&
            ((at + 1 < text.Length && char.IsAsciiDigit(text[at + 1]) && (at == 0 || !Spaced(text[at - 1]))) ||
             (at > 0 && char.IsAsciiDigit(text[at - 1]) && (at + 1 == text.Length || !Spaced(text[at + 1]))));

        // A piece that starts or ends inside a word of a spaced script is no match.
        private bool Whole(int start, int end) =>
            !(start > 0 && Spaced(text[start - 1]) && Spaced(text[start])) &&
            !(end < text.Length && Spaced(text[end - 1]) && Spaced(text[end]));
    }
}
