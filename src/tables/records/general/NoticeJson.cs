/// <summary>An announcement of the login screen. The client does not read it, but gets it from the server.</summary>
public sealed class NoticeJson : JsonClass
{
    [TextId] public int Noticetitle;
    [TextId] public int Noticedes;
    [SpriteName("New/Textures/LoginAnnoPic/")] public string Noticeimg = "";

    /// <summary>Unix time in seconds from which it shows.</summary>
    public float Noticetimestart;

    /// <summary>Unix time in seconds at which it goes (0: never).</summary>
    public float Noticetimeend;

    /// <summary>The tab of the board: 1 game, 2 events.</summary>
    public int Noticetype;

    /// <summary>Order within the tab, lowest first.</summary>
    public int Priority;
}
