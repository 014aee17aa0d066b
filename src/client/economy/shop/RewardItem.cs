/*
 * Fills one reward slot with an item's icon and count; if the sprite does not load, the old icon
 * stays and the count still changes.
 */
using Zarquet;

namespace Game.Mokko;

/// <summary>One item of a gift, with how many.</summary>
public sealed class RewardItem : Component
{
    [Bind] private Image icon = null!;
    [Bind] private Text num = null!;

    public void SetData(int itemId, int count)
    {
        var path = SpriteFolders.Items + DataManager.Instance.GetItemIcon(itemId);
        if (Zibbets.Load<Sprite>(path) is { } sprite) icon.Sprite = sprite;
        else Log.Error("config error,iconName======" + path);
        num.Value = "x" + count;
    }
}
