namespace UI.UICollection;

/// <summary>Where the pictures of collection items are.</summary>
public static class CollectionSprites
{
    public static Sprite? Item(uint itemId) =>
        Zibbets.Load<Sprite>(SpriteFolders.CollectionItems + DataManager.Instance.GetItemIcon(itemId));
}
