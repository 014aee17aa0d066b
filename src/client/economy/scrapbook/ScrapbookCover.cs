namespace Game.Mokko;

/// <summary>How far the album is toward its next milestone: a page count and up to four stars.</summary>
public static class ScrapbookCover
{
    public const int Stars = 4;

    /// <param name="pages">Pages in the album.</param>
    /// <param name="waiting">A milestone's reward waits to be claimed.</param>
    /// <param name="milestones">The page count of each milestone, from the first.</param>
    public static (string Text, int Stars) Progress(int pages, bool waiting, IReadOnlyList<int> milestones)
    {
        if (milestones.Count == 0) return ($"{pages}", 0);

        // Past the last milestone, or before the first, the nearest one stands in.
        var k = Nearest(milestones, pages);
        if (waiting)
        {
            var reached = pages < At(milestones, k) ? k - 1 : k;
            var count = At(milestones, Math.Max(1, reached));
            return ($"{count}/{count}", Stars);
        }

        int target, span;
        if (pages >= At(milestones, k) && k < milestones.Count)
        {
            (target, span) = (k + 1, At(milestones, k + 1) - At(milestones, k));
        }
        else
        {
            target = k;
            span = k == 1 ? At(milestones, 1) : At(milestones, k) - At(milestones, k - 1);
        }

        var goal = At(milestones, target);
        var stars = span <= 0 ? 0 : (int)Math.Floor((span - goal + pages) / (float)span * Stars);
        return ($"{pages}/{goal}", Math.Clamp(stars, 0, Stars));
    }

    /// <summary>The first milestone, counted from 1, that the pages have not passed; the last when they passed them all.</summary>
    private static int Nearest(IReadOnlyList<int> milestones, int pages)
    {
        for (var id = 1; id <= milestones.Count; id++)
        {
            if (At(milestones, id) >= pages) return id;
        }

        return milestones.Count;
    }

    private static int At(IReadOnlyList<int> milestones, int id) => milestones[Math.Clamp(id, 1, milestones.Count) - 1];
}
