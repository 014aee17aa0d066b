/// <summary>A weighted bundle of items and tags. The client does not read it.</summary>
public sealed class RewardJson : JsonClass
{
    public List<List<int>> item = [];
    public List<List<int>> itemnum = [];
    public List<int> itemrate = [];
    public List<List<int>> itemweight = [];
    public List<List<int>> tag = [];
    public List<int> tagrate = [];
    public List<List<int>> tagweight = [];
}
