/// <summary>A weighted choice of what a companion does next at home.</summary>
public sealed class HomemoveJson : JsonClass
{
    /// <summary>A choice for the moves of companions in the home.</summary>
    public int value;

    /// <summary>Weight of the choice.</summary>
    public int weight;
}
