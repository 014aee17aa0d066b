/// <summary>A story event. The server picks events; the conditions, weights and rewards are its to read.</summary>
public sealed class EventJson : JsonClass
{
    /// <summary>Id of the first <see cref="StoryJson"/> node of the event.</summary>
    [RowOf<StoryJson>] public int story;

    /// <summary>The event description.</summary>
    [TextId] public int des;

    /// <summary>1 for a moment that a companion brings back from a trip out of the main scene; 2 for an NPC's own story.</summary>
    public int type;
    public int special;

    /// <summary>The <see cref="EventtypeJson"/> id of the event theme.</summary>
    [RowOf<EventtypeJson>] public int subtype;

    public int group;

    /// <summary>Stories of one series share this id and follow one another by their ids; 0 for a story of its own.</summary>
    public int seriesid;

    /// <summary>1 on the story that begins its series.</summary>
    public int seriesstart;
    public int endpush;
    public int timestype;
    public int timesallow;
    public int timesrefresh;
    public int typedelay;
    public List<List<int>> needevent = [];
    public List<List<int>> needeventfalse = [];
    public List<List<int>> endingneed = [];
    public List<List<int>> endingmutex = [];
    public int needhome;
    public List<int> emotion = [];
    /// <summary>For a companion's story: what reading it to its end adds to each of the companion's emotion lines.</summary>
    public List<int> emotionchange = [];
    public List<int> emotionset = [];
    public List<int> needmbti = [];
    public List<int> mbtichange = [];
    public List<List<int>> needtag = [];
    public List<List<int>> needtagfalse = [];
    public int needonline;
    public List<List<int>> moretag = [];
    public List<int> moretagweight = [];
    public int weight;
    public int weightorder;
    public int weightZorv;

    /// <summary>Quality grade of the event.</summary>
    public int quality;

    public int rewardgroup;
    public List<List<int>> npcshow = [];

    /// <summary>For an NPC's own story (<see cref="type"/> 2): the <see cref="NpcJson"/> whose story it is.</summary>
    [RowOf<NpcJson>] public int npclocate;
    public List<List<int>> Favorability = [];
    public int Pushconditions;
    public int unexpiration;
    public int needlogin;
    public string needday = "";
    public int needmainline;
    public List<int> needitem = [];
    public int togethercatena;
    public int background;
    /// <summary>The replies that come with the moment: pairs of an NPC id (0 for the moment's author) and a text id.</summary>
    public List<int> dialogue = [];
    public List<int> rewardtype = [];

    /// <summary>Cover picture of the event in the scrapbook, counted from 1.</summary>
    public int cover;

    /// <summary>The item id and count given when the story is read to its end.</summary>
    public List<int> reward = [];
    public List<int> rewardtext = [];
    public List<int> unlock = [];
    /// <summary>For a companion's story: the title and body text ids of the letter that it writes once the story is read.</summary>
    [TextId] public List<int> mail = [];
    public List<int> ratemail = [];
    public List<int> ratereward = [];
}
