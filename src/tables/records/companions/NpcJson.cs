/// <summary>A non-player character.</summary>
public sealed class NpcJson : JsonClass
{
    [TextId] public int name;

    /// <summary>Sprite name of the NPC avatar.</summary>
    public string icon = "";

    /// <summary><see cref="MokkoModulesJson"/> ids of the parts that the NPC figure wears.</summary>
    [RowOf<MokkoModulesJson>] public List<int> modules = [];

    public int eventrate;
    public List<List<int>> time = [];
    public int group;
    public int rewardcondition;
    public int rewardrate;
    public List<int> mailweight = [];
    public List<int> mail = [];
    public int Favorabilitymax;
    public int dropvalue;
    public int daycondition;
    public List<int> greet = [];
    public List<List<int>> profile = [];
    public string skelva = "";

    /// <summary>The NPC introduction.</summary>
    [TextId] public int introduce;

    /// <summary>Sprite name of the background in friend lists and the AI chat.</summary>
    [SpriteName(SpriteFolders.ChatBackgrounds), SpriteName(SpriteFolders.ChatNotices)] public string listimg = "";

    public int backdrop;

    /// <summary>HTML colour text of the NPC name in the AI chat header.</summary>
    public string color = "";

    /// <summary>
    /// Groups of <see cref="NpcActionJson"/> ids; a tap on the NPC figure plays the actions of one group chosen at random, in
    /// order.
    /// </summary>
    [RowOf<NpcActionJson>] public List<List<int>> actiongroup = [];

    public int motive;
    public int commentmotive;
    public int defaultreflection;
    public List<int> sample = [];
    public List<int> commentsample = [];
    public int reward;
}
