/// <summary>Goods of the shop.</summary>
public sealed class ExchangeJson : JsonClass
{
    [TextId] public int name;

    /// <summary>Sprite name of the goods.</summary>
    public string icon = "";

    public List<int> iconvalue = [];

    /// <summary>Shop section: 1 gift, 2 battle pass, 3 diamonds, 4 gold, 5 limited gift.</summary>
    public int typegoods;

    /// <summary>Order within the section, lowest first.</summary>
    public int priority;

    /// <summary>Kind of currency received (2: diamonds; any other value: gold).</summary>
    public int getmoneytype;

    /// <summary>Amount of currency received.</summary>
    public int getmoney;

    public int getmoneymore;

    /// <summary>Item ids of the goods.</summary>
    [RowOf<ItemJson>] public List<int> rewardid = [];

    /// <summary>Counts of the items of <c>rewardid</c>, position by position.</summary>
    [Parallel(nameof(rewardid))] public List<int> rewardnum = [];

    /// <summary>How it is paid: -1 real money, 2 diamonds, 3 gold, 4 free once a day, 5 a video.</summary>
    public int moneytype;

    /// <summary>
    /// Price in the currency of <c>moneytype</c>; for goods bought with real money, the <see cref="IAPProductConfigJson"/> id
    /// of the product.
    /// </summary>
    public int pricenow;

    public int isdouble;
    public int doubletimes;

    /// <summary>Extra amount shown as "+" and the number on diamond goods.</summary>
    public int doublevalue;

    /// <summary>Corner badge number: the badge sprite is "mall_icon" followed by the number; 0 shows no badge.</summary>
    public int cornericon;

    /// <summary>The corner badge text.</summary>
    [TextId] public int cornericoninfo;

    /// <summary>Above 0: the goods have a purchase limit, and the buy button hides once the limit is used up.</summary>
    public int limited;

    public int limitedcycle;
    public int unlock;
    public int description;
    public int type;
    public int getDras;
    public int isgiftpack;
    public int price;
    public int shownum;
    public string discounticon = "";
    public float limitedtimeend;
    public int limitedlevel;
    public int ishot;
    public string hotimage = "";
    public int hotdisplaytime;
    public int hotdiscountprice;
    public string hotdiscounticon = "";
    public float hottimeend;
}
