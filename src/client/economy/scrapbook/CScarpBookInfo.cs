using Message;

namespace Game.Mokko;

/// <summary>The album.</summary>
public sealed class CScarpBookInfo
{
    /// <summary>In the order of first arrival, so the newest pages are the last.</summary>
    public List<CScarpBook> ScarpBookList { get; } = [];

    /// <summary>The reward of a milestone waits to be claimed.</summary>
    public bool HasCollectionReward { get; set; }

    /// <summary>Replaces known pages where they are and appends the others. No page is ever removed.</summary>
    public void Merge(ScarpBookInfo info)
    {
        HasCollectionReward = info.HasCollectionReward;
        foreach (var page in info.Scarpbooks)
        {
            var place = ScarpBookList.FindIndex(held => held.ScarpBookId == page.ScrapbookId);
            if (place < 0) ScarpBookList.Add(new CScarpBook(page));
            else ScarpBookList[place] = new CScarpBook(page);
        }
    }
}
