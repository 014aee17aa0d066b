/// <summary>A product of the platform store.</summary>
public sealed class IAPProductConfigJson : JsonClass
{
    public string icon = "";

    /// <summary>Product identifier in the platform store.</summary>
    public string productID = "";

    /// <summary>Price text shown for the product.</summary>
    public string productdollarprice = "";

    public int reissuemall;
    public int showinmall;
    public int limitednum;
    public int type;
    public int soldout;
    public int timetype;

    /// <summary>Item ids that the product gives.</summary>
    [RowOf<ItemJson>] public List<int> item = [];

    public int bitcount;
    public int firstextrabit;
}
