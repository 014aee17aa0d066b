/// <summary>A decoration-book milestone.</summary>
public sealed class ModulesCollectJson : JsonClass
{
    /// <summary>Number of collected parts that reaches this decoration-book milestone.</summary>
    public int num;

    public int eventtimevalue;
}
