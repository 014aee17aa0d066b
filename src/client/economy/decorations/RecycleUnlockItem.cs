using Game.Mokko;

namespace UI.UIDecoration;

/// <summary>A hidden decoration of the draw: its pool's mark, and a lock with a greyed picture until it unlocks.</summary>
public sealed class RecycleUnlockItem : Component
{
    private static readonly Color Locked = new(0.5f, 0.5f, 0.5f, 1);

    /// <summary>The frame of each quality, lowest first.</summary>
    public List<Sprite> frames { get; set; } = [];

    [Bind] private Image frame = null!;
    [Bind] private SkinNodeItem nodeItem = null!;
    [Bind] private Node ticket = null!;
    [Bind] private Node gem = null!;
    [Bind] private Node lockIcon = null!;

    public void SetData(uint itemId, int poolIndex, bool unlocked)
    {
        lockIcon.Active = !unlocked;
        gem.Active = poolIndex == 1;
        ticket.Active = poolIndex == 2;
        nodeItem.SetData(itemId);
        var quality = DataManager.Instance.getJson<ItemJson>(itemId)?.quality ?? 1;
        if (frames.Count > 0) frame.Sprite = frames[Math.Clamp(quality, 1, frames.Count) - 1];
        if (!unlocked) nodeItem.SetColor(Locked);
    }

    protected override void OnDestroy() => nodeItem.Release();
}
