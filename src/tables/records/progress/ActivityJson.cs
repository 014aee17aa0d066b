/// <summary>A time-limited activity.</summary>
public sealed class ActivityJson : JsonClass
{
    /// <summary>1 a duel, 2 a group contest.</summary>
    public int type;

    [TextId] public int name;

    /// <summary>Sprite name.</summary>
    public string icon = "";

    public int start;

    /// <summary>Start of the first round, a Unix time in seconds; rounds follow one another from then on.</summary>
    public float starttime;

    /// <summary>Hours that a round lasts.</summary>
    public int time;

    public int timenotmatch;

    /// <summary>What opens the activity to a player: 1 a level of the puzzle, <see cref="unlockvalue"/>; 0 nothing.</summary>
    public int unlocktype;

    public int unlockvalue;

    /// <summary>Hours of rest after a round, before the next begins.</summary>
    public int cd;

    public List<int> unlocklooptype = [];
    public List<List<int>> unlockloopvalue = [];
    public int endtime;

    /// <summary>What the winner of a round takes.</summary>
    [RowOf<ItemJson>] public List<int> rewardid = [];

    [Parallel(nameof(rewardid))] public List<int> rewardnum = [];

    /// <summary>What the player takes after a lost or drawn round.</summary>
    [RowOf<ItemJson>] public List<int> consolationid = [];

    [Parallel(nameof(consolationid))] public List<int> consolationnum = [];
}
