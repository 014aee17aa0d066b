/// <summary>A home level and the skill it unlocks. The id is the level.</summary>
public sealed class FurnitureSkillJson : JsonClass
{
    /// <summary>The home score at which the level is reached.</summary>
    public int needpoint;

    public int type;

    /// <summary>Skill group (referred to by <see cref="BlockspecialJson"/> <c>homeskills</c>).</summary>
    public int group;

    public int grouplevel;
    public int groupismax;
    public string valueshow = "";

    /// <summary>Item id and count.</summary>
    [Entries(2, OrNone = true)] public List<int> reward = [];

    public int skillid;
    [SpriteName(SpriteFolders.HomeSkills)] public string icon = "";
    [TextId] public int name;
    [TextId] public int des;
}
