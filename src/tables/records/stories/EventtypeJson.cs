/// <summary>A theme of events, tags, decorations and crystals.</summary>
public sealed class EventtypeJson : JsonClass
{
    /// <summary>Theme key text.</summary>
    public string subtype = "";

    [TextId] public int name;

    /// <summary>The share title.</summary>
    [TextId] public int sharetitle;

    /// <summary>Non-zero when the theme is active; inactive themes are left out of the part filters.</summary>
    public int isactive;
}
