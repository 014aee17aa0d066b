/*
 * Looks up a collection item's row and applies its picture, name and stars to whichever views the
 * caller passes; those left null are skipped.
 */
using Game.Mokko;

namespace UI.UICollection;

/// <summary>A collection item's picture, name and lit stars, as every trading screen shows them.</summary>
public static class TradeItemLook
{
    public static void Show(uint itemId, Image? icon, IReadOnlyList<Image>? stars = null, Text? name = null)
    {
        var row = DataManager.Instance.getJson<ItemJson>(itemId);
        icon?.Sprite = Zibbets.Load<Sprite>(SpriteFolders.CollectionItems + (row?.icon ?? ""));
        name?.Value = Name(itemId);
        if (stars == null) return;
        // Quality 3 with five stars activates indexes 0 to 2. An unknown item counts as 0 and
        // hides all of them.
        for (var index = 0; index < stars.Count; index++) stars[index].Node.Active = index < (row?.quality ?? 0);
    }

    public static string Name(uint itemId) => DataManager.Instance.GetItemName(itemId).ToLanguage();

    public static int Quality(uint itemId) => DataManager.Instance.GetItemQuality(itemId);
}
