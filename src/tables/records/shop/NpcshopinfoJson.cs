/// <summary>A decoration draw pool.</summary>
public sealed class NpcshopinfoJson : JsonClass
{
    public int name;
    public string pic = "";
    public List<int> rewardshow = [];
    public List<int> rewardrateshow = [];

    /// <summary>Row 1: the item id of the draw ticket.</summary>
    [RowOf<ItemJson>] public int drawneed;

    public List<int> firsttimenum = [];
    public List<int> num = [];
    public List<int> drawprotect = [];
    public List<int> drawprotectnum = [];
}
