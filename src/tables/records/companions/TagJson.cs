/// <summary>A trait that a companion can carry.</summary>
public sealed class TagJson : JsonClass
{
    /// <summary>Sprite name of the tag icon.</summary>
    [SpriteName(SpriteFolders.Tags)] public string icon = "";

    public int type;

    /// <summary>The <see cref="EventtypeJson"/> id of the tag's theme.</summary>
    [RowOf<EventtypeJson>] public int subtype;

    /// <summary>Non-zero for an identity tag.</summary>
    public int identity;

    [TextId] public int name;

    /// <summary>May hold "(+{0}%)" for the tag's strength.</summary>
    [TextId] public int des;

    /// <summary>The text shown when the tag is gained.</summary>
    [TextId] public int getdes;

    /// <summary>The text shown when the tag is lost.</summary>
    [TextId] public int lostdes;

    /// <summary>Quality grade.</summary>
    public int quality;

    public int group;

    /// <summary>Order within the group.</summary>
    public int grouporder;

    /// <summary>Non-zero: a first companion may start with it.</summary>
    public int firstWexo;

    /// <summary>Effect kind of the tag (1 to 8); 7: theme tag.</summary>
    public int tageffectid;

    /// <summary>First effect value; theme tags: the theme.</summary>
    public int tagvalue1;

    /// <summary>Second effect value.</summary>
    public int tagvalue2;

    /// <summary>Strength per tag level: the description shows tag level x <c>strengthvalue</c> / 100 as a percentage.</summary>
    public int strengthvalue;

    public List<int> aiplayer = [];
    public List<int> playerscore = [];
    public List<int> getscore = [];
    public int filtertype;
    public List<int> mutualid = [];
    public List<int> mutualgroup = [];
    public int upgrade;
    public int upgradetype;
    public List<int> upgradevalue = [];
    public List<int> existmode = [];
    public string existvalue = "";
}
