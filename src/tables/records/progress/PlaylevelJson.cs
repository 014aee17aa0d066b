/// <summary>A play level and its rewards. The client does not read it.</summary>
public sealed class PlaylevelJson : JsonClass
{
    /// <summary>Experience of the level.</summary>
    public int exp;

    /// <summary>Reward kind.</summary>
    public int type;

    /// <summary>Reward items.</summary>
    public List<int> itemreward = [];

    /// <summary>Functions unlocked.</summary>
    public List<int> funcunlock = [];

    public List<List<int>> funcunlockvalue = [];

    /// <summary>Icons of the functions unlocked.</summary>
    public List<string> funcicon = [];

    /// <summary>The functions unlocked.</summary>
    [TextId] public List<int> funcname = [];

    public List<int> mail = [];
}
