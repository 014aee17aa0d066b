/// <summary>A special square.</summary>
public sealed class BlockspecialJson : JsonClass
{
    [TextId] public int name;
    [TextId] public int des;

    /// <summary><see cref="FurnitureSkillJson"/> groups whose skills the special-square panel lists.</summary>
    public List<int> homeskills = [];

    /// <summary>Part skill shown by the special-square panel.</summary>
    public int moduleskills;

    /// <summary>Skill group of the special square (see <see cref="BlockEffectChangeJson"/> <c>blockgroup</c>).</summary>
    public int group;

    public List<List<int>> size = [];
    public int direct;
    public int isdirect;
    [SpriteName(SpriteFolders.SpecialSquares)] public string image = "";
    public string imagespecial = "";

    /// <summary><see cref="BlockEffectJson"/> ids of its effects.</summary>
    [RowOf<BlockEffectJson>] public List<int> effect = [];

    public int iseliminate;
    public int iskeep;
    public int isresetkeep;
    public int svalue;
    public int svalueup;
    public List<int> svaluegroup = [];
}
