namespace Game.Mokko;

/// <summary>What a place of the companion grid holds.</summary>
public enum ListCellKind
{
    Companion,
    Empty,
    Add,
}

/// <summary>
/// The companion grid, page by page: the companions in the player's order, then the free places up to the limit, then
/// the one place that buys another.
/// </summary>
public static class ListPages
{
    public const int PerPage = 6;

    /// <summary>Enough pages for every place of the limit and the buying place.</summary>
    public static int Count(uint limit) => (int)Math.Ceiling((limit + 1) / (double)PerPage);

    public static List<List<ListCellKind>> Of(int companions, uint limit)
    {
        var pages = Enumerable.Range(0, Count(limit)).Select(page => Fill(page, companions, limit)).ToList();
        pages[^1].Add(ListCellKind.Add);
        return pages;
    }

    private static List<ListCellKind> Fill(int page, int companions, uint limit)
    {
        var cells = new List<ListCellKind>(PerPage);
        for (var index = page * PerPage; index < (page + 1) * PerPage; index++)
        {
            if (index < companions) cells.Add(ListCellKind.Companion);
            else if (index < limit) cells.Add(ListCellKind.Empty);
            else break;
        }

        return cells;
    }
}
