using Message;

namespace Game.Mokko;

/// <summary>The measures and choices of the moments feed, as plain rules.</summary>
public static class MomentFeedRules
{
    public const float PhotoCellBase = 504;
    public const float TextCellBase = 176;
    public const int FoldedReplies = 4;

    private const float ShortLine = 120;
    private const float LineHeight = 30.5f;
    private const float LinePadding = 68;
    private const float Overlap = 8;
    private const float MoreButton = 18;

    /// <summary>The room of one reply line of so many lines of text.</summary>
    public static float ReplyHeight(int lines) => lines < 3 ? ShortLine : lines * LineHeight + LinePadding;

    /// <summary>A cell's height: its base, and its reply lines as they show folded or expanded.</summary>
    public static float CellHeight(bool hasPhoto, IReadOnlyList<int> replyLines, bool expanded)
    {
        var height = hasPhoto ? PhotoCellBase : TextCellBase;
        if (expanded) return height + replyLines.Sum(ReplyHeight) - Overlap * replyLines.Count;
        height += replyLines.Take(FoldedReplies).Sum(ReplyHeight);
        if (replyLines.Count > FoldedReplies) return height + MoreButton;
        return replyLines.Count > 0 ? height - Overlap * (replyLines.Count - 1) : height;
    }

    /// <summary>Whether a moment has news: the new mark or a new reply.</summary>
    public static bool HasNews(EventInfo moment) => CTools.EventIsShowNewTag(moment) || CTools.EventIsShowReplyRedPoint(moment);

    /// <summary>
    /// The moment with news to go to: the nearest above the view, or else the bottom-most below it; -1 when none has any.
    /// </summary>
    public static int NextNewsIndex(IReadOnlyList<bool> news, int firstVisible, int visibleCount)
    {
        if (firstVisible < 0) return -1;
        var limit = visibleCount > 3 ? firstVisible + 1 : firstVisible;
        for (var i = Math.Min(limit, news.Count) - 1; i >= 0; i--) if (news[i]) return i;
        for (var i = news.Count - 1; i > limit; i--) if (news[i]) return i;
        return -1;
    }

    /// <summary>Seconds of a jump over so many cells: a tenth of a second a cell, half a second beyond five, never none.</summary>
    public static float JumpSeconds(int cells, float cellsPerSecond = 10)
    {
        cells = Math.Abs(cells);
        var seconds = cells > 5 ? 0.5f : cells / cellsPerSecond;
        return seconds == 0 ? 0.1f : seconds;
    }

    /// <summary>Where the feed opens: the asked moment, else the oldest with news, else the top.</summary>
    public static int OpeningIndex(int goToIndex, int newsIndex) => goToIndex >= 0 ? goToIndex : Math.Max(0, newsIndex);
}
