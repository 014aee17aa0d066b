/// <summary>A simulated player of the local server. The client does not read it.</summary>
public sealed class NeighbourJson : JsonClass
{
    [TextId] public int name;

    /// <summary>The number of their mini-game level.</summary>
    public int level;

    /// <summary>The photo of their head picture (0: that of a new player).</summary>
    [RowOf<EventphotoJson>] public int photo;
}
