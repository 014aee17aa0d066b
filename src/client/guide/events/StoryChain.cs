using System.Globalization;
using Message;
using UI.Setting;

namespace Game.Mokko;

/// <summary>The pages of a story event and what the reader makes of them, as plain rules.</summary>
public static class StoryChain
{
    private const float DefaultSecondsPerCharacter = 0.06f;
    private const string NumberPlaceholder = "{number}";

    /// <summary>Every page of the event: its first, then the first of each page's next ones. A loop ends at its return.</summary>
    public static List<uint> AllPages(uint firstPage, Func<uint, StoryJson?> find)
    {
        var pages = new List<uint>();
        for (var id = firstPage; id != 0 && !pages.Contains(id) && find(id) is { } page;)
        {
            pages.Add(id);
            id = page.nextid is [var next, ..] ? (uint)next : 0;
        }
        return pages;
    }

    /// <summary>The pages already read, before the server's current one; all of them once the story has ended.</summary>
    public static List<uint> ReadPages(IReadOnlyList<uint> allPages, uint remotePage)
    {
        if (remotePage == 0) return [.. allPages];
        var read = new List<uint>();
        foreach (var page in allPages)
        {
            if (page == remotePage) break;
            read.Add(page);
        }
        return read;
    }

    /// <summary>The page text, with the number of times the event has happened put in for its placeholder.</summary>
    public static string PageText(string text, EventInfo moment, StoryJson page) => text.Replace(
        NumberPlaceholder, (moment.HistoryEventTimes + page.count).ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);

    /// <summary>Seconds per revealed character: the tuned hundredths for the language, or 0.06 s without them.</summary>
    public static float SecondsPerCharacter(IReadOnlyList<int> tuned, LanguageEnum language)
    {
        var index = language switch
        {
            LanguageEnum.ChineseSimplified => 0,
            LanguageEnum.English => 1,
            LanguageEnum.ChineseTraditional => 2,
            LanguageEnum.Japanese => 3,
            _ => -1,
        };
        return index >= 0 && index < tuned.Count ? tuned[index] / 100f : DefaultSecondsPerCharacter;
    }

    /// <summary>A reply cut to the longest allowed, and whether it had to be cut.</summary>
    public static (string Text, bool WasCut) Limit(string text, int most) =>
        most > 0 && text.Length > most ? (text[..most], true) : (text, false);
}
