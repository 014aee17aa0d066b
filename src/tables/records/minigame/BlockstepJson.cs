/// <summary>What the steps left over after a win turn into. The id is their number; the largest id serves for any more.</summary>
public sealed class BlockstepJson : JsonClass
{
    public List<int> blocks = [];

    /// <summary>How many of each block of <c>blocks</c>, position by position.</summary>
    [Parallel(nameof(blocks))] public List<int> nums = [];
}
