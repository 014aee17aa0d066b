/// <summary>A companion action of the main scene.</summary>
public sealed class ActionJson : JsonClass
{
    /// <summary>Animation values of a companion action row.</summary>
    public List<int> animisfalse = [];
}
