/// <summary>An achievement.</summary>
public sealed class AchievementJson : JsonClass
{
    /// <summary>Achievement type; rows of one type and category form a series.</summary>
    public int type;

    public int logic;

    /// <summary>Category: 1 clearing, 2 growing up, 3 decoration, 4 collection, 5 home.</summary>
    public int assort;

    /// <summary>Target value, shown as progress and "/" and the target.</summary>
    public int value;

    /// <summary>Sprite name of the scrapbook picture.</summary>
    public string image = "";

    /// <summary>Sprite name of the list icon.</summary>
    public string icon = "";

    [TextId] public int name;

    /// <summary>The list title.</summary>
    [TextId] public int listname;

    [TextId] public int language;
    public int reward;
}
