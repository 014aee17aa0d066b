/// <summary>An entry of the furniture shop.</summary>
public sealed class FurnitureShopJson : JsonClass
{
    [RowOf<FurnitureJson>] public int furnitureid;
    public int istime;
    public float timestart;
    public float timeend;

    /// <summary>The currency of the price; 0 is real money, with the price in cents.</summary>
    [RowOf<ItemJson>] public int pricetype;

    public int price;
    public int refreshlimit;
    public int iskeeplimit;
}
