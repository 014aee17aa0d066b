/// <summary>The place of an event in an album. The client does not read it.</summary>
public sealed class AlbumJson : JsonClass
{
    public int eventid;
    public int type;
    public int order;
    public List<int> nextstep = [];
}
