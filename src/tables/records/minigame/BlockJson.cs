/// <summary>A block that the player places.</summary>
public sealed class BlockJson : JsonClass
{
    /// <summary>The shape, as rows of cells.</summary>
    [Entries(1)] public List<List<int>> temp = [];

    /// <summary>Points of the block.</summary>
    public int point;

    /// <summary>The <see cref="BlockspecialJson"/> id that the block carries (0: none).</summary>
    [RowOf<BlockspecialJson>] public int special;

    /// <summary>Number of cells that carry the special square.</summary>
    public int specialnum;

    public List<List<int>> scoreweight = [];
}
