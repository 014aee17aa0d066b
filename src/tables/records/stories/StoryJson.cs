/// <summary>One dialogue node of a story event.</summary>
public sealed class StoryJson : JsonClass
{
    /// <summary>The line.</summary>
    [TextId] public int text;

    /// <summary>Ids of the following nodes; empty on the last node; the readers follow entry 0.</summary>
    [RowOf<StoryJson>] public List<int> nextid = [];

    public int nextlan;

    /// <summary>Event photo id (<see cref="EventphotoJson"/>) shown with the node.</summary>
    [RowOf<EventphotoJson>] public int pic;

    /// <summary>Position (x, y) of the photo holder; without it the holder sits at the origin.</summary>
    [Entries(2, OrNone = true)] public List<float> piccenter = [];

    public int ishaverole;
    public int name;
    public List<int> choice = [];
    public List<List<int>> conditioncatena = [];
    /// <summary>On a story's first page: texts from which its author answers the player's replies.</summary>
    [TextId] public List<List<int>> replyWexo = [];
    public List<int> balltagcondition = [];
    public List<int> ending = [];
    public List<int> rewardtype = [];
    public List<int> rewardtext = [];
    public List<int> reward = [];
    public List<int> unlock = [];
    public List<int> mail = [];
    public List<int> ratemail = [];
    public List<int> ratereward = [];
    public List<List<int>> temptag = [];
    public List<int> balltagrate = [];

    /// <summary>Tag ids that the node can give.</summary>
    [RowOf<TagJson>] public List<int> musttag = [];

    public List<int> musttagweight = [];
    public List<int> onlinetag = [];
    public List<int> onlinetagweight = [];
    public int floornum;
    public List<int> floortag = [];
    public List<int> floorweight = [];

    /// <summary>Experience-ball tag ids that the node can give.</summary>
    [RowOf<TagJson>] public List<int> balltag = [];

    public List<int> balltagweight = [];
    public int strengthrate;

    /// <summary>Number added to the event's history count when the node is shown.</summary>
    public int count;
}
