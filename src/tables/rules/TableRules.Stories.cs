namespace Mokko.Tables;

public sealed partial class TableRules
{
    /// <summary>Readers follow a story from page to page until one has no next; a loop would never end.</summary>
    private void CheckStories()
    {
        // A loop is reported once, at its first page in the files, and not again for the pages that lead into it.
        var looping = new HashSet<uint>();
        foreach (var (row, page) in Rows<StoryJson>())
        {
            var seen = new HashSet<uint> { page.id };
            for (var next = FirstNext(page); next != null && !looping.Contains(next.id); next = FirstNext(next))
            {
                if (seen.Add(next.id)) continue;
                Report(row, $"the story from page {page.id} comes back to page {next.id}");
                looping.UnionWith(seen);
                break;
            }
        }

        foreach (var (row, story) in Rows<EventJson>().Where(entry => entry.Record.seriesstart != 0 && entry.Record.seriesid == 0))
        {
            Report(row, "a story that begins a series needs a \"seriesid\"");
        }

        foreach (var (row, story) in Rows<EventJson>())
        {
            if (story.dialogue.Count % 2 != 0) Report(row, "\"dialogue\" holds pairs of an NPC id and a text id");
            var pairs = story.dialogue.Chunk(2).Where(pair => pair.Length == 2).ToList();
            CheckIds(row, "dialogue", typeof(NpcJson), pairs.Where(pair => pair[0] != 0).Select(pair => (uint)pair[0]));
            CheckIds(row, "dialogue", typeof(LanguageJson), pairs.Select(pair => (uint)pair[1]));
        }
    }

    private StoryJson? FirstNext(StoryJson page) =>
        page.nextid is [var next, ..] ? Find<StoryJson>((uint)next)?.Record as StoryJson : null;
}
