using Game.Mokko;
using Message;

namespace UI.Avatar;

/// <summary>What the avatar panel offers and sends, as plain values.</summary>
public static class AvatarChoices
{
    /// <summary>A slot of a row that shows nothing.</summary>
    public const int Empty = -1;

    /// <summary>
    /// The opening photo of each story in the scrapbook, one per story, in the book's order. A page whose moment is not
    /// at hand (it belongs to another companion) is left out.
    /// </summary>
    public static List<uint> Photos(IEnumerable<CScarpBook> pages, Func<CScarpBook, EventInfo?> momentOf, TableSet tables)
    {
        var pics = new List<uint>();
        var events = new List<uint>();
        foreach (var page in pages.Where(page => page.ScarpBookType == ScarpBookType.ScarpBookMoment))
        {
            if (momentOf(page) is not { } moment || events.Contains(moment.EventID)) continue;
            events.Add(moment.EventID);
            var story = tables.Find<EventJson>(moment.EventID)?.story ?? 0;
            var pic = tables.Find<StoryJson>(story)?.pic ?? 0;
            if (pic > 0) pics.Add((uint)pic);
        }

        return pics;
    }

    /// <summary>The ids cut into rows of the given width; the last row is padded with <see cref="Empty"/>.</summary>
    public static List<long[]> Rows(IReadOnlyList<uint> ids, int width) =>
    [
        .. Enumerable.Range(0, (ids.Count + width - 1) / width).Select(row =>
            Enumerable.Range(row * width, width).Select(index => index < ids.Count ? ids[index] : (long)Empty).ToArray()),
    ];

    /// <summary>A crop position in the thousandths that are stored, rounded in single precision, halves to even.</summary>
    public static int Thousandths(float position) =>
        (int)MathF.Round((float)(position * CTools.HeadPositionUnit), MidpointRounding.ToEven);

    /// <summary>The owned frames first, in the server's order, then the others in table order.</summary>
    public static List<FrameData> Frames(IEnumerable<uint> owned, uint equipped, IEnumerable<uint> all)
    {
        var frames = owned.Select(id => new FrameData(id, true, id == equipped)).ToList();
        frames.AddRange(all.Where(id => frames.All(frame => frame.id != id)).Select(id => new FrameData(id, false, false)));
        return frames;
    }
}
