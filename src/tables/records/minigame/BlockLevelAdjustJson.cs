/// <summary>How a level gets easier after failures.</summary>
public sealed class BlockLevelAdjustJson : JsonClass
{
    public int group;
    public int failtimes;
    public int rate;
    public int interval;
    public int limit;
    public List<int> mode = [];
    public List<int> weight = [];
}
