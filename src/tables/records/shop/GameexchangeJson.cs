/// <summary>Goods of the energy exchange. The client does not read it.</summary>
public sealed class GameexchangeJson : JsonClass
{
    public int name;
    public int description;
    public string icon = "";
    public int quality;
    public int moneytype;
    public int pricenow;
    public int shownum;
    public int limited;
    public int limitedcycle;
    public int limitedlevel;
}
