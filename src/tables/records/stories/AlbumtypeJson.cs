/// <summary>An album and its rewards. The client does not read it.</summary>
public sealed class AlbumtypeJson : JsonClass
{
    public int name;
    public string pic = "";
    public List<int> levelneed = [];
    public List<string> levelicon = [];
    public int name0;
    public List<int> levelname = [];
    public List<List<int>> reward1 = [];
    public List<List<int>> reward2 = [];
    public List<List<int>> reward3 = [];
    public List<List<int>> reward4 = [];
    public List<List<int>> reward5 = [];
    public List<List<int>> reward6 = [];
}
