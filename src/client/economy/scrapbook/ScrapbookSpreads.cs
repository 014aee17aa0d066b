namespace Game.Mokko;

/// <summary>The album laid out in spreads of four pages, oldest first.</summary>
public sealed class ScrapbookSpreads
{
    public const int PagesPerSpread = 4;

    private readonly List<List<CScarpBook>> spreads = [];

    public ScrapbookSpreads(IReadOnlyList<CScarpBook>? pages)
    {
        for (var k = 0; k < (pages?.Count ?? 0); k++)
        {
            if (k % PagesPerSpread == 0) spreads.Add([]);
            spreads[^1].Add(pages![k]);
        }
    }

    public int Count => spreads.Count;

    /// <summary>The spread that the book opens on; 0 for an empty album.</summary>
    public int Last => Math.Max(0, Count - 1);

    public List<CScarpBook> this[int spread] => spreads[spread];

    /// <summary>
    /// How many of the newest pages a reveal brings, at most all that the album holds, and how many of those are on the
    /// spread before the last. The reveal starts on that spread when some are.
    /// </summary>
    public (int New, int OnPrevious) Reveal(int newPages)
    {
        if (Count == 0) return (0, 0);
        var onLast = spreads[^1].Count;
        var shown = Math.Clamp(newPages, 0, Count == 1 ? onLast : onLast + PagesPerSpread);
        return (shown, Math.Max(0, shown - onLast));
    }
}
