namespace Mokko.Server;

/// <summary>The pages of a story, from its first along the first of each page's next ones.</summary>
public static class StoryPages
{
    public static IEnumerable<StoryJson> Of(TableSet tables, EventJson story)
    {
        var seen = new HashSet<int>();
        for (var id = story.story; id != 0 && seen.Add(id);)
        {
            if (tables.Find<StoryJson>(id) is not { } page) yield break;
            yield return page;
            id = page.nextid is [var next, ..] ? next : 0;
        }
    }
}
