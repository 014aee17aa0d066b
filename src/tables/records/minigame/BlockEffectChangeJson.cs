/// <summary>A change that a skill makes to the effects of special squares.</summary>
public sealed class BlockEffectChangeJson : JsonClass
{
    /// <summary>Change kind (0: none).</summary>
    public int type;

    /// <summary>Skill ids of the change.</summary>
    public List<int> blockskillid = [];

    /// <summary>Special-square groups that the change applies to.</summary>
    public List<int> blockgroup = [];

    /// <summary>
    /// <see cref="BlockspecialJson"/> ids that the change applies to. A row without this list applies to no special square,
    /// whatever its groups; with it, even empty, the squares of its groups follow these.
    /// </summary>
    [RowOf<BlockspecialJson>] public List<int>? block;

    /// <summary>Name of the effect field tested.</summary>
    public string conditionname1 = "";

    /// <summary>Kind of the test.</summary>
    public int conditiontype1;

    /// <summary>Value of the test.</summary>
    public string conditionvalue1 = "";

    /// <summary>Name of the effect field changed.</summary>
    public string updatename1 = "";

    /// <summary>Kind of the change.</summary>
    public int updatetype1;

    /// <summary>Value of the change.</summary>
    public string updatevalue1 = "";
}
