/// <summary>A time-limited activity.</summary>
public sealed class ActivityJson : JsonClass
{
    /// <summary>1 a duel, 2 a group contest.</summary>
    public int type;

    [TextId] public int name;

    /// <summary>Sprite name.</summary>
    public string icon = "";

    public int start;
    public float starttime;
    public int time;
    public int timenotmatch;
    public int unlocktype;
    public int unlockvalue;
    public int cd;
    public List<int> unlocklooptype = [];
    public List<List<int>> unlockloopvalue = [];
    public int endtime;
}
