namespace Game.Mokko;

/// <summary>Where the pictures of the shop's offers are found, by the names that its table gives them.</summary>
public static class ShopSprites
{
    public const string Folder = "Shop/";

    /// <summary>The corner badges are numbered.</summary>
    public const string Badge = "mall_icon";
}
