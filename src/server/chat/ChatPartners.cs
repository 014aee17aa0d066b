using System.Globalization;

namespace Mokko.Server;

/// <summary>
/// How a partner answers: from the reply table, by the topic words that the player's line touches, in the partner's
/// own rows and in the language that the player wrote in. No language model is behind it.
/// </summary>
public static class ChatPartners
{
    /// <summary>The NPC whose lines are paid for from the companions' charges.</summary>
    public const uint Robot = 1006;

    private static readonly string[] Languages = ["cn", "en", "tw", "jp"];

    /// <summary>The rows in which this partner speaks: the companions share theirs, each NPC has its own.</summary>
    public static List<ChatReplyJson> RowsOf(World world, uint npcId) =>
        [.. world.Tables.All<ChatReplyJson>().Where(row => row.npc == npcId)];

    /// <summary>
    /// The row that answers the line: one of the topic that the line is most about, else one for any line; never the
    /// last one used when another fits. The partner's names are how the player calls it, not what the line is about:
    /// "Hello Snow" greets, and only a line that touches nothing else is heard as talk of snow.
    /// </summary>
    public static ChatReplyJson? Pick(World world, IReadOnlyList<ChatReplyJson> rows, string line, uint lastRow, IReadOnlyCollection<string>? names = null)
    {
        var lowered = Lower(line);
        var called = NameSpans(lowered, names ?? []);
        var scored = rows.Where(row => row.words != 0)
            .Select(row => (row, score: TopicScore.Of(WordsOf(world, row.words), lowered, called)))
            .Where(pair => pair.score.Touched)
            .ToList();
        var best = scored.Count == 0 ? default : scored.Max(pair => pair.score);
        var candidates = scored.Count > 0 ? [.. scored.Where(pair => pair.score.CompareTo(best) == 0).Select(pair => pair.row)]
            : rows.Where(row => row.words == 0).ToList();
        if (candidates.Count > 1) candidates.RemoveAll(row => row.id == lastRow);
        return candidates.Count == 0 ? null : candidates[world.Random.Next(candidates.Count)];
    }

    /// <summary>What the player may call a partner: a companion's nickname, an NPC's name in every language.</summary>
    public static List<string> NamesOf(World world, MokkoInfo? companion, uint npcId) =>
        companion != null ? [companion.Nickname]
        : world.Tables.Find<NpcJson>(npcId) is { } npc ? [.. Languages.Select(language => ReplyLanguage.Text(world, npc.name, language))]
        : [];

    private static string Lower(string text) => text.ToLower(CultureInfo.InvariantCulture);

    private static List<string> WordsOf(World world, int words) =>
    [
        .. Languages.SelectMany(language => ReplyLanguage.Text(world, words, language)
            .Split('|', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
            .Select(Lower)
            .Distinct(),
    ];

    // Where the line names the partner.
    private static List<Range> NameSpans(string line, IReadOnlyCollection<string> names)
    {
        var spans = new List<Range>();
        foreach (var name in names.Select(name => Lower(name.Trim())).Where(name => name.Length > 0).Distinct())
        {
            foreach (var at in Occurrences(line, name)) spans.Add(at..(at + name.Length));
        }
        return spans;
    }

    // A Latin word must begin a word, so that "hi" is not found in "this" while "rain" is in "raining"; CJK has no
    // spaces to look for.
    private static IEnumerable<int> Occurrences(string line, string word)
    {
        var latin = word.All(char.IsAscii);
        for (var at = line.IndexOf(word, StringComparison.Ordinal); at >= 0; at = line.IndexOf(word, at + 1, StringComparison.Ordinal))
        {
            if (!latin || at == 0 || !char.IsAsciiLetter(line[at - 1])) yield return at;
        }
    }

    /// <summary>
    /// How much a line is about one topic: first by the words of it that the line says, then by those that only name the
    /// partner, then by how late in the line the topic comes, since a greeting opens a line and what follows is its matter.
    /// </summary>
    private readonly record struct TopicScore(int Said, int Named, int Last) : IComparable<TopicScore>
    {
        public bool Touched => Said + Named > 0;

        public static TopicScore Of(IEnumerable<string> words, string line, List<Range> called)
        {
            var (said, named, last) = (0, 0, -1);
            foreach (var word in words)
            {
                foreach (var at in Occurrences(line, word))
                {
                    if (called.Any(span => at >= span.Start.Value && at + word.Length <= span.End.Value)) named++;
                    else said++;
                    last = Math.Max(last, at);
                }
            }
            return new TopicScore(said, named, last);
        }

        public int CompareTo(TopicScore other) =>
            Said != other.Said ? Said.CompareTo(other.Said) : Named != other.Named ? Named.CompareTo(other.Named) : Last.CompareTo(other.Last);
    }
}
