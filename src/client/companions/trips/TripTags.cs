using Message;

namespace Game.Mokko.Energy;

/// <summary>Which tags a trip touches: those an identity asks for, those its stories give, and those that none gives.</summary>
public static class TripTags
{
    /// <summary>The companion's tags that meet a shown tag: of its group, and at least as good.</summary>
    public static HashSet<uint> MetSet(IEnumerable<EXPballTag> held, IEnumerable<int> shown)
    {
        var met = new HashSet<uint>();
        var wanted = shown.Select(id => Row((uint)id)).OfType<TagJson>().ToList();
        foreach (var tag in held)
        {
            if (Row(tag.Tag) is not { } row) continue;
            if (wanted.Any(show => show.group == row.group && row.quality >= show.quality)) met.Add(tag.Tag);
        }

        return met;
    }

    /// <summary>
    /// The tags that the stories of these events can give, each once. A story chain follows the first next page, and ends
    /// at a page that is missing or that it has already been through.
    /// </summary>
    public static List<int> Obtainable(IEnumerable<uint> events)
    {
        List<int> found = [];
        foreach (var eventId in events)
        {
            var seen = new HashSet<int>();
            var story = DataManager.Instance.getJson<EventJson>(eventId)?.story ?? 0;
            while (seen.Add(story) && DataManager.Instance.Tables.Find<StoryJson>(story) is { } page)
            {
                foreach (var tag in page.musttag.Concat(page.balltag).Where(tag => !found.Contains(tag))) found.Add(tag);
                if (page.nextid is not [var next, ..]) break;
                story = next;
            }
        }

        return found;
    }

    /// <summary>The tags of the identity's kinds and qualities that none of the stories gives, in table order.</summary>
    public static List<int> Missing(CoredesJson identity, IReadOnlyCollection<int> obtainable) =>
    [
        .. DataManager.Instance.Tables.All<TagJson>()
            .SelectMany(tag => identity.gettype.Zip(identity.getquality)
                .Where(kind => kind.First == tag.subtype && kind.Second == tag.quality)
                .Select(_ => (int)tag.id))
            .Where(id => !obtainable.Contains(id)),
    ];

    private static TagJson? Row(uint id) => DataManager.Instance.getJson<TagJson>(id);
}
