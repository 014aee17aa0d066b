/// <summary>An identity, as the identity and tag panels describe it.</summary>
public sealed class CoredesJson : JsonClass
{
    public int itemid;
    public int title;
    public int pretime;

    /// <summary>Tag ids shown on the identity panel.</summary>
    [RowOf<TagJson>] public List<int> showtag = [];

    public List<int> needtag = [];

    /// <summary>Tag type counted as gained.</summary>
    public List<int> gettype = [];

    /// <summary>Tag quality counted as gained.</summary>
    public List<int> getquality = [];

    public List<int> ungettype = [];
    public List<int> ungetquality = [];
}
