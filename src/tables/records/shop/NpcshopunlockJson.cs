/// <summary>One unlock level of the decoration draw, with a column per event theme.</summary>
public sealed class NpcshopunlockJson : JsonClass
{
    public int General;
    public int Sport;
    public int Study;
    public int Play;
    public int Diet;
    public int Music;
    public int Work;
    public int Drink;
    public int Fashion;
    public int Art;
    public int Science;
    public int Venture;
    public int Travel;
    public int Dwell;
    public int Leisure;
}
