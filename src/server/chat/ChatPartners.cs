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

    /// <summary>The row that answers the line: one whose topic it touches, else one for any line; never the last one used when another fits.</summary>
    public static ChatReplyJson? Pick(World world, IReadOnlyList<ChatReplyJson> rows, string line, uint lastRow)
    {
        var touched = rows.Where(row => row.words != 0 && Touches(world, row.words, line)).ToList();
        var candidates = touched.Count > 0 ? touched : [.. rows.Where(row => row.words == 0)];
        if (candidates.Count > 1) candidates.RemoveAll(row => row.id == lastRow);
        return candidates.Count == 0 ? null : candidates[world.Random.Next(candidates.Count)];
    }

    /// <summary>Whether the line holds one of the topic's words in any language.</summary>
    public static bool Touches(World world, int words, string line)
    {
        var lowered = line.ToLower(CultureInfo.InvariantCulture);
        foreach (var language in Languages)
        {
            var list = ReplyLanguage.Text(world, words, language).Split('|', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
            if (list.Any(word => HoldsWord(lowered, word.ToLower(CultureInfo.InvariantCulture)))) return true;
        }
        return false;
    }

    // A Latin word must begin a word, so that "hi" is not found in "this" while "rain" is in "raining"; CJK has no
    // spaces to look for.
    private static bool HoldsWord(string line, string word)
    {
        if (!word.All(char.IsAscii)) return line.Contains(word, StringComparison.Ordinal);
        for (var at = line.IndexOf(word, StringComparison.Ordinal); at >= 0; at = line.IndexOf(word, at + 1, StringComparison.Ordinal))
        {
            if (at == 0 || !char.IsAsciiLetter(line[at - 1])) return true;
        }
        return false;
    }
}
