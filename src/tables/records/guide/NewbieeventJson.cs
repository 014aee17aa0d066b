/// <summary>Events for newcomers. The client does not read it.</summary>
public sealed class NewbieeventJson : JsonClass
{
    public List<int> EventID = [];
    public int guideleave;
    public int guideback;
    public int guidebacktime;
    public int behome;
    public int leavehome;
    public int guidenpc;
    public int guidenpcid;
}
