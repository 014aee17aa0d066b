/// <summary>A collection category. Ids start at 2.</summary>
public sealed class CollectJson : JsonClass
{
    /// <summary>The collection category name.</summary>
    [TextId] public int typename;

    /// <summary>Sprite name of the category icon.</summary>
    public string typeicon = "";
}
