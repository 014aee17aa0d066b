/// <summary>A personality type.</summary>
public sealed class MbtiJson : JsonClass
{
    [SpriteName(SpriteFolders.Tags)] public string icon = "";
    [TextId] public int name;
    [TextId] public int des;

    /// <summary>The sign, -1 or 1, of each personality axis.</summary>
    public List<int> mbtivalue = [];
}
