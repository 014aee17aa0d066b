using Message;
using Zarquet;

/// <summary>How the album was reached.</summary>
public sealed class UIScarpBooKMainPanelData : UIPanelData
{
    public E_OpenScarpBookType enterType { get; init; }

    /// <summary>The pages that a finished story has just added.</summary>
    public List<uint> newBookIdList { get; init; } = [];

    /// <summary>What finishing the story gave, shown with the new pages.</summary>
    public ItemRewards? itemRewards { get; init; }

    /// <summary>Opened from a story that was just read.</summary>
    public bool isFromJW { get; init; }
}
